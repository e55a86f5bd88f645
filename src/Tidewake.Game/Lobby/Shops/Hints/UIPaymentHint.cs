/*
 * Decides whether a payment or event hint is due, and decides again whenever its data may have
 * changed. OnEnable hooks UpdateDisplayStatus to the player, announcement, growth reward, training
 * plan and invite events, then runs it once to catch what changed while the hint was off.
 * OnDisable takes the same handlers off. IsDisplay turns the placed flags into one answer, with
 * Received and HasReceived counting the growth rewards already taken.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The red dot of the payment and event buttons: rewards of recharges, of the membership levels, of recharge and
/// spending totals, or the events, as the flags of each placed hint choose. On the first-recharge button it also
/// swaps that button's art for the plain payment art once the first-recharge reward is taken.
/// </summary>
public class UIPaymentHint : ButtonHintBase
{
    /// <summary>
    /// On by default, so a hint placed for another purpose has to clear it, or UpdateDisplayStatus
    /// also swaps the button art.
    /// </summary>
    public bool IsFirstRecharge = true;
    public bool IsVipLevel;
    public bool IsPayEveryDay;
    public bool IsPayTotal;
    public bool IsConsumeTotal;
    public bool IsAnnounce;
    public SceneObject? FirstPay;
    public SceneObject? Pay;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    public override void UpdateDisplayStatus()
    {
        base.UpdateDisplayStatus();
        if (!IsFirstRecharge)
            return;
        FirstPay?.SetActive(!HasReceived(GROWTH_REWARD_TYPE.GrowthRewardFirstRecharge));
        // Reads the state just given to FirstPay, so it must come second. Without a FirstPay
        // object the pattern fails and Pay is hidden.
        Pay?.SetActive(FirstPay is { ActiveSelf: false });
    }

    // The later flags replace what the earlier ones found; the first two count only without them.
    public override bool IsDisplay()
    {
        var result = false;
        // Due only once something has been recharged and while the reward is still untaken.
        if (IsFirstRecharge)
            result =
                Player.CurrentPlayerData.RechargeTotal != 0
                && !HasReceived(GROWTH_REWARD_TYPE.GrowthRewardFirstRecharge);
        // Compares counts: level 3 with two rewards taken is due, with three taken it is not.
        if (IsVipLevel && !result)
            result = Received(GROWTH_REWARD_TYPE.GrowthRewardVipLevel) < Player.CurrentPlayerData.VipLevel;
        if (IsConsumeTotal)
            result = Player.GrowthRewardManager.CanGetPayConsumeTotalReward;
        if (IsPayEveryDay)
            result = Player.GrowthRewardManager.CanGetPayEveryDayReward;
        if (IsPayTotal)
            result = Player.GrowthRewardManager.CanGetPayTotalReward;
        if (IsAnnounce)
            result = IsAnnounceDue();
        return result;
    }

    /// <summary>
    /// The base Awake is not called, so its setup does not run for this hint.
    /// </summary>
    protected override void Awake() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe(true);
        UpdateDisplayStatus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Subscribe(false);
    }

    /// <summary>
    /// The two halves must list the same events; one missing from the second half would go on
    /// calling a disabled hint.
    /// </summary>
    private void Subscribe(bool isOn)
    {
        var announce = Player.AnnounceData;
        if (isOn)
        {
            Player.OnUpdatePlayerData += UpdateDisplayStatus;
            announce.OnUpdateAchieveState += UpdateDisplayStatus;
            announce.OnActivityShareRewardUpdate += UpdateDisplayStatus;
            announce.OnActivityConfigUpdate += UpdateDisplayStatus;
            Player.GrowthRewardManager.OnUpdateGrowthRewardRecord += UpdateDisplayStatus;
            Player.TrainingPlanRuntimeData.OnReceiveFundInfoCallback += UpdateDisplayStatus;
            Player.InviteManager.OnInviteInfoListener += UpdateDisplayStatus;
            // The announcement window exists only at times, so its close event is hooked only when
            // it is there at this moment.
            if (UIAnnouncement.sInstance != null)
                UIAnnouncement.sInstance.OnCloseAnnouncement += UpdateDisplayStatus;
            return;
        }
        Player.OnUpdatePlayerData -= UpdateDisplayStatus;
        announce.OnUpdateAchieveState -= UpdateDisplayStatus;
        announce.OnActivityShareRewardUpdate -= UpdateDisplayStatus;
        announce.OnActivityConfigUpdate -= UpdateDisplayStatus;
        Player.GrowthRewardManager.OnUpdateGrowthRewardRecord -= UpdateDisplayStatus;
        Player.TrainingPlanRuntimeData.OnReceiveFundInfoCallback -= UpdateDisplayStatus;
        Player.InviteManager.OnInviteInfoListener -= UpdateDisplayStatus;
        // Removing a handler that was never added does nothing in C#, so a window that came up
        // after the hint was enabled needs no record.
        if (UIAnnouncement.sInstance != null)
            UIAnnouncement.sInstance.OnCloseAnnouncement -= UpdateDisplayStatus;
    }

    // Every condition is asked, as each may refresh what it caches.
    private static bool IsAnnounceDue()
    {
        // The array is filled completely before Contains looks at it; a chain of || would stop at
        // the first true condition.
        bool[] due =
        [
            Player.AnnounceData.IsHaveRewardToAchieve,
            Activities.CheckIsHaveFirstRechargeRewardToGet(out _),
            TrainingPlanDataManager.sInstance.IsHaveNewRewardCanReceive(),
            Player.InviteManager.IsShowInviteHint(),
            Activities.IsShowDailyShareHint(),
            Activities.IsShowOnceShareHint(),
            Player.AnnounceData.IsShowTaskLineHint(0),
            Player.AnnounceData.IsShowDamageRaceHint(0),
            Activities.IsHaveUnclickedAnnouncmentActivity(),
        ];
        return due.Contains(true);
    }

    /// <summary>
    /// No record for the type counts as zero taken.
    /// </summary>
    private static int Received(GROWTH_REWARD_TYPE type) =>
        Player.GrowthRewardManager.GetGrowthRewards(type)?.Count ?? 0;

    private static bool HasReceived(GROWTH_REWARD_TYPE type) => Received(type) > 0;
}
