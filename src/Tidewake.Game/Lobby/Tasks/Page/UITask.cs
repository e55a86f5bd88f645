/*
 * Holds the state of the task page and runs its lifecycle. InitOnStart subscribes to task updates,
 * adds the tabs that apply to this player and turns one on, whose handler then shows its panel.
 * The jump methods only set a toggle, so arriving from elsewhere goes through the same handlers as
 * a tap. Login reward updates are followed while the page is enabled, task updates until it is
 * destroyed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's long-term tasks and login rewards: the new challenge, the add-up rewards, achievements and check-in.</summary>
public partial class UITask : UIPage
{
    // Achievements and training tasks light the achievement tab; new-challenge cards its own.
    private const int NewChallengeHints = 256;
    private const int AchievementHints = 20;

    public UITaskListView ArchivementListViewPage = null!;
    public UINewChallengeTask NewChallengeTaskPage = null!;
    public AddUpReward AddUpRewardPage = null!;
    public AccumulateReward AccumulateRewardPage = null!;
    public UIShipSelect ShipSelectTemplate = null!;
    public RectTransform BottomTrans = null!;
    public SceneObject NoTaskHint = null!;

    /// <summary>
    /// Working list that UpdateTaskList clears and refills; only the rows that pass its tests go on
    /// to mArchivementTasks.
    /// </summary>
    private readonly List<ServerTaskData> mSortTasks = [];
    private readonly List<TaskInfoData> mArchivementTasks = [];
    /// <summary>
    /// Set by the tab handlers to a TASK_TYPE_E value, or to 0 by the check-in tab; the add-up tab
    /// leaves it unchanged.
    /// </summary>
    private int mCurrTaskType;
    private Toggle? mArchiveToggle;
    private Toggle? mAddUpTog;
    private Toggle? mAccumulateRewardToggle;
    private Toggle? mNewChallengeToggle;
    private UITabBarTemplate.ToggleItem? mAddUpItem;
    private UITabBarTemplate.ToggleItem? mAccumulateItem;
    private bool mUpdatedTask;
    private UIShipSelect? mShipSelect;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static LoginRewardDataManeger LoginRewards => Player.LoginRewarData;

    /// <summary>
    /// The toggle is null before InitOnStart has run, or when its tab was left out, and the jump
    /// then does nothing. The same holds for the three jumps below.
    /// </summary>
    public void OnJumpToUITaskPageToAccumulateReward() => mAccumulateRewardToggle?.IsOn = true;

    public void OnJumpToUITaskPageToAddUp() => mAddUpTog?.IsOn = true;

    public void OnJumpToUITaskPageToArchiveSelected() => mArchiveToggle?.IsOn = true;

    public void OnJumptoUITaskPageToNewChallenge() => mNewChallengeToggle?.IsOn = true;

    /// <summary>There is no daily tab.</summary>
    public void OnJumptoUITaskPageToDaily() { }

    /// <summary>There is no challenge tab.</summary>
    public void OnJumptoUITaskPageToChallenge() { }

    public void OnNewChallengePointProgressUpdate(bool IsCanSetPointProgress)
    {
        NewChallengeTaskPage.SetPointProgressCanSet(IsCanSetPointProgress);
        NewChallengeTaskPage.SetPointProgress();
    }

    /// <summary>Where an edition would hide some kinds of task.</summary>
    public bool IsEnableTaskForVelmora(int targetType) => true;

    /// <summary>
    /// Orders by rising TaskPool: pools 2 and 5 give -3, so the first comes ahead.
    /// </summary>
    public int SortChallengeTask(TaskInfoData a, TaskInfoData b) => a.TaskPool - b.TaskPool;

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Player.TaskDataManager.OnUpdateTask += OnUpdateTaskList;
        // A page that already has its tab bar must not add the tabs a second time.
        if (mTabBar != null)
            return;
        var bar = InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group : null);
        if (SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.NewTaskChallenge))
            mNewChallengeToggle = Hinted(
                bar.AddToggle("LOC_NEW_TASK_TITLE", true, OnNewChallengePanel),
                NewChallengeHints
            );
        if (!LoginRewards.IsSevenDayRewardAllGet)
        {
            mAddUpItem = bar.AddToggle("LOC_ADD_UP_REWARD", true, OnClickAddUpTog);
            mAddUpTog = mAddUpItem.toggle;
        }
        // This tab has no condition, so the choice of a first tab below always finds a toggle.
        mArchiveToggle = Hinted(bar.AddToggle("LOC_ARCHIVEMENT", true, OnArchivementSelected), AchievementHints);
        // A missing status or an Id of 0 leaves the check-in tab out.
        if (LoginRewards.CheckInStatus is { Id: not 0 })
        {
            mAccumulateItem = bar.AddToggle("LOC_ACCUMULATE_SIGN", true, OnClickAccumulateTog);
            mAccumulateRewardToggle = mAccumulateItem.toggle;
        }
        (mNewChallengeToggle ?? mAddUpTog ?? mArchiveToggle ?? mAccumulateRewardToggle)!.IsOn = true;
        // Comes after the tabs are added, because it sets their red points through mAddUpItem and
        // mAccumulateItem, which are null until then.
        RefreshRedPoint();
    }

    protected override void OnFadeIn()
    {
        base.OnFadeIn();
        UIManager.sInstance.TopBar.TaskPageFingerHint?.UpdateVisible();
    }

    public override void FadeOut(Action? callback = null)
    {
        UIManager.sInstance.TopBar.TaskPageFingerHint?.SetVisible(false);
        mShipSelect?.SetVisible(false, instant: true);
        base.FadeOut(callback);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so enabling the page again does not subscribe the
        // handler twice.
        LoginRewards.DataUpdateListener += RefreshRedPoint;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LoginRewards.DataUpdateListener -= RefreshRedPoint;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The task manager's event would otherwise hold on to the destroyed page and go on calling
        // it.
        Player.TaskDataManager.OnUpdateTask -= OnUpdateTaskList;
        if (mShipSelect != null)
            mShipSelect.ChooseGroup.ResetChoosePanel();
    }

    /// <summary>
    /// Adds a hint to the toggle and lets its changes switch the tab's red point.
    /// NoteWaitingSchoolsSeen later finds these hints among the page's children and refreshes them.
    /// </summary>
    private static Toggle Hinted(UITabBarTemplate.ToggleItem tab, int hintType)
    {
        var hint = tab.toggle.SceneObject.AddComponent<UITaskButtonHint>();
        hint.SetHintType(hintType);
        hint.onHintChanged.AddListener(tab.SetRemindPointActive);
        return tab.toggle;
    }
}
