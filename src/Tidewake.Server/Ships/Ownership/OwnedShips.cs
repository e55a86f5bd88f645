/*
 * Keeps each account's shipyard: it grants and lends ships, chooses the active one and takes back
 * loans that have run out. A ship enters through Launch, then gets either a berth for good or an
 * expiry time, and leaves through Lose, which also tells the loss listeners. IsDue decides when a
 * loan ends; it is asked at login, at the client's request and in ReturnExpired. Handlers change
 * the yard first and then send it with Push.
 */
namespace Tidewake.Server.Ships;

/// <summary>Which ships an account has, which of them is active, and when a lent one goes back.</summary>
public sealed partial class OwnedShips(GameServer server) : Feature(server), IRewardTaker
{
    /// <summary>After the reforms, skills and paints from which the client derives a ship's attributes.</summary>
    public const int LoginOrder = AtRoleLoginAttribute.Ordinary + 10;

    private ShipTables Tables => Use<ShipTables>();

    /// <summary>Refuses the request unless the account has the ship.</summary>
    public static OwnedShip Owned(Account account, uint shipId) =>
        account.Get<Shipyard>().Find((int)shipId) ?? throw new Refusal((int)GOODS_OPERATE_RESULT.GorInvalidGoodsId);

    /// <summary>Gives a ship for good, or lends it for a time. False when the account has it for good already.</summary>
    public bool Grant(Account account, int shipId, uint usableSeconds = 0, bool isReformed = false)
    {
        // A design without level rows is unknown, and is refused before the yard is touched.
        Require(Tables.Levels(shipId) is not [], GOODS_OPERATE_RESULT.GorInvalidGoodsId);
        var yard = account.Get<Shipyard>();
        var ship = yard.Find(shipId);
        // Owned for good already: nothing changes, and the caller can pay compensation instead, as
        // Take does.
        if (ship is { IsLimited: false })
            return false;
        if (ship is not null && usableSeconds == 0)
        {
            // What came with the loan goes back with it.
            ship.Reforms.Clear();
            ship.TraitId = 0;
            // The client is told that the lent ship is gone before the same ship arrives again
            // below as one with a berth.
            SendRemoval(account, ship);
        }
        // A running loan keeps its record, so the account never gets a second ship of the same
        // design here.
        ship ??= Launch(yard, shipId);
        if (isReformed)
            ship.Reforms = Tables.FullReforms(shipId);
        // Zero seconds means for good. A loan is added to what is left of the former one: at 1000,
        // 3600 more seconds turn an expiry of 1500 into 5100, while an expired or new loan ends at
        // 4600.
        if (usableSeconds == 0)
            Berth(yard, ship);
        else
            ship.ExpiresAt = Math.Max(ship.ExpiresAt, Server.UtcSeconds) + usableSeconds;
        Push(account, [ship], withResearch: true, withReforms: true);
        // The listeners run last, when the yard is complete and the client has the ship.
        foreach (var listener in Server.FeaturesThatAre<IShipGainListener>())
            listener.OnShipGained(account, shipId);
        return true;
    }

    /// <summary>Adds to the experience that a ship has gathered for its own research.</summary>
    public void AddHonour(Account account, int shipId, uint amount)
    {
        var yard = account.Get<Shipyard>();
        // The sum is made in 64 bits and capped at int.MaxValue, so a large gain stops at the cap
        // instead of wrapping round to a small number.
        yard.PrivateHonour[shipId] = (uint)
            Math.Min(int.MaxValue, (long)yard.PrivateHonour.GetValueOrDefault(shipId) + amount);
        Push(account, new role_goods_msg { ShipsUnlock = DescribeResearch(yard) });
    }

    /// <summary>Takes back the lent ships whose time is up, save those that are in a battle.</summary>
    public void ReturnExpired(Account account)
    {
        foreach (var ship in RemoveExpired(account))
            SendRemoval(account, ship);
    }

    // Private honour goes to the ship whose battle earned it, or else to the active one.
    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        foreach (
            var shipId in reward
                .Item.Where(gift => gift.ItemType == (uint)GOODS_TYPE.GtShip)
                .Select(gift => (int)gift.ItemId)
        )
        {
            // A ship that is already owned for good is paid out in silver. A design without a
            // compensation row pays 0, and the notice is sent even then.
            if (!Grant(account, shipId))
                Use<Duplicates>()
                    .Compensate(
                        account,
                        Duplicates.Kind.Ship,
                        shipId,
                        Design.Rows<ship_rnd_raw>().FirstOrDefault(row => row.ship_id == shipId)?.compensation_silver
                            ?? 0
                    );
        }
        // Loans without a time must be left out, because Grant would read 0 seconds as a gift for
        // good.
        foreach (var loan in reward.LimitShips.Where(loan => loan.UseableTime > 0))
            Grant(account, (int)loan.ShipId, loan.UseableTime, loan.Reform);
        var honour = reward
            .Money.Where(entry => entry is { MoneyType: (uint)MONEY_TYPE.PrivateHonor, MoneyValue: > 0 })
            .Sum(entry => entry.MoneyValue);
        // Without honour in the reward there is no need to ask which ship earned it.
        if (honour > 0)
            AddHonour(account, Use<BattleShips>().RewardedShip(account), (uint)honour);
    }

    [AtRoleLogin(LoginOrder)]
    private void SendAll(Session session)
    {
        // No removal notices are sent here: the full list that follows simply lacks the expired
        // ships.
        RemoveExpired(session.Account);
        Push(session.Account, session.Account.Get<Shipyard>().Ships, withResearch: true, withReforms: true);
    }

    [Handles]
    private void Activate(Session session, role_goods_activate_ship request)
    {
        var yard = session.Account.Get<Shipyard>();
        // Limited ships have no berth, so a GridIndex of 0 means that the ship is named by id
        // instead.
        var chosen =
            request.GridIndex == 0
                ? yard.Find((int)request.ShipId)
                : yard.Ships.Find(ship => ship.Slot == request.GridIndex);
        Require(chosen is not null, GOODS_OPERATE_RESULT.GorGridEmpty);
        // The former ship is kept so that the client also sees her inactive. With no former ship
        // the chosen one stands in twice, and Push drops the duplicate.
        var former = yard.Active ?? chosen;
        yard.ActiveShipId = chosen.Id;
        Push(session.Account, [former, chosen]);
    }

    // The client asks when its own countdown ends; if that was early, it learns how long is left.
    [Handles]
    private void RemoveLimited(Session session, remove_limit_ship_req request)
    {
        var yard = session.Account.Get<Shipyard>();
        var ship = yard.Find((int)request.ShipId);
        // Only a ship owned for good is refused. One that is already gone passes, and is answered
        // with Removed true and 0 seconds left.
        Require(ship is not { IsLimited: false }, GOODS_OPERATE_RESULT.GorGoodsTypeErr);
        // A ship still in battle is not due even with her time up, so the answer can show 0
        // seconds left and Removed false.
        if (ship is not null && IsDue(session.Account, ship))
            Lose(session.Account, ship);
        session.Send(
            new remove_limit_ship_rsp
            {
                ShipId = request.ShipId,
                LeftUseableTime = ship?.SecondsLeft(Server.UtcSeconds) ?? 0,
                Removed = yard.Find((int)request.ShipId) is null,
            }
        );
    }

    [Handles]
    private void MarkFavourite(Session session, set_signed_ship request)
    {
        var ship = Owned(session.Account, request.ShipId);
        ship.IsFavourite = request.Signed;
        Push(session.Account, [ship]);
        session.Answer(request);
    }

    [Handles]
    private void MarkFrequent(Session session, set_frequent_ship request)
    {
        var ship = Owned(session.Account, request.ShipId);
        // Holds the second at which the mark was set, and 0 when there is none; marking again
        // renews the time.
        ship.FrequentSince = request.Frequent ? Server.UtcSeconds : 0;
        Push(session.Account, [ship]);
        session.Answer(request);
    }

    /// <summary>
    /// Clearing ExpiresAt is what makes the ship owned for good, and such a ship counts as
    /// researched. The ship must already be in the yard, as this does not add her.
    /// </summary>
    private static void Berth(Shipyard yard, OwnedShip ship)
    {
        (ship.Slot, ship.ExpiresAt) = (yard.FirstFreeSlot, 0);
        yard.Researched.Add(ship.Id);
    }

    /// <summary>
    /// The listeners are told after the removal, so they find the yard without the ship and a new
    /// active one already chosen.
    /// </summary>
    private void Lose(Account account, OwnedShip ship)
    {
        Remove(account.Get<Shipyard>(), ship);
        foreach (var listener in Server.FeaturesThatAre<IShipLossListener>())
            listener.OnShipLost(account, ship.Id);
    }

    private static void Remove(Shipyard yard, OwnedShip ship)
    {
        yard.Ships.Remove(ship);
        // The first ship that is not limited takes over; if there is none, ActiveShipId becomes 0,
        // even when other loans remain.
        if (yard.ActiveShipId == ship.Id)
            yard.ActiveShipId = yard.Ships.Find(other => !other.IsLimited)?.Id ?? 0;
    }

    /// <summary>
    /// The new ship has neither berth nor expiry yet, so the caller must follow with Berth or set
    /// ExpiresAt; until then she already reads as owned for good. The first ship in a yard without
    /// an active one becomes active.
    /// </summary>
    private OwnedShip Launch(Shipyard yard, int shipId)
    {
        var ship = new OwnedShip { Id = shipId, AcquiredAt = Server.UtcSeconds };
        yard.Ships.Add(ship);
        if (yard.Active is null)
            yard.ActiveShipId = shipId;
        return ship;
    }

    private bool IsDue(Account account, OwnedShip ship) =>
        ship.IsLimited && ship.SecondsLeft(Server.UtcSeconds) == 0 && !Use<BattleShips>().IsBusy(account, ship.Id);

    private List<OwnedShip> RemoveExpired(Account account)
    {
        var yard = account.Get<Shipyard>();
        // FindAll makes a separate list, so Lose can take ships out of the yard while this one is
        // walked.
        var expired = yard.Ships.FindAll(ship => IsDue(account, ship));
        expired.ForEach(ship => Lose(account, ship));
        return expired;
    }

    /// <summary>
    /// Names the ship by id because a lent ship has no berth that could be sent empty.
    /// </summary>
    private void SendRemoval(Account account, OwnedShip ship) =>
        Push(account, new remove_limit_ship_rsp { ShipId = (uint)ship.Id, Removed = true });
}
