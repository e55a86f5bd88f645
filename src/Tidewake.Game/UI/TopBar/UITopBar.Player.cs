namespace Tidewake.Game.UI;

public partial class UITopBar
{
    public SceneObject PlayerInfo = null!;
    public SceneObject PlayerName = null!;
    public SceneObject PlayerTitle = null!;
    public Text PlayerNameText = null!;
    public Text PlayerTitleText = null!;
    public RawImage PlayerPortraitImage = null!;
    public RawImage PlayerPortraitFrame = null!;
    public Text PlayerGoldText = null!;
    public Text PlayerSilveText = null!;
    public Text PlayerHonorText = null!;
    public Text PlayerMunitionText = null!;
    public Text PlayerCouponText = null!;
    public SceneObject MunitionObj = null!;
    public SceneObject CouponObject = null!;
    public Button BuyExaccountButton = null!;
    public Text ExaccountDayLeftText = null!;

    public void SetMunition(UIPAGE_TYPE pageType) =>
        MunitionObj.SetActive(pageType is UIPAGE_TYPE.SHOPPANEL or UIPAGE_TYPE.EVENT_HUB);

    public void SetCoupon(UIPAGE_TYPE pageType) => CouponObject.SetActive(pageType == UIPAGE_TYPE.SHOPPANEL);

    public void OnExchangeHonor() => UIGoldExchange.sInstance.Show(ExchangeType.PrivateHonor);

    public void OnExchangeSilver() => UIGoldExchange.sInstance.Show(ExchangeType.Silver);

    public void OnOpenVIP()
    {
        ShopPanelManager.ShowVipPay(UIPAGE_TYPE.NONE, null);
        AnalyticsManager.ShopUITrack("main_shop", "harbor_gold_display", "image button", "");
    }

    public void OnOpenMunition() => ShopPanelManager.ShowBuyMunition();

    public void OnOpenCoupon() => UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Coupons);

    public void SetUserInfoPanel() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.AVATAR_INFO);

    private void FollowPlayerData() { }
}
