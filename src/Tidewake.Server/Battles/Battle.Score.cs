namespace Tidewake.Server.Battles;

// The battle's use of its scorekeeper, and how the scores, the sinkings and the clock end the battle.
internal sealed partial class Battle : IScoreBattle
{
    private readonly Scorekeeper mScore;

    public int Winner { get; private set; } = Sides.Nobody;
    public BATTLE_OVER_TYPE Ending { get; private set; }

    public pvp_reward_param_raw Rewards =>
        field ??= mRules.Design.Rows<pvp_reward_param_raw>().First(row => row.matchlevel == Tier);

    IReadOnlyList<Warship> IScoreBattle.Ships => Ships;

    /// <inheritdoc cref="Scorekeeper.Points"/>
    public List<CapturePoint> Points => mScore.Points;

    /// <inheritdoc cref="Scorekeeper.HasTrailed"/>
    public bool HasTrailed(int side) => mScore.HasTrailed(side);

    /// <inheritdoc cref="Scorekeeper.PlaceOf"/>
    public int PlaceOf(int side) => mScore.PlaceOf(side);

    /// <summary>A ship's share in the battle, before any bonus for winning.</summary>
    public float Merit(Warship ship)
    {
        var (counts, weights) = (ship.Tally.Counts, Rewards);
        return MathF.Max(
            0,
            weights.prevelige_base
                + weights.prevelige_factor * counts.Damage
                + weights.prevelige_kill * counts.KillAmount
                + weights.prevelige_teamplay * counts.TeamPlayScore
                - weights.prevelige_death * counts.DeadAmount
        );
    }

    /// <summary>What every kind of result tells a seat of its battle: the room and sea, the standing, the names.</summary>
    public battle_score_info ScoreDetails(Seat seat) =>
        new()
        {
            RoomId = RoomId,
            SceneId = (uint)Scene.id,
            ResultBattleInfo = Standing(),
            NpcName = Names(),
            MatchMsg = MatchFor(seat),
        };

    /// <inheritdoc cref="Scorekeeper.Standing"/>
    public battle_info Standing() => mScore.Standing();

    /// <inheritdoc cref="Scorekeeper.Flags"/>
    public battle_flag_msg Flags() => mScore.Flags();

    /// <inheritdoc cref="Scorekeeper.HonoursOf"/>
    public battle_honor_info HonoursOf(Warship ship, bool isWholeSet) => mScore.HonoursOf(ship, isWholeSet);

    /// <inheritdoc cref="Scorekeeper.Honour"/>
    public void Honour(Warship ship, HONOR_TYPE_E[] honours) => mScore.Honour(ship, honours);

    /// <inheritdoc cref="Scorekeeper.Commend"/>
    private void Commend(Warship ship, TEAMPLAY_SCORE_TYPE kind) => mScore.Commend(ship, kind);

    private int Afloat(int side) => Ships.Count(ship => ship.Side == side && ship.IsAfloat);

    private void Judge()
    {
        if (Referee is { JudgesTheEnd: true })
            return;
        // Where sunk ships come back, a side with none afloat has not lost; elsewhere the last side afloat wins.
        var standing = AllSides.Where(side => Afloat(side) > 0).ToList();
        if (!Revives && standing.Count <= 1)
            End(BATTLE_OVER_TYPE.KillAll, standing.Count == 1 ? standing[0] : Sides.Nobody);
        else if (IsGuideLost)
            End(BATTLE_OVER_TYPE.KillAll, OthersOf(Seats[0].Ship.Side).First());
        // A royale is fought to the last side; its sinkings' scores only settle a battle that runs out of time. The
        // guided battle is not won on score while it waits for its captain's lessons.
        else if (!IsRoyale && mScore.IsReached && !WaitsForLessons)
            End(
                Points.Exists(point => point.IsBase) ? BATTLE_OVER_TYPE.Captured : BATTLE_OVER_TYPE.ScoreReached,
                Leader(side => (int)mScore[side])
            );
        else if (Now >= TimeLimit)
            End(BATTLE_OVER_TYPE.TimeOut, Leader(side => (int)mScore[side]));

        int Leader(Func<int, int> measure)
        {
            var best = AllSides.Max(measure);
            return AllSides.Count(side => measure(side) == best) > 1
                ? Sides.Nobody
                : AllSides.First(side => measure(side) == best);
        }
    }

    private void End(BATTLE_OVER_TYPE ending, int winner)
    {
        (IsOver, Ending, Winner) = (true, ending, winner);
        foreach (var ship in Ships)
        {
            ship.Tally.Counts.HpLeft = (uint)ship.Life;
            Honour(ship, [.. Honours.AtEnd(this, ship)]);
        }
        AnnounceChanges();
        Broadcast(new battle_result { WinSide = WireSide(winner) });
    }
}
