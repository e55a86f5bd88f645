/*
 * Keeps the player's claimed-reward record, sends claims and hands each answer to the callback
 * stored under its id. A real-time timer, started by Initialize, checks today's online rewards on
 * each update and raises OnHasAvaRewardChange. It is cancelled once all of them are claimed, and
 * the dawn message starts it again. Record messages are merged into one record, which the reward
 * queries read, and Clear drops that record together with the timer.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The growth rewards the player has claimed, the claims and their answers, the watch on today's online rewards
/// and the store-subscription flag, with the answers that screens ask of them.
/// </summary>
public partial class GrowthRewardManager : RuntimeDataManager
{
    // A timer that never runs out in practice: its update callback runs every frame.
    private const float ForEver = 2147483648f;
    private const string ExVipReminderKey = "_NEED_EX_VIP_REDPOINT";

    /// <summary>
    /// One request object serves all claims, so both fields must be set before each send, or a card
    /// code from an earlier claim would go out again.
    /// </summary>
    private readonly growth_reward_req req = new();
    private Dictionary<uint, Action<GrowthRewardRsp>> mGrowthRewardCBCache = [];
    private GrowthRewardRecrord? mCurrentGrowthRewardRecord;
    private InGameTimer? mEverydayOnlineTimer;
    private bool mHasAvaGetReward;
    private bool mIsPlayerInGoogleSubscribing;
    private List<GrowthReward> mGrowthEverydayOnlineRewards = [];

    public event Action? OnUpdateGrowthRewardRecord;
    /// <summary>
    /// Neither Clear nor ClearOnLoadLevel resets this, unlike OnUpdateGrowthRewardRecord, so a
    /// subscriber that goes away has to remove itself.
    /// </summary>
    public Action? OnHasAvaRewardChange;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static GrowthRewardDataManager Rows => GrowthRewardDataManager.sInstance;

    public GrowthRewardRecrord? CurrentGrowthRewardRecord => mCurrentGrowthRewardRecord;
    public bool HasAvaGetReward => mHasAvaGetReward;
    public bool IsIsPlayerInGoogleSubscribing => mIsPlayerInGoogleSubscribing;

    public override void Initialize()
    {
        base.Initialize();
        mHasAvaGetReward = false;
        mGrowthRewardCBCache = [];
        CreateEverydayOnlineGrowthReward();
        OnHasAvaRewardChange?.Invoke();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<growth_reward_record>(OnUpdateRewardRecord);
        Listen<growth_reward_rsp>(OnReceiveGrowthRewardRsp);
        Listen<role_subscription_status>(OnGetSubscriptionStatus);
        // This listener is added to the player's message handler directly and not through Listen,
        // so UnregisterMessage has to remove it by name.
        Player.MessageHandler.onBeforeDawnListener.AddListener(OnBeforeDawnListener);
        // Sent after the Listen calls, so the handler is in place when the answer comes; until
        // then the subscription flag keeps its previous value.
        NetworkManager.sInstance.Send(new role_subscription_status_req());
    }

    public override void UnregisterMessage()
    {
        base.UnregisterMessage();
        Player.MessageHandler.onBeforeDawnListener.RemoveListener(OnBeforeDawnListener);
    }

    public override void Clear()
    {
        base.Clear();
        mCurrentGrowthRewardRecord = null;
        OnUpdateGrowthRewardRecord = null;
        // Without this the timer would go on evaluating rewards after the record is gone.
        CancelEverydayOnlineTimer();
    }

    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        // An answer that arrives after the scene load finds no callback here and is only logged.
        mGrowthRewardCBCache.Clear();
        OnUpdateGrowthRewardRecord = null;
    }

    public override void ClearLocalCache()
    {
        base.ClearLocalCache();
        if (SaveStore.Exists(ExVipReminder))
            SaveStore.Delete(ExVipReminder);
    }

    /// <summary>
    /// Null means that no record has arrived yet, so callers must handle it apart from an empty
    /// list.
    /// </summary>
    public List<GrowthRewradInfo>? GetGrowthRewards(GROWTH_REWARD_TYPE growthType) =>
        mCurrentGrowthRewardRecord?.GetRewardInfoList(growthType);

    /// <summary>A newer claim of the same id replaces the older one's callback. A card code is never logged.</summary>
    public void SendGrowthRewardReq(uint id, string? cardCode, Action<GrowthRewardRsp>? callback)
    {
        // Removed even when no callback is given, so an earlier caller does not receive the answer
        // to this claim.
        mGrowthRewardCBCache.Remove(id);
        if (callback != null)
            mGrowthRewardCBCache[id] = callback;
        (req.Id, req.CardCode) = (id, cardCode ?? "");
        NetworkManager.sInstance.Send(req);
        Log.Info("SendGrowthRewardReq req.Id: " + id);
    }

    public bool IsDisableIndiaGoogleplay()
    {
        var isIndia = KorvathLogin.IsIndia();
        var text =
            "_____IsDisableIndiaGoogleplay,mIsPlayerInGoogleSubscribing = "
            + mIsPlayerInGoogleSubscribing
            + "   isIndia:"
            + isIndia;
        Log.Info(text);
        Log.Info(text + "    ServerIsDisableIndiaGoogleplay:" + ServerList.IsDisableIndiaGoogleplay);
        // All three conditions must hold, so a player with a running subscription is not blocked
        // even in India with the server's switch on.
        return !mIsPlayerInGoogleSubscribing && isIndia && ServerList.IsDisableIndiaGoogleplay;
    }

    public void CreateEverydayOnlineGrowthReward()
    {
        // Both Initialize and the dawn message come here; a timer left running would lose its only
        // reference and could no longer be stopped.
        CancelEverydayOnlineTimer();
        mGrowthEverydayOnlineRewards = Rows.GetDataAsType((int)GROWTH_REWARD_TYPE.GrowthRewardEverydayOnlineGift);
        mEverydayOnlineTimer = TimeManager
            .sInstance.CreateTimer(ForEver, isRealTime: true)
            .RegisterUpdateCallback(OnUpdateEverydayOnlineGrowthReward)
            .Start();
    }

    public void CancelEverydayOnlineTimer()
    {
        if (mEverydayOnlineTimer is null)
            return;
        mEverydayOnlineTimer.Stop();
        mEverydayOnlineTimer.Clear();
        mEverydayOnlineTimer = null;
    }

    /// <summary>
    /// The argument is not read, which lets OnUpdateRewardRecord call this directly with 0, outside
    /// the timer.
    /// </summary>
    public void OnUpdateEverydayOnlineGrowthReward(float timeLeft)
    {
        mHasAvaGetReward = false;
        foreach (var row in mGrowthEverydayOnlineRewards)
        {
            // Without a player the flag stays false, and the listeners are still told.
            if (Player.CurrentPlayerData is not { } me)
                break;
            var isReached = me.OnlineSecondEveryday >= row.NeedVal;
            // Open without a record, without an entry or with only yesterday's entry; just an
            // entry from today closes the row. With 1800 seconds online and rows at 600 and 3600,
            // the flag depends on the first row alone.
            var isOpen = mCurrentGrowthRewardRecord?.GetRewardInfo(row) is not { IsYesterdayReward: false };
            if (isReached && isOpen)
            {
                mHasAvaGetReward = true;
                break;
            }
        }
        // Raised on each call whether or not the flag changed, so with the timer running its
        // listeners are called continually and should stay cheap.
        OnHasAvaRewardChange?.Invoke();
    }

    /// <summary>
    /// Compares counts instead of ids: with five configured rows, five entries from today mean that
    /// all are claimed. With a player, a record and no rows, 0 equals 0 and the answer is true.
    /// </summary>
    public bool CheckAllGotEveryDayOnlineReward() =>
        Player.CurrentPlayerData != null
        && mCurrentGrowthRewardRecord is { } record
        && record.GetRewardInfoAsType(GROWTH_REWARD_TYPE.GrowthRewardEverydayOnlineGift, isToday: true).Count
            == Rows.GetDataAsType((int)GROWTH_REWARD_TYPE.GrowthRewardEverydayOnlineGift).Count;

    /// <summary>
    /// The server id keeps a separate reminder for each server: id 12 gives
    /// _NEED_EX_VIP_REDPOINT_12. ClearLocalCache therefore deletes only the current server's flag,
    /// and 0 is used when no server is selected.
    /// </summary>
    private string ExVipReminder => $"{ExVipReminderKey}_{NetworkManager.sInstance?.CurrentServerInfo?.Id ?? 0}";

    /// <summary>
    /// The timer may have been cancelled when the day's rewards were all claimed, so a new day has
    /// to create it again.
    /// </summary>
    private void OnBeforeDawnListener(object message) => CreateEverydayOnlineGrowthReward();

    private void OnUpdateRewardRecord(growth_reward_record record)
    {
        // The first message creates the record and later ones are merged into it; after Clear the
        // next message starts a fresh one.
        if (mCurrentGrowthRewardRecord is null)
            mCurrentGrowthRewardRecord = new GrowthRewardRecrord(record);
        else
            mCurrentGrowthRewardRecord.MergeRecord(record);
        // Evaluated at once, so that the flag already reflects the new claims when the record's
        // own listeners run below.
        OnUpdateEverydayOnlineGrowthReward(0);
        if (CheckAllGotEveryDayOnlineReward())
        {
            // With all of today's rewards claimed there is nothing left to watch, so the repeated
            // check ends until the timer is created again.
            CancelEverydayOnlineTimer();
            mHasAvaGetReward = false;
            OnHasAvaRewardChange?.Invoke();
        }
        OnUpdateGrowthRewardRecord?.Invoke();
    }

    // The callback stays for later answers to the same id, until a new claim or a scene load.
    private void OnReceiveGrowthRewardRsp(growth_reward_rsp answer)
    {
        Log.Info("OnReceiveGrowthRewardRsp rsp.Id: " + answer.Id);
        if (mGrowthRewardCBCache.TryGetValue(answer.Id, out var callback))
            callback(new GrowthRewardRsp(answer));
    }

    private void OnGetSubscriptionStatus(role_subscription_status status)
    {
        // Either figure alone is enough: 0 and 1 give true, and only 0 and 0 give false.
        mIsPlayerInGoogleSubscribing = status.GoogleRawMonth != 0 || status.GoogleRawWeekly != 0;
        Log.Info(
            "Manager.OnGetSubscriptionStatus subStatus.GoogleRawMonth: "
                + status.GoogleRawMonth
                + ", subStatus.GoogleRawWeekly: "
                + status.GoogleRawWeekly
        );
    }
}
