/*
 * Fills and runs the first-purchase reward window, which is hidden on closing and shown again
 * rather than rebuilt. ShowPanel is the entry: it binds the buttons once, reads the current
 * activity, draws rewards and button state, then subscribes to the runtime's events. A claim goes
 * out through SendForRewardReq and comes back through OnGetRewardRsp, while SetButton also runs on
 * each change of user data. The activity read by ShowPanel is kept in mRewardConfig, which the
 * claim and the check of its answer both use.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The first-purchase reward: its items and picture, and either the way to the shop or, once paid, the claim.
/// </summary>
public partial class VelmFirstRechargeRewardPanel : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    private const int PictureDays = 30;
    private const int NoState = 0;
    private const int ReadyToClaim = 1;

    public Button CloseButton = null!;
    public Button RechargeButton = null!;
    public Button GetRewardButton = null!;
    public Button? PreviewShipButton;
    public RectTransform RewardGridTrans = null!;
    public UIGameItemBox RewardGameItem = null!;
    public RawImage BgRawImage = null!;

    private ActivityConfigVelmFirstRecharge? mRewardConfig;
    private ObjectPool<UIGameItemBox>? mRewardItemPool;
    private string mJumpToPage = "";
    private string mJumpToData = "";
    private GameItemBase? mShipItem;
    private Action? mOnCloseAction;
    /// <summary>
    /// Set once the runtime handlers are attached and never cleared, so that showing the panel
    /// again does not attach them twice.
    /// </summary>
    private bool mIsListening;
    private bool mIsBound;

    private static AnnounceRuntimeData? Runtime => PlayerDataManager.sInstance.AnnounceData;

    public void ShowPanel(Action? onClose)
    {
        Bind();
        mOnCloseAction = onClose;
        // The activity is read anew at each showing and must be set before SetRewards, which draws
        // from it.
        mRewardConfig = AnnounceDataManager.sInstance.GetVelmFirstRechargeActivity();
        SetRewards();
        SetButton();
        SceneObject.SetActive(true);
        Listen();
    }

    public void SetRewards()
    {
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(RewardGameItem);
        // Boxes of the previous showing go back to the pool first, otherwise the rewards would
        // pile up in the grid.
        mRewardItemPool.FreeAll();
        if (mRewardConfig is not { } activity)
            return;
        var items = activity.ActivityReward.ToGameItemArray();
        foreach (var item in items)
            mRewardItemPool.Allocate(RewardGridTrans).SetGameItem(item);
        // The one thing that a ship preview could show: the first ship of the reward.
        mShipItem = Array.Find(items, item => item.ItemType == GameItemType.SHIP);
        // With no ship among the rewards mShipItem is null, which hides the preview button and
        // makes its click handler do nothing.
        PreviewShipButton?.SceneObject.SetActive(mShipItem != null);
        activity.BaseConfig.TryParseButtonTextJson(out _, out _, out var page, out var data);
        (mJumpToPage, mJumpToData) = (page ?? "", data ?? "");
        // The address and then the texture arrive through callbacks, so the panel may have been
        // destroyed by then. The inner callback checks for that before it touches the image and
        // returns whether the texture was put to use.
        LocalCacheManager.sInstance.GetLocalizedString(activity.BaseConfig.IconUrl, address => mPicture.Load(
                address,
                texture =>
                {
                    if (this == null || BgRawImage == null)
                        return false;
                    BgRawImage.Texture = texture;
                    return true;
                },
                PictureDays
            ));
    }

    public void SetButton()
    {
        if (this == null)
            return;
        var state = AnnounceDataManager.sInstance.GetVelmFirstRechargeUserInfo()?.FirstRechargeStat;
        // No info or state 0 shows the way to the shop, and state 1 shows the claim. Any other
        // state, such as 2, hides both.
        RechargeButton.SceneObject.SetActive(state is null or NoState);
        GetRewardButton.SceneObject.SetActive(state == ReadyToClaim);
    }

    public void SendForRewardReq()
    {
        if (mRewardConfig is not { } activity)
            return;
        activity.BaseConfig.SendRewardRequest();
    }

    public void OnGetRewardRsp(active_reward_rsp answer)
    {
        if (answer.Result != active_reward_rsp.Types.ERROR_CODE.Ok)
        {
            Log.Info("OnActvityRewardResponse result = " + answer.Result);
            return;
        }
        // The response event is not specific to this activity, so both type and id must match
        // before the reward box opens.
        if (
            mRewardConfig is not { } activity
            || answer.ActiveType != activity.BaseConfig.ActivityType
            || answer.ActiveId != activity.BaseConfig.ActivityId
        )
            return;
        UIGetRewardBox.sInstance.Show(
            new RewardDetailed(answer.RewardRecord ?? new reward_detailed()).ToItemBaseArray(),
            GetRewardBoxButtonType.Ok,
            GetRewardBoxType.GotReward
        );
        // After a matching reward this handler comes off, but mIsListening stays true because
        // SetButton is still attached and OnDestroy has to remove it. Removing the first handler a
        // second time there does nothing.
        if (Runtime is { } runtime)
            runtime.OnGetRewardResponse -= OnGetRewardRsp;
    }

    public void OnClickCloseBtn()
    {
        // The panel is only hidden, so its listeners and pool serve the next showing; the callback
        // given to ShowPanel runs after that.
        SceneObject.SetActive(false);
        mOnCloseAction?.Invoke();
    }

    public void OnClickRechargeButton()
    {
        // The page must be an integer or the click does nothing, while the data may fail to parse:
        // page "3" with data "x" opens page 3 with 0.
        if (!int.TryParse(mJumpToPage, NumberStyles.Integer, CultureInfo.InvariantCulture, out var page))
            return;
        var data = int.TryParse(mJumpToData, NumberStyles.Integer, CultureInfo.InvariantCulture, out var sub) ? sub : 0;
        ShopPanelManager.ShowVelmFirstRecharge(page, data, SceneObject);
    }

    public void OnClickGetRewardButton() => SendForRewardReq();

    public void OnClickPreviewShipButton()
    {
        if (mShipItem != null)
            ShipPreviewPage.Show(mShipItem.GameItemId, null, SceneObject, null);
    }

    protected override void OnDestroy()
    {
        mPicture.Release();
        if (!mIsListening || Runtime is not { } runtime)
            return;
        runtime.OnGetRewardResponse -= OnGetRewardRsp;
        runtime.OnActvityUserDataChange -= SetButton;
    }

    private void Bind()
    {
        if (mIsBound)
            return;
        // Listeners are added once per panel, since ShowPanel calls this at each showing and a
        // doubled listener would run its handler twice per click.
        mIsBound = true;
        CloseButton.OnClick.AddListener(OnClickCloseBtn);
        RechargeButton.OnClick.AddListener(OnClickRechargeButton);
        GetRewardButton.OnClick.AddListener(OnClickGetRewardButton);
        PreviewShipButton?.OnClick.AddListener(OnClickPreviewShipButton);
    }

    private void Listen()
    {
        // Without runtime data the flag stays false, so the next ShowPanel tries again.
        if (mIsListening || Runtime is not { } runtime)
            return;
        mIsListening = true;
        runtime.OnGetRewardResponse += OnGetRewardRsp;
        runtime.OnActvityUserDataChange += SetButton;
    }
}
