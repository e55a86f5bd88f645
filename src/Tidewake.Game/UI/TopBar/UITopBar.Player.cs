/*
 * Shows the captain's name, title, portrait, money and premium time in the bar, and opens the
 * pages behind them. FollowPlayerData subscribes to the player data when the bar starts and fills
 * the labels once; after that each update redraws them all through OnUpdatePlayerData, until
 * OnDestroy unsubscribes. Munition and coupons are the exception in visibility: their amounts are
 * refreshed with the rest, but their objects show only on certain pages.
 */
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

    /// <summary>
    /// Show switches the munition and coupon objects off on each page change, so this and SetCoupon
    /// must be called after it to have a lasting effect.
    /// </summary>
    public void SetMunition(UIPAGE_TYPE pageType) =>
        MunitionObj.SetActive(pageType is UIPAGE_TYPE.SHOPPANEL or UIPAGE_TYPE.EVENT_HUB);

    public void SetCoupon(UIPAGE_TYPE pageType) => CouponObject.SetActive(pageType == UIPAGE_TYPE.SHOPPANEL);

    public void OnExchangeHonor() => UIGoldExchange.sInstance.Show(ExchangeType.PrivateHonor);

    public void OnExchangeSilver() => UIGoldExchange.sInstance.Show(ExchangeType.Silver);

    public void OnOpenVIP()
    {
        ShopPanelManager.ShowVipPay(ExchangeType.None, null);
        AnalyticsManager.ShopUITrack("main_shop", "harbor_gold_display", "image button", "");
    }

    public void OnOpenMunition() => ShopPanelManager.ShowBuyMunition();

    public void OnOpenCoupon() => UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Coupons);

    public void SetUserInfoPanel()
    {
        UIManager.sInstance.OpenOwnProfile();
        AnalyticsManager.UiInteraction("port_main_menu", "mm_profile", "", "btn");
    }

    /// <summary>
    /// Ignores the table and redraws everything from the player data. It is a named method so that
    /// OnDestroy can remove the same listener.
    /// </summary>
    public void OnUpdateFuncdTable(object? table) => OnUpdatePlayerData();

    /// <summary>
    /// Without a current player it returns early and the labels keep what they last showed.
    /// </summary>
    public void OnUpdatePlayerData()
    {
        if (PlayerDataManager.sInstance.CurrentPlayerData is not { } player)
            return;
        PlayerHonorText.Value = Util.ToThousand(player.Honor);
        PlayerGoldText.Value = Util.ToThousand(player.Gold);
        PlayerSilveText.Value = Util.ToThousand(player.SliverNum);
        PlayerMunitionText.Value = Util.ToThousand(player.MunitionMoney);
        PlayerCouponText.Value = Util.ToThousand(player.CouponMoney);
        ShowPremiumTime(player.ExAccountLeftTime);
        PlayerNameText.Value = Util.GetTagName(player.FleetTag, player.Name);
        // An id without title data gives null, which empties the text and hides the title's
        // object.
        var title = TitleDataManager.sInstance.GetTitleData(player.TitleId);
        PlayerTitleText.Value = title?.GetLocTitleName() ?? "";
        PlayerTitle.SetActive(title != null);
        ShowPortrait(player);
    }

    /// <summary>
    /// Mirrors FollowPlayerData: a subscription added there must be removed here, or the player
    /// data would go on calling a destroyed bar.
    /// </summary>
    protected override void OnDestroy()
    {
        PlayerDataManager.sInstance.OnUpdatePlayerData -= OnUpdatePlayerData;
        PlayerDataManager.sInstance.MessageHandler.onUpdateRoleFuncdTable.RemoveListener(OnUpdateFuncdTable);
    }

    /// <summary>
    /// The subscriptions only tell of later changes, so the last call fills in what is already
    /// known.
    /// </summary>
    private void FollowPlayerData()
    {
        PlayerDataManager.sInstance.OnUpdatePlayerData += OnUpdatePlayerData;
        PlayerDataManager.sInstance.MessageHandler.onUpdateRoleFuncdTable.AddListener(OnUpdateFuncdTable);
        OnUpdatePlayerData();
    }

    // An hour that has begun counts as a whole one.
    private void ShowPremiumTime(long secondsLeft)
    {
        // The button and the label exclude each other: at zero seconds or fewer the offer to buy
        // stands in place of the time left.
        BuyExaccountButton.SceneObject.SetActive(secondsLeft <= 0);
        ExaccountDayLeftText.SceneObject.SetActive(secondsLeft > 0);
        // Rounds up to whole hours, then splits off the days: 90,001 seconds are just over 25
        // hours, count as 26, and give 1 day and 2 hours. The cast to double keeps the fraction
        // that Ceiling needs.
        var (days, hours) = Math.DivRem(
            (int)Math.Ceiling((double)secondsLeft / TimeSpan.SecondsPerHour),
            TimeSpan.HoursPerDay
        );
        // A part that is zero is left out, and Trim removes the space that would stand beside it:
        // 86,400 seconds show the day alone.
        ExaccountDayLeftText.Value =
            $"{(days > 0 ? Util.NumToDay(days, true) : "")} {(hours > 0 ? Util.NumToHour(hours) : "")}".Trim();
    }

    private void ShowPortrait(PlayerData player)
    {
        ResourceLoadHelper.LoadTexture(
            AvatarManager.sInstance.GetAvatarInfo(player.AvatarId)?.IconPath,
            PlayerPortraitImage
        );
        var frame = AvatarManager.sInstance.GetAvatarFrameInfo(player.AvatarFrameId);
        // A missing frame and a void one are both hidden, and no texture is loaded for them.
        PlayerPortraitFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.IconPath, PlayerPortraitFrame);
    }
}
