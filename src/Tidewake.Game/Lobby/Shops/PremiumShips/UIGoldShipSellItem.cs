/*
 * Shows one GoldShipSellData as a card and passes clicks on it back to the entry. SetData stores
 * the entry first, because SetPrice, SetSelect and RefreshNewHint read it from ShipSellData, and
 * then runs them in turn. SetPrice keeps the discounts it found in two fields, which Update
 * watches so as to price the card again once one has run out. The info button opens a page that
 * depends on the entry's currency.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>A ship offer in the grid: the ship, its price with any discount, and its marks.</summary>
public partial class UIGoldShipSellItem : ListItem, IListItem<GoldShipSellData>
{
    public UIShipItemSample ShipItem = null!;
    public SceneObject HighlightGameObject = null!;
    public Text ShipPriceText = null!;
    public UselessPrice OriginalPrice = null!;
    public SceneObject? NewHint;
    public SceneObject DiscountObj = null!;
    public Text DisCountText = null!;

    // A float's own precision: 0.15 shows as 15, not 15.000001.
    private const string SignificantDigits = "G7";

    /// <summary>
    /// Both are as of the last SetPrice and may be null; Update reads their remaining time.
    /// </summary>
    private ActivityConfigDiscount? mActivityDiscount;
    private CouponDiscount? mCouponDiscount;

    public GoldShipSellData? ShipSellData { get; private set; }

    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    public void SetData(GoldShipSellData? entry)
    {
        ShipSellData = entry;
        if (entry?.Ship?.FirstLevel is not { } level)
            return;
        ShipItem.SetGoldSellShip(level);
        SetPrice();
        SetSelect(entry.IsSelected);
        RefreshNewHint();
    }

    /// <summary>
    /// Marks this card only; unmarking the one selected before is left to the tab's
    /// SetCurrentSelectedGoldShip.
    /// </summary>
    public void OnItemClick() => SetSelect(true);

    /// <summary>
    /// Sets the highlight and the entry's own flag together, so that SetData can restore the mark
    /// when an entry is put on a card again.
    /// </summary>
    public void SetSelect(bool on)
    {
        HighlightGameObject.SetActive(on);
        ShipSellData?.SetSelected(on);
    }

    public void ShowNewHint(bool show) => NewHint?.SetActive(show);

    public void RefreshNewHint()
    {
        if (ShipSellData?.Ship?.FirstLevel is not { } level)
            return;
        var news = ShopNewController.sInstance;
        // Coupons is tried before the open-ended range from Task1 upwards; a currency that matches
        // neither gets no mark.
        ShowNewHint(
            ShipSellData.MoneyType switch
            {
                (int)MONEY_TYPE.Coupons => news.IsNewCouponsShip(level.ShipID),
                >= (int)MONEY_TYPE.Task1 => news.IsNewTaskShip(level.ShipID),
                _ => false,
            }
        );
    }

    /// <summary>
    /// Writes the price text from scratch on each call, so repeated calls do not pile up icons. If
    /// an OriginalPrice of 2000 is discounted to 1700 at a fraction of 0.15, the card shows the
    /// discount icon with 1700, the old price beside it and a "-15%" badge.
    /// </summary>
    public void SetPrice()
    {
        if (ShipSellData is not { Ship: { } ship } entry)
            return;
        var shipId = ship.BaseTechTree?.ShipId ?? 0;
        mActivityDiscount = Activities.GetShipDiscountData(shipId);
        var fraction = mActivityDiscount?.GetShipDiscount(entry.MoneyType) ?? 0;
        var price =
            mActivityDiscount != null
                ? Activities.GetDiscountValue(fraction, entry.OriginalPrice)
                : entry.OriginalPrice;
        var isDiscounted = price != entry.OriginalPrice;
        OriginalPrice.SceneObject.SetActive(isDiscounted);
        DiscountObj.SetActive(isDiscounted);
        if (!isDiscounted)
        {
            ShipPriceText.Value = PriceText(entry.OriginalPrice, (MONEY_TYPE)entry.MoneyType);
            // Each further price needs a currency of its own, so the two lists are used only when
            // they are equally long; the parts are joined with " + ".
            if (entry.additionalPrice.Count > 0 && entry.additionalPrice.Count == entry.additionalMoneyType.Count)
                for (var i = 0; i < entry.additionalPrice.Count; i++)
                    ShipPriceText.Value += " + " + PriceText(entry.additionalPrice[i], entry.additionalMoneyType[i]);
        }
        else
        {
            ShipPriceText.Value = DiscountIcon + PriceText(price, (MONEY_TYPE)entry.MoneyType);
            OriginalPrice.SetPrice(ship.BaseTechTree?.BuyPrice ?? 0, (MONEY_TYPE)entry.MoneyType, false);
            DisCountText.Value = "-" + (fraction * 100).ToString(SignificantDigits, CultureInfo.InvariantCulture) + "%";
        }
        // A coupon discount adds only an icon here and leaves the number as it is. The look-up
        // goes by the currency and the first level's DescLevel.
        mCouponDiscount = CouponMoneyOf((MONEY_TYPE)entry.MoneyType) is { } couponMoney
            ? PlayerDataManager.sInstance.CouponDiscountDataManager.GetCouponDiscount(
                couponMoney,
                ship.FirstLevel?.DescLevel ?? 0
            )
            : null;
        // Comes after both branches above, so the coupon icon stands in front of a plain price and
        // of a discounted one.
        if (mCouponDiscount != null)
            ShipPriceText.Value = CouponIcon + ShipPriceText.Value;
    }

    public void OnShipInfoClick()
    {
        if (ShipSellData?.Ship is not { } ship)
            return;
        var shipId = ship.FirstLevel?.ShipID ?? 0;
        switch ((MONEY_TYPE)ShipSellData.MoneyType)
        {
            // A gold ship that is not open in the tech tree matches no case, so the button does
            // nothing for it.
            case MONEY_TYPE.Gold when ship.BaseTechTree is { IsOpen: true }:
                UIManager.sInstance.OpenPage(
                    UIPAGE_TYPE.SHIPDEALPANEL,
                    null,
                    false,
                    page =>
                    {
                        // The deal page is set up in this callback, once OpenPage hands over the
                        // page; a page of another type is left untouched.
                        if (page is not ShipDealPanelManager deal)
                            return;
                        deal.SetReturnToShop();
                        deal.PlayFadeAnim = true;
                        deal.CurrentShipInfo = ShipDataManager.sInstance.GetShipInfo(shipId);
                    },
                    true
                );
                break;
            case MONEY_TYPE.Coupons or MONEY_TYPE.Task1 or MONEY_TYPE.Task2 or MONEY_TYPE.Task3 or MONEY_TYPE.Task4:
                ShipPreviewPage.Show(ship.BaseTechTree?.ShipId ?? 0, null, null, null);
                break;
        }
    }

    /// <summary>Prices a text in its currency: the number with separators, a blank, the currency's icon.</summary>
    public static string PriceText(int price, MONEY_TYPE money) =>
        Util.WrapHyperQuad(Util.ToThousand(price), Util.GetMoneyTypeStyle(money));

    private static string DiscountIcon => Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.DISCOUNT, false);

    private static string CouponIcon => Util.WrapHyperQuad("", GlobalDefine.COMMON_QUAD_STYLES.DISCOUNT_COUPON, false);

    /// <summary>
    /// Null means that the currency has no coupon discounts, and SetPrice then skips the look-up.
    /// </summary>
    private static COUPON_DISCOUNT_MONEY_TYPE? CouponMoneyOf(MONEY_TYPE money) =>
        money switch
        {
            MONEY_TYPE.Gold => COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold,
            MONEY_TYPE.Silver => COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountSilver,
            _ => null,
        };

    protected override void Start()
    {
        base.Start();
        OnClick.AddListener(OnItemClick);
        // The ship card is a button of its own and takes the clicks on its line.
        ShipItem.GetComponent<Button>()?.OnClick.AddListener(OnItemClick);
    }

    protected override void Update()
    {
        base.Update();
        // A coupon discount with IsAlways set has no end, so its LeftTime is ignored. SetPrice
        // looks both discounts up again rather than just dropping the one that ended.
        if (
            (mActivityDiscount != null && mActivityDiscount.ActivityLeftTime < 0)
            || (mCouponDiscount is { IsAlways: false } && mCouponDiscount.LeftTime < 0)
        )
            SetPrice();
    }
}
