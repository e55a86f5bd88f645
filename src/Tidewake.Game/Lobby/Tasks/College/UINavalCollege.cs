namespace Tidewake.Game.Lobby;

/// <summary>
/// The ladder of level milestones: each level with its reward box, the features that the selected level opens, and
/// arrows that move the list three levels at a time. It opens centred on the highest milestone reached.
/// </summary>
public partial class UINavalCollege : UIPopBoxBase<UINavalCollege>
{
    // Ten levels are visible at once; the selected one sits between the fifth and the sixth.
    private const int VisibleLevels = 10;
    private const float MiddleOfView = 4.5f;
    private const int LevelsAnArrow = 3;
    private const float ArrowTweenSeconds = 0.5f;

    public RectTransform CloseButton = null!;
    public UINavalCollegeLevelListView LevelListView = null!;
    public UINavalCollegeLevelUnlockItem UnlockItemPrefab = null!;
    public SceneObject EmptyMark = null!;

    // The list of what a level opens; it gives way to the empty mark.
    [Copied]
    private SceneObject mUnlockList = null!;

    private NavalCollegeLevelItemData? mCurrentSelectCollegeLevelItemData;
    private GameObjectListPool<
        UINavalCollegeLevelUnlockItem,
        NavalCollegeLevelUnlockItemData
    >? mUnlockGameObjectListPool;
    private Tween? mScrolling;

    private static TaskRuntimeData Tasks => PlayerDataManager.sInstance.TaskDataManager;

    private ScrollView Scroll => LevelListView.Scroll;

    public UINavalCollege Init()
    {
        CloseButton.SceneObject.SetActive(true);
        CreateNavalLevelList();
        return this;
    }

    public void OnMoveLeftClick() => MoveTo(Scroll.HorizontalNormalizedPosition - GetMoveDeltaFillamount());

    public void OnMoveRightClick() => MoveTo(Scroll.HorizontalNormalizedPosition + GetMoveDeltaFillamount());

    public void OnNavalCollegeLevelSelect(NavalCollegeLevelItemData data)
    {
        if (data == mCurrentSelectCollegeLevelItemData)
            return;
        // The previous record's own call back is ignored, for it is still the selected one then.
        if (mCurrentSelectCollegeLevelItemData != null)
            LevelListView.SetSelect(mCurrentSelectCollegeLevelItemData, false);
        mCurrentSelectCollegeLevelItemData = data;
        LevelListView.SetSelect(data, true);
        SetCurrentSelectLevelUnlock();
    }

    protected override void Awake()
    {
        if (Util.IsNotchPhone())
            CloseButton.AnchoredPosition += new Vector2(Util.GetNotchPhoneXLeftOffset(), 0);
    }

    protected override void OnEnable() => Tasks.OnTaskCompletedListener += UpdateBoxes;

    protected override void OnDisable() => Tasks.OnTaskCompletedListener -= UpdateBoxes;

    // Walked by loops: the box's first click ran the query library's code over its rows for the first time.
    private void CreateNavalLevelList()
    {
        var rows = TaskDataManger.sInstance.GetNavalCollegeTaskInfoList();
        var level = PlayerDataManager.sInstance.CurrentPlayerData.Level;
        var current = 0;
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            if (rows[i].TargetAmount <= level)
            {
                current = rows[i].TargetAmount;
                break;
            }
        }
        List<NavalCollegeLevelItemData> records = new(rows.Count);
        foreach (var row in rows)
            records.Add(
                new NavalCollegeLevelItemData
                {
                    IsSelected = row.TargetAmount == current,
                    TaskInfo = row,
                    PlayerLevel = current,
                    OnSelectListener = OnNavalCollegeLevelSelect,
                }
            );
        mCurrentSelectCollegeLevelItemData = null;
        LevelListView.SetItems(records);
        if (records.Count > 0)
        {
            OnNavalCollegeLevelSelect(records.Find(record => record.IsSelected) ?? records[0]);
        }
        Tween.DelayedCall(0, ScrollToMiddleLevel).WithTarget(this);
    }

    // A ladder that fits in the view has nowhere to scroll.
    internal static float ScrollValueFor(int selected, int count)
    {
        var overflow = count - (VisibleLevels - 1);
        return overflow > 0 ? Math.Clamp((Math.Clamp(selected, 0, count) - MiddleOfView) / overflow, 0, 1) : 0;
    }

    internal static float MoveDeltaFor(int count)
    {
        var overflow = count - (VisibleLevels - 1);
        return overflow > 0 ? (float)LevelsAnArrow / overflow : 0;
    }

    private void ScrollToMiddleLevel()
    {
        var records = LevelListView.DataSource;
        var selected = -1;
        for (var i = 0; i < records.Count && selected < 0; i++)
        {
            if (records[i].IsSelected)
                selected = i;
        }
        Scroll.HorizontalNormalizedPosition = ScrollValueFor(selected, records.Count);
    }

    private float GetMoveDeltaFillamount() => MoveDeltaFor(LevelListView.DataSource.Count);

    private void MoveTo(float target)
    {
        target = Math.Clamp(target, 0, 1);
        mScrolling?.Kill();
        mScrolling = Tween.Value(
            Scroll.HorizontalNormalizedPosition,
            target,
            ArrowTweenSeconds,
            value => Scroll.HorizontalNormalizedPosition = value,
            this
        );
    }

    private void SetCurrentSelectLevelUnlock()
    {
        mUnlockGameObjectListPool ??= new(UnlockItemPrefab, UnlockItemPrefab.Transform.Parent!);
        var unlocks = mCurrentSelectCollegeLevelItemData?.TaskInfo.GetUnlockInfo() ?? [];
        mUnlockGameObjectListPool.SetItems(unlocks);
        EmptyMark.SetActive(unlocks.Count == 0);
        mUnlockList.SetActive(unlocks.Count > 0);
    }

    private void UpdateBoxes()
    {
        foreach (var item in LevelListView.VisibleItems)
            item.UpdateBox();
    }
}
