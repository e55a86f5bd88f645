namespace Tidewake.Server.Battles;

// What clients send in battle. A report that comes too late, or from a player who is in none, is dropped. An observer of
// a custom room watches: what he sends of sailing, firing, hitting, seeing, planes, skills and drops is dropped too.
public sealed partial class BattleRooms
{
    private const uint MarkSeconds = 8;

    [Handles]
    private void Ready(Session session, scene_ready report)
    {
        if (SeatOf(session.Account) is { } place)
            place.Battle.Admit(place.Seat);
    }

    // The answer names the room that the client last joined, which it takes as its own: one who left a battle that is
    // still fought, and asks again from a school, hears that battle's room, not that of an older one already paid.
    [Handles]
    private void Exit(Session session, exit_game_req request)
    {
        var place = SeatOf(session.Account);
        place?.Battle.Leave(place.Seat);
        session.Send(new exit_game_req { RoomId = place?.Battle.RoomId ?? LastRoomOf(session.Account) });
    }

    /// <summary>Rooms are numbered as they open, so the highest that seated the captain is the last joined.</summary>
    private uint LastRoomOf(Account account) =>
        mBattles
            .Where(battle => battle.Seats.Any(seat => seat.AccountId == account.Id))
            .Select(battle => battle.RoomId)
            .Append(Use<BattleResults>().LastRoomOf(account))
            .Max();

    [Handles]
    private void Move(Session session, role_move_pos_msg move) =>
        AtSea(session, (battle, ship) => battle.Move(ship, move));

    // Coming back at once, before the scene's wait is over, uses one of the day's free returns that the VIP level
    // grants, else costs the scene's gold; a captain who can do neither waits.
    [Handles]
    private void Revive(Session session, select_relive_type_req choice) =>
        AtSea(session, (battle, ship) => ReviveAtOnce(session.Account, battle, ship, choice));

    private void ReviveAtOnce(Account account, Battle battle, Warship ship, select_relive_type_req choice)
    {
        var isEarly =
            battle.IsWaitingToRevive(ship, out var at)
            && battle.Now < at
            && choice.Type == select_relive_type_req.Types.relive_type.Prop;
        if (!isEarly)
            return;
        var used = Use<Counters>().GetToday(account, ROLE_FUNCD_ID.CycleLive);
        var price = battle.Scene.relive_money;
        if (used < FreeReturns(account))
            Use<Counters>().Set(account, ROLE_FUNCD_ID.CycleLive, used + 1);
        else if (price <= 0 || !Use<Wallet>().TryCharge(account, MONEY_TYPE.Gold, price))
            return;
        battle.ChooseRevival(ship, choice, isPaid: true);
    }

    private int FreeReturns(Account account)
    {
        const int FreeReturnsPermission = 1;
        return (int)(
            Design
                .Rows<vip_permission_raw>()
                .Where(row => row.id == FreeReturnsPermission && row.level <= Roles.Of(account).VipLevel)
                .MaxBy(row => row.level)
                ?.value
            ?? 0
        );
    }

    [Handles]
    private void Aim(Session session, notify_target_dir_info aim) =>
        AtSea(session, (battle, ship) => battle.Aim(ship, aim));

    [Handles]
    private void Fire(Session session, attack_begin attack) =>
        AtSea(session, (battle, ship) => battle.RelayAttack(ship, attack));

    [Handles]
    private void Hit(Session session, attack_req report) =>
        AtSea(session, (battle, ship) => battle.ReportHits(ship, ship, report, isShared: false));

    [Handles]
    private void TorpedoHit(Session session, torpedo_attack_req report) =>
        SharedHit(session, report.SrcRd, report.Info);

    [Handles]
    private void DepthChargeHit(Session session, depthcharge_attack_req report) =>
        SharedHit(session, report.SrcRd, report.Info);

    [Handles]
    private void BotHit(Session session, npc_attack_hit report) =>
        AtSea(session, (battle, ship) => battle.ReportBotHit(ship, report));

    [Handles]
    private void NearMiss(Session session, potential_attack report) =>
        AtSea(session, (battle, ship) => battle.ReportNearMiss(ship, report));

    [Handles]
    private void Sightings(Session session, detection_list report) =>
        AtSea(session, (battle, ship) => battle.ReportSightings(ship, report));

    // The owner hears it too: its planes turn home only on the echo.
    [Handles]
    private void SteerPlanes(Session session, attack_update order) => AtSea(session, (battle, ship) =>
        {
            order.SrcRd = ship.Role;
            battle.FollowPlanes(ship, order);
            battle.Broadcast(order);
        });

    [Handles]
    private void LosePlane(Session session, attack_cancel notice) => AtSea(session, (battle, ship) =>
        {
            notice.SrcShipId = ship.Id;
            battle.Broadcast(notice, except: ship);
        });

    [Handles]
    private void PlaneKill(Session session, kill_plane_notify report) =>
        AtSea(session, (battle, ship) => battle.ReportPlaneKill(ship, report));

    [Handles]
    private void ClaimPlane(Session session, kill_plane_by_attack_req report) =>
        AtSea(session, (battle, ship) => battle.AskAboutPlane(ship, report));

    [Handles]
    private void ConfirmPlane(Session session, kill_plane_ask_rsp answer) =>
        AtSea(session, (battle, ship) => battle.ConfirmPlaneKill(ship, answer));

    [Handles]
    private void Skill(Session session, ship_skill_req request) =>
        AtSea(session, (battle, ship) => battle.UseSkill(ship, request));

    [Handles]
    private void Smoke(Session session, scene_object_fog_req request) =>
        AtSea(session, (battle, ship) => battle.LaySmoke(ship, request, Server.UtcSeconds));

    [Handles]
    private void Dive(Session session, submarine_action_begin request) =>
        AtSea(session, (battle, ship) => battle.Dive(ship, request.Sink));

    [Handles]
    private void Mark(Session session, mark_msg_req request) => InBattle(session, (battle, ship) =>
        {
            if (request.Mark is not { } mark || !battle.MayMark(ship, mark))
                return;
            (mark.MarkSourceUserId, mark.Time, mark.RemainTime) = (ship.Id, Server.UtcSeconds, MarkSeconds);
            battle.SendToSide(ship.Side, new mark_msg_rsp { Mark = { mark } });
        });

    [Handles]
    private void Voice(Session session, role_voice_req request) =>
        InBattle(session, (battle, ship) => battle.SetVoice(ship, request));

    // The battle's chat needs no language; the choice is taken and forgotten.
    [Handles]
    private void ChatLanguage(Session session, change_chat_langue_req request) { }

    // Every start says that the buying is over; only a battle that buys hears it.
    [Handles]
    private void DoneBuying(Session session, scene_buy_item_over notice) =>
        InBattle(session, (battle, ship) => battle.DoneBuying(ship));

    [Handles]
    private void PrepareGuide(Session session, first_guide_prepare_req request) =>
        AtSea(session, (battle, ship) => battle.PrepareGuide(ship, request));

    private void SharedHit(Session session, role_data? shooter, attack_req? hit) => AtSea(session, (battle, reporter) =>
        {
            if (hit != null && battle.Find(shooter) is { IsBot: false } ship)
                battle.ReportHits(reporter, ship, hit, isShared: true);
        });

    // Every request is answered, a drop that is gone or out of reach with a failure that the client counts.
    [Handles]
    private void TakeDrop(Session session, use_blood_req request)
    {
        var taken =
            SeatOf(session.Account) is { Seat.Presence: Presence.Present, Seat.Ship.IsObserver: false } place
            && place.Battle.TakeDrop(place.Seat.Ship, request.Id, request.Type);
        session.Send(
            new use_blood_rsp
            {
                Id = request.Id,
                Type = request.Type,
                Ret = taken ? use_blood_rsp.Types.UBPR_RSP.Ok : use_blood_rsp.Types.UBPR_RSP.Fail,
            }
        );
    }

    private void InBattle(Session session, Action<Battle, Warship> act)
    {
        if (SeatOf(session.Account) is { Seat.Presence: Presence.Present } place)
            act(place.Battle, place.Seat.Ship);
    }

    /// <summary>As <see cref="InBattle"/>, for what only a ship at sea does, which no observer's word changes.</summary>
    private void AtSea(Session session, Action<Battle, Warship> act) => InBattle(session, (battle, ship) =>
        {
            if (!ship.IsObserver)
                act(battle, ship);
        });
}
