using static Client.GOODS_OPERATE_RESULT;

namespace Tidewake.Server.Players;

/// <summary>The role's items. Each kind is one stack, which keeps its grid until it is used up.</summary>
public sealed class Inventory(GameServer server) : Feature(server), IOutfitter, IRewardTaker
{
    private const int VeteranStack = 200;

    private Dictionary<int, item_info_raw> mItems = [];

    public item_info_raw? Find(int itemId) => mItems.GetValueOrDefault(itemId);

    public int Count(Account account, int itemId) => (int)(StackOf(account, itemId)?.OverlapedNum ?? 0);

    /// <summary>How many more the item's stack can hold.</summary>
    public int RoomFor(Account account, int itemId) =>
        Math.Max(0, (Find(itemId)?.stack_max ?? 0) - Count(account, itemId));

    /// <summary>Refuses the request if they do not all fit. Berths and rename cards take effect at once.</summary>
    public void Add(Account account, int itemId, long count)
    {
        var item = Find(itemId);
        Require(item != null, GorInvalidGoodsId);
        Require(count >= 0, GorInvalidArgument);
        Require(count <= RoomFor(account, itemId), GorOverlapedError);
        switch ((RESOURCE_TYPE)item.type)
        {
            case RESOURCE_TYPE.RtShipSlot:
                Roles.Of(account).ShipSlots += (int)count;
                Use<Roles>().PushAttributes(account);
                break;
            case RESOURCE_TYPE.RtModifyNameCard:
                Roles.Of(account).FreeRenames += (int)count;
                Use<Roles>().PushIdentity(account);
                break;
            default:
                Change(account, itemId, (int)count);
                break;
        }
    }

    /// <summary>Refuses the request if the role has too few.</summary>
    public void Take(Account account, int itemId, long count) =>
        Require(TryTake(account, itemId, count), GorGoodsNotEnough);

    public bool TryTake(Account account, int itemId, long count)
    {
        Require(count >= 0, GorInvalidArgument);
        if (count > Count(account, itemId))
            return false;
        Change(account, itemId, -(int)count);
        return true;
    }

    void IOutfitter.OutfitNewRole(Account account)
    {
        foreach (
            var gift in Design.Rows<role_init_item_raw>().Where(row => row.item_type == (int)GOODS_TYPE.GtResource)
        )
            AddWhatFits(account, gift.item_id, gift.item_amount);
    }

    void IOutfitter.OutfitVeteran(Account account)
    {
        foreach (
            var item in mItems.Values.Where(item =>
                (RESOURCE_TYPE)item.type is RESOURCE_TYPE.RtProp or RESOURCE_TYPE.RtMaterial
            )
        )
            AddWhatFits(account, item.id, VeteranStack);
    }

    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        foreach (var item in reward.Item.Where(item => item.ItemType == (uint)GOODS_TYPE.GtResource))
            AddWhatFits(account, (int)item.ItemId, item.ItemAmount);
    }

    protected internal override void OnStart() => mItems = Design.Rows<item_info_raw>().ToDictionary(item => item.id);

    private static resource_data? StackOf(Account account, int itemId) =>
        account.Get<Hold>().Stacks.Find(stack => stack.Id == itemId);

    private role_goods_msg Update(params IEnumerable<resource_data> stacks) =>
        new() { Resources = new() { Resources = { stacks.Select(Tagged) } } };

    // A stack tells the client in which activities it can be exchanged, as they run at the moment it is sent.
    private resource_data Tagged(resource_data stack)
    {
        var tagged = stack.Clone();
        tagged.ExchangeActiveIdList.Clear();
        if (stack.Id != 0)
            tagged.ExchangeActiveIdList.AddRange(
                Server.FeaturesThatAre<IItemExchanges>().SelectMany(feature => feature.ActivitiesTaking((int)stack.Id))
            );
        return tagged;
    }

    // The client warns before it claims a reward that would overflow.
    private void AddWhatFits(Account account, int itemId, long count) =>
        Add(account, itemId, Math.Min(count, RoomFor(account, itemId)));

    private void Change(Account account, int itemId, int by)
    {
        if (by == 0)
            return;
        var hold = account.Get<Hold>();
        var stack = StackOf(account, itemId) ?? hold.BeginStack(itemId);
        stack.OverlapedNum = (uint)(stack.OverlapedNum + by);
        if (stack.OverlapedNum == 0)
            stack.Id = 0;
        Push(account, Update(stack));
    }

    // After the ships: the client takes the first goods message to mean that those have arrived.
    // Emptied grids are listed too, for a client that lost its link just as it used a stack up.
    [AtRoleLogin(AtRoleLoginAttribute.Late)]
    private void PushAll(Session session) => session.Send(Update(session.Account.Get<Hold>().Stacks));

    [Handles]
    private void Sell(Session session, role_goods_remove_req request)
    {
        if (request.GoodsType == GOODS_TYPE.GtShip)
        {
            Use<ShipDealings>().Sell(session, request);
            return;
        }
        var (account, item) = (session.Account, Find((int)request.GoodsId));
        Require(request.GoodsType == GOODS_TYPE.GtResource && item is { sell_price: > 0 }, GorGoodsTypeErr);
        Require(StackOf(account, item.id)?.GridIndex == request.GridIndex, GorInvalidGridIndex);
        Require(request.Num > 0, GorInvalidArgument);
        Take(account, item.id, request.Num);
        Use<Wallet>().Grant(account, (MONEY_TYPE)item.sell_price_kind, item.sell_price * request.Num);
        session.Answer(request);
    }

    [Stored("inventory")]
    private sealed class Hold
    {
        /// <summary>By grid. An empty one has id 0.</summary>
        public List<resource_data> Stacks = [];

        public resource_data BeginStack(int itemId)
        {
            if (Stacks.Find(stack => stack.Id == 0) is not { } free)
                Stacks.Add(free = new resource_data { GridIndex = (uint)Stacks.Count + 1 });
            free.Id = (uint)itemId;
            return free;
        }
    }
}
