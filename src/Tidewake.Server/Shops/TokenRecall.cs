using Google.Protobuf.Reflection;
using Tidewake.Server.Activities;

namespace Tidewake.Server.Shops;

/// <summary>
/// Takes back the tokens and keys whose activities have all ended, pays for them, and says so: as a role logs in,
/// and from the captains in the harbour as soon as an activity ends. Tokens are told in
/// <see cref="item_token_removed_notify"/>, keys in <see cref="key_goods_removed_notify"/>.
/// </summary>
public sealed class TokenRecall(GameServer server) : Feature(server)
{
    /// <summary>What a token or key fetches, in silver, when its activities are over.</summary>
    public const int SilverEach = 100;

    // The fields by which an activity names the items it takes.
    private static readonly HashSet<string> sItemFields =
    [
        "token_id",
        "token_id1",
        "token_id2",
        "cost_goods_id",
        "cost_goods_id2",
        "coupon_id",
    ];

    private uint mCheckedUntil;

    // Before the inventory goes out whole, so that it goes out without them.
    [AtRoleLogin(AtRoleLoginAttribute.Late - 10)]
    private void RecallAtLogin(Session session) => Recall(session);

    protected internal override void OnStart() => mCheckedUntil = Server.UtcSeconds;

    // An activity that ended since the last tick may have freed its tokens.
    protected internal override void Tick()
    {
        var now = Server.UtcSeconds;
        var since = mCheckedUntil;
        mCheckedUntil = now;
        if (
            !Use<ActivityCalendar>()
                .Current.VisibleRecords(now)
                .Any(entry => entry.Header.EndTime > since && entry.Header.EndTime <= now)
        )
            return;
        foreach (var session in Server.Players.Where(session => session.HasRole))
            Recall(session);
    }

    private void Recall(Session session)
    {
        var account = session.Account;
        var inventory = Use<Inventory>();
        var tokens = new item_token_removed_notify();
        var keys = new key_goods_removed_notify();
        foreach (var item in Design.Rows<item_info_raw>())
        {
            var kind = (RESOURCE_TYPE)item.type;
            if (kind is not (RESOURCE_TYPE.RtToken or RESOURCE_TYPE.RtGasha) || !HasEnded(item.id))
                continue;
            var count = inventory.Count(account, item.id);
            if (count == 0)
                continue;
            inventory.Take(account, item.id, count);
            var price = (uint)(count * SilverEach);
            Use<Wallet>().Grant(account, MONEY_TYPE.Silver, price);
            if (kind == RESOURCE_TYPE.RtToken)
                tokens.ItemTokens.Add(
                    new item_token_info
                    {
                        GoodsId = (uint)item.id,
                        Num = (uint)count,
                        PriceKind = (uint)MONEY_TYPE.Silver,
                        PriceTotal = price,
                    }
                );
            else
                keys.Keys.Add(
                    new key_goods_info
                    {
                        GoodsId = (uint)item.id,
                        Num = (uint)count,
                        PriceKind = (uint)MONEY_TYPE.Silver,
                        PriceTotal = price,
                    }
                );
        }
        if (tokens.ItemTokens.Count > 0)
            session.Send(tokens);
        if (keys.Keys.Count > 0)
            session.Send(keys);
    }

    /// <summary>Some activity of the calendar takes the item, and every one that does has ended.</summary>
    public bool HasEnded(int itemId)
    {
        var now = Server.UtcSeconds;
        var takers = Use<ActivityCalendar>()
            .Current.VisibleRecords(now)
            .Where(entry => Names(entry.Record, (uint)itemId))
            .ToList();
        return takers.Count > 0 && takers.All(entry => entry.Header.EndTime <= now);
    }

    private static bool Names(IMessage record, uint itemId) =>
        record
            .Descriptor.Fields.InDeclarationOrder()
            .Any(field =>
                sItemFields.Contains(field.Name)
                && field.FieldType == FieldType.UInt32
                && !field.IsRepeated
                && (uint)field.Accessor.GetValue(record) == itemId
            );
}
