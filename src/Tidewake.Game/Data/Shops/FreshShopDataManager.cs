/*
 * Sends the shop requests and turns the answers into what the shop screens show. The sheet or the
 * activity configuration says what a good is, and the server says how many were bought and whether
 * it is sold out. Each kind of shop has its own table: fleet shops by type, limit shops by shop
 * id, and the lucky shops' remaining stock by shop and goods id. A list answer must arrive before
 * purchases or draws can be applied to it. Callbacks run after the tables are updated, so
 * listeners can read the new state.
 */
using Google.Protobuf;

namespace Tidewake.Game.Data;

/// <summary>
/// The shops whose goods and stock the server keeps for each player: the fleet shop, the limit shops of the
/// fresh-shop sheet and the lucky shops. The player data's message handling hands it the answers.
/// </summary>
public partial class FreshShopDataManager : IDataManager<FreshShopDataManager, FreshShopDatabase>
{
    /// <summary>
    /// A result code that the draw answer is compared with as a number.
    /// </summary>
    private const int LuckDrawGoodsLess = 10;

    public Action<FreshShopSingleGoodsState, int>? FreshGoodsStateChange;
    public Action<int>? FreshShopListRefresh;
    public Action<FreshShopSingleGoodsState>? BuyRewardShopItemRspAction;
    public Action? GetRewardShopListDataAction;
    public Action<List<fresh_goods_state>, int>? LuckDrawItemRspAction;
    public Action? LuckDrawShopRspAction;

    private Dictionary<int, FreshShopData> mFreshShopBasicDic = [];
    private readonly Dictionary<FRESH_SHOP_TYPE, FreshShopShowData> mFreshShopShowItemDic = [];
    private readonly Dictionary<int, FreshShopShowData> mRewardShopShowItemDic = [];
    /// <summary>
    /// Shop id, then goods id, to the number left. Emptied and rebuilt by each list answer, and
    /// lowered by LuckDrawItemUpdate in between.
    /// </summary>
    private readonly Dictionary<int, Dictionary<int, int>> mLuckDrawShopItemList = [];
    /// <summary>
    /// No shop is active at -1.
    /// </summary>
    private int mCurrentActiveShop = -1;

    public int CurrentActiveShop
    {
        get => mCurrentActiveShop;
        set => mCurrentActiveShop = value;
    }

    /// <summary>
    /// The live table, not a copy.
    /// </summary>
    public Dictionary<int, FreshShopData> GetFreshAndRewardShopAllDic() => mFreshShopBasicDic;

    /// <summary>A shop's goods by goods id.</summary>
    public Dictionary<int, ShopItemBasicData>? GetShopPanelData(int shopId) =>
        mFreshShopBasicDic.GetValueOrDefault(shopId)?.ShopItemList.ToDictionary();

    public FreshShopShowData? GetFreshShopShowData(FRESH_SHOP_TYPE shopType) =>
        mFreshShopShowItemDic.GetValueOrDefault(shopType);

    public FreshShopShowData? GetRefreshRewardShopDic(int shopId) => mRewardShopShowItemDic.GetValueOrDefault(shopId);

    /// <summary>
    /// Null when the shop has had no answer yet or does not list the good.
    /// </summary>
    public FreshShopSingleGoodsState? GetFreshShopSingleGoodsState(int shopId, int goodsId) =>
        GetRefreshRewardShopDic(shopId)?.GoodsList.Find(slot => slot.BasicData.FreshGoodsID == goodsId);

    /// <summary>
    /// The live stock, goods id to number left; null for an unlisted shop.
    /// </summary>
    public Dictionary<int, int>? GetDrawItemList(int shopId) => mLuckDrawShopItemList.GetValueOrDefault(shopId);

    /// <returns>-1 for a shop that the last answer did not list.</returns>
    public int GetDrawItemCount(int shopId) => GetDrawItemList(shopId)?.Values.Sum() ?? -1;

    /// <summary>Takes the drawn goods off the stock left, never below nothing.</summary>
    public int LuckDrawItemUpdate(List<fresh_goods_state> drawn, int shopId)
    {
        // Without a list answer there is no stock to lower, and -1 tells that apart from a shop
        // with 0 left.
        if (GetDrawItemList(shopId) is not { } stock)
            return -1;
        foreach (var good in drawn)
        {
            var id = (int)good.GoodsId;
            // With 3 left and 5 drawn, 0 remain. A good that the stock lacks is added with 0, so
            // the total is unaffected.
            stock[id] = Math.Max(0, stock.GetValueOrDefault(id) - (int)good.BuyNum);
        }
        return GetDrawItemCount(shopId);
    }

    /// <summary>The activity data tells of every new configuration; the fleet shop reads its own at each answer.</summary>
    public void ConverToFleetData(List<ActivityConfigFreshShop> shops) { }

    public void SendActiveShopReq() => Send(new active_shop_list_req());

    public void SendRewardShopRefresh() => Send(new limit_shop_req());

    /// <summary>
    /// Changes nothing locally; UpdateRewardShopItemData applies the purchase once the server
    /// confirms it.
    /// </summary>
    public void SendRewardShopBuyItem(int shopId, int goodsId) =>
        Send(new limit_shop_buy_item_req { Id = (uint)shopId, GoodsId = (uint)goodsId });

    public void SendLuckShopList() => Send(new lucky_shop_req());

    public void SendLuckShopDraw(bool drawOnce, int shopId) =>
        Send(new draw_lucky_shop_req { ShopId = (uint)shopId, DrawOnce = drawOnce });

    /// <summary>The fleet shop's slots are described by the configured goods that they name.</summary>
    public void RefreshShopShowList(fresh_shop_info shop, int leftTime)
    {
        // The entry is kept and refilled at later answers, so a screen holding it sees the new
        // goods.
        if (!mFreshShopShowItemDic.TryGetValue(shop.ShopType, out var show))
            mFreshShopShowItemDic[shop.ShopType] = show = new FreshShopShowData();
        show.ShopID = (int)shop.Id;
        show.LastNextFreshTime = (int)shop.LastFreshTime;
        show.CurrentRefreshTimes = (int)shop.FreshStartTime;
        // The answer lists the whole shop, so the old slots go first; otherwise each refresh would
        // add them again.
        show.GoodsList.Clear();
        // Asked for at each answer, so a changed configuration takes effect with the next one.
        var config = AnnounceDataManager.sInstance.GetFreshShopByShopType((int)shop.ShopType);
        // A good that is not configured still gets a slot, with no ShopItem, so slots match the
        // server's order and count. Of goods configured twice, the last is used.
        foreach (var good in shop.Goods)
            show.GoodsList.Add(
                new FreshShopSingleGoodsState
                {
                    ShopItem = config.ShopItemList?.FindLast(item => item.GoodId == (int)good.GoodsId),
                    BoughtCount = (int)good.BuyNum,
                    MoneyType = config.MoneyType,
                    IsSold = good.Oversell,
                }
            );
        FreshShopListRefresh?.Invoke(leftTime);
    }

    /// <summary>
    /// Tells listeners which fleet slot was sold, without changing the stored slots. GoodId carries
    /// the index in the answer here, not a goods id.
    /// </summary>
    public void RefreshShopShowItem(fresh_shop_buy_item_rsp message)
    {
        if (message.Code != FRESH_SHOP_RESPOND_CODE.Ok)
            return;
        FreshGoodsStateChange?.Invoke(
            new FreshShopSingleGoodsState { GoodId = (int)message.GoodsIndex, IsSold = true },
            (int)message.Id
        );
    }

    /// <summary>A good that the shop's sheet lacks has nothing to show, and is left out.</summary>
    public void UpdateRewardShopShowDicData(fresh_shop_info shop)
    {
        // Unlike the fleet shop, limit shops are kept by id, since several can share a type.
        var id = (int)shop.Id;
        if (!mRewardShopShowItemDic.TryGetValue(id, out var show))
            mRewardShopShowItemDic[id] = show = new FreshShopShowData();
        show.ShopID = id;
        show.GoodsList.Clear();
        var items = mFreshShopBasicDic.GetValueOrDefault(id)?.ShopItemList;
        foreach (var good in shop.Goods)
        {
            // Keys and values run in parallel, so the key's position finds the row. A shop missing
            // from the sheet gives -1 too, and its list ends up empty.
            var at = items?.Keys.IndexOf((int)good.GoodsId) ?? -1;
            if (at < 0)
                continue;
            var row = items!.Values[at];
            // Set here because the sorting, lookups and purchase answers identify a slot by this
            // id.
            row.FreshGoodsID = (int)good.GoodsId;
            show.GoodsList.Add(
                new FreshShopSingleGoodsState
                {
                    BasicData = row,
                    IsSold = good.Oversell,
                    BoughtCount = (int)good.BuyNum,
                }
            );
        }
        // Orders the slots by goods id, whatever order the server sent.
        show.GoodsList.Sort((a, b) => a.BasicData.FreshGoodsID.CompareTo(b.BasicData.FreshGoodsID));
        GetRewardShopListDataAction?.Invoke();
    }

    public void UpdateRewardShopItemData(limit_shop_buy_item_rsp message)
    {
        // A refusal, or an answer without the good's new state, leaves the slot as it was.
        if (message.Code != FRESH_SHOP_RESPOND_CODE.Ok || message.Fgs == null)
            return;
        // The state carries only the two ids needed to find the slot, and the new values.
        UpdateRewardShopItem(
            new FreshShopSingleGoodsState
            {
                BasicData = new ShopItemBasicData
                {
                    FreshShopID = (int)message.Id,
                    FreshGoodsID = (int)message.Fgs.GoodsId,
                },
                IsSold = message.Fgs.Oversell,
                BoughtCount = (int)message.Fgs.BuyNum,
            }
        );
    }

    /// <summary>
    /// Updates the stored slot and passes that one on, as it has the full goods row that the
    /// incoming state lacks. An unknown shop or good is ignored and no listener is called.
    /// </summary>
    public void UpdateRewardShopItem(FreshShopSingleGoodsState state)
    {
        if (GetRefreshRewardShopDic(state.BasicData.FreshShopID) is not { } show)
            return;
        if (show.GoodsList.Find(slot => slot.BasicData.FreshGoodsID == state.BasicData.FreshGoodsID) is not { } slot)
            return;
        (slot.BoughtCount, slot.IsSold) = (state.BoughtCount, state.IsSold);
        BuyRewardShopItemRspAction?.Invoke(slot);
    }

    /// <summary>A shop listed twice keeps its last listing; a good configured twice, its first.</summary>
    public void LuckDrawShopListGet(lucky_shop_rsp message)
    {
        // Shops that the new answer omits are dropped, so their count becomes -1.
        mLuckDrawShopItemList.Clear();
        foreach (var shop in message.List)
        {
            // A shop without a configuration has no known stock and is left out.
            if (AnnounceDataManager.sInstance.GetLuckdrawShopByID((int)shop.Id) is not { } config)
                continue;
            var stock = new Dictionary<int, int>();
            foreach (var item in config.itemList)
            {
                // A good that the server does not mention has not been bought, so its full stock
                // remains.
                var bought = shop.Goods.FirstOrDefault(good => good.GoodsId == (uint)item.GoodsID)?.BuyNum ?? 0;
                // A stock of 10 with 4 bought leaves 6; more bought than configured leaves 0.
                stock.TryAdd(item.GoodsID, Math.Max(0, item.LuckDrawStock - (int)bought));
            }
            mLuckDrawShopItemList[(int)shop.Id] = stock;
        }
        LuckDrawShopRspAction?.Invoke();
    }

    /// <summary>
    /// Hands the drawn goods to listeners without lowering the stock, which falls only when
    /// LuckDrawItemUpdate is called. The one refusal that matches the code above shows a message;
    /// others pass silently.
    /// </summary>
    public void LuckDrawItemGet(draw_lucky_shop_rsp message)
    {
        if (message.Code == FRESH_SHOP_RESPOND_CODE.Ok)
            LuckDrawItemRspAction?.Invoke([.. message.Fgs], (int)message.ShopId);
        else if ((int)message.Code == LuckDrawGoodsLess)
            UICommonMessageBox.ShowMessageBox(
                Loc.Text("LOC_LUCKDRAW_GOT_HINT", LOC_TYPE.l_goods),
                CommonMessageBox.ConfirmOk,
                ""
            );
    }

    protected override void OnLoaded(FreshShopDatabase asset) =>
        mFreshShopBasicDic = asset.SerializableFreshShopData.ToDictionary();

    /// <summary>
    /// Without a network manager the request is dropped, with no error to the caller.
    /// </summary>
    private static void Send(IMessage message) => NetworkManager.sInstance?.Send(message);
}
