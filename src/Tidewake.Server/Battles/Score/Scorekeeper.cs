namespace Tidewake.Server.Battles;

/// <summary>
/// What the sides and their ships score: the sides' scores, the capture points and the buff points on the sea, the
/// ships' team play and honours, and the standing that every client is told each second.
/// </summary>
internal sealed class Scorekeeper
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

    private readonly IScoreBattle mBattle;
    private readonly Scoreboard mScores;

    /// <summary>Where each side that is out finished, by side: 2 for the last to go before the winner.</summary>
    private readonly Dictionary<int, int> mPlaces = [];

    /// <param name="points">The scene's capture points.</param>
    public Scorekeeper(IScoreBattle battle, Scoring rules, IEnumerable<trans_point_raw> points)
    {
        mBattle = battle;
        mScores = new(rules, battle.AllSides[^1]);
        BuffPoints = new(message => battle.Broadcast(message));
        Points = [.. points.Select(row => new CapturePoint(row, rules.FullProgress, battle.AllSides))];
    }

    public List<CapturePoint> Points { get; }

    /// <inheritdoc cref="Battles.BuffPoints"/>
    public BuffPoints BuffPoints { get; }

    public uint this[int side] => mScores[side];

    /// <summary>Whether a side has reached the winning score.</summary>
    public bool IsReached => mScores.IsReached;

    /// <summary>Whether the side has been two ships behind.</summary>
    public bool HasTrailed(int side) => mScores.HasTrailed(side);

    /// <summary>The side's place at the end: 1 for the winner, or for every side still afloat.</summary>
    public int PlaceOf(int side) =>
        mPlaces.TryGetValue(side, out var place) ? place
        : mBattle.IsOver && mBattle.Winner != Sides.Nobody && mBattle.Winner != side ? 2
        : 1;

    public battle_info Standing() =>
        new()
        {
            SideScore = { mScores.OnWire(mBattle.SideOffset) },
            Users = { mBattle.Ships.Where(ship => !ship.IsObserver).Select(ScoreOf) },
            LastTime = (uint)Math.Clamp(mBattle.TimeLimit - mBattle.Now, 0, mBattle.TimeLimit),
        };

    public battle_flag_msg Flags() =>
        new()
        {
            Flags = { Points.Select(point => point.ToWire(mBattle.SideOffset)) },
            SideScore = { mScores.OnWire(mBattle.SideOffset) },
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

    /// <summary>Counts a piece of team play to the ship and tells its client.</summary>
    public void Commend(Warship ship, TEAMPLAY_SCORE_TYPE kind)
    {
        ship.Tally.CountTeamPlay(kind, sTeamPlayScores[kind]);
        mBattle.SendTo(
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
            mBattle.Broadcast(HonoursOf(ship, isWholeSet: false));
    }

    // Of two sides the other scores for a sinking, whoever sank the ship; of more, the side that sank it.
    public void ScoreSinking(Warship ship, Warship? killer)
    {
        var others = mBattle.OthersOf(ship.Side).ToList();
        var (own, other) = (Afloat(ship.Side), others.Max(Afloat));
        var scorer =
            others.Count == 1 ? others[0]
            : killer != null && killer.Side != ship.Side && mBattle.AllSides.Contains(killer.Side) ? killer.Side
            : Sides.Nobody;
        if (scorer != Sides.Nobody)
            mScores.Add(scorer, mScores.Rules.For(ship.Class));
        mScores.NoteAfloat(ship.Side, own, other);
        if (own == 1 && other >= 2)
            mBattle.Ships.First(last => last.Side == ship.Side && last.IsAfloat).StoodAlone = true;
        if (own == 0 && !mBattle.Revives)
            NoteOut(ship.Side);
    }

    /// <summary>Advances the capture points by the battle's second that has just begun, and scores what they earn.</summary>
    public void Contest(int second)
    {
        foreach (var point in Points.Where(point => !mBattle.IsGuardedBase(point)))
        {
            if (point.Advance(mBattle.Ships, seconds: 1))
                OnCaptured(point);
            foreach (
                var ship in mBattle.Ships.Where(ship => second % SecondsPerCaptureRibbon == 0 && point.Contains(ship))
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
                && second % mScores.Rules.SecondsBetweenScores == 0
            )
                mScores.Add(point.Holder, mScores.Rules.ForHeldPoint);
        }
    }

    // A battle royale's score is the side's place, once it is known.
    private battle_user ScoreOf(Warship ship)
    {
        var score = ship.Score(countsCaptures: Points.Count > 0);
        if (mBattle.IsRoyale)
            score.Score = mPlaces.ContainsKey(ship.Side) || mBattle.IsOver ? (uint)PlaceOf(ship.Side) : 0;
        return score;
    }

    private void OnCaptured(CapturePoint point)
    {
        var ships = mBattle.Ships;
        var isFirst = ships.All(ship => ship.Tally.Counts.FlagOccupyAmount == 0);
        foreach (var ship in ships.Where(point.Contains))
        {
            ship.Tally.Counts.FlagOccupyAmount++;
            Commend(ship, TEAMPLAY_SCORE_TYPE.TstCaptureBase);
            Honour(ship, isFirst ? [HONOR_TYPE_E.HonorXianzhenzhizhi] : []);
        }
        if (point.IsBase)
            mScores.Add(point.Holder, mScores.Rules.Winning);
    }

    private void NoteOut(int side)
    {
        if (!mPlaces.ContainsKey(side))
            mPlaces[side] = mBattle.AllSides.Count(other => other != side && !mPlaces.ContainsKey(other)) + 1;
    }

    private int Afloat(int side) => mBattle.Ships.Count(ship => ship.Side == side && ship.IsAfloat);
}
