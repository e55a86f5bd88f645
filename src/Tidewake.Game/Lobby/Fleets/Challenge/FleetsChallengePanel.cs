/*
 * Keeps the challenge tab in step with the player's tasks and the fleet's state. A task update
 * runs OnUpdateTaskList, which rebuilds the two task lists and then asks for the player's info
 * and, with its fleet id, for the fleet. OnFleet uses that answer and the lists to fill the task
 * boxes, and passes three done flags to ShowTiers. Apart from this, Update runs the countdown and
 * asks for a new season when it ends, which needs SetFleetId to have been called.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The fleet page's challenge tab: the time to the next season, one box for each pool's task, the tier that the
/// fleet has reached and the button of its final reward.
/// </summary>
public partial class FleetsChallengePanel : UIComponent
{
    /// <summary>
    /// The task type that OnUpdateTaskList keeps; tasks of other types stay in mSortTasks but get
    /// no box.
    /// </summary>
    private const int FleetChallengeTask = 6;
    private const int Green = 1,
        Blue = 2,
        Purple = 3;
    private const float LoadingFadeIn = 0.5f;
    /// <summary>
    /// Seconds between the answer to a refresh and the moment when Update may ask again.
    /// </summary>
    private const float RefreshPause = 5;
    private const uint WholeRecord = 0;

    public SceneObject LockAllPage = null!;
    public SceneObject UnlockAllPage = null!;
    public Text remainTime = null!;
    public Text lv1Text = null!;
    public Text lv2Text = null!;
    public Text lv3Text = null!;
    public Text lv1Textback = null!;
    public Text lv2Textback = null!;
    public Text lv3Textback = null!;
    public Button finalReward0 = null!;
    public Button finalReward1 = null!;
    public Button finalReward2 = null!;
    public Button finalReward3 = null!;
    public SceneObject line1 = null!;
    public SceneObject line2 = null!;
    public SceneObject line3 = null!;
    public SceneObject line1dot = null!;
    public SceneObject line2dot = null!;
    public SceneObject line3dot = null!;
    public SceneObject lv1Obj = null!;
    public SceneObject lv2Obj = null!;
    public SceneObject lv3Obj = null!;
    public SceneObject lv1ObjBack = null!;
    public SceneObject lv2ObjBack = null!;
    public SceneObject lv3ObjBack = null!;
    public SceneObject purpleLock = null!;
    public SceneObject purpleUnLock = null!;
    public Button infoButton = null!;
    public UIFleetChallengeTaskDescBox greenBox = null!;
    public UIFleetChallengeTaskDescBox blueBox = null!;
    public UIFleetChallengeTaskDescBox purpleBox = null!;
    public UIFleetChallengeRewardPreview RewardPreview = null!;

    private readonly List<ServerTaskData> mSortTasks = [];
    private readonly List<TaskInfoData> mFleetChallengeTasks = [];
    /// <summary>
    /// The copy made from the RewardPreview prototype on the first click. The panel owns it and
    /// destroys it in OnDestroy.
    /// </summary>
    private UIFleetChallengeRewardPreview? mRewardPreview;
    /// <summary>
    /// True from a refresh request until the pause after its answer ends, or until the tab is
    /// disabled.
    /// </summary>
    private bool mIsWaitingFreshLeftTime;
    /// <summary>
    /// Below 0 no fleet is set, and Update then shows the countdown without asking for a refresh.
    /// </summary>
    private int mFleetId = -1;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public void SetFleetId(int fleetId) => mFleetId = fleetId;

    protected override void Start()
    {
        base.Start();
        Player.TaskDataManager.OnUpdateTask += OnUpdateTaskList;
        Player.FleetManager.OnFreshChallageTaskListener += OnUpdateChallengeLeftTime;
        // Draws the tasks already held, without waiting for the next update event.
        OnUpdateTaskList();
        lv1Text.Value = lv1Textback.Value = Loc.Format("LOC_LV", 1);
        lv2Text.Value = lv2Textback.Value = Loc.Format("LOC_LV", 2);
        lv3Text.Value = lv3Textback.Value = Loc.Format("LOC_LV", 3);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.TaskDataManager.SendGetTaskInfoRequest();
    }

    // The pause ends with the tab, so that a countdown shown again asks again.
    protected override void OnDisable()
    {
        mIsWaitingFreshLeftTime = false;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        // Both managers outlast this panel's handlers only if these are taken off, so each
        // subscription made in Start has its counterpart here.
        Player.TaskDataManager.OnUpdateTask -= OnUpdateTaskList;
        Player.FleetManager.OnFreshChallageTaskListener -= OnUpdateChallengeLeftTime;
        foreach (var button in new[] { finalReward0, finalReward1, finalReward2, finalReward3 })
            button.OnClick.RemoveAllListeners();
        if (mRewardPreview != null)
            Destroy(mRewardPreview.SceneObject);
        base.OnDestroy();
    }

    protected override void Update()
    {
        // The cast drops the fraction, so 0.9 seconds left already counts as 0 and the refresh is
        // due. The display is held at 0 when the time is past.
        var left = (int)(Player.FleetManager.ChallengeTaskFreshTime - Time.RealSinceStartup);
        remainTime.Value = Loc.Format(
            "LOC_MISSIONS_FLEET_CHALLENGE_REFRESH",
            Util.WrapColor(Util.ConvertSceondsToString(Math.Max(left, 0)), GlobalDefine.COLOR_T06)
        );
        if (left > 0 || mIsWaitingFreshLeftTime || mFleetId < 0)
            return;
        // Set before the requests, as Update runs again on the next frame and would otherwise send
        // them each time.
        mIsWaitingFreshLeftTime = true;
        Player.FleetManager.SendFreshFleetChallageTask(mFleetId);
        Player.TaskDataManager.SendGetTaskInfoRequest();
    }

    public void OnUpdateChallengeLeftTime()
    {
        // An inactive tab starts no routine; OnDisable has already cleared the waiting flag for
        // it.
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(UpdateChallengeLeftTime());
    }

    private IEnumerator UpdateChallengeLeftTime()
    {
        yield return Wait.Seconds(RefreshPause);
        mIsWaitingFreshLeftTime = false;
    }

    /// <summary>
    /// Collects the challenge tasks in two passes: first the listed entries in sorted order, then
    /// the completed ids whose row is not in the list yet. A task that is both listed and completed
    /// is therefore kept once. mSortTasks keeps the unfiltered entries, because OnFleet looks up
    /// each row's progress there.
    /// </summary>
    public void OnUpdateTaskList()
    {
        var tasks = Player.TaskDataManager;
        mSortTasks.Clear();
        if (tasks.CurrTask is { } current)
            mSortTasks.AddRange(current.Tasks);
        mSortTasks.Sort();
        mFleetChallengeTasks.Clear();
        foreach (var entry in mSortTasks)
            if (TaskDataManger.sInstance.GetData(entry.Id) is { Type: FleetChallengeTask } row && entry.IsListed)
                mFleetChallengeTasks.Add(row);
        foreach (var id in tasks.CompleteTaskList)
            if (
                TaskDataManger.sInstance.GetData((int)id) is { Type: FleetChallengeTask } row
                && !mFleetChallengeTasks.Contains(row)
            )
                mFleetChallengeTasks.Add(row);
        UpdateTaskDisplay();
    }

    public void UpdateTaskDisplay()
    {
        UILoading.sInstance.Show(LoadingFadeIn);
        LocalCacheManager.sInstance.GetUserInfo(Player.CurrentPlayerData.UserData, info =>
        {
            if (this == null)
                return;
            if (info is not { FleetId: >= 1 })
            {
                // Without a fleet no request follows whose answer could take the mask away.
                UILoading.sInstance.Hide();
                return;
            }
            Player.FleetManager.SendGetFleetById(info.FleetId, true, OnFleet, WholeRecord);
        });
    }

    private void OnFleet(FleetRsp answer)
    {
        // Comes before the checks, so that a refused or empty answer also removes the mask.
        UILoading.sInstance.Hide();
        if (this == null || answer.Code_ != (int)FLEET_RESPOND_CODE.Ok || answer.Fleet is not { } fleet)
            return;
        if (!fleet.allowTask)
        {
            LockAllPage.SetActive(true);
            UnlockAllPage.SetActive(false);
            return;
        }
        LockAllPage.SetActive(false);
        UnlockAllPage.SetActive(true);
        var (green, blue, purple) = (false, false, false);
        foreach (var row in mFleetChallengeTasks)
        {
            // Finds nothing for a task known only from the completed list; the null entry then
            // counts as done below.
            var entry = mSortTasks.Find(task => task.Id == row.Id);
            var box = row.TaskPool switch
            {
                Green => greenBox,
                Blue => blueBox,
                Purple => purpleBox,
                _ => null,
            };
            // A task from a pool other than the three has no box and no part in the tiers. If two
            // rows share a pool, the later one decides its box and its flag.
            if (box == null)
                continue;
            box.SetupData(row, entry, fleet);
            // A task without a listed entry is taken as finished; a listed one is done once its
            // fill reaches 1.
            var done = entry is not { IsListed: true } || entry.GetProgressFillAmount(row) >= 1f;
            if (row.TaskPool == Green)
                green = done;
            else if (row.TaskPool == Blue)
                blue = done;
            else
                purple = done;
        }
        ShowTiers(green, blue, purple);
    }

    /// <summary>
    /// Turns the three flags into the tier row. With green alone, line1, line3 and tier 1 light up
    /// and button 1 shows; with green and blue, tier 2 lights up, the purple veil goes and button 2
    /// shows; with all three, tier 3 and button 3 follow.
    /// </summary>
    private void ShowTiers(bool green, bool blue, bool purple)
    {
        line1.SetActive(green);
        line2.SetActive(blue);
        line3.SetActive(green || blue);
        // ActiveSelf gives the object's own switch, just set above, whatever the state of its
        // parents.
        line1dot.SetActive(!line1.ActiveSelf);
        line2dot.SetActive(!line2.ActiveSelf);
        line3dot.SetActive(!line3.ActiveSelf);
        lv1Obj.SetActive(green || blue);
        lv2Obj.SetActive(green && blue);
        lv3Obj.SetActive(purple);
        lv1ObjBack.SetActive(!lv1Obj.ActiveSelf);
        lv2ObjBack.SetActive(!lv2Obj.ActiveSelf);
        lv3ObjBack.SetActive(!lv3Obj.ActiveSelf);
        purpleUnLock.SetActive(green && blue);
        purpleLock.SetActive(!purpleUnLock.ActiveSelf);
        // The four conditions exclude one another, so two of these buttons, which lie in one
        // stack, never show together.
        finalReward0.SceneObject.SetActive(!green && !blue && !purple);
        finalReward1.SceneObject.SetActive(green != blue && !purple);
        finalReward2.SceneObject.SetActive(green && blue && !purple);
        finalReward3.SceneObject.SetActive(green && blue && purple);
    }

    /// <summary>
    /// The first click creates the preview and Init fills and shows it. Later clicks only show it
    /// again, so its rewards stay as they were at that first click.
    /// </summary>
    public void OnClickFinalReward()
    {
        if (mRewardPreview == null)
        {
            mRewardPreview = Instantiate(RewardPreview);
            mRewardPreview.Init();
        }
        else if (!mRewardPreview.SceneObject.ActiveSelf)
            mRewardPreview.SceneObject.SetActive(true);
    }

    public void OnClickInfo() =>
        UICommentBox.sInstance.ShowLocId("LOC_MISSION_FLEET_CHALLENGE", "LOC_MISSION_FLEET_CHALLENGE_INFO");
}
