/*
 * Shows a ship class's count in the team against its limit, as "held/limit". SetNum first
 * refreshes the limit through SetMaxNum, which reads the activity of the team's mode and caps it
 * by the mode's team size. A limit of zero shows as a grey icon without a number.
 */
namespace Tidewake.Game.Lobby;

/// <summary>How many ships of one class the event team holds, of how many it may.</summary>
public class ShipTypeLimitNum
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public SHIPTYPE ShipType;
    public Text NumText = null!;
    public Graphic ShipTypeImageGraphic = null!;

    /// <summary>
    /// Keeps its last value when there is no team or the mode is not an event mode; it starts at 0.
    /// </summary>
    private int mMaxNum;

    private static FormTeamDataManager Team => PlayerDataManager.sInstance.TeamDataMangaer;

    public void SetMaxNum()
    {
        if (Team.MyTeam is not { } team)
            return;
        var mode = FormTeamDataManager.ModeOf(team);
        var announce = AnnounceDataManager.sInstance;
        var type = (int)ShipType;
        // An event that has ended leaves nothing to count against.
        int? most = mode switch
        {
            GAME_MODE.GmBefall => announce.GetEncounterBattleActivity()?.GetShipMaxNum(type) ?? 0,
            GAME_MODE.GmPvpThireTeam => announce.GetSmallTeamBattleActivity()?.GetShipMaxNum(type) ?? 0,
            GAME_MODE.GmRealisticMode => announce.GetRealisticModeActivity()?.GetShipMaxNum(type) ?? 0,
            GAME_MODE.GmPveTeamExistence or GAME_MODE.GmPveTeamExistenceGuard =>
                announce.GetDefendToTheDeathBattleActivity() is { } defend
                && PveSurviveDataManager.sInstance.PveSurviveData is { } survival
                    ? defend.GetShipMaxNum(type, survival)
                    : 0,
            _ => null,
        };
        // A class limit above the team size could never be filled, so the smaller wins: limit 5 in
        // a team of 3 gives 3.
        if (most is { } limit)
            mMaxNum = Math.Min(limit, SystemConfigDataManager.sInstance.GetBattleTeamMaxNum(mode));
    }

    public void SetNum(int num)
    {
        SetMaxNum();
        if (mMaxNum == 0)
        {
            NumText.Value = "";
            ShipTypeImageGraphic.Color = Grey;
            return;
        }
        NumText.Color = Color.White;
        ShipTypeImageGraphic.Color = Color.White;
        // A full class turns its number grey and the count is capped: with a limit of 2, a count
        // of 3 reads "2/2", and a count of 1 reads "1/2" in white.
        if (num >= mMaxNum)
        {
            NumText.Color = Grey;
            num = mMaxNum;
        }
        NumText.Value = $"{num}/{mMaxNum}";
    }
}
