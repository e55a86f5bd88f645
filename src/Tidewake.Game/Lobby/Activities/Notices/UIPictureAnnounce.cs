/*
 * Drives one pane through two RefrashPage overloads, one for notices and one for the
 * first-recharge reward. Both hide all buttons first, then load picture and text and store the
 * shown config in mBaseConfig, which the clicks, the reward answer and OnDestroy read. A reward's
 * claim runs from OnGotoClick to the server and back to OnActivityRewardResponse, which is
 * subscribed only while the page is enabled. A notice's clicks go on to the base class, which uses
 * the target that SetupFirstButton parsed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A notice with a picture, or the first-recharge reward: the shop until the first top-up, then its claim. In the
/// second case the first button's page is the state: "23" while the shop is offered, empty while the claim is.
/// </summary>
public partial class UIPictureAnnounce : UIActivityAnnouceBase
{
    private const int FirstRechargeRewardType = 19;
    /// <summary>
    /// Kept in mPage as a state; OnOrangeButtonClick jumps by ShopJump and does not parse this.
    /// </summary>
    private const string ShopPage = "23";
    private const int ShopJump = 23;

    public SceneObject Loading = null!;
    public RawImage? Picture;
    public Button OrangeButton = null!;
    public Text? Content;
    public SceneObject MiddleBtn = null!;
    public SceneObject LeftBtn = null!;
    public SceneObject RightBtn = null!;
    public Text? MidText;
    public Text? LeftText;
    public Text? RightText;

    /// <summary>Given by the board; runs after a first-recharge reward has been claimed.</summary>
    public Action? OnFirstRechargeRewardReceive;

    /// <summary>
    /// The config last filled in, notice or reward. The inherited mConfig is set by notices alone,
    /// and even when the page is inactive.
    /// </summary>
    private ActivityConfigBase? mBaseConfig;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>A notice.</summary>
    public void RefrashPage(ActivityConfigBase config)
    {
        mConfig = config;
        HideAllButtons();
        if (!SceneObject.ActiveSelf)
            return;
        LoadPicture(config);
        Resolve(config.Content, Content);
        var isFirstParsed = SetupFirstButton(config);
        if (!SetupSecondButton(config))
        {
            // The button moves onto the picture only if there is a picture address and Goto is
            // showing. The latter matters for limited offers: SetupButton hides Goto when the
            // offer cannot be shown, and a placed button must not bring it back.
            if (
                isFirstParsed
                && !string.IsNullOrEmpty(config.IconUrl)
                && Goto.SceneObject.ActiveSelf
                && AnnounceDataManager.sInstance.GetNoticeById(config.ActivityId) is { } notice
            )
                PlaceFirstButton(config, notice.button_pos);
            SecondButton.SceneObject.SetActive(false);
        }
        // Replaces a reward shown before, so that OnGotoClick no longer takes a click for a claim.
        mBaseConfig = config;
    }

    /// <summary>A first-recharge reward.</summary>
    public void RefrashPage(ActivityConfigData? data, ActivityConfigBase config, Action? onReceived)
    {
        HideAllButtons();
        if (config.ActivityType != FirstRechargeRewardType)
            return;
        // Missing data counts as no rewards, which leaves the page without buttons.
        foreach (var reward in data?.FirstRechargeRewards ?? [])
        {
            if (reward.BaseConfig.ActivityId == config.ActivityId)
                SetFirstRechargeRewardPage(reward.BaseConfig);
        }
        OnFirstRechargeRewardReceive = onReceived;
    }

    public override void OnGotoClick()
    {
        // Only an empty page means a claim; null, as before any fill, does not match and goes to
        // the base class.
        if (mBaseConfig is { ActivityType: FirstRechargeRewardType } reward && mPage == "")
        {
            NetworkManager.sInstance.Send(
                new active_reward_req { ActiveId = (uint)reward.ActivityId, ActiveType = (uint)reward.ActivityType }
            );
            return;
        }
        base.OnGotoClick();
    }

    public void OnOrangeButtonClick()
    {
        if (mBaseConfig is not { } config)
            return;
        // The jump needs the shop state, a page that is not empty; the click is reported either
        // way.
        if (config.ActivityType == FirstRechargeRewardType && !string.IsNullOrEmpty(mPage))
        {
            UIAnnouncement.sInstance?.OnCloseAnnouncementClick();
            UIManager.sInstance.JumpToPageById(ShopJump, -1);
        }
        AnalyticsManager.AnnouceTagAndBtnClicks("LOC_SHOP_PANEL", "Btn", config.ActivityId);
    }

    /// <summary>What the placed buttons may be bound to.</summary>
    public void OnBtnClick() => OnGotoClick();

    public void OnActivityRewardResponse(active_reward_rsp answer)
    {
        if (answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok)
        {
            Log.Info("Picture Annouce OnActvityRewardResponse result = " + answer.Result);
            return;
        }
        // Compared as wide numbers, so that a negative configured id never matches.
        if (
            mBaseConfig is not { } config
            || answer.ActiveId != (long)config.ActivityId
            || answer.ActiveType != (long)config.ActivityType
        )
            return;
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(answer.RewardRecord ?? new reward_detailed()).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
        // With the button gone, the same reward cannot be claimed again from here.
        Goto.SceneObject.SetActive(false);
        OnFirstRechargeRewardReceive?.Invoke();
    }

    public void HideAllButtons()
    {
        foreach (var button in (SceneObject[])[OrangeButton.SceneObject, Goto.SceneObject, SecondButton.SceneObject])
            button.SetActive(false);
        foreach (var placed in (SceneObject[])[MiddleBtn, LeftBtn, RightBtn])
            placed.SetActive(false);
    }

    public void ShowPicture(Texture? texture)
    {
        if (Picture == null)
            return;
        Picture.Texture = texture;
        Picture.Enabled = true;
    }

    public void HidePicture()
    {
        if (Picture == null)
            return;
        Picture.Enabled = false;
        if (Picture.Texture != null)
            Picture.Texture = null;
    }

    public void EnableLoadingHint() => Loading.SetActive(true);

    public void DisableLoadingHint() => Loading.SetActive(false);

    protected override void Awake()
    {
        base.Awake();
        // Keeps the image from being drawn before it has a texture.
        HidePicture();
        OrangeButton.OnClick.AddListener(OnOrangeButtonClick);
    }

    protected override void OnEnable() => Player.AnnounceData.OnGetRewardResponse += OnActivityRewardResponse;

    // Shown again, the page fetches its picture again, from memory as a rule.
    protected override void OnDisable()
    {
        // Paired with OnEnable, so a hidden page does not react to answers and is not subscribed
        // twice when shown again.
        Player.AnnounceData.OnGetRewardResponse -= OnActivityRewardResponse;
        HidePicture();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OrangeButton.OnClick.RemoveListener(OnOrangeButtonClick);
        if (mBaseConfig != null)
            LocalCacheManager.sInstance?.ReleaseCachedTexture(mBaseConfig.IconUrl);
    }

    private void LoadPicture(ActivityConfigBase config) =>
        LoadPicture(config, EnableLoadingHint, DisableLoadingHint, ShowPicture);

    private void SetFirstRechargeRewardPage(ActivityConfigBase reward)
    {
        // An inactive page is left unfilled, and mBaseConfig keeps its former value.
        if (!SceneObject.ActiveInHierarchy)
            return;
        LoadPicture(reward);
        // The page is shared with the notices: a notice's text is not to stay under the reward's picture.
        if (Content != null)
            Content.Value = "";
        Resolve(reward.Content, Content);
        var record = Player.AnnounceData.GetActiveUsrInfo(reward.ActivityId, FirstRechargeRewardType);
        // Starts from the shop state, which stands when the player has no record. A record with
        // Amount 1 and LastLoginRecvTime 0 switches to the claim: Goto shown, page empty. Any
        // other record, such as one with a receive time set, leaves both buttons hidden.
        mPage = ShopPage;
        OrangeButton.SceneObject.SetActive(true);
        if (record is { Amount: 1, LastLoginRecvTime: 0 })
        {
            if (ButtonText != null)
                ButtonText.Value = Loc.Text("LOC_ACCEPT");
            Goto.SceneObject.SetActive(true);
            OrangeButton.SceneObject.SetActive(false);
            mPage = "";
        }
        else if (record != null)
            OrangeButton.SceneObject.SetActive(false);
        mBaseConfig = reward;
    }

    // With one description only, the first button stands where the notice places it on the picture.
    private void PlaceFirstButton(ActivityConfigBase config, uint position)
    {
        // Position 1, for example, shows LeftBtn.
        var placed = position switch
        {
            0 => MiddleBtn,
            1 => LeftBtn,
            2 => RightBtn,
            _ => null,
        };
        placed?.SetActive(true);
        Goto.SceneObject.SetActive(false);
        // Only the caption is needed: SetupFirstButton has already stored the address, page and
        // data that a click on the placed button will use.
        config.TryParseButtonTextJson(out var text, out _, out _, out _);
        // All three captions are set, though only the button chosen above is visible.
        Resolve(text, MidText);
        Resolve(text, LeftText);
        Resolve(text, RightText);
    }
}
