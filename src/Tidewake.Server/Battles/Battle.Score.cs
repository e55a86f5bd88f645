namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>Seconds in a point between two ribbons for taking or holding it up.</summary>
    private const int SecondsPerCaptureRibbon = 5;

    private static readonly Dictionary<TEAMPLAY_SCORE_TYPE, uint> sTeamPlayScores = new()
    {
        [TEAMPLAY_SCORE_TYPE.TstAssistDestroyed] = 40,
        [TEAMPLAY_SCORE_TYPE.TstSpotted] = 15,
        [TEAMPLAY_SCORE_TYPE.TstCaptureProgress] = 10,
        [TEAMPLAY_SCORE_TYPE.TstCaptureTie] = 10,
        [TEAMPLAY_SCORE_TYPE.TstPotentialDamage] = 10,
        [TEAMPLAY_SCORE_TYPE.TstKillPlane] = 4,
        [TEAMPLAY_SCORE_TYPE.TstCaptureBase] = 50,
    };

    private readonly Scoreboard mScores;

    public int Winner { get; private set; } = Sides.Nobody;
    public BATTLE_OVER_TYPE Ending { get; private set; }

    public pvp_reward_param_raw Rewards =>
        field ??= mRules.Design.Rows<pvp_reward_param_raw>().First(row => row.matchlevel == Tier);

    /// <summary>Whether the side has been two ships behind.</summary>
    public bool HasTrailed(int side) => mScores.HasTrailed(side);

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

    public battle_info Standing() =>
        new()
        {
            SideScore = { mScores.OnWire(SideOffset) },
            Users = { Ships.Where(ship => !ship.IsObserver).Select(ScoreOf) },
            LastTime = (uint)Math.Clamp(TimeLimit - Now, 0, TimeLimit),
        };

    // A battle royale's score is the side's place, once it is known.
    private battle_user ScoreOf(Warship ship)
    {
        var score = ship.Score(countsCaptures: Points.Count > 0);
        if (IsRoyale)
            score.Score = mPlaces.ContainsKey(ship.Side) || IsOver ? (uint)PlaceOf(ship.Side) : 0;
        return score;
    }

    public battle_flag_msg Flags() =>
        new()
        {
            Flags = { Points.Select(point => point.ToWire(SideOffset)) },
            SideScore = { mScores.OnWire(SideOffset) },
        };

    public battle_honor_info HonoursOf(Warship ship, bool isWholeSet) =>
        new()
        {
            Rd = ship.Role,
            ShipId = (uint)ship.Entrant.Ship.id,
            First = isWholeSet,
            Honors =
            {
                ship.Tally.Honours.Select(honour => new honor_info
                {
                    HonorType = (uint)honour.Key,
                    Amount = honour.Value,
                }),
            },
        };

    private int Afloat(int side) => Ships.Count(ship => ship.Side == side && ship.IsAfloat);

    private void AddScore(int side, int amount) => mScores.Add(side, amount);

    /// <summary>Counts a piece of team play to the ship and tells its client.</summary>
    private void Commend(Warship ship, TEAMPLAY_SCORE_TYPE kind)
    {
        ship.Tally.CountTeamPlay(kind, sTeamPlayScores[kind]);
        SendTo(
            ship,
            new team_play_score_update
            {
                Rd = ship.Role,
                TeamplayType = kind,
                Score = ship.Tally.Counts.TeamPlayScore,
            }
        );
    }

    public void Honour(Warship ship, HONOR_TYPE_E[] honours)
    {
        foreach (var honour in honours)
            ship.Tally.Honours[honour] = ship.Tally.Honours.GetValueOrDefault(honour) + 1;
        if (honours.Length > 0)
            Broadcast(HonoursOf(ship, isWholeSet: false));
    }

    // Of two sides the other scores for a sinking, whoever sank the ship; of more, the side that sank it.
    private void ScoreSinking(Warship ship, Warship? killer)
    {
        var others = OthersOf(ship.Side).ToList();
        var (own, other) = (Afloat(ship.Side), others.Max(Afloat));
        var scorer =
            others.Count == 1 ? others[0]
            : killer != null && killer.Side != ship.Side && AllSides.Contains(killer.Side) ? killer.Side
            : Sides.Nobody;
        if (scorer != Sides.Nobody)
            AddScore(scorer, mScores.Rules.For(ship.Class));
        mScores.NoteAfloat(ship.Side, own, other);
        if (own == 1 && other >= 2)
            Ships.First(last => last.Side == ship.Side && last.IsAfloat).StoodAlone = true;
        if (own == 0 && !Revives)
            NoteOut(ship.Side);
    }

    private void Contest()
    {
        foreach (var point in Points.Where(point => !IsGuardedBase(point)))
        {
            if (point.Advance(Ships, seconds: 1))
                OnCaptured(point);
            foreach (
                var ship in Ships.Where(ship => mLastSecond % SecondsPerCaptureRibbon == 0 && point.Contains(ship))
            )
            {
                if (point.IsContested || point.IsBeingTakenBy(ship.Side))
                    Commend(
                        ship,
                        point.IsContested ? TEAMPLAY_SCORE_TYPE.TstCaptureTie : TEAMPLAY_SCORE_TYPE.TstCaptureProgress
                    );
            }
            if (
                point is { IsBase: false, IsContested: false, Holder: not Sides.Nobody }
                && mLastSecond % mScores.Rules.SecondsBetweenScores == 0
            )
                AddScore(point.Holder, mScores.Rules.ForHeldPoint);
        }
    }

    private void OnCaptured(CapturePoint point)
    {
        var isFirst = Ships.TrueForAll(ship => ship.Tally.Counts.FlagOccupyAmount == 0);
        foreach (var ship in Ships.Where(point.Contains))
        {
            ship.Tally.Counts.FlagOccupyAmount++;
            Commend(ship, TEAMPLAY_SCORE_TYPE.TstCaptureBase);
            Honour(ship, isFirst ? [HONOR_TYPE_E.HonorXianzhenzhizhi] : []);
        }
        if (point.IsBase)
            AddScore(point.Holder, mScores.Rules.Winning);
    }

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
        // A royale is fought to the last side; its sinkings' scores only settle a battle that runs out of time.
        else if (!IsRoyale && mScores.IsReached)
            End(
                Points.Exists(point => point.IsBase) ? BATTLE_OVER_TYPE.Captured : BATTLE_OVER_TYPE.ScoreReached,
                Leader(side => (int)mScores[side])
            );
        else if (Now >= TimeLimit)
            End(BATTLE_OVER_TYPE.TimeOut, Leader(side => (int)mScores[side]));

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
