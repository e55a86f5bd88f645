/*
 * Turns a coupon into icon, label, tier range and time left for the purchase box and its choice
 * entries, so that both read the same. ShowDetails writes them all at once; ShowLeftTime is then
 * called alone from their Update methods to keep the countdown going.
 */
namespace Tidewake.Game.Lobby;

/// <summary>How a coupon describes itself, in the box and in its choice list alike.</summary>
public static class CouponText
{
    public static readonly Color Struck = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>"-20%" for a fraction, "-1,500" and the currency for an amount; null for another kind.</summary>
    public static string? DiscountLabel(CouponDiscount coupon) =>
        coupon.DiscountType switch
        {
            CouponDiscount.PERCENTAGE => "-"
                + (int)MathF.Round(coupon.DiscountValue * 100, MidpointRounding.ToEven)
                + "%",
            CouponDiscount.DIRECT => Util.WrapHyperQuad(
                Util.ToThousand(-(int)MathF.Round(coupon.DiscountValue, MidpointRounding.ToEven)),
                Util.GetMoneyTypeStyle(coupon.MoneyType)
            ),
            _ => null,
        };

    /// <summary>
    /// One numeral when both ends are equal, as for 5 and 5; for 5 and 8 the two are joined by a
    /// dash.
    /// </summary>
    public static string Tiers(CouponDiscount coupon) =>
        coupon.ShipTierMax == coupon.ShipTierMin
            ? Util.ToRoman(coupon.ShipTierMin)
            : Util.ToRoman(coupon.ShipTierMin) + "-" + Util.ToRoman(coupon.ShipTierMax);

    /// <summary>Keeps the icon that is shown when the coupon has no item row.</summary>
    public static void ShowIcon(CouponDiscount? coupon, RawImage icon)
    {
        if (coupon == null)
        {
            // Having no coupon has a picture of its own, unlike a coupon without an item row,
            // which leaves the icon alone.
            ResourceLoadHelper.LoadTexture(GlobalDefine.COUPON_ICON_PATH + GlobalDefine.COUPON_ICON_EMPTY, icon);
            return;
        }
        if (ItemInfoDataManager.sInstance.GetItemInfoDatas(CouponItemType, (int)coupon.ConfigId) is [var row, ..])
            ResourceLoadHelper.LoadTexture(GlobalDefine.COUPON_ICON_PATH + row.IconString, icon);
    }

    public static void ShowDetails(
        CouponDiscount coupon,
        RawImage icon,
        SceneObject info,
        Text discount,
        Text tiers,
        Text leftTime
    )
    {
        ShowIcon(coupon, icon);
        info.SetActive(true);
        if (DiscountLabel(coupon) is { } label)
            discount.Value = label;
        // A coupon that does not run out shows no time, and its LeftTime is not read.
        leftTime.SceneObject.SetActive(!coupon.IsAlways);
        if (!coupon.IsAlways)
            ShowLeftTime(coupon, leftTime);
        tiers.Value = Tiers(coupon);
    }

    public static void ShowLeftTime(CouponDiscount coupon, Text leftTime) =>
        leftTime.Value = Util.ConvertScendsToSingelUnitString(coupon.LeftTime, OnlyDays: false, CountDown: true);

    /// <summary>
    /// Item type under which a coupon's ConfigId is looked up for its icon.
    /// </summary>
    private const int CouponItemType = 15;
}
