/*
 * Handles what is particular to rooms: furnishing them, moving people between seats, changing the
 * settings and launching the battle. Handlers find the team and the caller through Membership or
 * LeaderOfRoom, answer the session, and on success change the team and let Publish spread the new
 * state. A request for an occupied seat waits in mSwaps until the holder replies, a captain's
 * timer fires or ExpireSwaps finds it overdue; these paths meet in Settle. LaunchRoom relies on
 * earlier checks: the map and time limit when they are set, readiness and ship rules in
 * RefusalToStart.
 */
using Tidewake.Server.Battles;
using static Client.TEAM_OPERATE_RET_E;
using static Client.TEAM_OPERATE_TYPE_E;

namespace Tidewake.Server.Teams;

/// <summary>
/// Custom rooms: teams whose members hold numbered seats, battle seats first and observer seats after them. The leader
/// chooses the map, the time and the ship rules, closes seats and starts the battle, whose empty seats bots take.
/// </summary>
public sealed partial class Teams
{
    /// <summary>
    /// Time limits are ids of settings, not seconds: LaunchRoom casts the team's SubId to SYS_GM_E
    /// and reads the seconds there. Ids 302 to 306 pass, and 303 is used when a request gives 0.
    /// </summary>
    private const int FirstTimeLimit = 302;
    private const int DefaultTimeLimit = 303;
    private const int LastTimeLimit = 306;
    private const int HighestTier = 10;
    private const int MostOfAClass = 7;
    /// <summary>
    /// A class limit of 0 sets no limit, so a ban needs its own value, -1; see Allows.
    /// </summary>
    private const int Forbidden = -1;
    private const int Unlimited = 0;
    /// <summary>
    /// One bit for each tier from 1 to 10, with tier 1 lowest: 1023 is ten set bits.
    /// </summary>
    private const uint EveryTier = 1023;
    private static readonly TimeSpan sCaptainsSwapThought = TimeSpan.FromSeconds(2);

    /// <summary>The modes whose maps a room may be played on.</summary>
    private static readonly GAME_MODE[] sRoomModes =
    [
        GAME_MODE.GmGameRoomMultiFlag,
        GAME_MODE.GmGameRoomBase,
        GAME_MODE.GmGameRoomFlag,
        GAME_MODE.GmGameRoomRingFlag,
        GAME_MODE.GmGameRoomArmsRace,
    ];

    /// <summary>Seat requests waiting for their holder's answer.</summary>
    private readonly List<SwapRequest> mSwaps = [];

    private int BattleSeats => Setting(SYS_CONFIG_E.SysGamemode, SYS_GM_E.SysGmGameroomMaxIndex);
    private int ObserverSeats => Setting(SYS_CONFIG_E.SysGamemode, SYS_GM_E.SysGmGameroomObMaxIndex);
    private int SwapSeconds => Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSTeamSwapTime);

    private static bool IsRoom(Team team) => team.Mode == GAME_MODE.GmGameRoom;

    /// <summary>
    /// The scene must exist and have a room mode. LaunchRoom looks the scene up with First, which
    /// throws on an unknown id, so a map id has to pass here before a room keeps it.
    /// </summary>
    private bool IsRoomMap(uint sceneId) =>
        Design.Rows<scene_info_raw>().Any(scene => scene.id == sceneId && sRoomModes.Contains((GAME_MODE)scene.mode));

    private static bool IsTimeLimit(uint id) => id is >= FirstTimeLimit and <= LastTimeLimit;

    /// <summary>
    /// Rules need at least one open tier among the ten: a mask of 1024 sets only bit 10, gives 0
    /// against EveryTier and fails. Null fails too, which keeps a room's ShipLimits set for
    /// KeepsShipRules.
    /// </summary>
    private static bool AreSound(team_ship_limit_info? limits) =>
        limits != null
        && (limits.OpenShipLevel & EveryTier) != 0
        && new[]
        {
            limits.DestroyerCount,
            limits.CruiserCount,
            limits.RodazeriroCount,
            limits.AircraftCarrierCount,
        }.All(count => count is >= Forbidden and <= MostOfAClass);

    /// <summary>Sets a new room's map, time and rules, or says why it cannot be made.</summary>
    private TEAM_OPERATE_RET_E FurnishRoom(Team team, create_team_req request)
    {
        if (!IsRoomMap(request.ExtraId))
            return ToreSysFuncDisable;
        team.SubId = request.SubId == 0 ? DefaultTimeLimit : request.SubId;
        // Rules left out of the request open every tier, and their class counts stay at the
        // default 0, which is Unlimited. The check below runs on the filled-in values.
        team.ShipLimits = request.ShipLimitInfo ?? new team_ship_limit_info { OpenShipLevel = EveryTier };
        if (!IsTimeLimit(team.SubId) || !AreSound(team.ShipLimits))
            return ToreSysFuncDisable;
        // Seat 1 is free in a new room. RefusalToStart asks only the members whether they are
        // ready, but IsSecondCarrier reads the leader's flag as well.
        team.Leader.Index = 1;
        team.Leader.Ready = true;
        return ToreSuccess;
    }

    /// <summary>The first open battle seat, else the first open observer seat; 0 when the room is full.</summary>
    private uint FreeSeat(Team team)
    {
        var taken = team.All.Select(mate => mate.Index).ToHashSet();
        // Seats count from 1, so 0 can mean that none is left. With seats 1 and 2 taken and 3
        // closed, the result is 4.
        for (var seat = 1u; seat <= BattleSeats + ObserverSeats; seat++)
            if (!taken.Contains(seat) && !team.ClosedSeats.Contains(seat))
                return seat;
        return 0;
    }

    private bool IsBattleSeat(uint seat) => seat >= 1 && seat <= BattleSeats;

    [Handles]
    private void Swap(Session session, team_swap_req request)
    {
        // Team id 0 stands for the caller's own team. If he has none, 0 is looked up, and it
        // matches no team because ids begin at 1.
        var (team, mate, ret) = Membership(
            session.Account,
            request.TeamId == 0 ? TeamOf(session.Account.Id)?.Id ?? 0 : request.TeamId
        );
        var seat = request.DstIndex;
        var holder = team?.All.FirstOrDefault(other => other.Index == seat);
        // Success from Membership guarantees a team and a mate. Asking for one's own seat is
        // refused as a wrong index, an asker may have one open request at a time, and a holder
        // already involved in a request cannot be asked again.
        if (
            ret == ToreSuccess
            && (
                !IsRoom(team!)
                || seat < 1
                || seat > BattleSeats + ObserverSeats
                || team!.ClosedSeats.Contains(seat)
                || holder == mate
            )
        )
            ret = ToreSwapIndexErr;
        else if (ret == ToreSuccess && mSwaps.Exists(swap => swap.From == mate))
            ret = ToreSwapSelfStatusReq;
        else if (
            ret == ToreSuccess
            && holder != null
            && mSwaps.Exists(swap => swap.To == holder || swap.From == holder)
        )
            ret = ToreSwapTargetStatusReq;
        if (ret != ToreSuccess)
        {
            Answer(session, ToteSwapReq, ret, team?.Mode, team?.Id ?? 0);
            return;
        }
        if (holder == null)
        {
            // Nobody has to agree to the use of an empty seat, so the move happens at once and no
            // request is stored.
            mate!.Index = seat;
            Answer(session, ToteSwapReq, ToreSuccess, team!);
            Publish(team!);
            return;
        }

        var swap = new SwapRequest(team!, mate!, holder, Server.Now.AddSeconds(SwapSeconds));
        mSwaps.Add(swap);
        // A captain has no client to ask, so he agrees after two seconds. If the request has been
        // settled or dropped by then, Settle does nothing.
        if (holder.Captain != null)
        {
            Server.After(sCaptainsSwapThought, () => Settle(swap, agrees: true));
            return;
        }
        Tell(
            holder,
            new team_swap_req
            {
                TeamId = team!.Id,
                DstIndex = seat,
                SrcIndex = mate!.Index,
                SrcUd = new user_data { UserId = mate.UserId, SvrId = Roles.DefaultServerId },
                DstUd = new user_data { UserId = holder.UserId, SvrId = Roles.DefaultServerId },
                SwapTime = (uint)SwapSeconds,
            }
        );
    }

    [Handles]
    private void AnswerSwap(Session session, team_swap_reply request)
    {
        // The request is found by the holder's account and the team id, so a reply that comes
        // after the deadline was handled finds nothing and is refused.
        var swap = mSwaps.Find(swap => swap.To.Account == session.Account && swap.Team.Id == request.TeamId);
        if (swap == null)
        {
            Answer(session, ToteSwapReq, ToreSwapTargetStatusReply, TeamOf(session.Account.Id)?.Mode, request.TeamId);
            return;
        }
        // The holder hears success even when he declines, since his reply was accepted. The asker
        // learns the outcome from Settle.
        Answer(session, ToteSwapReq, ToreSuccess, swap.Team);
        Settle(swap, request.Agree);
    }

    private void Settle(SwapRequest swap, bool agrees)
    {
        // Removal comes first and decides who settles: a timer, a reply and the expiry may all
        // reach the same request, and whoever comes second stops here.
        if (!mSwaps.Remove(swap))
            return;
        var (team, from, to) = (swap.Team, swap.From, swap.To);
        // The team may have been dissolved, or one of the two may have left, while the request
        // waited. Agreement then no longer moves anybody, and the asker is told ToreSwapDisagree
        // as for a refusal or an expiry.
        var isStanding = mTeams.Contains(team) && team.Find(from.UserId) == from && team.Find(to.UserId) == to;
        if (agrees && isStanding)
            (from.Index, to.Index) = (to.Index, from.Index);
        if (from.Account != null && Server.SessionOf(from.Account.Id) is { HasRole: true } session)
            Answer(session, ToteSwapReq, agrees && isStanding ? ToreSuccess : ToreSwapDisagree, team);
        if (agrees && isStanding)
            Publish(team);
    }

    private void ExpireSwaps()
    {
        // FindAll returns a list of its own, so Settle can remove requests from mSwaps during the
        // loop.
        foreach (var swap in mSwaps.FindAll(swap => swap.Due <= Server.Now))
            Settle(swap, agrees: false);
    }

    [Handles]
    private void ChangeMap(Session session, team_leader_change_map_req request)
    {
        var (team, mate, ret) = LeaderOfRoom(session.Account, request.TeamId);
        if (ret == ToreSuccess && (!IsRoomMap(request.MapId) || !IsTimeLimit(request.SubId)))
            ret = ToreSystemErr;
        Answer(session, ToteChangeMapidReq, ret, team?.Mode, team?.Id ?? 0);
        if (ret != ToreSuccess)
            return;
        (team!.ExtraId, team.SubId) = (request.MapId, request.SubId);
        Publish(team);
    }

    [Handles]
    private void ChangeShipLimits(Session session, team_leader_set_ship_info_req request)
    {
        var (team, _, ret) = LeaderOfRoom(session.Account, request.TeamId);
        if (ret == ToreSuccess && !AreSound(request.ShipLimitInfo))
            ret = ToreSystemErr;
        Answer(session, ToteChangeShipLimitReq, ret, team?.Mode, team?.Id ?? 0);
        if (ret != ToreSuccess)
            return;
        // New rules do not touch ships already chosen; they are compared with them in
        // RefusalToStart.
        team!.ShipLimits = request.ShipLimitInfo;
        Publish(team);
    }

    [Handles]
    private void ChangeSeat(Session session, team_leader_change_seat_req request)
    {
        var (team, leader, ret) = LeaderOfRoom(session.Account, request.TeamId);
        var seat = request.Index;
        // The leader's own seat is refused, so closing a seat can never throw the leader out, and
        // the search below needs to cover only Members.
        if (ret == ToreSuccess && (seat < 1 || seat > BattleSeats + ObserverSeats || seat == leader!.Index))
            ret = ToreSwapIndexErr;
        Answer(session, ToteChangeSeatReq, ret, team?.Mode, team?.Id ?? 0);
        if (ret != ToreSuccess)
            return;
        if (request.IsOpen)
        {
            team!.ClosedSeats.Remove(seat);
            Publish(team);
            return;
        }
        team!.ClosedSeats.Add(seat);
        // Whoever sat there leaves the room.
        if (team.Members.Find(member => member.Index == seat) is { } holder)
        {
            if (holder.Account is { } account && Server.SessionOf(account.Id) is { HasRole: true } out_)
                Answer(out_, ToteChangeSeatReq, ToreSuccess, team);
            // Remove publishes the team itself, hence the return before the Publish below.
            Remove(team, holder);
            return;
        }
        Publish(team);
    }

    private (Team? Team, Mate? Mate, TEAM_OPERATE_RET_E Ret) LeaderOfRoom(Account account, uint teamId)
    {
        var (team, mate, ret) = Leadership(account, teamId);
        if (ret == ToreSuccess && !IsRoom(team!))
            ret = ToreRightLimit;
        return (team, mate, ret);
    }

    /// <summary>Why a room may not sail yet: everybody ready, somebody in a battle seat, the ship rules kept.</summary>
    private TEAM_OPERATE_RET_E RefusalToStart(Team team)
    {
        if (!team.Members.All(member => member.Ready))
            return ToreMemberNotReady;
        // Captains alone, or players who only observe, cannot start a battle.
        if (!team.All.Any(mate => IsBattleSeat(mate.Index) && mate.IsPlayer))
            return ToreGameroomOnlyObuser;
        return KeepsShipRules(team) ? ToreSuccess : ToreShipTypeAmount;
    }

    private bool KeepsShipRules(Team team)
    {
        var limits = team.ShipLimits!;
        // Indexed by ship class, so slot 0 stays unused; classes 1 to 4 are compared with the four
        // limits below in that order.
        var counts = new int[5];
        foreach (var mate in team.All.Where(mate => IsBattleSeat(mate.Index)))
        {
            if (ShipOf(mate) is not { } ship)
                continue;
            // Tier 8 is bit 7, value 128. The upper bound is needed because a uint shift uses only
            // the low five bits of its count: tier 33 would otherwise be tested as tier 1.
            if ((limits.OpenShipLevel & (1u << (ship.Tier - 1))) == 0 || ship.Tier > HighestTier)
                return false;
            if (ship.Class is >= 1 and <= 4)
                counts[ship.Class]++;
        }
        return Allows(limits.DestroyerCount, counts[1])
            && Allows(limits.CruiserCount, counts[2])
            && Allows(limits.RodazeriroCount, counts[3])
            && Allows(limits.AircraftCarrierCount, counts[4]);

        // A ban still passes when no ship of the class is present. With a limit of 3, three ships
        // pass and four do not; with -1, one is already too many.
        static bool Allows(int limit, int count) =>
            limit == Unlimited || count <= 0 || (limit != Forbidden && count <= limit);
    }

    /// <summary>Seats 1 to half the battle seats sail on the first side, the other battle seats on the second.</summary>
    private void LaunchRoom(Team team)
    {
        // Integer division gives an odd seat to the second side: 15 battle seats split into 1 to 7
        // and 8 to 15.
        var half = (uint)BattleSeats / 2;
        var scene = Design.Rows<scene_info_raw>().First(scene => scene.id == team.ExtraId);
        // Players on observer seats watch, in their active ship that is neither used nor paid.
        var sailors = team
            .All.Where(mate => IsBattleSeat(mate.Index) || mate.Account != null)
            .Select(mate => new RoomSailor(
                mate.Account,
                mate.Account == null ? null : Use<BattleShips>().Active(mate.Account),
                mate.Name,
                mate.CaptainsShip,
                !IsBattleSeat(mate.Index) ? Sides.Observers
                    : mate.Index <= half ? 1
                    : 2
            ))
            .ToList();
        // Open seats per side, occupied ones included, because only closed seats are subtracted.
        // If each side has 7 seats and seat 9 is closed, this is 7 and 6.
        int[] openSeats =
        [
            Enumerable.Range(1, (int)half).Count(seat => !team.ClosedSeats.Contains((uint)seat)),
            Enumerable
                .Range((int)half + 1, BattleSeats - (int)half)
                .Count(seat => !team.ClosedSeats.Contains((uint)seat)),
        ];
        var seconds = Setting(SYS_CONFIG_E.SysGamemode, (SYS_GM_E)team.SubId);
        Use<Matchmaker>().LaunchRoom(scene, sailors, openSeats, seconds);
    }

    /// <summary>
    /// Keeps the two mates rather than their seat numbers, so Settle exchanges the seats they hold
    /// at that moment.
    /// </summary>
    private sealed record SwapRequest(Team Team, Mate From, Mate To, DateTimeOffset Due);
}
