/*
 * Holds one choice and draws it as soon as ItemData is set, with the help of CouponText. It does
 * not decide what is chosen: a click is passed to ItemButtonClickListener, and the box answers by
 * moving the light with SetLightIsOn.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One entry of the coupon choice: a coupon, or the entry for none.</summary>
public partial class CouponDiscountItem : UIComponent
{
    public RawImage Icon = null!;
    public SceneObject CouponInfo = null!;

    /// <summary>The words of the entry for none, which has no coupon to describe.</summary>
    public SceneObject NoCoupon = null!;
    public Text DiscountText = null!;
    public Text ShipLevelText = null!;
    public Text LeftTimeText = null!;
    public SceneObject Light = null!;
    public Button ItemButton = null!;
    public ButtonEffect? ItemButtonEffect;
    public SceneObject Mask = null!;
    public Action<CouponDiscountItem>? ItemButtonClickListener;

    private CouponDiscount? mItemData;

    public CouponDiscount? ItemData
    {
        get => mItemData;
        set
        {
            mItemData = value;
            // Both branches below set CouponInfo the opposite way, so a reused entry never shows
            // the two texts together.
            NoCoupon.SetActive(value == null);
            if (value == null)
            {
                CouponText.ShowIcon(null, Icon);
                CouponInfo.SetActive(false);
            }
            else
                CouponText.ShowDetails(value, Icon, CouponInfo, DiscountText, ShipLevelText, LeftTimeText);
        }
    }

    public void SetLightIsOn(bool isOn) => Light.SetActive(isOn);

    public void Click() => ItemButtonClickListener?.Invoke(this);

    protected override void Update()
    {
        // Counts down while time is left; below zero the last text stays.
        if (mItemData is { IsAlways: false, LeftTime: >= 0 } coupon)
            CouponText.ShowLeftTime(coupon, LeftTimeText);
    }
}
