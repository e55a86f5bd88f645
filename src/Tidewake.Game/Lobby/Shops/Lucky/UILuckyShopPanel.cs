/*
 * Runs the lucky shop from showing to drawing. OnEnable picks the running activity, shows the
 * stock already known and asks the server for the current one. A click goes through AskToDraw, the
 * player's confirmation and Draw, which sets mIsWaiting and sends the request. OnDrawn ends the
 * wait on success and OnDrawAnswer on a refusal; both call Refresh, which redraws everything from
 * the shop manager's stock.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The lucky shop of the running lucky-draw activity: its goods with the stock left of each, and draws of one or of
/// several at the shop's price. The stock comes from the server each time the panel is shown and drops with each draw.
/// </summary>
public partial class UILuckyShopPanel : UIComponent
{
    /// <summary>The server draws this many at once, or what is left when that is fewer.</summary>
    public const int DrawsAtOnce = 10;

    public Text TitleText = null!;
    public Text TimeText = null!;
    public Text LeftText = null!;
    public Text OncePrice = null!;
    public Text ManyPrice = null!;
    public Text ManyText = null!;
    public Button DrawOnceButton = null!;
    public Button DrawManyButton = null!;
    public SceneObject ManyGroup = null!;
    public RectTransform GoodsRoot = null!;
    public SceneObject EmptyHint = null!;
    public UILuckyShopItem ItemTemplate = null!;

    private ObjectPool<UILuckyShopItem>? mItemPool;
    /// <summary>
    /// Chosen once per showing and null when no lucky draw is running; Refresh then shows an empty
    /// page.
    /// </summary>
    private ActivityConfigLuckdraw? mShop;
    /// <summary>
    /// True from sending a draw until its answer. It disables both buttons and keeps AskToDraw from
    /// opening another confirmation.
    /// </summary>
    private bool mIsWaiting;

    private static FreshShopDataManager Shops => FreshShopDataManager.sInstance;

    public IReadOnlyList<UILuckyShopItem> Cards => mItemPool?.AllocatedObjects ?? [];

    public ActivityConfigLuckdraw? Shop => mShop;

    public bool IsWaiting => mIsWaiting;

    protected override void OnEnable()
    {
        base.OnEnable();
        Shops.LuckDrawShopRspAction += Refresh;
        Shops.LuckDrawItemRspAction += OnDrawn;
        NetworkManager.sInstance?.RegisterOnMessageReceived<draw_lucky_shop_rsp>(OnDrawAnswer);
        mShop = AnnounceDataManager.sInstance.GetLuckdrawShopConfig().Find(shop => shop.Config.IsInActivityTimeNow);
        // Shows what is known at once; the answer to the request below then calls Refresh again
        // through LuckDrawShopRspAction.
        Refresh();
        Shops.SendLuckShopList();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shops.LuckDrawShopRspAction -= Refresh;
        Shops.LuckDrawItemRspAction -= OnDrawn;
        NetworkManager.sInstance?.UnregisterOnMessageReceived<draw_lucky_shop_rsp>(OnDrawAnswer);
        // The handlers are off now, so an answer that comes while the panel is hidden could not
        // end the wait.
        mIsWaiting = false;
    }

    /// <summary>
    /// Falls back to 0 without a shop, so the stock can be asked for without a null test.
    /// </summary>
    private int ShopId => mShop?.Config.ActivityId ?? 0;

    /// <summary>What one draw of many takes: ten, or the stock left.</summary>
    public int ManyDraws => Math.Min(DrawsAtOnce, Math.Max(0, Shops.GetDrawItemCount(ShopId)));

    public void Refresh()
    {
        if (this == null)
            return;
        mItemPool ??= new ObjectPool<UILuckyShopItem>(ItemTemplate);
        mItemPool.FreeAll();
        TitleText.Value = mShop?.Config.Title ?? "";
        TimeText.Value = mShop != null ? Loc.Format("LOC_LUCKY_SHOP_ENDS", mShop.Config.GetLeftTimeString()) : "";
        var stock = mShop != null ? Shops.GetDrawItemList(ShopId) : null;
        // Cards are made only once the stock is known. Goods missing from it count as 0 left and
        // show as sold out.
        if (mShop != null && stock != null)
            foreach (var goods in mShop.itemList)
                mItemPool.Allocate(GoodsRoot).SetGoods(goods, stock.GetValueOrDefault(goods.GoodsID));
        EmptyHint.SetActive(Cards.Count == 0);
        var left = Math.Max(0, Shops.GetDrawItemCount(ShopId));
        LeftText.Value =
            left > 0
                ? Loc.Format("LOC_LUCKY_SHOP_TOTAL_LEFT", left)
                : Loc.Text("LOC_LUCKDRAW_GOT_HINT", LOC_TYPE.l_goods);
        var price = mShop?.price ?? 0;
        var money = mShop?.moneyType ?? 0;
        OncePrice.Value = ShopPrice.Of(price, money);
        // With one goods left, many draws would be one: that button goes.
        var many = ManyDraws;
        // With 25 left the button offers 10 draws, with 4 left it offers 4, and with 1 left the
        // group is hidden.
        ManyGroup.SetActive(many > 1);
        // Multiplied as long: a price of 300,000,000 times 10 is 3,000,000,000, more than an int
        // holds.
        ManyPrice.Value = ShopPrice.Of((long)price * many, money);
        ManyText.Value = Loc.Format("LOC_LUCKY_SHOP_DRAW_MANY", many);
        DrawOnceButton.Interactable = left > 0 && !mIsWaiting;
        DrawManyButton.Interactable = many > 1 && !mIsWaiting;
    }

    public void OnClickDrawOnce() => AskToDraw(true);

    public void OnClickDrawMany() => AskToDraw(false);

    private void AskToDraw(bool once)
    {
        if (mShop == null || mIsWaiting)
            return;
        // Counted at the click, and the confirmation names this number; with no stock, many draws
        // come to 0 and nothing is asked.
        var draws = once ? 1 : ManyDraws;
        if (draws < 1)
            return;
        // Kept as long for the text. Draw takes an int, so a larger cost is capped at int.MaxValue
        // instead of wrapping to a negative number.
        var cost = (long)mShop.price * draws;
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_LUCKY_SHOP_CONFIRM", ShopPrice.Of(cost, mShop.moneyType), draws),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
            () => Draw(once, (int)Math.Min(cost, int.MaxValue))
        );
    }

    private void Draw(bool once, int cost)
    {
        // Runs only when the player confirms, so the shop and the money are tested here rather
        // than at the click.
        if (mShop == null || this == null)
            return;
        if (!PlayerDataManager.sInstance.IsMoneyEnough(cost, mShop.moneyType))
        {
            UIManager.sInstance.LessMoneyTo((MONEY_TYPE)mShop.moneyType);
            return;
        }
        // Set before Refresh, which reads it to disable both buttons while the request is under
        // way.
        mIsWaiting = true;
        Refresh();
        Shops.SendLuckShopDraw(once, ShopId);
    }

    private void OnDrawn(List<fresh_goods_state> drawn, int shopId)
    {
        // An answer for another shop neither ends the wait nor changes the stock shown.
        if (this == null || mShop == null || shopId != ShopId)
            return;
        mIsWaiting = false;
        // The drawn goods must leave the stock before Refresh reads it, or the cards would show
        // the old numbers.
        Shops.LuckDrawItemUpdate(drawn, shopId);
        Refresh();
        List<uint> rewards = [];
        List<int> rarities = [];
        // Goods drawn three times add their reward and rarity three times, which keeps both lists
        // equal in length and order. Goods that the activity does not list are skipped.
        foreach (var good in drawn)
            if (mShop.itemList.Find(item => item.GoodsID == (int)good.GoodsId) is { } item)
                for (var i = 0; i < good.BuyNum; i++)
                {
                    rewards.Add((uint)item.RewardID);
                    rarities.Add(item.LuckDrawRarity);
                }
        if (rewards.Count > 0)
            UIGetRewardBox.sInstance.Show(rewards, GetRewardBoxButtonType.Ok, rarities, GetRewardBoxType.GotReward);
    }

    // A drawn-out shop is told by the shop's data; any other refusal here.
    private void OnDrawAnswer(draw_lucky_shop_rsp answer)
    {
        // A success is left to OnDrawn, which ends the wait itself.
        if (this == null || !mIsWaiting || answer.Code == FRESH_SHOP_RESPOND_CODE.Ok)
            return;
        mIsWaiting = false;
        // Needed on a refusal too, as it makes the buttons usable again.
        Refresh();
        if (answer.Code != FRESH_SHOP_RESPOND_CODE.GoodsLess)
            UITipMessageBox.ShowLocId("LOC_OK_FRESH_SHOP_RESPOND_CODE_" + (int)answer.Code, LOC_TYPE.l_error_code);
    }
}
