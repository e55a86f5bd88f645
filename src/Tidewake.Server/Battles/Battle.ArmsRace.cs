namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>Seconds from the start to the first buff point, and between two.</summary>
    private const int FirstArmsRaceBuffAt = 15;
    private const int SecondsBetweenArmsRaceBuffs = 60;

    private static readonly SYS_GM_E[] sArmsRaceBuffs =
    [
        SYS_GM_E.SysGmArmsRaceBuff1,
        SYS_GM_E.SysGmArmsRaceBuff2,
        SYS_GM_E.SysGmArmsRaceBuff3,
        SYS_GM_E.SysGmArmsRaceBuff4,
    ];

    private int mArmsRaceBuffsDropped;

    public bool IsArmsRace => Mode is GAME_MODE.GmArmsRace or GAME_MODE.GmGameRoomArmsRace;

    /// <summary>
    /// In the arms race a buff point lies on each capture point in turn, dormant at first; the ship that takes it
    /// earns its effect for every ship of its side.
    /// </summary>
    private void DropArmsRaceBuffs()
    {
        if (!IsArmsRace || Points.Count == 0)
            return;
        var dueAt = FirstArmsRaceBuffAt + mArmsRaceBuffsDropped * SecondsBetweenArmsRaceBuffs;
        if (mLastSecond < dueAt)
            return;
        var point = Points[mArmsRaceBuffsDropped % Points.Count];
        mArmsRaceBuffsDropped++;
        var effectId = mRules.Setting(sArmsRaceBuffs[Dice.Next(sArmsRaceBuffs.Length)]);
        DropBuffPoint(
            point.Position,
            (uint)effectId,
            point.Radius,
            _ => true,
            taker =>
            {
                foreach (var ship in Ships.Where(ship => ship.Side == taker.Side))
                    Grant(ship, effectId);
            },
            mRules.Setting(SYS_GM_E.SysGmArmsRaceBuffActiveTime)
        );
    }
}
