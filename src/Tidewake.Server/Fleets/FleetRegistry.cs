using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Fleets;

/// <summary>
/// The fleets: who sits in which, what each of them may do, and what members and outsiders see of them. Every
/// change is pushed whole to the members on line.
/// </summary>
public sealed partial class FleetRegistry(GameServer server) : Feature(server), IRoleLoginDetails, IProfileDetails
{
    private const int FleetUnlock = 22;
    private const int FoundingUnlock = 32;
    private const int DefaultCapacity = 30;
    private const int DefaultApplicationLimit = 20;
    private const int DefaultLogLength = 60;

    // Fleet ids are kept below 2^32 and never reused.
    private FleetDirectory Directory => Store.Get<FleetDirectory>();

    // Each captain's fleet by his id, while no member has joined or left since it was made.
    private Dictionary<uint, uint>? mCaptainSeats;

    public IEnumerable<FleetRecord> All => Directory.Ids.Select(Find).OfType<FleetRecord>();

    public FleetRecord? Find(uint id) => id == 0 ? null : Store.Find<FleetRecord>(id.ToString());

    /// <summary>The fleet of a player or a captain, or none.</summary>
    public FleetRecord? FleetOf(uint userId)
    {
        if (Use<Captains>().Find(userId) != null)
            return CaptainsFleet(userId);
        return Store.FindAccount(userId) is { } account ? FleetOf(account) : null;
    }

    /// <summary>To be told of every member who joins or leaves a fleet, and of every fleet founded or dissolved.</summary>
    public void MembersChanged()
    {
        mCaptainSeats = null;
        Server.AfterRollback(() => mCaptainSeats = null);
    }

    // A captain has no seat of his own: his fleet is the first that lists him. Reading every fleet for it, as each
    // captain's profile asks, also had each written out again as the answer was committed, so the seats are found
    // once, and found again after any change of members.
    private FleetRecord? CaptainsFleet(uint userId) =>
        CaptainsSeat(userId) is var id and not 0 && Find(id) is { } fleet && fleet.Member(userId) != null
            ? fleet
            : null;

    private uint CaptainsSeat(uint userId) => (mCaptainSeats ??= SeatCaptains()).GetValueOrDefault(userId);

    // For a look alone, as a profile's: neither the fleet nor the seat that it reads is written out again with the
    // answer. The account is the player's, null for a captain.
    private FleetRecord? FleetSeenOf(uint userId, Account? account)
    {
        if (account == null && Use<Captains>().Find(userId) == null)
            return null;
        var id = account != null ? account.Read<FleetSeat>()?.FleetId ?? 0 : CaptainsSeat(userId);
        return Seen(id) is { } fleet && fleet.Member(userId) != null ? fleet : null;
    }

    private FleetRecord? Seen(uint id) => id == 0 ? null : Store.Read<FleetRecord>(id.ToString());

    private Dictionary<uint, uint> SeatCaptains()
    {
        var (seats, captains) = (new Dictionary<uint, uint>(), Use<Captains>());
        var ids = Store.Read<FleetDirectory>()?.Ids ?? [];
        foreach (var fleet in ids.Select(id => Store.Read<FleetRecord>(id.ToString())).OfType<FleetRecord>())
        foreach (var member in fleet.Members)
            if (captains.Find(member.UserId) != null)
                seats.TryAdd(member.UserId, fleet.Id);
        return seats;
    }

    public FleetRecord? FleetOf(Account account) =>
        Find(account.Get<FleetSeat>().FleetId) is { } fleet && fleet.Member(account.Id) != null ? fleet : null;

    /// <summary>Tells the members on line of a change, and keeps their seats at the fleet's level.</summary>
    public void Publish(FleetRecord fleet)
    {
        foreach (var member in fleet.Members)
        {
            if (Store.FindAccount(member.UserId) is not { } account)
                continue;
            account.Get<FleetSeat>().Level = (int)fleet.Info.Level;
            Push(
                account,
                new fleet_sync_data
                {
                    Fmt = 0,
                    Id = fleet.Id,
                    Fi = Describe(fleet, account.Id),
                }
            );
        }
    }

    /// <summary>A record for the answer: the whole fleet, or its base alone for info type 1.</summary>
    public fleet_info Describe(FleetRecord fleet, uint viewer, uint infoType = 0)
    {
        var info = new fleet_info { Info = DescribeBase(fleet) };
        if (infoType == (uint)FLEET_MESSAGE_TYPE.Base)
            return info;
        var isMember = fleet.Member(viewer) != null;
        info.Members.AddRange(fleet.Members.Select(DescribeMember));
        info.Notice.AddRange(fleet.Log);
        info.Stat = DescribeStat(fleet, info.Members);
        info.Join.AddRange(fleet.Applications.Where(application => isMember || application.UserId == viewer));
        info.AllowTask = isMember && AllowsTask(fleet, viewer);
        return info;
    }

    public fleet_base_info DescribeBase(FleetRecord fleet)
    {
        var info = fleet.Info.Clone();
        info.Num = (uint)fleet.Members.Count;
        info.Cap = (uint)Capacity;
        info.JoinReq = fleet.Applications.Count > 0;
        return info;
    }

    /// <summary>The figures of a fleet list's entry.</summary>
    public fleet_stat_info DescribeStat(FleetRecord fleet) =>
        DescribeStat(fleet, [.. fleet.Members.Select(DescribeMember)]);

    public string NameOf(uint userId) =>
        Use<Captains>().Find(userId)?.Name ?? (Store.FindAccount(userId) is { } account ? Roles.Of(account).Name : "");

    public void Log(FleetRecord fleet, FLEET_NOTICE_TYPE type, user_data who, uint job = 0, string msg = "")
    {
        fleet.Log.Add(
            new fleet_notice
            {
                Type = type,
                UserId = who.UserId,
                SvrId = who.SvrId,
                CreateTime = Server.UtcSeconds,
                Job = job,
                Msg = msg,
            }
        );
        var limit = Setting(SYS_CONFIG_E.SysFleet, SYS_FLEET_E.SysFleetNoticeMax) is > 0 and var most
            ? most
            : DefaultLogLength;
        if (fleet.Log.Count > limit)
            fleet.Log.RemoveRange(0, fleet.Log.Count - limit);
    }

    void IRoleLoginDetails.Describe(Account account, login_role login)
    {
        if (FleetOf(account) is not { } fleet)
            return;
        login.UserClanId = fleet.Id;
        login.UserClanTag = fleet.Info.Tag;
        login.UserClanLevel = fleet.Info.Level;
        login.UserClanName = fleet.Info.Name;
    }

    void IProfileDetails.Describe(Profile profile)
    {
        if (FleetSeenOf(profile.Summary.Id.UserId, profile.Account) is not { } fleet)
            return;
        profile.Summary.FleetId = fleet.Id;
        profile.Summary.FleetTag = fleet.Info.Tag;
    }

    private int Capacity =>
        Setting(SYS_CONFIG_E.SysFleet, SYS_FLEET_E.SysFleetMemberCap) is > 0 and var cap ? cap : DefaultCapacity;

    private int ApplicationLimit =>
        Setting(SYS_CONFIG_E.SysFleet, SYS_FLEET_E.SysFleetJoinreqMax) is > 0 and var most
            ? most
            : DefaultApplicationLimit;

    /// <summary>
    /// Whether the player counts as a full member of his fleet, as the fleet page reads it before it opens the shop: at
    /// once for one who never left a fleet before and for the fleet's founder, else once the configured minutes since
    /// joining have passed, reckoned in single precision as the page reckons them.
    /// </summary>
    public bool IsFullMember(Account account)
    {
        if (Use<Counters>().Get(account, ROLE_SINGLE_FUNCD_ID.JoinedFleet) == 0)
            return true;
        if (FleetOf(account) is not { } fleet || fleet.Member(account.Id) is not { } member)
            return false;
        if (fleet.Info.Creater == account.Id)
            return true;
        var wait = Setting(SYS_CONFIG_E.SysFleet, SYS_FLEET_E.SysFleetUnnormal);
        return (float)member.JoinTime + 60f * wait <= (float)Server.UtcSeconds;
    }

    // A member who joined after the season's tasks were drawn waits for the next season.
    private static bool AllowsTask(FleetRecord fleet, uint userId) =>
        fleet.Member(userId) is { } member
        && (fleet.Stat.LastFreshTaskTime == 0 || member.JoinTime <= fleet.Stat.LastFreshTaskTime);

    private static user_data IdOf(fleet_member_info member) => new() { UserId = member.UserId, SvrId = member.SvrId };

    private static bool IsFull(FleetRecord fleet, int capacity) => fleet.Members.Count >= capacity;

    // A member's battle figures come from his service record, as others see it.
    private fleet_member_info DescribeMember(fleet_member_info member)
    {
        var described = member.Clone();
        if (Use<Profiles>().Find(member.UserId) is not { } profile)
            return described;
        var battles = profile.Battles;
        described.Level = profile.Summary.Level;
        described.BattleAmount = battles.BattleAmount;
        described.DayBattleAmount = profile.Rankings.TodayBattleAmount;
        described.WinRate = battles.WinRate;
        described.AverageDamage = battles.BattleAmount == 0 ? 0 : battles.DamageTotal / battles.BattleAmount;
        described.AverageShipLevel = AverageTier(battles.ShipInfo);
        return described;
    }

    private static float AverageTier(query_pvp_battle_ship_info? ships)
    {
        if (ships == null)
            return 0;
        var (battles, tiers) = (0L, 0L);
        foreach (var ship in ships.BattleShipInfo)
        {
            battles += ship.UseAmount;
            tiers += ship.UseAmount * ShipDesign.TierOf(ship.ShipId);
        }
        return battles == 0 ? 0 : (float)tiers / battles;
    }

    private static fleet_stat_info DescribeStat(FleetRecord fleet, IList<fleet_member_info> members)
    {
        var stat = fleet.Stat.Clone();
        var battles = members.Sum(member => (long)member.BattleAmount);
        stat.BattleAmount = (uint)battles;
        stat.DayBattleAmount = (uint)members.Sum(member => (long)member.DayBattleAmount);
        stat.WinRate =
            battles == 0 ? 0 : (float)(members.Sum(member => member.WinRate * member.BattleAmount) / battles);
        stat.AverageDamage =
            battles == 0
                ? 0
                : (ulong)(members.Sum(member => (double)member.AverageDamage * member.BattleAmount) / battles);
        stat.AverageShipLevel =
            battles == 0
                ? 0
                : (float)(members.Sum(member => (double)member.AverageShipLevel * member.BattleAmount) / battles);
        return stat;
    }
}
