/*
 * Decides whether a red point shows and keeps it up to date. Enabling the component subscribes
 * UpdateDisplayStatus to the board, announcement, training plan and invite events and works the
 * answer out once; disabling it unsubscribes. IsDisplay sends a tag to a rule about its single
 * activity and a tab to a rule about its whole page. Both rules read the shared managers afresh
 * and keep no result of their own.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The red point of a board tab or tag: something unread, or a reward waiting to be collected.</summary>
public class UIAnnounceHint : UIComponent
{
    private const int FirstRechargeRewardType = 19;
    private const int TrainingPlanType = 10086;
    private const int FriendInviteType = 10087;
    /// <summary>
    /// Cast to int because ActivityType is compared as a number, and constant because KindRule uses
    /// these values as switch patterns.
    /// </summary>
    private const int CollectShipType = (int)ACTIVE_TYPE.CollectShip;
    private const int ShareType = (int)ACTIVE_TYPE.SnsShare;

    public bool IsPage;
    public bool IsTag;
    public Image? RedPoint;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    /// <summary>
    /// Without a red point image the rules are not asked at all.
    /// </summary>
    public void UpdateDisplayStatus()
    {
        if (RedPoint != null)
            RedPoint.Enabled = IsDisplay();
    }

    /// <summary>
    /// IsTag wins when both flags are set; with neither set the point stays hidden.
    /// </summary>
    public bool IsDisplay() =>
        IsTag ? IsDisplayTagRedPoint()
        : IsPage ? IsDisplayPageRedPoint()
        : false;

    public bool IsDisplayPageRedPoint()
    {
        // The page comes from the tab component on the same object; without it there is nothing to
        // show.
        if (GetComponent<UIAnnounceTypeItem>() is not { } tab)
            return false;
        var page = tab.Type;
        // A missing activity is on no page, since null never equals the tab's type.
        var onPage = (ActivityConfigBase? activity) => activity?.AnnouncePageType == page;
        if (Activities.IsHaveAnnouncmentUnclickedIdInThisPage((int)page))
            return true;
        // Until the reward list exists, only unread announcements can light a tab; the checks
        // below are not reached.
        if (Player.AnnounceData.AchievedRewardActivityList is not { } waiting)
            return false;
        // Invite and training plan rewards light the Newest tab alone, whereas the checks after
        // this one compare the activity's own page.
        if (
            page == AnnouncePage.Newest
            && (
                Player.InviteManager.IsShowInviteHint() || TrainingPlanDataManager.sInstance.IsHaveNewRewardCanReceive()
            )
        )
            return true;
        if (AnnCollectShipDataManager.sInstance.IsHaveRewardCanReceive(out var collect) && onPage(collect))
            return true;
        if (Activities.GetDailyShare() is { } daily && onPage(daily.BaseConfig) && Activities.IsShowDailyShareHint())
            return true;
        if (Activities.GetOnceShare() is { } once && onPage(once.BaseConfig) && Activities.IsShowOnceShareHint())
            return true;
        if (Activities.CheckIsHaveFirstRechargeRewardToGet(out var firstRecharge) && onPage(firstRecharge))
            return true;
        if (waiting.Exists(entry => entry.Page == (int)page))
            return true;
        return Player.AnnounceData.IsShowTaskLineHint(page);
    }

    public bool IsDisplayTagRedPoint()
    {
        if (GetComponent<UIAnnounceTag>() is not { Config: { } activity } tag)
            return false;
        // An activity not yet clicked lights its tag before rewards are considered.
        if (!Activities.IsHaveAnnouncementClickedId(activity.ActivityId))
            return true;
        // An answer from KindRule is final even when false: a friend invite tag (10087) without a
        // hint stays dark although a reward entry may match it. Null, or a tag inactive in the
        // hierarchy, goes on to the common rules.
        if (SceneObject.ActiveInHierarchy && KindRule(activity) is { } due)
            return due;
        if (Player.AnnounceData.AchievedRewardActivityList is not { } waiting)
            return false;
        // Type and id must both match, so an entry of another type with the same id does not
        // count.
        if (waiting.Exists(entry => entry.Type == tag.ActiveType && entry.ID == tag.ActivityId))
            return true;
        return Player.AnnounceData.IsShowTaskLineHint(tag.ActivityId)
            || Player.AnnounceData.IsShowDamageRaceHint(tag.ActivityId);
    }

    /// <summary>
    /// Every question that the red point of a shown tag bound to the activity may ask, each asked whatever the answers
    /// before it: the board asks them ahead of its first opening.
    /// </summary>
    public static void AskAhead(ActivityConfigBase activity)
    {
        // The answers are thrown away and nothing returns early, unlike in IsDisplayTagRedPoint. A
        // question added there belongs here too, or it is first asked when the tag is shown.
        _ = Activities.IsHaveAnnouncementClickedId(activity.ActivityId);
        _ = KindRule(activity);
        _ = Player.AnnounceData.AchievedRewardActivityList?.Exists(entry =>
            entry.Type == activity.ActivityType && entry.ID == activity.ActivityId
        );
        _ = Player.AnnounceData.IsShowTaskLineHint(activity.ActivityId);
        _ = Player.AnnounceData.IsShowDamageRaceHint(activity.ActivityId);
    }

    /// <summary>Removes the subscriptions; nothing to do once the board or the player data is gone.</summary>
    public void UnRegisterMessage()
    {
        // Subscribe(false) uses both objects without a null check, so this test must come first.
        if (UIAnnouncement.sInstance == null || PlayerDataManager.sInstance == null)
            return;
        Subscribe(false);
    }

    /// <summary>
    /// Hidden until OnEnable works out the real state.
    /// </summary>
    protected override void Awake() => RedPoint?.Enabled = false;

    protected override void OnEnable()
    {
        // Removing a handler that was not added does nothing, so this is harmless on the first
        // enable and prevents doubled handlers on a later one.
        UnRegisterMessage();
        Subscribe(true);
        // Events raised while the component was disabled were missed, so the state is worked out
        // again here.
        UpdateDisplayStatus();
    }

    protected override void OnDisable() => UnRegisterMessage();

    // The rule of the activity's own kind, or null to go on with the common rules.
    private static bool? KindRule(ActivityConfigBase activity) =>
        activity.ActivityType switch
        {
            FirstRechargeRewardType
                when Player.AnnounceData.GetActiveUsrInfo(activity.ActivityId, FirstRechargeRewardType)
                    is { Amount: 1, LastLoginRecvTime: 0 } => true,
            TrainingPlanType when !TrainingPlanDataManager.sInstance.IsFinishTrainingPlan() =>
                TrainingPlanDataManager.sInstance.IsHaveNewRewardCanReceive(),
            FriendInviteType => Player.InviteManager.IsShowInviteHint(),
            CollectShipType => AnnCollectShipDataManager.sInstance.IsCurrentActivityCanReceive(activity.ActivityId),
            ShareType when Activities.GetShareActivity(activity.ActivityId, activity.ActivityType) is { } share =>
                share.SubType < 1 ? Activities.IsShowOnceShareHint() : Activities.IsShowDailyShareHint(),
            _ => null,
        };

    /// <summary>
    /// The two halves must name the same events: one added but not removed would go on calling a
    /// disabled hint.
    /// </summary>
    private void Subscribe(bool isOn)
    {
        var announce = Player.AnnounceData;
        var plan = Player.TrainingPlanRuntimeData;
        var invite = Player.InviteManager;
        if (isOn)
        {
            // The hint can be enabled without a board, and then simply does without page changes.
            if (UIAnnouncement.sInstance is { } board)
                board.OnTopPageChange += UpdateDisplayStatus;
            announce.OnUpdateAchieveState += UpdateDisplayStatus;
            announce.OnActivityShareRewardUpdate += UpdateDisplayStatus;
            announce.OnTaskLineUpdate += UpdateDisplayStatus;
            plan.OnReceiveFundBuyCallback += UpdateDisplayStatus;
            plan.OnReceiveFundRewardCallback += UpdateDisplayStatus;
            invite.OnInviteInfoListener += UpdateDisplayStatus;
            return;
        }
        UIAnnouncement.sInstance.OnTopPageChange -= UpdateDisplayStatus;
        announce.OnUpdateAchieveState -= UpdateDisplayStatus;
        announce.OnActivityShareRewardUpdate -= UpdateDisplayStatus;
        announce.OnTaskLineUpdate -= UpdateDisplayStatus;
        plan.OnReceiveFundBuyCallback -= UpdateDisplayStatus;
        plan.OnReceiveFundRewardCallback -= UpdateDisplayStatus;
        invite.OnInviteInfoListener -= UpdateDisplayStatus;
    }
}
