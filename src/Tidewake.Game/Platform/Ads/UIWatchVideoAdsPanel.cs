/*
 * Shares one panel among the ad buttons. Show stores the place, percentage and callbacks of the
 * button that opened it; the watch button then starts the video through the base class and hides
 * the panel, while those fields live on. A finished view sends a request and keeps it in
 * mPlayAdReq, and the button passes the server's answer to OnQureyAdRsp, which shows the reward by
 * the stored place. Another Show before that answer would replace the state it is read with.
 */
namespace Tidewake.Game.Platform;

/// <summary>
/// The one watch panel of every ad button: it tells the offer of the place and the views left, plays the video, tells
/// the server how the view went and shows what the view paid. It is made once and hidden between uses.
/// </summary>
public partial class UIWatchVideoAdsPanel : VideoAdWatcher
{
    public const string PrefabPath = "UI/Prefab/UIWatchVideoAdsPanel";

    public Button Close = null!;
    public Button PlayAdButton = null!;
    public Text Tips = null!;
    public Text CommissionTips = null!;
    public Text RemainTimes = null!;
    public SceneObject[] AdDetails = [];
    public SceneObject DisplayObject = null!;

    private static UIWatchVideoAdsPanel? mInstance;

    private AD_TYPE mCurType;
    /// <summary>
    /// The share of the battle's reward that the video pays, in percent.
    /// </summary>
    private int mBattleRewardPercent;
    private ActivityConfigVideoAdItem? mAd;
    private Action? mOnWatchFinish;
    private Action? mOnClosePanel;
    /// <summary>
    /// Set through SetAdsExtraData after Show, which leaves it untouched.
    /// </summary>
    private int mAdsExtraData;

    public static UIWatchVideoAdsPanel Instance
    {
        get
        {
            if (mInstance == null)
            {
                mInstance = UIRoot.Load<UIWatchVideoAdsPanel>(PrefabPath)!;
                // Hidden as soon as it is made, so reading Instance puts nothing on screen until
                // Show is called.
                mInstance.DisplayObject.SetActive(false);
            }
            return mInstance;
        }
    }

    /// <summary>Whether the panel waits for the server's answer to a paid view of this place.</summary>
    public static bool AwaitsAnswer(AD_TYPE type) =>
        mInstance != null && mInstance.mPlayAdReq != null && mInstance.mCurType == type;

    public void Show(AD_TYPE type, int remainTimes, int percent, Action? onWatchFinish, Action? onClosePanel)
    {
        (mOnWatchFinish, mOnClosePanel, mCurType, mBattleRewardPercent) = (onWatchFinish, onClosePanel, type, percent);
        DisplayObject.SetActive(true);
        DisableAllAdDetails();
        // The first place, numbered 1, takes detail 0; a number without a detail shows no picture
        // instead of failing.
        AdDetails.ElementAtOrDefault((int)type - 1)?.SetActive(true);
        CommissionTips.Value = "";
        mAd = AnnounceDataManager.sInstance.GetVideoAdInfoByType((int)type);
        RemainTimes.Value = mAd is null ? "" : Loc.Format("LOC_VIDEO_TIMES_LEFT", remainTimes, mAd.Times);
        // Without a configured video there is nothing to play, so the button is disabled and the
        // views left stay blank.
        PlayAdButton.Interactable = mAd is not null;
        // This text needs the time saved from the configuration, so it is formatted here into its
        // own field; the other tips are plain texts.
        if (mAd is not null && type == AD_TYPE.Commission)
        {
            Tips.Value = "";
            CommissionTips.Value = Loc.Format("LOC_COMMISSION_ADS_CONFIRM", mAd.DecreaseTime);
            return;
        }
        Tips.Value = Loc.Text(GetTipString(type));
    }

    public void SetAdsExtraData(int extraData) => mAdsExtraData = extraData;

    public static string GetTipString(AD_TYPE type) =>
        type switch
        {
            AD_TYPE.BattleResult => "LOC_VIDEO_BATTLERWD",
            AD_TYPE.Box => "LOC_VIDEO_CONTAINER",
            AD_TYPE.Firstwin => "LOC_VIDEO_FIRST_WIN_1",
            AD_TYPE.Replenish => "LOC_VIDEO_RECHECK_IN",
            AD_TYPE.Commission => "LOC_COMMISSION_ADS_CONFIRM",
            AD_TYPE.DailyMission => "LOC_VIDEO_MISSION",
            _ => "",
        };

    public void OnCloseClick()
    {
        DisplayObject.SetActive(false);
        // Lets the button drop its hold on the server's answer, since no view will follow.
        mOnClosePanel?.Invoke();
    }

    public void OnWatchClick()
    {
        if (mAd is null)
            return;
        Watch(mAd);
        // Hidden without running mOnClosePanel: that would make the button forget the handler that
        // must receive the answer to this view.
        DisplayObject.SetActive(false);
    }

    protected override AD_TYPE WatchedType => mCurType;

    /// <summary>
    /// Not null for any place, so each finished view from this panel carries a subgoal.
    /// </summary>
    protected override uint? WatchedSubgoal => (uint)mAdsExtraData;

    public override void OnWatchAdFinished()
    {
        // The owner goes first, so its button is already marked as watched before the request is
        // sent and AwaitsAnswer turns true.
        mOnWatchFinish?.Invoke();
        base.OnWatchAdFinished();
    }

    public void OnQureyAdRsp(query_ad_rsp message)
    {
        DisplayObject.SetActive(false);
        // The view is answered, so a later reconnection must not send it again.
        Reconnector?.OnReconnectSuccessListener -= OnReconnnected;
        // Without a connection no reward is shown, but the request is cleared all the same.
        if (NetworkManager.sInstance is { IsSocketConnected: true })
            OnGetReward();
        mPlayAdReq = null;
    }

    public void OnGetReward()
    {
        // Only shows what was paid and grants nothing itself; places without a case show nothing
        // here.
        switch (mCurType)
        {
            case AD_TYPE.Firstwin:
                UICommonMessageBox.ShowMessageBox(
                    Loc.Format("LOC_VIDEO_FIRST_WIN_2", Player.ShipPackage.CurrentActive?.CurrentLevelInfo.Name),
                    CommonMessageBox.ConfirmOk,
                    ""
                );
                break;
            case AD_TYPE.Box:
                GameItemBase[] items =
                [
                    .. (RewardDataManager.sInstance.GetData(BoxReward) ?? []).Select(row => row.CovertToResource()),
                ];
                if (items.Length > 0)
                    UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
                break;
            case AD_TYPE.BattleResult:
                ShowBattleReward();
                break;
        }
    }

    public void DisableAllAdDetails()
    {
        foreach (var detail in AdDetails)
            detail.SetActive(false);
    }

    private void ShowBattleReward()
    {
        var reward = BattleDataManager.sInstance.PvpResult?.Reward;
        List<GameItemBase> items = [];
        foreach (var (money, itemType) in BattleRewardMoney)
        {
            // Truncated to whole units: 1,250 at 50 percent gives 625, and 10 at 33 percent gives
            // 3. A missing result counts as 0, and such amounts are left out.
            var amount = (int)((reward?.GetRealMoney(money) ?? 0) * mBattleRewardPercent / 100f);
            if (amount > 0)
                items.Add(new GameItemBase(0, itemType, amount));
        }
        UIGetRewardBox.sInstance.Show([.. items], GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
        if (Player.ShipPackage.CurrentActive is { } ship)
            Player.ActivateShip(ship.GridIndex, ship.ShipId);
    }

    protected override void Start()
    {
        Close.OnClick.AddListener(OnCloseClick);
        PlayAdButton.OnClick.AddListener(OnWatchClick);
    }

    protected override void OnDestroy()
    {
        Close.OnClick.RemoveListener(OnCloseClick);
        PlayAdButton.OnClick.RemoveListener(OnWatchClick);
        // The reconnect helper is not owned by the panel and could otherwise still call it after
        // its destruction.
        Reconnector?.OnReconnectSuccessListener -= OnReconnnected;
    }
}
