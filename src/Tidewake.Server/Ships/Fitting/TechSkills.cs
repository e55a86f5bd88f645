/*
 * Runs the timed upgrades of tech skills and turns skill levels into bonuses for ships. Start
 * takes the price and notes in TechProgress.Upgrades the second at which the upgrade ends; the
 * level itself rises in Finish, which Complete calls on request and SendAll at login, as no timer
 * runs here. Cancel drops the entry and refunds. Bonuses reads a row's ship_type as a bit mask:
 * ship type 3 tests the bit of value 4.
 */
using static Client.TECH_OPERATE_RET;

namespace Tidewake.Server.Ships;

/// <summary>The skills that improve every ship of a type, and their timed upgrades.</summary>
public sealed class TechSkills(GameServer server) : Feature(server)
{
    private const int UpgradeSlotsPermission = 11;
    /// <summary>
    /// Gold buys off the remaining time in units of this length, and a started unit counts in full.
    /// </summary>
    private const uint SecondsPerGold = 60;

    private Dictionary<int, ship_tech_skill_raw> Rows => Use<ShipTables>().TechSkills;

    /// <summary>What the account's skills add to a ship of this type. They serve the surface ships only.</summary>
    public IEnumerable<Bonus> Bonuses(Account account, int shipType) =>
        from skill in account.Get<TechProgress>().Levels
        where shipType is >= (int)ShipClass.Destroyer and <= (int)ShipClass.Carrier
        let row = Rows.GetValueOrDefault(skill.Key)
        where row is not null && (row.ship_type & (1 << (shipType - 1))) != 0
        from bonus in Bonus.Of(row, skill.Value)
        select bonus;

    [AtRoleLogin]
    private void SendAll(Session session)
    {
        var progress = session.Account.Get<TechProgress>();
        // The ids are copied into a list first because Finish removes entries from the dictionary
        // being read. Upgrades that ran out while the player was away gain their level here,
        // before the list is sent.
        foreach (var id in progress.Upgrades.Keys.Where(id => SecondsLeft(progress, id) == 0).ToList())
            Finish(progress, id);
        // The union also covers a skill whose first upgrade is still running and which has no
        // entry in Levels yet.
        session.Send(
            new ship_tech_info_list
            {
                RetType = SHIP_TECH_RET_E.ShipTechList,
                Sti = new()
                {
                    TsList =
                    {
                        progress.Levels.Keys.Union(progress.Upgrades.Keys).Select(id => Describe(progress, id)),
                    },
                },
            }
        );
    }

    [Handles]
    private void Start(Session session, tech_skill_upgrade_req request)
    {
        var account = session.Account;
        var progress = account.Get<TechProgress>();
        Require(Rows.TryGetValue((int)request.Id, out var skill), (int)TorIdInvalid);
        var level = progress.Levels.GetValueOrDefault(skill.id);
        Require(Roles.Of(account).Level >= skill.user_lv, (int)TorUserLevelLow);
        Require(level < skill.max_lv, (int)TorTechFullLevel);
        Require(IsMet(skill.prerequisite_01) && IsMet(skill.prerequisite_02), (int)TorTechPrevLow);
        Require(!progress.Upgrades.ContainsKey(skill.id), (int)TorTechUpgrading);
        // The running upgrades must number fewer than the slots: with 2 slots, a second may start
        // but not a third.
        Require(progress.Upgrades.Count < UpgradeSlots(account), (int)TorTechSyncUpgradingLimit);

        // The price depends on the level before the upgrade, and the duration grows with it too: a
        // techtime of 600 and a techtime_add of 300 give 1200 seconds at level 2.
        var (price, items) = Cost(skill, level);
        Require(items == 0 || Use<Inventory>().TryTake(account, skill.need_itemid, items), (int)TorGoodsNotEnough);
        Require(Use<Wallet>().TryCharge(account, (MONEY_TYPE)skill.buy_price_kind, price), (int)TorMoneyNotEnough);

        // The client reports the end of a countdown only if there was one.
        progress.Upgrades[skill.id] =
            Server.UtcSeconds + (uint)Math.Max(1, skill.techtime + skill.techtime_add * level);
        Report(session, request, skill.id);

        // A prerequisite of 0 or less asks for nothing; otherwise one level in that skill is
        // enough.
        bool IsMet(int prerequisite) => prerequisite <= 0 || progress.Levels.GetValueOrDefault(prerequisite) > 0;
    }

    // A countdown that ended early on the client is only set right.
    [Handles]
    private void Complete(Session session, complete_tech_skill_upgrade request)
    {
        var (account, id) = (session.Account, (int)request.Id);
        var progress = account.Get<TechProgress>();
        Require(progress.Upgrades.ContainsKey(id), (int)TorTechErr);
        var secondsLeft = SecondsLeft(progress, id);
        // The division rounds up: 60 seconds cost 1 gold, 61 cost 2, and an upgrade that has
        // already run out costs 0.
        if (request.Complete)
            Require(
                Use<Wallet>().TryCharge(account, MONEY_TYPE.Gold, (secondsLeft + SecondsPerGold - 1) / SecondsPerGold),
                (int)TorMoneyNotEnough
            );
        var isDone = request.Complete || secondsLeft == 0;
        if (isDone)
            Finish(progress, id);
        // Sent even if the upgrade is not done, with the seconds left by the server's clock. When
        // it is done, the new level goes out before the ships whose attributes depend on it.
        Report(session, request, id);
        if (isDone)
            Use<OwnedShips>().Push(account, account.Get<Shipyard>().Ships);
    }

    [Handles]
    private void Cancel(Session session, cancel_tech_skill_upgrade request)
    {
        var (account, id) = (session.Account, (int)request.Id);
        var progress = account.Get<TechProgress>();
        // Remove both tests and clears the entry, so a repeated cancel is refused before it
        // reaches the refund.
        Require(progress.Upgrades.Remove(id), (int)TorTechErr);
        var skill = Rows[id];
        // The level has not risen while the upgrade ran, so Cost gives the same amounts that Start
        // took.
        var (price, paidItems) = Cost(skill, progress.Levels.GetValueOrDefault(id));
        // The price comes back whole, the items by half, as the cancel box tells the player.
        var items = paidItems / 2;
        // Half of the items is rounded down, so 5 paid make 2 returned, and no more are added than
        // the inventory has room for.
        Use<Wallet>().Grant(account, (MONEY_TYPE)skill.buy_price_kind, price);
        if (items > 0)
            Use<Inventory>()
                .Add(account, skill.need_itemid, Math.Min(items, Use<Inventory>().RoomFor(account, skill.need_itemid)));
        Report(session, request, id);
    }

    /// <summary>
    /// Both parts grow linearly with the present level: a buy_price of 100 and a costadd of 50 make
    /// 200 at level 2.
    /// </summary>
    private static (int Price, int Items) Cost(ship_tech_skill_raw skill, int level) =>
        (skill.buy_price + skill.costadd * level, skill.need_item_num + skill.need_itemadd * level);

    /// <summary>
    /// The entry must leave Upgrades along with the level's rise, or the same upgrade could be
    /// finished twice. A skill without a level starts from 0.
    /// </summary>
    private static void Finish(TechProgress progress, int id)
    {
        progress.Upgrades.Remove(id);
        progress.Levels[id] = progress.Levels.GetValueOrDefault(id) + 1;
    }

    /// <summary>
    /// Of the rows for this permission, the highest one within the account's VIP level counts: with
    /// rows for levels 0 and 3, an account at 5 uses the row for 3. Without a matching row there is
    /// one slot.
    /// </summary>
    private float UpgradeSlots(Account account) =>
        Design
            .Rows<vip_permission_raw>()
            .Where(row => row.id == UpgradeSlotsPermission && row.level <= Roles.Of(account).VipLevel)
            .MaxBy(row => row.level)
            ?.value
        ?? 1;

    /// <summary>
    /// The numbers are unsigned, so the end is first raised to at least the present second; a plain
    /// subtraction would wrap for a past end. A skill with no running upgrade has 0 left.
    /// </summary>
    private uint SecondsLeft(TechProgress progress, int id) =>
        Math.Max(progress.Upgrades.GetValueOrDefault(id), Server.UtcSeconds) - Server.UtcSeconds;

    /// <summary>
    /// Reports one skill in the same message type as the login list, told apart by RetType, and
    /// names the request it answers.
    /// </summary>
    private void Report(Session session, IMessage request, int id) =>
        session.Send(
            new ship_tech_info_list
            {
                RetType = SHIP_TECH_RET_E.ShipTechAdd,
                ReqType = new Message(request).Name,
                Sti = new() { TsList = { Describe(session.Account.Get<TechProgress>(), id) } },
            }
        );

    private ship_tech_skill_info Describe(TechProgress progress, int id) =>
        new()
        {
            Id = (uint)id,
            Level = (uint)progress.Levels.GetValueOrDefault(id),
            LeftUpdateTime = SecondsLeft(progress, id),
            CompleteUpadteTime = progress.Upgrades.GetValueOrDefault(id),
        };
}
