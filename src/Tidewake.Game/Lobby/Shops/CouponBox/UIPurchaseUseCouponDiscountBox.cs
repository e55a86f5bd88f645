/*
 * Runs the box that confirms buying or researching a ship with a coupon. Init must come first: it
 * stores the ship, price and money type, takes the best coupon and calls RefreshDiscount, which
 * works out the price and draws it. The entry lit in the list is kept in mSelectedItem and reaches
 * mCurrentCouponDiscount when the choice is confirmed, so a cancelled choice changes no price.
 * Confirming the purchase panel checks the coupon again, sends the request with or without it, and
 * closes the box.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Confirms a ship's purchase or research when a coupon fits it: the coupon that leaves the lowest price comes chosen,
/// the full price is struck beside the new one, and the player may pick another coupon or none.
/// </summary>
public partial class UIPurchaseUseCouponDiscountBox : UIPopBoxBase<UIPurchaseUseCouponDiscountBox>
{
    private const float LoadingFadeSeconds = 0.5f;

    public SceneObject PurchasePanel = null!;
    public SceneObject SelectPanel = null!;
    public Text TitleText = null!;
    public SceneObject PurchaseInfoObj = null!;
    public Text PurchaseTitleText = null!;
    public Text OriginalPurchasePriceText = null!;
    public SceneObject OriginalPurchasePriceLine = null!;
    public Text CurrentPurchasePriceText = null!;
    public SceneObject ResearchInfoObj = null!;
    public Text OriginalResearchPriceText = null!;
    public SceneObject OriginalResearchPriceLine = null!;
    public Text CurrentResearchPriceText = null!;
    public Text PrivateHonorText = null!;
    public Text HonorText = null!;
    public RawImage CouponIcon = null!;
    public SceneObject CouponInfo = null!;
    public Text DiscountText = null!;
    public Text ShipLevelText = null!;
    public Text LeftTimeText = null!;
    public Text CouponUseStateText = null!;
    public CouponDiscountItem ItemPrefab = null!;
    public Transform ItemGridTrans = null!;

    private ShipInfo mShipInfo = null!;
    private int mPrice;
    /// <summary>
    /// Set by RefreshDiscount; equals mPrice when no coupon is in use.
    /// </summary>
    private int mDiscountPrice;
    private COUPON_DISCOUNT_MONEY_TYPE mCouponDiscountMoentyType;
    private MONEY_TYPE mMoneyType;
    private int mPrivateHonor;
    private CouponDiscount? mCurrentCouponDiscount;
    /// <summary>
    /// The entry of the coupon in use, to which a cancelled choice returns; mSelectedItem is the
    /// one lit now.
    /// </summary>
    private CouponDiscountItem? mCurrentItem;
    private CouponDiscountItem? mSelectedItem;
    private ObjectPool<CouponDiscountItem>? mItemPool;

    private static CouponDiscountRuntimeDataManager Coupons => PlayerDataManager.sInstance.CouponDiscountDataManager;

    public CouponDiscount? CurrentCouponDiscount => mCurrentCouponDiscount;
    public int DiscountPrice => mDiscountPrice;

    /// <summary>
    /// A money type other than silver, gold or exp makes both this and IsResearch false: Init then
    /// hides both price columns, and confirming sends nothing.
    /// </summary>
    private bool IsPurchase =>
        mCouponDiscountMoentyType
            is COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountSilver
                or COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold;
    private bool IsResearch => mCouponDiscountMoentyType == COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountExp;
    private ShipLevelInfo Ship => mShipInfo.FirstLevel!;

    /// <summary>
    /// Exp maps to PrivateHonor, and whatever is neither exp nor silver counts as gold.
    /// </summary>
    public static MONEY_TYPE GetCommonMoneyType(COUPON_DISCOUNT_MONEY_TYPE moneyType) =>
        moneyType switch
        {
            COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountExp => MONEY_TYPE.PrivateHonor,
            COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountSilver => MONEY_TYPE.Silver,
            _ => MONEY_TYPE.Gold,
        };

    /// <param name="price">Before the coupon, other discounts taken off.</param>
    /// <param name="privateHonor">For a research, what the ship before it has earned; -1 for a purchase.</param>
    public void Init(ShipInfo shipInfo, int price, COUPON_DISCOUNT_MONEY_TYPE moneyType, int privateHonor)
    {
        (mShipInfo, mPrice, mCouponDiscountMoentyType, mPrivateHonor) = (shipInfo, price, moneyType, privateHonor);
        mMoneyType = GetCommonMoneyType(moneyType);
        // The box can be closed from the choice panel, so each Init puts the panels back.
        PurchasePanel.SetActive(true);
        SelectPanel.SetActive(false);
        PurchaseInfoObj.SetActive(IsPurchase);
        ResearchInfoObj.SetActive(IsResearch);
        PurchaseTitleText.SceneObject.SetActive(IsPurchase);
        if (IsPurchase)
        {
            TitleText.Value = Loc.Text("LOC_SHOP_CONFIRM_TITLE");
            PurchaseTitleText.Value = Loc.Format("LOC_COUPON_PURCHASE", Ship.Name);
        }
        else if (IsResearch)
            TitleText.Value = Loc.Text("LOC_SHIP_RND");
        // Comes after the fields are stored, because RefreshDiscount reads them. A null coupon is
        // drawn there as none in use.
        mCurrentCouponDiscount = Coupons.GetBestCouponDiscount(moneyType, Ship.DescLevel, price);
        RefreshDiscount();
    }

    public void RefreshDiscount()
    {
        // Starts from the full price, so that dropping a coupon undoes the earlier discount.
        mDiscountPrice = mPrice;
        var (original, line, current) = IsResearch
            ? (OriginalResearchPriceText, OriginalResearchPriceLine, CurrentResearchPriceText)
            : (OriginalPurchasePriceText, OriginalPurchasePriceLine, CurrentPurchasePriceText);
        if (mCurrentCouponDiscount is { } coupon)
        {
            mDiscountPrice = coupon.PriceAfter(mPrice);
            original.Value = PriceLine(mPrice, withCoupon: false);
            original.Color = CouponText.Struck;
            line.SetActive(true);
            current.Value = PriceLine(mDiscountPrice, withCoupon: true);
            current.SceneObject.SetActive(true);
            CouponText.ShowDetails(coupon, CouponIcon, CouponInfo, DiscountText, ShipLevelText, LeftTimeText);
            CouponUseStateText.Value = Loc.Text("LOC_COUPON_SELECTED");
        }
        else
        {
            if (!IsResearch)
                original.Value = PriceLine(mPrice, withCoupon: false);
            original.Color = Color.White;
            line.SetActive(false);
            current.SceneObject.SetActive(false);
            CouponText.ShowIcon(null, CouponIcon);
            CouponInfo.SetActive(false);
            CouponUseStateText.Value = Loc.Text("LOC_COUPON_UNSELECTED");
        }
        if (IsResearch)
        {
            // Research is paid from the ship's own honour first, and the rest from honour.
            var own = Math.Min(mPrivateHonor, mDiscountPrice);
            // With a price of 800 to pay and 300 earned by the ship before, 300 and 500 are shown;
            // with 1,000 earned it is 800 and 0.
            PrivateHonorText.Value = Util.ToThousand(own);
            HonorText.Value = Util.ToThousand(mDiscountPrice - own);
        }
    }

    public void OnClickCouponButton()
    {
        PurchasePanel.SetActive(false);
        SelectPanel.SetActive(true);
        // Built anew at each visit, so the list follows the coupons held and the one now in use.
        RefreshCouponSelection();
    }

    public void OnClickCloseButton() => OnClose();

    public void OnClickPurchaseConfirmButton()
    {
        // On failure CheckValidity has already closed the box.
        if (!CheckValidity())
            return;
        if (IsPurchase)
        {
            var cost = mCurrentCouponDiscount != null ? mDiscountPrice : mPrice;
            // The balance is checked here for a purchase alone; a research goes straight to its
            // request.
            if (PlayerDataManager.sInstance.IsMoneyEnough(cost, mMoneyType))
            {
                UILoading.sInstance.Show(LoadingFadeSeconds);
                if (mCurrentCouponDiscount is { } coupon)
                    PlayerDataManager.sInstance.BuyShipUseCouponDiscount(Ship.ShipID, (uint)coupon.CouponId);
                else
                    PlayerDataManager.sInstance.BuyShip(Ship.ShipID);
                AppEventManager.on_event_spend_virtual_currency(
                    Ship.ShipID.ToString(CultureInfo.InvariantCulture),
                    mMoneyType.ToString(),
                    cost.ToString(CultureInfo.InvariantCulture)
                );
            }
            else
                UIManager.sInstance.LessMoneyTo(mMoneyType);
        }
        else if (IsResearch)
        {
            UILoading.sInstance.Show(LoadingFadeSeconds);
            if (mCurrentCouponDiscount is { } coupon)
                PlayerDataManager.sInstance.UnlockShipUseCouponDiscount(Ship.ShipID, (uint)coupon.CouponId);
            else
                PlayerDataManager.sInstance.UnlockShip(Ship.ShipID);
        }
        // Also reached when the money falls short, after LessMoneyTo.
        OnClose();
    }

    public void OnClickSelectConfirmButton()
    {
        PurchasePanel.SetActive(true);
        SelectPanel.SetActive(false);
        // Null both for the entry for none and when no entry is selected. It is set before
        // CheckValidity, which looks at this field and so tests the new coupon.
        mCurrentCouponDiscount = mSelectedItem?.ItemData;
        mCurrentItem = mSelectedItem;
        if (CheckValidity())
            RefreshDiscount();
    }

    public void OnClickSelectCancelButton()
    {
        PurchasePanel.SetActive(true);
        SelectPanel.SetActive(false);
        if (!CheckValidity())
            return;
        // Off before on: when both are the same entry, it ends up lit.
        mSelectedItem?.SetLightIsOn(false);
        mCurrentItem?.SetLightIsOn(true);
        mSelectedItem = mCurrentItem;
    }

    public void RefreshCouponSelection()
    {
        mItemPool ??= new ObjectPool<CouponDiscountItem>(ItemPrefab);
        // The entries of the last visit go back to the pool, so the two item fields are cleared
        // below before they can point at reused ones.
        mItemPool.FreeAll();
        var tier = Ship.DescLevel;
        mCurrentItem = mSelectedItem = null;
        // The entry for none comes first, then the coupons that fit, then those that do not.
        Add(null, isMatched: true);
        foreach (var coupon in Coupons.GetMatchedCouponDiscountList(mCouponDiscountMoentyType, tier, mPrice))
            Add(coupon, isMatched: true);
        foreach (var coupon in Coupons.GetUnmatchedCouponDiscountList(mCouponDiscountMoentyType, tier))
            Add(coupon, isMatched: false);

        void Add(CouponDiscount? coupon, bool isMatched)
        {
            var item = mItemPool.Allocate(ItemGridTrans);
            // A reused entry may still have its old place among the children; moving it last keeps
            // the order of the calls.
            item.Transform.SetAsLastSibling();
            item.ItemData = coupon;
            item.ItemButtonClickListener = OnItemClick;
            // With no coupon in use both sides are null and thus equal for the entry for none,
            // which is lit; with coupon 7 in use, the entry with id 7 is.
            var isCurrent = coupon?.CouponId == mCurrentCouponDiscount?.CouponId;
            if (isCurrent)
                mCurrentItem = mSelectedItem = item;
            item.SetLightIsOn(isCurrent);
            // A coupon that does not fit is still listed, but masked and not clickable.
            item.Mask.SetActive(!isMatched);
            item.ItemButton.Interactable = isMatched;
            item.ItemButtonEffect?.EnableEffect = isMatched;
        }
    }

    /// <summary>
    /// Choosing just moves the light; the price waits for OnClickSelectConfirmButton.
    /// </summary>
    public void OnItemClick(CouponDiscountItem item)
    {
        if (item == mSelectedItem)
            return;
        mSelectedItem?.SetLightIsOn(false);
        mSelectedItem = item;
        item.SetLightIsOn(true);
    }

    protected override void Update()
    {
        // The entries of the choice panel count down by themselves, so this is needed for the
        // purchase panel alone.
        if (PurchasePanel.ActiveSelf && mCurrentCouponDiscount is { IsAlways: false, LeftTime: >= 0 } coupon)
            CouponText.ShowLeftTime(coupon, LeftTimeText);
    }

    // A coupon that ran out while the box was open ends it, with nothing sent.
    private bool CheckValidity()
    {
        // Having no coupon passes, because the inner pattern does not match null; a coupon that is
        // no longer valid goes on to the warning.
        if (mCurrentCouponDiscount is not { IsValid: false })
            return true;
        UICommonMessageBox.ShowMessageBox(Loc.Text("LOC_COUPON_TIMEOUT_WARNING"), CommonMessageBox.ConfirmOk, "");
        OnClose();
        return false;
    }

    private string PriceLine(int price, bool withCoupon)
    {
        var key = IsResearch ? "LOC_TECHTREE_CONFIREM" : "LOC_COUPON_COST";
        var icon = Util.GetMoneyTypeStyle(mMoneyType);
        // A discounted price of 1,500 reads as the coupon sign, the text, a space, then 1,500 with
        // the currency's icon.
        return (withCoupon ? Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.DISCOUNT_COUPON, false) : "")
            + Loc.Text(key)
            + " "
            + Util.WrapHyperQuad(Util.ToThousand(price), icon);
    }
}
