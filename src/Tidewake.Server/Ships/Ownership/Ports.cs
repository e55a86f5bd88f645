/*
 * Works out which ports an account owns and keeps the one it has chosen. Ownership is not stored
 * as a whole: Owns combines the granted ids with a rule for the port's type, so a port can come
 * and go with premium time or ships. Buying and rewards add to the granted ids and then send the
 * list again. Change stores a choice, which ListFor checks once more when it builds the list.
 */
namespace Tidewake.Server.Ships;

/// <summary>The ports that a player may berth in, and the one that he does.</summary>
public sealed class Ports(GameServer server) : Feature(server), IRewardTaker
{
    private IEnumerable<port_info_raw> Table => Design.Rows<port_info_raw>();

    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        foreach (var item in reward.Item.Where(item => item.ItemType == (uint)GOODS_TYPE.GtPort))
            account.Get<Moorings>().Granted.Add((int)item.ItemId);
        // A ship or premium time may open a port as well.
        Push(account, ListFor(account));
    }

    [AtRoleLogin]
    private void PushList(Session session) => session.Send(ListFor(session.Account));

    [Handles]
    private void Buy(Session session, buy_port_req request)
    {
        var account = session.Account;
        // The charge stands last in the chain, so a port that is unknown, already owned or priced
        // at zero or less is refused before any gold is taken.
        var code =
            Table.FirstOrDefault(row => row.id == request.PortId) is not { } port
                ? PORT_ERR_CODE_E.PortErrCodeConfigNoFind
            : port.price <= 0 || Owns(account, port) ? PORT_ERR_CODE_E.PortErrCodeInvalid
            : !Use<Wallet>().TryCharge(account, MONEY_TYPE.Gold, port.price) ? PORT_ERR_CODE_E.PortErrCodeNoMoney
            : PORT_ERR_CODE_E.PortErrCodeSuccess;
        session.Send(new buy_port_rsp { Code = (uint)code });
        if (code != PORT_ERR_CODE_E.PortErrCodeSuccess)
            return;
        account.Get<Moorings>().Granted.Add((int)request.PortId);
        PushList(session);
    }

    [Handles]
    private void Change(Session session, change_port_req request)
    {
        var isOwned = Table.Any(port => port.id == request.PortId && Owns(session.Account, port));
        if (isOwned)
            session.Account.Get<Moorings>().Current = request.PortId;
        session.Send(
            new change_port_rsp
            {
                Code = (uint)(isOwned ? PORT_ERR_CODE_E.PortErrCodeSuccess : PORT_ERR_CODE_E.PortErrCodeInvalid),
                PortId = request.PortId,
            }
        );
    }

    /// <summary>
    /// A ship_type of 0 on the port admits a ship of any type; nation and level must match
    /// regardless.
    /// </summary>
    private static bool Opens(port_info_raw port, ship_info_raw ship) =>
        ship.nation == port.ship_nation
        && ship.desc_level == port.ship_level
        && (port.ship_type == 0 || ship.type == port.ship_type);

    public IEnumerable<int> OwnedIds(Account account) =>
        Table.Where(port => Owns(account, port)).Select(port => port.id);

    /// <summary>
    /// A granted id counts whatever the port's type. Ships held as limited open no port.
    /// </summary>
    private bool Owns(Account account, port_info_raw port) =>
        account.Get<Moorings>().Granted.Contains(port.id)
        || (PORT_TYPE)port.type switch
        {
            PORT_TYPE.Free => true,
            PORT_TYPE.Exclusive => Use<Counters>().IsPremium(account),
            PORT_TYPE.ShipBuy => account
                .Get<Shipyard>()
                .Ships.Any(ship => !ship.IsLimited && Opens(port, Use<ShipTables>().FirstLevel(ship.Id))),
            _ => false,
        };

    // A player whose port has lapsed is back in the first that he owns.
    private port_info_rsp ListFor(Account account)
    {
        // The stored choice is left alone when its port lapses: with Current 5 and owned ids 1 and
        // 3 the client is told 1, and 5 again once that port is back. With no owned port, CurPort
        // is 0.
        var owned = Table.Where(port => Owns(account, port)).Select(port => (uint)port.id).ToList();
        var current = account.Get<Moorings>().Current;
        return new()
        {
            CurPort = owned.Contains(current) ? current : owned.FirstOrDefault(),
            Data = { owned.Select(id => new port_info { PortId = id }) },
        };
    }

    [Stored("ports")]
    private sealed class Moorings
    {
        public List<int> Granted = [];
        public uint Current;
    }
}
