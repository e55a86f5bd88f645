/*
 * Runs the share page from picture to reward. OnShareClick loads one of the configured pictures
 * and opens the share box, whose result comes back to OnShareCompleted and, if good, is reported
 * to the server. A change in the player's activity data refreshes the page, and SetRewardItemInfo
 * then picks the row's button from the share config. OnGetReward sends the claim and
 * OnGetRewardResponse shows what was won.
 */
using ERROR_CODE = Client.active_reward_rsp.Types.ERROR_CODE;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The board's page of a share activity: a picture of the game is shared through the platform, the server hears
/// of it, and the share's reward can then be claimed once, or once a day, as the activity says.
/// </summary>
public partial class UIActivityDailyShare : UIActivityTemplate
{
    /// <summary>Where the share pictures are served, from the web root of the server signed in to.</summary>
    public static string SharePictureRoot = "/res/share/";

    private const char PictureSeparator = '|';
    private const int PictureDays = 30;

    private UIAnnounceRewardItemBase? mRewardItem;
    private ActivityConfigDailyShare? mActivityConfigDailyShare;
    /// <summary>
    /// The address of the picture last asked for, or null when none is awaited; a late download is
    /// checked against it.
    /// </summary>
    private string? mSharedPicture;

    public UIAnnounceRewardItemBase? RewardRow => mRewardItem;

    private static AnnounceRuntimeData Runtime => PlayerDataManager.sInstance.AnnounceData;

    // This page hears the claim's answer itself, not through the template.
    protected override void OnEnable()
    {
        Runtime.OnGetRewardResponse += OnGetRewardResponse;
        Runtime.OnActvityUserDataChange += OnActvityUserDataChange;
    }

    protected override void OnDisable()
    {
        // On shutdown the manager may already be gone, and then there is nothing to unsubscribe
        // from.
        if (PlayerDataManager.sInstance?.AnnounceData is not { } runtime)
            return;
        runtime.OnGetRewardResponse -= OnGetRewardResponse;
        runtime.OnActvityUserDataChange -= OnActvityUserDataChange;
    }

    public override void InitActivity(ActivityConfigBase? config)
    {
        // Looked up before the base call, so that whatever the base fills in already finds this
        // activity's share config.
        mActivityConfigDailyShare =
            config == null
                ? null
                : AnnounceDataManager.sInstance.GetShareActivity(config.ActivityId, config.ActivityType);
        base.InitActivity(config);
    }

    public override void SetActivityData(ActivityConfigBase config)
    {
        base.SetActivityData(config);
        if (Date != null)
            Date.Value = config.GetDateTimeString();
        // With no record of the player for this activity the count shown is 0.
        if (Condition != null)
            Condition.Value =
                Loc.Text("LOC_EVENT_SHARE_COUNT")
                + " "
                + (Runtime.GetActivityUserInfo(config.ActivityType, config.ActivityId)?.ShareCount ?? 0);
    }

    public override void SetRewardItemInfo()
    {
        base.SetRewardItemInfo();
        if (mRewardPool == null)
            return;
        var share = mActivityConfigDailyShare;
        mRewardItem = mRewardPool.Allocate(RewardItemParent);
        mRewardItem.InitData(Loc.Text("LOC_EVENT_SHARE"), 0, share?.Reward?.ToGameItemArray());
        mRewardItem.SetGreenBtnText(Loc.Text("LOC_ACCEPT"));
        mRewardItem.SetGrayBtnText(Loc.Text("LOC_ACCEPT"));
        mRewardItem.SetCommonText(Loc.Text("LOC_ALREADY_GET"));
        // Claimed is tested first, so a reward already taken is never offered again even if it
        // would also count as available.
        if (share?.IsRewardGet() == true)
            mRewardItem.ShowCommonText();
        else if (share?.IsAvaiableGetReward() == true)
            mRewardItem.ShowGreenBtn();
        else
            mRewardItem.ShowGrayBtn();
        // Assigned, not added, so a row reused from the pool does not call the handler twice.
        mRewardItem.OnGreenClick = OnGetReward;
    }

    public void OnShareClick()
    {
        if (string.IsNullOrEmpty(mConfig?.IconUrl))
            return;
        // One picture is picked at random: "a|b" splits into two pieces, and index 0 or 1 is
        // drawn.
        var pieces = mConfig.IconUrl.Split(PictureSeparator);
        var address = SharePictureRoot + pieces[SharedRandom.Range(0, pieces.Length)];
        // Set before the load starts, because the callback compares against it.
        mSharedPicture = address;
        LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(
            address,
            _ =>
            {
                // The share box takes its own hold of the picture; this one only waited for it to arrive.
                if (this != null && mSharedPicture == address)
                {
                    // Cleared so that two clicks on the same picture open one box, not two.
                    mSharedPicture = null;
                    UIDailyShareBox.Show()?.Init(address, OnShareCompleted);
                }
                // Runs for outdated downloads as well, as each load's hold has to be given back.
                LocalCacheManager.sInstance.ReleaseCachedTexture(address);
            },
            PictureDays
        );
    }

    public void OnShareCompleted(bool isSuccess)
    {
        if (!isSuccess || mConfig == null)
            return;
        // Only SnsShare is reported as a one-time share; any other kind, or a missing config,
        // counts as daily.
        var kind = mActivityConfigDailyShare?.BaseConfig.ActivityType;
        PlayerDataManager.sInstance.MessageHandler.SendShareSynReq(
            mConfig.ActivityId,
            kind == (int)ACTIVE_TYPE.SnsShare ? SNS_SHARE_TYPE.ShareTypeOnce : SNS_SHARE_TYPE.ShareTypeDaily
        );
    }

    public void OnActvityUserDataChange()
    {
        if (mActivityConfigDailyShare != null)
            Refresh();
    }

    /// <summary>
    /// The page has a single reward, so the row's index is not needed.
    /// </summary>
    public void OnGetReward(int index)
    {
        if (mConfig == null)
            return;
        UILoading.sInstance.Show();
        Runtime.SendActivityRewardRequest(mConfig.ActivityId, mConfig.ActivityType, 0, 0);
        AnalyticsManager.AnnouceTagAndBtnClicks("LOC_ACCEPT", "Btn", mConfig.ActivityId);
    }

    public void OnGetRewardResponse(active_reward_rsp rsp)
    {
        // Hidden before the result is looked at, so a failed claim does not leave the loading
        // screen up.
        UILoading.sInstance.Hide();
        // The event reports claims of other activities too, and those must not mark this row.
        if (rsp.Result != ERROR_CODE.Ok || !IsMine(rsp))
            return;
        mRewardItem?.ShowCommonText();
        UIGetRewardBox.sInstance.Show(
            mActivityConfigDailyShare?.Reward?.ToGameItemArray() ?? [],
            GetRewardBoxButtonType.OkAndCancel,
            GetRewardBoxType.GotReward
        );
    }
}
