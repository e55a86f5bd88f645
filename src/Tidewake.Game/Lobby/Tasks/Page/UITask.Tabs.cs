/*
 * Reacts to the tabs of the task page: a toggle handler shows or hides its panel, and some also
 * record the shown kind in mCurrTaskType. A task update rebuilds mArchivementTasks through
 * UpdateTaskList, and SetTaskListView passes that list to the view only while the achievement tab
 * is current. Showing the list also notes waiting schools as seen and refreshes their hints. The
 * ship bar stands apart: OnSelectShip creates it, and SetShipChoose filters it by a task's level,
 * type and nation.
 */
namespace Tidewake.Game.Lobby;

public partial class UITask
{
    /// <summary>
    /// A ShipType or ShipNation of 99 puts no condition in the filter that SetShipChoose builds.
    /// </summary>
    private const int AnyShip = 99;

    private static readonly Dictionary<int, int> TrainingTutorials = new()
    {
        [GlobalDefine.TRAINING_CANNON_TASK_ID] = GlobalDefine.TRAINING_CANNON_TUTORIAL_ID,
        [GlobalDefine.TRAINING_TORPEDO_TASK_ID] = GlobalDefine.TRAINING_TORPEDO_TUTORIAL_ID,
        [GlobalDefine.TRAINING_APHE_TASK_ID] = GlobalDefine.TRAINING_APHE_TUTORIAL_ID,
        [GlobalDefine.TRAINING_CV_TASK_ID] = GlobalDefine.TRAINING_CV_TUTORIAL_ID,
    };

    /// <summary>The tutorial that a training task stands for, or none.</summary>
    public static int? TrainingTutorialOf(int taskId) =>
        TrainingTutorials.TryGetValue(taskId, out var tutorial) ? tutorial : null;

    public void OnNewChallengePanel(bool isOn)
    {
        NewChallengeTaskPage.SceneObject.SetActive(isOn);
        if (isOn)
            mCurrTaskType = (int)TASK_TYPE_E.TaskNewChallenge;
    }

    public void OnClickAddUpTog(bool select)
    {
        // The hint shares a stack with this panel, so one left by an empty achievement list has to
        // go.
        if (select)
            NoTaskHint.SetActive(false);
        AddUpRewardPage.SceneObject.SetActive(select);
    }

    public void OnClickAccumulateTog(bool select)
    {
        if (select)
        {
            // Drops the achievement kind, as OnArchivementSelected would otherwise return early
            // when the player goes back to that tab.
            mCurrTaskType = 0;
            NoTaskHint.SetActive(false);
        }
        AccumulateRewardPage.SceneObject.SetActive(select);
    }

    public void OnArchivementSelected(bool select)
    {
        ArchivementListViewPage.SceneObject.SetActive(select);
        // Deselecting ends here with the view hidden; mCurrTaskType keeps its value until another
        // tab's handler sets it.
        if (!select || mCurrTaskType == (int)TASK_TYPE_E.TaskMaster)
            return;
        mCurrTaskType = (int)TASK_TYPE_E.TaskMaster;
        // The first visit builds the list, and later ones reuse what OnUpdateTaskList has kept
        // current. The kind is set before this, because SetTaskListView fills the view only for
        // TaskMaster.
        if (mUpdatedTask)
            SetTaskListView();
        else
            UpdateTaskList();
        var scroll = ArchivementListViewPage.Scroll;
        // Brings a position outside the range back to the nearer end, so 1.2 becomes 1.
        scroll.VerticalNormalizedPosition = Math.Clamp(scroll.VerticalNormalizedPosition, 0, 1);
    }

    public void OnUpdateTaskList() => UpdateTaskList();

    /// <summary>Achievements, and the training tasks whose school the player has been through or that are done.</summary>
    public void UpdateTaskList()
    {
        mUpdatedTask = true;
        mSortTasks.Clear();
        // The tasks are copied before sorting, so the order of the player's own list stays as it
        // is. Without a current list the result is empty.
        if (Player.TaskDataManager.CurrTask is { } current)
            mSortTasks.AddRange(current.Tasks);
        mSortTasks.Sort();
        mArchivementTasks.Clear();
        foreach (var task in mSortTasks)
        {
            // Drops tasks that have no configuration row or are not listed; the rest keep the
            // sorted order on their way into the view.
            if (TaskDataManger.sInstance.GetData(task.Id) is not { } row || !task.IsListed)
                continue;
            if (row.Type == (int)TASK_TYPE_E.TaskMaster && IsEnableTaskForVelmora(row.TargetType))
                mArchivementTasks.Add(row);
            else if (row.Type == (int)TASK_TYPE_E.TaskTraining && IsEnableTaskForVelmora(row.TargetType))
            {
                var schooled =
                    TrainingTutorialOf(row.Id) is { } tutorial && Player.TutorialDataManger.Contains(tutorial);
                if (task.CompState != (int)TASK_COMP_STATE_E.TcseUncomp || schooled)
                    mArchivementTasks.Add(row);
            }
        }
        SetTaskListView();
    }

    public void SetTaskListView()
    {
        if (mCurrTaskType == (int)TASK_TYPE_E.TaskMaster)
        {
            ArchivementListViewPage.UpdateListView(mArchivementTasks);
            NoteWaitingSchoolsSeen();
        }
        UpdateNoTaskHintVisible(mCurrTaskType);
    }

    // The schools that wait on the tab now shown with their Train buttons have shown him where they went: their red
    // points go, here and on the harbour's Task button.
    private void NoteWaitingSchoolsSeen()
    {
        var tasks = Player.TaskDataManager;
        var seen = false;
        foreach (var row in mArchivementTasks)
        {
            if (
                row.Type == (int)TASK_TYPE_E.TaskTraining
                && TrainingTutorialOf(row.Id) is { } tutorial
                && Player.TutorialDataManger.Contains(tutorial)
                && !tasks.HasSeenWaitingSchool(tutorial)
            )
            {
                tasks.NoteWaitingSchoolSeen(tutorial);
                seen = true;
            }
        }
        // Hints refresh only when a school was newly noted, so later updates of the same list
        // leave them alone.
        if (!seen)
            return;
        foreach (var hint in GetComponentsInChildren<UITaskButtonHint>())
            hint.Refresh();
        UIManager.sInstance.TopBar.TaskButtonHint?.Refresh();
    }

    public void UpdateNoTaskHintVisible(int taskType)
    {
        // A call for a tab that is not current changes nothing. For new challenges the hint then
        // goes off, since the test below needs TaskMaster.
        if (
            taskType != mCurrTaskType
            || taskType is not ((int)TASK_TYPE_E.TaskMaster or (int)TASK_TYPE_E.TaskNewChallenge)
        )
            return;
        NoTaskHint.SetActive(taskType == (int)TASK_TYPE_E.TaskMaster && mArchivementTasks.Count == 0);
    }

    public void RefreshRedPoint()
    {
        // A missing login state counts as nothing to claim and turns the add-up point off. The tab
        // items are null when InitOnStart added no such tab.
        var state = LoginRewards.LoginRewardState;
        mAddUpItem?.SetRemindPointActive(
            state != null
                && !LoginRewards.IsSevenDayRewardAllGet
                && state.AccumulateAlltimeLrs.Any(entry => !entry.Recved)
        );
        mAccumulateItem?.SetRemindPointActive(LoginRewards.IsCanCheckInToday);
    }

    /// <summary>Shows a ship bar filtered to the ships that count for a task.</summary>
    public void OnSelectShip(TaskInfoData taskData)
    {
        // The previous bar goes first, so repeated calls do not pile up bars under BottomTrans.
        if (mShipSelect != null)
            Destroy(mShipSelect.SceneObject);
        mShipSelect = Instantiate(ShipSelectTemplate, BottomTrans);
        mShipSelect.Initialize(isStationSelect: false, isShipComparisonList: false, null);
        SetShipChoose(taskData);
        mShipSelect.SetVisible(!mShipSelect.IsVisible);
    }

    /// <summary>
    /// Works on the bar that OnSelectShip creates, and does nothing without a bar or a task.
    /// </summary>
    public void SetShipChoose(TaskInfoData? taskData)
    {
        if (taskData is null || mShipSelect is null)
            return;
        var filter = new FilterConfig();
        var (level, constraint) = (taskData.ShipLevel, taskData.ShipLevelConstraint);
        // Constraint 1 means this level or higher, 0 this level or lower, and other values exactly
        // this level. If the maximum were 10, level 8 would give 8, 9, 10 under 1, and level 3
        // would give 1, 2, 3 under 0. The guards keep a negative count from Enumerable.Range,
        // which throws on one: level 12 would ask for -1.
        var levels = constraint switch
        {
            1 => level > GlobalDefine.MAX_SHIP_LEVEL
                ? []
                : Enumerable.Range(level, GlobalDefine.MAX_SHIP_LEVEL - level + 1),
            0 => level <= 0 ? [] : Enumerable.Range(1, level),
            _ => [level],
        };
        filter.ChoseLevel.AddRange(levels);
        if (taskData.ShipType != AnyShip)
            filter.ChoseType.Add(taskData.ShipType);
        if (taskData.ShipNation != AnyShip)
            filter.ChoseCountry.Add(taskData.ShipNation);
        mShipSelect.ChooseGroup.SetChoosePanel(filter);
    }
}
