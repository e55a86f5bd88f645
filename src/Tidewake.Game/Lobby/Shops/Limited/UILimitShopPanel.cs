namespace Tidewake.Game.Lobby;

/// <summary>
/// The limit shops of the fresh-shop sheet that are switched on, their goods in the order the server keeps them.
/// The shop page asks for them as it loads; the panel shows what has come and follows each answer.
/// </summary>
public partial class UILimitShopPanel : UIComponent
{
    public RectTransform GoodsRoot = null!;
    public SceneObject EmptyHint = null!;
    public UILimitShopItem ItemTemplate = null!;

    private ObjectPool<UILimitShopItem>? mItemPool;
    private FreshShopSingleGoodsState? mWaitingSlot;

    private static FreshShopDataManager Shops => FreshShopDataManager.sInstance;

    public IReadOnlyList<UILimitShopItem> Cards => mItemPool?.AllocatedObjects ?? [];

    protected override void OnEnable()
    {
        base.OnEnable();
        Shops.GetRewardShopListDataAction += Refresh;
        Shops.BuyRewardShopItemRspAction += OnBought;
        NetworkManager.sInstance?.RegisterOnMessageReceived<limit_shop_buy_item_rsp>(OnBuyAnswer);
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shops.GetRewardShopListDataAction -= Refresh;
        Shops.BuyRewardShopItemRspAction -= OnBought;
        NetworkManager.sInstance?.UnregisterOnMessageReceived<limit_shop_buy_item_rsp>(OnBuyAnswer);
        mWaitingSlot = null;
    }

    public void Refresh()
    {
        if (this == null)
            return;
        mItemPool ??= new ObjectPool<UILimitShopItem>(ItemTemplate);
        mItemPool.FreeAll();
        foreach (
            var (id, _) in Shops
                .GetFreshAndRewardShopAllDic()
                .Where(shop => shop.Value.EnableState)
                .OrderBy(shop => shop.Key)
        )
        foreach (var slot in Shops.GetRefreshRewardShopDic(id)?.GoodsList ?? [])
        {
            var card = mItemPool.Allocate(GoodsRoot);
            card.OnBuy = Buy;
            card.SetGoods(slot);
        }
        EmptyHint.SetActive(Cards.Count == 0);
    }

    private void Buy(UILimitShopItem card)
    {
        if (card.Slot is not { } slot)
            return;
        mWaitingSlot = slot;
        Shops.SendRewardShopBuyItem(slot.BasicData.FreshShopID, slot.BasicData.FreshGoodsID);
    }

    private void OnBought(FreshShopSingleGoodsState slot)
    {
        if (this == null)
            return;
        foreach (var card in Cards)
            if (card.Slot == slot)
                card.SetGoods(slot);
        if (slot != mWaitingSlot)
            return;
        mWaitingSlot = null;
        UIGetRewardBox.sInstance.Show(slot.BasicData.RewardID, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
    }

    // The shop's data only takes a success; a refusal is told here, and the good stays as it was.
    private void OnBuyAnswer(limit_shop_buy_item_rsp answer)
    {
        if (this == null || mWaitingSlot == null || answer.Code == FRESH_SHOP_RESPOND_CODE.Ok)
            return;
        mWaitingSlot = null;
        UITipMessageBox.ShowLocId("LOC_OK_FRESH_SHOP_RESPOND_CODE_" + (int)answer.Code, LOC_TYPE.l_error_code);
    }
}
