namespace Tidewake.Server.Battles;

/// <summary>
/// Defend to the death: the team holds out against waves of bots, each told as it starts, with supplies between
/// waves; in the guard variant an escorted ship sails with the team, and its loss ends the battle. The score is made
/// of the player's own part and the team's waves, ships, time and escort, scaled by the difficulty.
/// </summary>
internal sealed class DefendReferee(DefendBattles defend, DefendTerms terms) : IBattleReferee
{
    public const int WaveCount = 5;

    /// <summary>What the result's stage reads when every wave was held.</summary>
    public const uint AllWavesHeld = 1000;

    private const int SecondsBeforeFirstWave = 5;
    private const int SecondsBetweenWaves = 20;
    private const int DamagePerPoint = 1000;
    private const int PointsPerKill = 50;
    private const int PointsPerWave = 200;
    private const int PointsPerShipLeft = 100;
    private const int SecondsLeftPerPoint = 2;
    private const int PointsPerEscortPercent = 5;

    private readonly List<(float DueAt, Action<Battle> Drop)> mSupplies = [];
    private float mNextWaveAt = SecondsBeforeFirstWave;
    private List<Warship> mWave = [];

    public bool JudgesTheEnd => true;

    /// <summary>The wave under way or last fought, from 1; 0 before the first.</summary>
    public int Wave { get; private set; }

    public int WavesHeld { get; private set; }

    public Warship? Escort { get; set; }

    public void OnSecond(Battle battle)
    {
        if (IsLost(battle))
        {
            battle.Finish(BATTLE_OVER_TYPE.KillAll, Sides.Both[1]);
            return;
        }
        if (mWave.Count > 0 && mWave.TrueForAll(ship => !ship.IsAfloat))
            HoldWave(battle);
        if (battle.IsOver)
            return;
        foreach (var supply in mSupplies.FindAll(supply => supply.DueAt <= battle.Now))
        {
            mSupplies.Remove(supply);
            supply.Drop(battle);
        }
        if (battle.Now >= battle.TimeLimit)
            battle.Finish(BATTLE_OVER_TYPE.TimeOut, Sides.Both[1]);
        else if (mWave.Count == 0 && battle.Now >= mNextWaveAt)
            StartWave(battle);
    }

    public void OnSunk(Battle battle, Warship ship, Warship? killer) { }

    public void Settle(Battle battle, Seat seat, Account account, battle_result_record_info record) =>
        record.ExistencResult = defend.Settle(battle, this, terms, seat, account);

    /// <summary>The score's parts for the player of the ship, before the difficulty scales them.</summary>
    public existence_score_details ScoreOf(Battle battle, Warship ship)
    {
        var counts = ship.Tally.Counts;
        var afloat = battle.Ships.Count(other => other.Side == ship.Side && !other.IsBot && other.IsAfloat);
        var hasHeld = WavesHeld == WaveCount;
        return new existence_score_details
        {
            PlayerScore = counts.Damage / DamagePerPoint + counts.KillAmount * PointsPerKill,
            WavesScore = (uint)(WavesHeld * PointsPerWave),
            WayshipsScore = (uint)(afloat * PointsPerShipLeft),
            TimeScore = hasHeld ? (uint)Math.Max(battle.TimeLimit - battle.Now, 0) / SecondsLeftPerPoint : 0,
            TargetLifeScore = Escort is { } escort
                ? (uint)(escort.Life * 100 / escort.MaxLife) * PointsPerEscortPercent
                : 0,
        };
    }

    private bool IsLost(Battle battle) =>
        Escort is { IsAfloat: false }
        || !battle.Ships.Exists(ship => ship.Side == Sides.Both[0] && !ship.IsBot && ship.IsAfloat);

    private void StartWave(Battle battle)
    {
        Wave++;
        mWave = battle.Reinforce(defend.WaveOf(terms, Wave));
        battle.Broadcast(
            new existence_batch_start
            {
                BatchNum = (uint)Wave,
                BatchMax = WaveCount,
                AimNum = (uint)mWave.Count,
            }
        );
    }

    private void HoldWave(Battle battle)
    {
        mWave = [];
        WavesHeld = Wave;
        if (Wave == WaveCount)
        {
            battle.Finish(BATTLE_OVER_TYPE.KillAll, Sides.Both[0]);
            return;
        }
        mNextWaveAt = battle.Now + SecondsBetweenWaves;
        foreach (var (delay, drop) in defend.SuppliesAfter(terms, battle, Wave))
            mSupplies.Add((battle.Now + delay, drop));
    }
}
