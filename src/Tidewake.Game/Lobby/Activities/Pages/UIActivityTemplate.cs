using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The skeleton of the board's activity pages of their own: the body text, the period and the time left, a pool
/// of reward rows, the claim of a step and what its answer shows. Pages override the virtual steps and call these
/// first.
/// </summary>
public abstract partial class UIActivityTemplate : UIComponent
{
    private const string BeginPattern = "yyyy/MM/dd  HH:mm:ss";
    private const string EndPattern = "yyyy/MM/dd   HH:mm:ss";
    private const string PeriodSeparator = "  —   ";

    public Text? Content;
    public Text? Date;
    public Text? Condition;
    public Text? RemainTime;
    public UIAnnounceRewardItemBase? RewardItem;
    public Transform RewardItemParent = null!;

    protected ActivityConfigBase? mConfig;
    protected ObjectPool<UIAnnounceRewardItemBase>? mRewardPool;

    public ActivityConfigBase? Config => mConfig;

    /// <summary>The rows on show, in the order they were taken.</summary>
    public IReadOnlyList<UIAnnounceRewardItemBase> Rows => mRewardPool?.AllocatedObjects ?? [];

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerDataManager.sInstance.AnnounceData.OnGetRewardResponse += OnActvityRewardResponse;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (PlayerDataManager.sInstance?.AnnounceData is { } announce)
            announce.OnGetRewardResponse -= OnActvityRewardResponse;
    }

    public virtual void InitActivity(ActivityConfigBase? config)
    {
        mConfig = config;
        Refresh();
    }

    public virtual void Refresh()
    {
        if (mConfig is not { } config)
            return;
        // The resolver may answer at once or once the server has sent the texts; nothing below waits for it.
        if (!string.IsNullOrEmpty(config.Content))
            LocalCacheManager.sInstance.GetLocalizedString(config.Content, text =>
            {
                if (Content != null)
                    Content.Value = text;
            });
        SetActivityData(config);
        SetRewardItemInfo();
    }

    public virtual void SetActivityData(ActivityConfigBase config)
    {
        var begin = Util.SecondsToDateTime(config.BeginUTCTime);
        var end = Util.SecondsToDateTime(config.EndUTCTime);
        if (RemainTime != null)
            RemainTime.Value = AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(config.EndUTCTime);
        if (Date != null)
            Date.Value = Loc.Format("LOC_NEW_EVENTBOARD_EVENT_TIME", PeriodText(begin, end));
    }

    /// <summary>"2027/01/05  08:00:00  —   2027/01/12   08:00:00": the blanks are as the board has always shown them.</summary>
    public static string PeriodText(DateTime begin, DateTime end) =>
        begin.ToString(BeginPattern, CultureInfo.InvariantCulture)
        + PeriodSeparator
        + end.ToString(EndPattern, CultureInfo.InvariantCulture);

    public virtual void SetRewardItemInfo()
    {
        if (RewardItem == null)
            return;
        mRewardPool ??= new ObjectPool<UIAnnounceRewardItemBase>(RewardItem);
        mRewardPool.FreeAll();
    }

    public virtual void SendActivityRewardRequest(int index)
    {
        if (mConfig is not { } config)
            return;
        NetworkManager.sInstance.Send(
            new active_reward_req
            {
                ActiveId = (uint)config.ActivityId,
                ActiveType = (uint)config.ActivityType,
                Index = (uint)index,
            }
        );
    }

    public virtual void OnActvityRewardResponse(active_reward_rsp message)
    {
        switch (message.Result)
        {
            case active_reward_rsp.Types.ERROR_CODE.Ok:
                if (IsMine(message))
                    UIGetRewardBox.sInstance.Show(
                        new RewardDetailed(message.RewardRecord).ToItemBaseArray(),
                        GetRewardBoxButtonType.Ok,
                        GetRewardBoxType.GotReward
                    );
                break;
            case active_reward_rsp.Types.ERROR_CODE.MoneyErr:
                if (IsMine(message))
                    ShowGoToPay();
                break;
            default:
                Log.Info("OnActvityRewardResponse result = " + message.Result);
                break;
        }
    }

    /// <summary>The go-to-pay box: confirming opens the shop on its top-up tab.</summary>
    public static void ShowGoToPay() =>
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_GOTO_PAY",
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            () => ShopPanelManager.ShowVipPay(ExchangeType.None, null)
        );

    // The wire's id is unsigned: a configuration with a negative id never matches.
    protected bool IsMine(active_reward_rsp message) =>
        mConfig is { } config
        && message.ActiveType == config.ActivityType
        && (long)message.ActiveId == config.ActivityId;
}
