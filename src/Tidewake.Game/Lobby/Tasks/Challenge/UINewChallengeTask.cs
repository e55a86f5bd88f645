/*
 * Rebuilds the page from the current board when the task data reports a new one.
 * OnUpdateNewChallengeTask takes the board into mCurrentTask, which the Set methods then turn into
 * cards, slots, renewal moments, box picture and points bar. A timer repeats UpdateRefreshTime
 * each second and, when a renewal is due, sends a request, held to one by mIsRefreshingTime until
 * the answer. Start subscribes to board and task answers until OnDestroy, while the answer to the
 * renewal request is heard between OnEnable and OnDisable.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The new challenge on the task page: the board of cards, the slots of cards under way, the bar of challenge points
/// towards the reward box, and the countdowns to the daily and weekly renewals, at whose end it asks for new cards.
/// </summary>
public partial class UINewChallengeTask : UIComponent
{
    private const float PointTweenSeconds = 0.5f;

    public Text DialyTaskRefreshLeftTime = null!;
    public Text WeeklyTaskRefreshLeftTime = null!;
    public UINewChallengeTaskItem TaskItemTemplate = null!;
    public Transform TaskItemTemplateGrid = null!;
    public UINewChallengeTaskItemSlot TaskProcessingItemTemplate = null!;
    public Transform TaskProcessingItemTemplateGrid = null!;
    public Image PointFillAmount = null!;
    public Text PointPercent = null!;
    public RawImage RewardBoxImage = null!;
    public Text RewardBoxTip = null!;
    public SceneObject? RewardBoxEeffect;
    public AnimationPlayer? RewardBoxAnimator;

    private GameObjectListPool<UINewChallengeTaskItem, TaskGridItemInfo>? mTaskList;
    private GameObjectListPool<UINewChallengeTaskItemSlot, ChallengeTaskItemSlotInfo>? mTaskSlotList;
    private int mLastTaskPoint;
    private TaskNewMsg? mCurrentTask;
    /// <summary>
    /// Moments on the app clock in whole seconds, the daily renewal first, the weekly second.
    /// </summary>
    private readonly List<int> mRefreshTime = [];
    private bool mCurrentPlayerIsPremium;
    private bool mIsRefreshingTime;
    private bool mIsCanSetPointProgress;
    private Tween? mPointTween;

    private static TaskRuntimeData Tasks => PlayerDataManager.sInstance.TaskDataManager;
    private static bool IsPremium => PlayerDataManager.sInstance.CurrentPlayerData.ExAccountLeftTime > 0;

    /// <summary>
    /// The board must be taken first, as the calls below read it from mCurrentTask.
    /// </summary>
    public void OnUpdateNewChallengeTask()
    {
        mCurrentTask = Tasks.NewChallengeTask;
        SetTaskList();
        SetSlotList();
        SetRefreshTime();
        SetBoxReward();
        SetPointProgress();
    }

    public void SetPointProgressCanSet(bool isCanSet) => mIsCanSetPointProgress = isCanSet;

    public void SetPointProgress()
    {
        if (!mIsCanSetPointProgress || mCurrentTask?.BoxInfo is not { } box)
            return;
        var needed = box.TaskPoint;
        // Points beyond the goal are cut: 130 of 100 shows as 100/100.
        var end = Math.Min(mCurrentTask.TaskPoint, needed);
        // Fewer points than last time, say 20 after 80: the bar starts from 0, and a start at 0
        // has no duration, so it goes straight to 20.
        if (mLastTaskPoint > end)
            mLastTaskPoint = 0;
        mPointTween?.Kill();
        mPointTween = Tween.Value(
            mLastTaskPoint,
            end,
            mLastTaskPoint > 0 ? PointTweenSeconds : 0,
            value =>
            {
                PointPercent.Value = $"{(int)value}/{needed}";
                PointFillAmount.FillAmount = needed > 0 ? value / needed : 0;
            },
            this
        );
        // Kept at once, not at the end of the run, so an update in the middle begins from this end
        // value.
        mLastTaskPoint = end;
        RewardBoxTip.Value = "";
        // A goal of 0 never counts as full, and is not divided by.
        var isFull = needed > 0 && (float)end / needed >= 1;
        RewardBoxEeffect?.SetActive(isFull);
        RewardBoxAnimator?.Enabled = isFull;
    }

    public void CheckRefreshPremiumTaskSlot()
    {
        if (mCurrentTask == null)
            return;
        var isPremium = IsPremium;
        // Locked slots depend on premium time, so the slots have to be built again when it starts
        // or runs out.
        if (isPremium != mCurrentPlayerIsPremium)
        {
            OnUpdateNewChallengeTask();
            SetPointProgress();
        }
        mCurrentPlayerIsPremium = isPremium;
    }

    public void SetTaskList()
    {
        mTaskList ??= new(TaskItemTemplate, TaskItemTemplateGrid);
        var cards = new List<TaskGridItemInfo>(mCurrentTask?.GridData.Count ?? 0);
        foreach (var grid in mCurrentTask?.GridData ?? [])
            cards.Add(new TaskGridItemInfo().Init(grid));
        mTaskList.SetItems(cards);
    }

    public void SetSlotList()
    {
        mTaskSlotList ??= new(TaskProcessingItemTemplate, TaskProcessingItemTemplateGrid);
        var underWay = (mCurrentTask?.GridData ?? []).FindAll(grid =>
            grid.TaskStatus == (int)TaskStatusType.Processing
        );
        // With two cards under way, slots 0 and 1 are filled and slot 2 is empty. Cards beyond
        // SlotTotalNum get no slot.
        var slots = new List<ChallengeTaskItemSlotInfo>(ChallengeTaskItemSlotInfo.SlotTotalNum);
        for (var i = 0; i < ChallengeTaskItemSlotInfo.SlotTotalNum; i++)
            slots.Add(
                new ChallengeTaskItemSlotInfo().Init(
                    i,
                    i < underWay.Count ? new TaskGridItemInfo().Init(underWay[i]) : null
                )
            );
        mTaskSlotList.SetItems(slots);
    }

    public void SetRefreshTime()
    {
        mRefreshTime.Clear();
        // The board holds seconds left; they become moments, so the countdown holds even if a tick
        // comes late: 3600 left at clock 50.6 gives 3650.
        foreach (var seconds in mCurrentTask?.FreshCd ?? [])
            mRefreshTime.Add((int)(Time.RealSinceStartup + seconds));
        // Cancelled first, so that a new board does not add a second timer.
        CancelInvoke(UpdateRefreshTime);
        InvokeRepeating(UpdateRefreshTime, 0, 1);
    }

    public void SetBoxReward()
    {
        if (mCurrentTask is { BoxInfo: not null } board)
            ResourceLoadHelper.LoadTexture(board.BoxIconPath, RewardBoxImage);
    }

    // A board sent with fewer than two renewals counts the missing ones as due.
    public void UpdateRefreshTime()
    {
        var (daily, weekly) = SecondsLeft(mRefreshTime, Time.RealSinceStartup);
        DialyTaskRefreshLeftTime.Value = Util.ConvertScendsToSingelUnitString(Math.Max(daily, 0));
        WeeklyTaskRefreshLeftTime.Value = Util.ConvertScendsToSingelUnitString(Math.Max(weekly, 0));
        // This runs each second and a due renewal stays due, so without the flag the request would
        // go out again at the next tick.
        if (mIsRefreshingTime || !IsRenewalDue(daily, weekly))
            return;
        mIsRefreshingTime = true;
        Tasks.SendFreshChallengeLeftTime();
    }

    /// <summary>
    /// The whole seconds left to the daily and the weekly renewal. The moments are whole seconds of the app clock, the
    /// clock is not: the difference is cut, so the last fraction of a second already counts as 0.
    /// </summary>
    internal static (int Daily, int Weekly) SecondsLeft(IReadOnlyList<int> moments, float now) =>
        (moments.Count > 0 ? (int)(moments[0] - now) : 0, moments.Count > 1 ? (int)(moments[1] - now) : 0);

    internal static bool IsRenewalDue(int daily, int weekly) => daily < 1 || weekly <= 0;

    /// <summary>
    /// Whether the board, shown within the given seconds from now, would at once ask the server for its renewal, by
    /// the moments that its showing would take from the board at hand.
    /// </summary>
    internal static bool WouldAskForARenewal(float within)
    {
        // At clock 100 with 5 and 900 seconds left, the moments are 105 and 1000; for a within of
        // 5 the daily one has 0 left, so the answer is true. Without a board both count as 0, and
        // it is true as well.
        var now = Time.RealSinceStartup;
        List<int> moments = [];
        foreach (var seconds in Tasks.NewChallengeTask?.FreshCd ?? [])
            moments.Add((int)(now + seconds));
        var (daily, weekly) = SecondsLeft(moments, now + within);
        return IsRenewalDue(daily, weekly);
    }

    public void OnClickRewardBox()
    {
        if (mCurrentTask is not { BoxInfo: { } box } board)
            return;
        // Goes by the bar as drawn, so while it is still filling a click shows the contents and
        // does not claim them.
        if (PointFillAmount.FillAmount >= 1)
        {
            UILoading.sInstance.Show();
            Tasks.SendGetBoxReward();
        }
        else if (board.BoxReward is { } crate)
            UICheckRewardsPanel.Refrash(
                [.. crate.GetGameItems()],
                "LOC_STORE_CRATE_DES",
                Loc.Text("LOC_NEW_TASK_BOX_" + box.BoxType)
            );
    }

    public void OnClickPreviewReward() => UICommentBox.sInstance.ShowLocId("LOC_NEW_TASK_TITLE", "LOC_NEW_TASK_HINT");

    /// <summary>
    /// Lifts the loading screen whatever the code says, so a refusal does not leave it up.
    /// </summary>
    public void OnTaskAccept(task_accept_rsp.Types.ERR_CODE code) => UILoading.sInstance.Hide();

    public void OnTaskCancel(task_cancel_rsp.Types.ERR_CODE code) => UILoading.sInstance.Hide();

    public void OnTaskFresh(task_fresh_rsp.Types.ERR_CODE code) => UILoading.sInstance.Hide();

    public void OnTaskGetBoxReward(task_get_box_reward_rsp.Types.ERR_CODE code, RewardDetailed? reward)
    {
        // Hidden before the check, so a failed claim releases the screen too.
        UILoading.sInstance.Hide();
        if (code != task_get_box_reward_rsp.Types.ERR_CODE.Succ || reward == null)
            return;
        UIGetRewardBox.sInstance.Show(
            reward.ToItemBaseArray(),
            GetRewardBoxButtonType.OkAndCancel,
            GetRewardBoxType.GotReward
        );
    }

    public void OnUpdateChallengeLeftTime() => mIsRefreshingTime = false;

    // The visibility hook runs before the first start, when there is nothing to check yet.
    protected override void OnEnable()
    {
        CheckRefreshPremiumTaskSlot();
        // An answer that came while the page was disabled went unheard, so the flag is cleared
        // here; otherwise it could hold back further requests.
        mIsRefreshingTime = false;
        Tasks.OnUpdateChallengeLeftTime += OnUpdateChallengeLeftTime;
    }

    protected override void OnDisable() => Tasks.OnUpdateChallengeLeftTime -= OnUpdateChallengeLeftTime;

    protected override void Start()
    {
        // Has to be set before the first update, since SetPointProgress returns without it.
        mIsCanSetPointProgress = true;
        // Starting from the points at hand keeps the bar from running up when the page opens.
        mLastTaskPoint = Tasks.NewChallengeTask?.TaskPoint ?? 0;
        OnUpdateNewChallengeTask();
        SetPointProgress();
        mCurrentPlayerIsPremium = IsPremium;
        // These stay attached while the page is disabled, so the board keeps up to date.
        Tasks.OnUpdateNewChallengeTask += OnUpdateNewChallengeTask;
        Tasks.OnTaskGetBoxRewardListener += OnTaskGetBoxReward;
        Tasks.OnTaskFreshListener += OnTaskFresh;
        Tasks.OnTaskCancelListener += OnTaskCancel;
        Tasks.OnTaskAcceptListener += OnTaskAccept;
    }

    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance is not { } player)
            return;
        var tasks = player.TaskDataManager;
        tasks.OnUpdateNewChallengeTask -= OnUpdateNewChallengeTask;
        tasks.OnTaskGetBoxRewardListener -= OnTaskGetBoxReward;
        tasks.OnTaskFreshListener -= OnTaskFresh;
        tasks.OnTaskCancelListener -= OnTaskCancel;
        tasks.OnTaskAcceptListener -= OnTaskAccept;
    }
}
