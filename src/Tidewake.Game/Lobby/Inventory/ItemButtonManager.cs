/*
 * Shows one entry of the stores in a cell that is reused for different kinds. Setting ItemData
 * picks the paint, coupon or plain look by the entry's type, and each look hides what the others
 * may have left. The paint, coupon, premium-day and highlight objects are null until first needed,
 * so the Make methods run before they are filled. A toggle switches the highlight and, when on,
 * passes through Click to the listener.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One cell of the stores' grid: a stack, a currency, a paint or a coupon.</summary>
public partial class ItemButtonManager : UIComponent
{
    public RawImage Icon = null!;
    public Text Num = null!;
    public SceneObject? Paint;
    public SceneObject? Coupon;
    public SceneObject? PaintWarning;
    public SceneObject? PaintRedPoint;
    public Text? PaintText;
    public Text? ExAccountDay;
    public SceneObject? CouponRedPoint;
    public Text? CouponShipLevelText;
    public Text? CouponLeftTimeText;
    public Text? CouponDiscountText;
    public SceneObject? Light;
    public Toggle Toggle = null!;
    /// <summary>
    /// While true, a fallen count does not choose the cell again in the ItemData setter.
    /// </summary>
    public bool IsFirstChose;
    public Action<ItemButtonManager>? ItemButtonClickListener;

    private bool mIsCouldClick;
    private bool mIsRreshInfoPanel;
    private ResourceData? mItemData;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public ResourceData? ItemData
    {
        get => mItemData;
        set
        {
            // A smaller count, such as 10 falling to 7 after a sale, keeps the cell chosen and has
            // its details shown anew; any other change unchooses it. The test must precede the
            // assignment, as it needs the old count.
            if (mItemData != null && value != null && value.Count < mItemData.Count)
                mIsRreshInfoPanel = true;
            else
                Toggle.IsOn = false;
            mItemData = value;
            // A null entry, or one without ItemInfo, matches no case and leaves the look as it
            // was.
            switch ((RESOURCE_TYPE?)value?.ItemInfo?.Type)
            {
                case RESOURCE_TYPE.RtPaint:
                    SetButtonForPaint();
                    break;
                case RESOURCE_TYPE.RtCouponDiscount:
                    SetButtonForCoupon();
                    break;
                case not null:
                    SetButton();
                    break;
            }
            if (mIsRreshInfoPanel && !IsFirstChose)
            {
                Toggle.IsOn = true;
                // Called outright, since setting IsOn on a toggle that is already on need not
                // raise OnToggle.
                Click();
            }
            mIsRreshInfoPanel = false;
        }
    }

    public void SetButton()
    {
        var row = mItemData!.ItemInfo!;
        ResourceLoadHelper.LoadTexture(GlobalDefine.RESOURCE_ICON_PATH + row.IconString, Icon);
        Num.Value = Util.ToThousand(mItemData.Count);
        ShowPremiumDays(mItemData.ExAccountDay);
        SetDefaultShow(true);
    }

    /// <summary>
    /// With false the cell is emptied and ignores clicks. Paint and Coupon may not have been made,
    /// and then there is nothing to hide.
    /// </summary>
    public void SetDefaultShow(bool isOwned)
    {
        Icon.SceneObject.SetActive(isOwned);
        Num.SceneObject.SetActive(isOwned);
        Paint?.SetActive(false);
        Coupon?.SetActive(false);
        SetLightIsOn(isOwned && Toggle.IsOn);
        Toggle.Interactable = isOwned;
        mIsCouldClick = isOwned;
    }

    public void SetButtonForPaint()
    {
        var row = mItemData!.ItemInfo!;
        Icon.SceneObject.SetActive(true);
        ResourceLoadHelper.LoadTexture(GlobalDefine.UIPAINT_ICON_PATH + row.Icon, Icon);
        Num.SceneObject.SetActive(false);
        // Clears the days that an earlier entry may have left in this cell.
        ShowPremiumDays("");
        MakePaintParts();
        Paint.SetActive(true);
        Coupon?.SetActive(false);
        var paintId = row.SubType;
        if (
            Player.ShipPaintRunDataManger.GetPaint(paintId) is { } owned
            && PaintInfoDataManager.sInstance.GetPaintInfoData(paintId) is { } paint
        )
        {
            PaintText.SceneObject.SetActive(!owned.IsAlways);
            if (!owned.IsAlways)
                PaintText.Value = Util.ConvertScendsToSingelUnitString(owned.LeftTime);
            // Warns when the paint is for certain ships and the player owns none of them. For
            // ships 11 and 12, owning either is enough; an empty list gives no warning.
            PaintWarning.SetActive(
                paint.BuyShipIdArray.Length > 0
                    && !paint.BuyShipIdArray.Any(ship => Player.ShipPackage.GetOwnShipData(ship) != null)
            );
            SetupPaintRedPoint();
        }
        (Toggle.Interactable, mIsCouldClick) = (true, true);
    }

    public void SetButtonForCoupon()
    {
        var row = mItemData!.ItemInfo!;
        Icon.SceneObject.SetActive(true);
        ResourceLoadHelper.LoadTexture(GlobalDefine.COUPON_ICON_PATH + row.IconString, Icon);
        Num.SceneObject.SetActive(false);
        ShowPremiumDays("");
        MakeCouponParts();
        Coupon.SetActive(true);
        Paint?.SetActive(false);
        // Found by the entry's own InstanceId, where a paint is found by its row's SubType.
        if (Player.CouponDiscountDataManager.GetCouponDiscountByCouponId((ulong)mItemData.InstanceId) is { } coupon)
        {
            // The present text is handed over to be kept for a discount type other than 1 or 2.
            // Halves round to even, so a share of 0.125 becomes -12.5 and reads -12%.
            CouponDiscountText.Value = DiscountText(coupon, CouponDiscountText.Value);
            CouponLeftTimeText.SceneObject.SetActive(!coupon.IsAlways);
            if (!coupon.IsAlways)
                CouponLeftTimeText.Value = Util.ConvertScendsToSingelUnitString(coupon.LeftTime);
            CouponShipLevelText.Value = TierRange(coupon);
            SetupCouponDiscountRedPoint();
        }
        (Toggle.Interactable, mIsCouldClick) = (true, true);
    }

    /// <summary>An amount of 500 reads -500 and the coupon's currency; a share of 0.2 reads -20%.</summary>
    public static string DiscountText(CouponDiscount coupon, string unchanged) =>
        coupon.DiscountType switch
        {
            2 => Util.WrapHyperQuad(
                Util.ToThousand((long)Math.Round(-coupon.DiscountValue, MidpointRounding.ToEven)),
                Util.GetMoneyTypeStyle(coupon.MoneyType)
            ),
            1 => (long)Math.Round(-coupon.DiscountValue * 100, MidpointRounding.ToEven) + "%",
            _ => unchanged,
        };

    /// <summary>
    /// Tiers 3 to 5 read III-V; 4 to 4 reads just IV.
    /// </summary>
    public static string TierRange(CouponDiscount coupon) =>
        Util.ToRoman(coupon.ShipTierMin)
        + (coupon.ShipTierMax != coupon.ShipTierMin ? "-" + Util.ToRoman(coupon.ShipTierMax) : "");

    public void SetLightIsOn(bool isOn)
    {
        // Switching off a highlight that was never made must not make one, or each cell of the
        // grid would get its own.
        if (!isOn && Light == null)
            return;
        MakeLight();
        Light.SetActive(isOn);
    }

    public void Click()
    {
        // OnToggle and the ItemData setter both come here, so the cell has to be both usable and
        // on.
        if (!mIsCouldClick || !Toggle.IsOn)
            return;
        // The listener runs before the red point is read again, so a mark it clears goes at once.
        ItemButtonClickListener?.Invoke(this);
        if (mItemData?.ItemInfo?.Type == (int)RESOURCE_TYPE.RtPaint)
            SetupPaintRedPoint();
        else if (mItemData?.ItemInfo?.Type == (int)RESOURCE_TYPE.RtCouponDiscount)
            SetupCouponDiscountRedPoint();
    }

    /// <summary>
    /// Does nothing until MakePaintParts has made the dot.
    /// </summary>
    public void SetupPaintRedPoint() =>
        PaintRedPoint?.SetActive(
            mItemData?.ItemInfo is { } row
                && ItemInfoDataManager.sInstance.GetWarehousePaintRedInfo().Contains((uint)row.SubType)
        );

    public void SetupCouponDiscountRedPoint() =>
        CouponRedPoint?.SetActive(
            mItemData != null
                && ItemInfoDataManager.sInstance.GetCouponDiscountRedInfo().Contains((uint)mItemData.InstanceId)
        );

    private void ShowPremiumDays(string days)
    {
        // An empty text makes no label, but it does go on to clear and hide one made earlier.
        if (days.Length == 0 && ExAccountDay == null)
            return;
        MakePremiumDays();
        ExAccountDay.Value = days;
        ExAccountDay.SceneObject.SetActive(days.Length > 0);
    }

    /// <summary>
    /// The highlight follows the toggle both ways, while the listener hears only of switching on.
    /// </summary>
    private void OnToggle(bool isOn)
    {
        SetLightIsOn(isOn);
        if (isOn)
            Click();
    }
}
