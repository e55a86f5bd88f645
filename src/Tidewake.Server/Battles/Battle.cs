namespace Tidewake.Server.Battles;

/// <summary>
/// One battle from its loading to its result. Clients sail their own ships, fly every projectile and report what they
/// hit and see; the battle decides what comes of it.
/// </summary>
internal sealed partial class Battle
{
    /// <summary>How long the others wait for a slow client.</summary>
    private const float LoadingSeconds = 40;

    /// <summary>From the last client's readiness to the start signal, and from that to the clients' own start.</summary>
    private const float PauseSeconds = 1;

    private const uint FirstBotId = 0x4000_0000;

    private readonly Rulebook mRules;
    private readonly Action<uint, IMessage> mSend;
    private readonly Action<string> mLog;
    private readonly List<BotCaptain> mCaptains;
    private float mLoadingLeft = LoadingSeconds;
    private int mLastSecond = -1;

    /// <param name="send">Delivers a message to an account's client, if that is connected.</param>
    /// <param name="log">Notes what the battle turned away.</param>
    public Battle(
        uint roomId,
        scene_info_raw scene,
        IReadOnlyList<Entrant> entrants,
        Rulebook rules,
        Random dice,
        Action<uint, IMessage> send,
        Action<string> log
    )
    {
        (RoomId, Scene, mRules, Dice, mSend, mLog) = (roomId, scene, rules, dice, send, log);
        mHull = new(this);
        mLookout = new(this);
        mCommanderSkills = new(this);
        mRevivals = new(this);
        mRoyale = new(this);
        mShots = new(this);
        mSkills = new(this);
        Map = BattleMaps.Shipped.Find(scene.terrain_id)!;
        AllSides = SidesOf(entrants);
        mScore = new(
            this,
            rules.ScoringOf(Mode),
            rules
                .Design.Rows<trans_point_raw>()
                .Where(row => row.scene_id == scene.id && row.point_type == SceneExpansion.CapturePoint)
        );
        foreach (var entrant in entrants)
        {
            // Observers lie hidden at the first side's start.
            var side = entrant.Side == Sides.Observers ? AllSides[0] : entrant.Side;
            var berth = Berth(side, Ships.Count(other => other.Side == entrant.Side));
            berth = berth with { Heading = berth.Heading + entrant.Bearing };
            var ship = new Warship(
                entrant,
                entrant.Bot == null ? entrant.RoleId : FirstBotId + (uint)Ships.Count,
                berth,
                SideOffset
            )
            {
                Watchers = [.. AllSides.Where(other => other != entrant.Side)],
            };
            ship.Skills.AddRange(rules.SkillsOf(entrant.Ship));
            ship.Crew.AddRange(rules.CrewOf(entrant.Crew));
            Ships.Add(ship);
        }
        Seats = [.. Ships.Where(ship => !ship.IsBot).Select(ship => new Seat(ship.Entrant.User!.UserId, ship))];
        mCaptains = [.. Ships.Where(ship => ship.IsBot).Select(ship => new BotCaptain(ship, this, rules))];
    }

    public uint RoomId { get; }
    public scene_info_raw Scene { get; }
    public BattleMap Map { get; }
    public Random Dice { get; }
    public List<Warship> Ships { get; } = [];
    public List<Seat> Seats { get; }
    public GAME_MODE Mode => (GAME_MODE)Scene.mode;

    /// <summary>Whether it is a custom room's battle, whose two sides clients number 0 and 1, observers 2.</summary>
    public bool IsRoom =>
        Mode
            is GAME_MODE.GmGameRoomKill
                or GAME_MODE.GmGameRoomFlag
                or GAME_MODE.GmGameRoomMultiFlag
                or GAME_MODE.GmGameRoomBase
                or GAME_MODE.GmGameRoomRingFlag
                or GAME_MODE.GmGameRoomArmsRace;

    /// <summary>What the wire takes off the sides 1 and 2 that the battle keeps.</summary>
    public int SideOffset => IsRoom ? 1 : 0;

    /// <summary>A side as clients number it.</summary>
    public int WireSide(int side) => Sides.OnWire(side, SideOffset);

    /// <summary>Percent of silver and of honour that each side earns on top, by side.</summary>
    public IReadOnlyDictionary<int, (int Silver, int Honour)> Bonuses { get; set; } =
        new Dictionary<int, (int Silver, int Honour)>();

    /// <summary>Follows what the battle's mode counts beyond the sides' scores.</summary>
    public IBattleReferee? Referee { get; init; }

    /// <summary>The mode that its players asked for, a random battle turning out to be one mode or another.</summary>
    public GAME_MODE Queue
    {
        get => field == default ? Mode : field;
        set;
    }
    public int Tier => Ships.Max(ship => ship.Entrant.Ship.desc_level);

    /// <summary>Seconds after which the battle ends; the scene's own unless a room chose another.</summary>
    public int TimeLimit
    {
        get => field == 0 ? Scene.limit_time : field;
        set;
    }

    /// <summary>Seconds of battle; below 0 between the start signal and the start.</summary>
    public float Now { get; private set; } = -PauseSeconds;
    public bool HasBegun { get; private set; }
    public bool IsOver { get; private set; }
    public bool IsRunning => HasBegun && !IsOver;

    /// <summary>Whether any client is there to fly the bots' shells and report their hits.</summary>
    public bool HasWitness => Seats.Exists(seat => seat.Presence == Presence.Present);

    public Warship? Find(ulong id) => Ships.Find(ship => ship.Id == id);

    public Warship? Find(role_data? role) => role == null ? null : Find(role.InstId);

    public void Advance(float seconds)
    {
        if (IsBuying)
            Buy(seconds);
        else if (!HasBegun)
            AwaitClients(seconds);
        if (!IsRunning)
            return;
        Now += seconds;
        HoldGuideClock();
        if (Now >= 0)
            Fight();
        AnnounceChanges();
    }

    public void Broadcast(IMessage message, Warship? except = null)
    {
        foreach (var seat in Seats.Where(seat => seat.Presence == Presence.Present && seat.Ship != except))
            mSend(seat.AccountId, message);
    }

    public void SendToSide(int side, IMessage message)
    {
        foreach (var ship in Ships.Where(ship => ship.Side == side))
            SendTo(ship, message);
    }

    void IBattleNews.SendTo(Warship ship, IMessage message) => SendTo(ship, message);

    void IBattleNews.AnnounceChanges() => AnnounceChanges();

    /// <summary>Sends to the ship's client if it is there.</summary>
    private void SendTo(Warship ship, IMessage message)
    {
        if (Seats.Find(seat => seat.Ship == ship) is { Presence: Presence.Present } seat)
            mSend(seat.AccountId, message);
    }

    private void AwaitClients(float seconds)
    {
        if (WaitsForGuideCaptain)
        {
            WaitForGuideCaptain(seconds);
            return;
        }
        if (!Seats.Exists(seat => seat.Presence == Presence.Loading))
            mLoadingLeft = MathF.Min(mLoadingLeft, PauseSeconds);
        mLoadingLeft -= seconds;
        if (mLoadingLeft > 0)
            return;
        if (HasBuyingPhase)
        {
            StartBuying();
            Broadcast(BuyingSignal());
            return;
        }
        HasBegun = true;
        Broadcast(StartSignal());
    }

    private void Fight()
    {
        foreach (var captain in mCaptains)
            captain.Act();
        FireScript();
        mShots.LandBlindShots();
        mShots.SettleVolleys();
        mHull.EndBuffs();
        if ((int)Now == mLastSecond)
            return;
        mLastSecond = (int)Now;
        mHull.ApplyBuffRates();
        mRoyale.BlowStorm();
        mRevivals.ReviveTheWaiting();
        DropArmsRaceBuffs();
        CollectBuffPoints();
        mSkills.Breathe();
        mLookout.Watch();
        mScore.Contest(mLastSecond);
        Broadcast(Flags());
        Broadcast(Standing());
        Referee?.OnSecond(this);
        Judge();
    }

    /// <summary>Tells every client of the ships whose state has changed.</summary>
    private void AnnounceChanges()
    {
        multi_role_msg? news = null;
        foreach (var ship in Ships)
        {
            if (ship.Attributes.MayHaveChanged)
                mShots.HearReloads(ship);
            if (ship.HasNews || ship.Attributes.MayHaveChanged)
                (news ??= new()).Rm.Add(ship.Describe(ship.Attributes.TakeChanges()));
            ship.HasNews = false;
        }
        if (news != null)
            Broadcast(news);
    }
}
