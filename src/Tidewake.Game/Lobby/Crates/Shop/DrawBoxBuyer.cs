/*
 * Prices the draws of one crate activity and takes a click through payment to the server request.
 * SetPrice fills the single draw's labels and then the multi draw's from mCurBoxData. A buy click
 * goes to DrawBox, which picks a path by key or money type; each path ends in DrawBoxRequest, a
 * dialog or a tip, while a free single draw skips straight to the request. A loading veil covers
 * the waiting, and a static count of the veils held lets the handler of the answer release or
 * forget them. Deriving screens hook in through the virtual methods.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The single and multi draw of a crate activity, as the shop's crate tab and the reward board both offer them:
/// their prices (free, a key or tokens, or money) and how each is paid. The server decides what a draw spends.
/// </summary>
public abstract class DrawBoxBuyer : UIComponent
{
    // A draw waits this long for the server before the veil gives up by itself.
    private const float PaymentVeilSeconds = 100;
    private const float RequestVeilFadeIn = 0.5f;
    private const float TipSeconds = 0.8f;
    private const int KeyItemType = 7;
    private const int KeySubType = 1;

    // The veils that the draw under way holds, all released when its answer refuses it.
    private static int sVeilsHeld;

    public Text Price = null!;
    public Text ButtonText = null!;
    public SceneObject CouponGameObject = null!;
    public Text CouponCount = null!;
    public Button BuyBtn = null!;
    public Button MultiBuyBtn = null!;
    public Text MultiBtnText = null!;
    public Text MultiPrice = null!;
    public Text MultiPriceOld = null!;
    public Button GrayMultiBtn = null!;
    public Text GrayMultiBtnText = null!;
    public Text GrayMultiBtnPrice = null!;
    public Text GrayMultiBtnPriceOld = null!;

    /// <summary>
    /// Not assigned in this class, so a deriving screen has to set it. The click and price methods
    /// do nothing while it is null, but DrawBoxWithGold and DrawBoxRequest assume that it is set.
    /// </summary>
    protected ActivityConfigDrawBox? mCurBoxData;

    protected static AnnounceDataManager Announce => AnnounceDataManager.sInstance;

    /// <summary>Only a key is spent: no token and no money price.</summary>
    public static bool IsKeyOnly(ActivityConfigDrawBox box) => box.TokenId == 0 && box.CouponId >= 1 && box.Price == 0;

    /// <summary>Releases what the refused draw held of the veil.</summary>
    public static void ReleaseRefusedDraw()
    {
        // One Hide answers each Show. A silver draw that goes straight through holds two veils,
        // one from DrawBox and one from DrawBoxRequest, so hiding once would leave the screen
        // covered.
        for (; sVeilsHeld > 0; sVeilsHeld--)
            UILoading.sInstance.Hide();
    }

    /// <summary>A draw's answer came: what it held is the answer's to release.</summary>
    public static void ForgetDrawVeils() => sVeilsHeld = 0;

    public void OnClickBuy()
    {
        if (mCurBoxData is not { } box)
            return;
        BeforeBuying();
        // A free draw needs no payment check, so it goes past DrawBox and holds just the request's
        // veil.
        if (box.FreeDrawTimes > 0 && Announce.GetLeftFreeDrawBoxTimes(box) > 0)
            DrawBoxRequest(false);
        else
            DrawBox(box.MoneyType, box.Price, false);
    }

    public void OnMultiBuy()
    {
        if (mCurBoxData is not { } box)
            return;
        BeforeBuying();
        DrawBox(box.MultiDrawMoneyType, box.MultiPrice, true);
    }

    /// <summary>
    /// Stands in for the multi draw while too few draws are left: it shows a tip and sends nothing.
    /// </summary>
    public void OnGrayMultiBuy()
    {
        BeforeBuying();
        UITipMessageBox.Show(Loc.Text("LOC_CRATE_TIPS", LOC_TYPE.l_error_code), TipSeconds);
    }

    /// <summary>The single draw's price and caption, then the multi draw's.</summary>
    public void SetPrice()
    {
        if (mCurBoxData is not { } box)
            return;
        BeforePrice();
        CouponGameObject.SetActive(false);
        var caption = "";
        if (Announce.GetLeftFreeDrawBoxTimes(box) >= 1 && box.FreeDrawTimes >= 1)
        {
            Price.Value = Loc.Text("LOC_LIMIT_SHOP_FREE");
            caption = Loc.Text("LOC_CRATE_PURCHASE_1_TIME");
            OnPriceShown(PriceKind.Free, []);
        }
        else
        {
            var (stacks, cost, item) = PaymentItem(box);
            // A crate paid only by key comes here even with no key held, so that it shows a count
            // of 0 and the key's cost instead of a money price of 0.
            if ((stacks.Length > 0 && stacks[0].Count >= cost) || IsKeyOnly(box))
            {
                SetCouponOrTokenInfo(ref caption, stacks, cost, item);
                OnPriceShown(PriceKind.KeyOrToken, stacks);
            }
            else
            {
                caption = Loc.Text("LOC_CRATE_PURCHASE_1_TIME");
                Price.Value = string.Format(
                    "{0}{1}",
                    Util.ToThousand(box.Price),
                    Announce.GetHyperByMoneyType(box.MoneyType)
                );
                OnPriceShown(PriceKind.Money, []);
            }
        }
        ButtonText.Value = caption;
        SetMutiDrawPrice();
    }

    /// <summary>
    /// Replaces the caller's caption with the exchange wording. The held count is that of the first
    /// stack, or 0 when there is none.
    /// </summary>
    public void SetCouponOrTokenInfo(ref string caption, ResourceData[] stacks, int cost, int itemId)
    {
        CouponGameObject.SetActive(true);
        var icon = string.Format("<quad class=\"{0}\">", AnnounceDataManager.DivTokenType(itemId));
        caption = Loc.Text("LOC_EXCHANGE");
        CouponCount.Value = string.Format("{0}{1}", stacks.Length > 0 ? stacks[0].Count : 0, icon);
        Price.Value = cost + icon;
    }

    public void SetMutiDrawPrice()
    {
        if (mCurBoxData is not { } box)
            return;
        // A crate without a multi draw hides both versions of the button; otherwise exactly one of
        // them is shown.
        if (box.MultiDrawTimes == 0)
        {
            MultiBuyBtn.SceneObject.SetActive(false);
            GrayMultiBtn.SceneObject.SetActive(false);
            return;
        }
        var icon = Announce.GetHyperByMoneyType(box.MultiDrawMoneyType);
        var price = string.Format("{0}{1}", Util.ToThousand(box.MultiPrice), icon);
        // Greyed when the crate limits its draws and fewer are left than one multi draw takes.
        // With a multi draw of 10 and 7 left it is grey; with Times at 0 there is no limit and it
        // never is.
        var isGrey = Announce.GetDrawBoxLeftTimes(box) < box.MultiDrawTimes && box.Times > 0;
        GrayMultiBtn.SceneObject.SetActive(isGrey);
        MultiBuyBtn.SceneObject.SetActive(!isGrey);
        var (label, priceText, oldText) = isGrey
            ? (GrayMultiBtnText, GrayMultiBtnPrice, GrayMultiBtnPriceOld)
            : (MultiBtnText, MultiPrice, MultiPriceOld);
        label.Value = string.Format(Loc.Text("LOC_CRATE_PURCHASE_MULTI_TIMES"), box.MultiDrawTimes);
        priceText.Value = price;
        // Widened to long before multiplying, so a large price cannot overflow. Ten draws at 300
        // come to 3000: a multi price of 2700 shows 3000 as the old price, while one of 3000 hides
        // it.
        var undiscounted = (long)box.MultiDrawTimes * box.Price;
        oldText.SceneObject.SetActive(box.MultiPrice < undiscounted);
        if (box.MultiPrice < undiscounted)
            oldText.Value = string.Format("{0}{1}", Util.ToThousand(undiscounted), icon);
    }

    public void DrawBox(int moneyType, int price, bool isMultiDraw)
    {
        if (mCurBoxData is not { } box)
            return;
        // Held before any path is chosen, so every path below must either release it or go on to
        // DrawBoxRequest, whose answer settles it. An unhandled money type releases it at once.
        HoldVeil(0, PaymentVeilSeconds);
        // A crate with a token looks up the token's stacks, any other the key's; the chosen path
        // uses them to see whether the draw can go without money.
        var stacks = PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(
            box.TokenId != 0 ? box.TokenId : box.CouponId
        );
        AppEventManager.on_event_spend_virtual_currency(
            box.BaseInfo.Title,
            ((MONEY_TYPE)moneyType).ToString(),
            price.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        // Tested before the money types because such a crate has a price of 0, which any balance
        // of 0 or more would cover, and the single draw would be sent without a key.
        if (IsKeyOnly(box))
            DrawBoxWithCoupons(stacks, isMultiDraw);
        else if (moneyType == (int)MONEY_TYPE.Silver)
            DrawBoxWithSliver(stacks, price, isMultiDraw);
        else if (moneyType == (int)MONEY_TYPE.ArmAssets)
            DrawBoxWithArmAsset(stacks, price, isMultiDraw);
        else if (moneyType == (int)MONEY_TYPE.Gold)
            DrawBoxWithGold(stacks, price, isMultiDraw);
        else
            ReleaseVeil();
    }

    public void DrawBoxWithCoupons(ResourceData[] stacks, bool isMultiDraw)
    {
        // With no stack a tip tells the player what is missing; a first stack that is empty just
        // ends the attempt. Neither sends a request, so both release the veil.
        if (stacks.Length == 0)
        {
            UITipMessageBox.Show(Loc.Text("LOC_COIN_LESS", LOC_TYPE.l_error_code), TipSeconds);
            ReleaseVeil();
        }
        else if (stacks[0].Count > 0)
            DrawBoxRequest(isMultiDraw);
        else
            ReleaseVeil();
    }

    public void DrawBoxWithSliver(ResourceData[] stacks, int price, bool isMultiDraw) =>
        PayInMoney(
            stacks,
            isMultiDraw,
            PlayerDataManager.sInstance.CurrentPlayerData.SliverNum >= price,
            "LOC_EXCHANGE_SILVER_LESS",
            () => UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Silver, onConfirm: () =>
                {
                    // The confirmation can come after this component is gone, and the hook must
                    // not run on it then.
                    if (this != null)
                        OnLeavingForMoney();
                })
        );

    public void DrawBoxWithArmAsset(ResourceData[] stacks, int price, bool isMultiDraw) =>
        PayInMoney(
            stacks,
            isMultiDraw,
            PlayerDataManager.sInstance.CurrentPlayerData.MunitionMoney >= price,
            "LOC_NO_VOUCHER_TIPS",
            () =>
            {
                // The hook runs first, so the screen can react before the munition shop opens.
                OnLeavingForMoney();
                ShopPanelManager.ShowBuyMunition();
            }
        );

    /// <summary>
    /// Unlike the silver and munition paths, gold is asked about before the balance is looked at.
    /// The question names the crate, so its title is fetched first through a callback.
    /// </summary>
    public void DrawBoxWithGold(ResourceData[] stacks, int price, bool isMultiDraw)
    {
        var box = mCurBoxData!;
        // The text cache answers no empty title; the question is then asked without one.
        if (string.IsNullOrEmpty(box.BaseInfo.Title))
            AskForGold(stacks, price, isMultiDraw, "");
        else
            LocalCacheManager.sInstance.GetLocalizedString(box.BaseInfo.Title, title =>
            {
                // The title may arrive after the screen is gone. No dialog is opened then, but the
                // veil from DrawBox is still up and has to be released here.
                if (this != null)
                    AskForGold(stacks, price, isMultiDraw, title);
                else
                    ReleaseVeil();
            });
    }

    /// <summary>Sends the draw; its answer opens the crate's board.</summary>
    public virtual void DrawBoxRequest(bool isMultiDraw)
    {
        var box = mCurBoxData!;
        // Adds to the veil that DrawBox may still hold: a free draw or a confirmed gold draw holds
        // one here, a silver or munition draw two.
        HoldVeil(RequestVeilFadeIn, -1);
        // The last argument tells the draws apart, 1 for multi and 0 for single. How the draw is
        // to be paid is not sent.
        PlayerDataManager.sInstance.AnnounceData.SendActivityRewardRequest(
            box.BaseInfo.ActivityId,
            box.BaseInfo.ActivityType,
            0,
            isMultiDraw ? 1 : 0
        );
    }

    protected enum PriceKind
    {
        Free,
        /// <summary>
        /// Also reported for a crate paid only by key when none is held, so the stacks that come
        /// with it can be empty.
        /// </summary>
        KeyOrToken,
        Money,
    }

    /// <summary>What the single draw's price shows, for marks of the screen's own.</summary>
    protected virtual void OnPriceShown(PriceKind kind, ResourceData[] stacks) { }

    protected virtual void BeforePrice() { }

    /// <summary>Before a buy button acts.</summary>
    protected virtual void BeforeBuying() { }

    /// <summary>The player goes to get more money.</summary>
    protected virtual void OnLeavingForMoney() { }

    /// <summary>
    /// Every veil of a draw should go up through here: one shown directly would be missing from the
    /// count, and a refused draw would leave it up.
    /// </summary>
    protected static void HoldVeil(float fadeIn, float duration)
    {
        UILoading.sInstance.Show(fadeIn, duration);
        sVeilsHeld++;
    }

    protected static void ReleaseVeil()
    {
        UILoading.sInstance.Hide();
        // Kept from going below 0, since the count may already have been reset by an answer when a
        // late callback releases its veil.
        sVeilsHeld = Math.Max(0, sVeilsHeld - 1);
    }

    /// <summary>The tokens when enough are held, else the key: its stacks, the cost of one draw and the item.</summary>
    private static (ResourceData[] Stacks, int Cost, int Item) PaymentItem(ActivityConfigDrawBox box)
    {
        var package = PlayerDataManager.sInstance.ResourcePackage;
        var item = box.TokenId != 0 ? box.TokenId : box.CouponId;
        var stacks = package.GetDataWithItemId(item);
        var cost = 1;
        // With a token price of 5, a first stack of 7 tokens pays 5 tokens, while one of 3 falls
        // back to the key at a cost of 1. Only the first stack is compared, and the item changes
        // together with the stacks so that icon and count match.
        if (box.TokenId >= 1)
        {
            if (stacks.Length > 0 && stacks[0].Count >= box.TokenPrice)
                cost = box.TokenPrice;
            else
                (item, stacks) = (box.CouponId, package.GetDataWithItemId(box.CouponId));
        }
        return (stacks, cost, item);
    }

    /// <summary>Whether the key held is one that expires.</summary>
    protected static bool IsExpiringKey(ResourceData[] stacks) =>
        stacks is [var first, ..]
        && first.ItemInfo is { Type: KeyItemType, SubType: KeySubType }
        && first.UseableLimitTime > 0;

    private void PayInMoney(ResourceData[] stacks, bool isMultiDraw, bool isEnough, string shortKey, Action onOk)
    {
        // A single draw goes ahead with any non-empty stack, whatever the balance; a multi draw
        // needs the money. Holding one key and too little silver, the player can draw once but is
        // asked to get more for the multi draw.
        if ((stacks.Any(stack => stack.Count > 0) && !isMultiDraw) || isEnough)
        {
            DrawBoxRequest(isMultiDraw);
            return;
        }
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            shortKey,
            CommonMessageBox.ConfirmOkAndCancel,
            "LOC_SHOP_CONFIRM_TITLE",
            onOk
        );
        // Nothing was sent, so no answer will come to lift the veil, and it must not cover the
        // dialog just opened.
        ReleaseVeil();
    }

    private void AskForGold(ResourceData[] stacks, int price, bool isMultiDraw, string title)
    {
        // Taken from the label with its icon, so SetPrice must have run. The question then quotes
        // what the button shows, which for a single draw may be a key or token cost instead of
        // gold.
        var shownPrice = isMultiDraw ? MultiPrice.Value : Price.Value;
        UICommonMessageBox.ShowMessageBox(
            string.Format(Loc.Text("LOC_SHOP_CONFIRM_ZERO"), shownPrice, title),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_SHOP_CONFIRM_TITLE"),
            onConfirm: () => PayInGold(stacks, price, isMultiDraw)
        );
        // The player may take any time to answer, so the veil goes now; a confirmed draw raises
        // its own in DrawBoxRequest.
        ReleaseVeil();
    }

    /// <summary>
    /// Runs on confirmation, so the gold balance is read at that moment, while the stacks are those
    /// that DrawBox looked up before the question.
    /// </summary>
    private void PayInGold(ResourceData[] stacks, int price, bool isMultiDraw)
    {
        if (this == null)
            return;
        // A held key or token lets a single draw through before the gold is checked, so a short
        // balance matters only without one or for a multi draw.
        if (!isMultiDraw && stacks.Any(stack => stack.Count >= 1))
            DrawBoxRequest(false);
        else if (PlayerDataManager.sInstance.CurrentPlayerData.Gold < price)
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold, onConfirm: () =>
            {
                if (this != null)
                    OnLeavingForMoney();
            });
        else
            DrawBoxRequest(isMultiDraw);
    }
}
