/*
 * Loads a task line's configuration and progress and rebuilds the strip from them. InitActivity
 * and the OnTaskLineUpdate event both lead to RefreshTaskLine, which fetches the data and calls
 * SetTaskLineInfo. While that method sets up each node, the node may call back into
 * SetSelectTaskItem, which records it and redraws the details through SetTaskInfo. The strip is
 * scrolled after the loop, once the final selection is known. Each refresh chooses the selection
 * anew from progress, so a node picked by hand is not kept.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The board's page of a task line: a strip of nodes, and for the one selected its condition, progress, lock,
/// eligible ships or ship properties, modes and reward boxes, with the claim or the finish for gold. It counts down
/// to the end and turns to its ended view by itself.
/// </summary>
public partial class UIActivityTaskLine : UIActivityTemplate
{
    private const int PictureDays = 30;
    private const int StripVisible = 8;
    /// <summary>
    /// Half of StripVisible; StripPosition uses it as the margin at both ends of the strip, so the
    /// two should change together.
    /// </summary>
    private const int StripLead = 4;
    private const float CountdownSeconds = 1;

    public Transform TaskItemParentTrans = null!;
    public UIActivityTaskItem TaskItemPrefab = null!;
    public ScrollView TaskScrollRect = null!;
    public Text TaskConditionText = null!;
    public Text TaskIndexText = null!;
    public RawImage? BgRawImage;
    public Image TaskBg = null!;
    public SceneObject TaskCompleteObj = null!;
    public Text ProgressText = null!;
    public Image ProgressImage = null!;
    public SceneObject LimitedShipRoot = null!;
    public UIModesShow LimitedShipModes = null!;
    public RectTransform LimitedShipItemRoot = null!;
    public UIActivityTaskShipItem LimitedShipItemTemplate = null!;
    public SceneObject LimitedPropertyRoot = null!;
    public UIModesShow LimitedPropertyModes = null!;
    public Text ShipLevel = null!;
    public SceneObject ShipTypeHint = null!;
    public Transform ShipTypeRoot = null!;
    public SceneObject ShipNationHint = null!;
    public Transform ShipNationRoot = null!;
    public UIMultipleRewardItem RewardItemBox = null!;
    public Button GetRewardButton = null!;
    public SceneObject GotRewardObj = null!;
    public Text RemianingTimeText = null!;
    public SceneObject TimeObj = null!;
    public SceneObject EndTimeObj = null!;
    public Text ActivityDay = null!;
    public SceneObject LockObj = null!;
    public Button CompleteTaskButton = null!;
    public Text CompletePriceText = null!;
    public Text UnlockDesc = null!;

    private ActivityConfigTaskLine? mConfigData;
    private TaskLineInfo? mTaskLineInfo;
    private ObjectPool<UIMultipleRewardItem>? mRewardItemPool;
    private ObjectPool<UIActivityTaskItem>? mTaskItemPool;
    private ObjectPool<UIActivityTaskShipItem>? mShipItemPool;
    private UIActivityTaskItem? mSelectTaskItem;
    private float mTimer;

    public UIActivityTaskItem? SelectedNode => mSelectTaskItem;
    /// <summary>
    /// This and the two lists below are empty until their pool is first needed.
    /// </summary>
    public IReadOnlyList<UIActivityTaskItem> Nodes => mTaskItemPool?.AllocatedObjects ?? [];
    public IReadOnlyList<UIActivityTaskShipItem> ShipCards => mShipItemPool?.AllocatedObjects ?? [];
    public IReadOnlyList<UIMultipleRewardItem> RewardBoxes => mRewardItemPool?.AllocatedObjects ?? [];

    protected override void Start()
    {
        GetRewardButton.OnClick.AddListener(OnClickGetRewardButton);
        CompleteTaskButton.OnClick.AddListener(OnClickCompleteButton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with OnDisable, so a hidden page does not react to updates and re-enabling does
        // not subscribe twice.
        PlayerDataManager.sInstance.AnnounceData.OnTaskLineUpdate += RefreshTaskLine;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The manager may already be gone when the page is disabled, for instance during shutdown.
        if (PlayerDataManager.sInstance?.AnnounceData is { } runtime)
            runtime.OnTaskLineUpdate -= RefreshTaskLine;
    }

    protected override void OnDestroy()
    {
        // Gives back the texture requested under the same address in InitActivity.
        if (!string.IsNullOrEmpty(mConfig?.IconUrl))
            LocalCacheManager.sInstance.ReleaseCachedTexture(mConfig.IconUrl);
    }

    public override void InitActivity(ActivityConfigBase? config)
    {
        base.InitActivity(config);
        if (config == null)
            return;
        if (!string.IsNullOrEmpty(config.IconUrl))
        {
            UILoading.sInstance.Show();
            LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(
                config.IconUrl,
                texture =>
                {
                    // The download may finish after the page is destroyed. The texture is then
                    // dropped, but the loading screen opened above must still be hidden.
                    if (this != null && BgRawImage != null)
                        BgRawImage.Texture = texture;
                    UILoading.sInstance.Hide();
                },
                PictureDays
            );
        }
        RefreshTaskLine();
    }

    public void RefreshTaskLine()
    {
        if (mConfig == null)
            return;
        mConfigData = AnnounceDataManager.sInstance.GetTaskLineActivity(mConfig.ActivityId);
        if (mConfigData == null)
            return;
        // Null when there is no progress record; the nodes and the panel then show the line as not
        // started.
        mTaskLineInfo = PlayerDataManager.sInstance.AnnounceData.GetTaskLineInfo(mConfig.ActivityId);
        SetTaskLineInfo();
        ActivityDay.SceneObject.SetActive(!mConfigData.IsTimeLimitClose);
        if (!mConfigData.IsTimeLimitClose)
            SetCurrentDay();
    }

    public void SetCurrentDay()
    {
        var day = mConfigData?.BaseConfig.GetCurrentDay() ?? 1;
        ActivityDay.Value = Loc.Format("LOC_TASK_LINE_CURRENT_DAY", day);
    }

    /// <summary>
    /// Needs mConfigData to be set, which RefreshTaskLine checks first. It shows the countdown view
    /// even if the time is up; the next Update then switches to the ended view.
    /// </summary>
    public void SetTaskLineInfo()
    {
        var line = mConfigData!;
        GetRewardButton.SceneObject.SetActive(false);
        CompleteTaskButton.SceneObject.SetActive(false);
        TimeObj.SetActive(true);
        EndTimeObj.SetActive(false);
        mTaskItemPool ??= new ObjectPool<UIActivityTaskItem>(TaskItemPrefab);
        mTaskItemPool.FreeAll();
        // Freed nodes are about to be reused, so the old selection must be forgotten before a node
        // asks to be selected.
        mSelectTaskItem = null;
        var count = line.TaskInfoList.Count;
        for (var i = 0; i < count; i++)
            mTaskItemPool
                .Allocate(TaskItemParentTrans)
                .SetItem(line.TaskInfoList[i], mTaskLineInfo, i, count, line.IsTimeLimitClose, SetSelectTaskItem);
        SetScrollRectPos();
        LocalCacheManager.sInstance.GetLocalizedString(mConfig?.Content, text =>
        {
            if (Content != null)
                Content.Value = text;
        });
    }

    public void SetScrollRectPos() =>
        TaskScrollRect.HorizontalNormalizedPosition = StripPosition(
            mConfigData?.TaskInfoList.Count ?? 0,
            mSelectTaskItem?.Index
        );

    /// <summary>Where the strip sits: at its start, unless a long strip's selected node lies beyond the fourth.</summary>
    public static float StripPosition(int count, int? selected)
    {
        // Short strips and the first four nodes stay at the start; no selection counts the same.
        if (count < StripVisible || selected is not { } k || k < StripLead)
            return 0;
        // Fewer than four nodes after the selected one puts the strip at its end. For 10 nodes,
        // index 5 gives (5 - 3) / (10 - 7) = 2/3 and index 6 gives 1. The count is at least 8
        // here, so the divisor is at least 1.
        return count - k - 1 < StripLead ? 1 : (float)(k - (StripLead - 1)) / (count - (StripVisible - 1));
    }

    public void SetSelectTaskItem(UIActivityTaskItem node)
    {
        mSelectTaskItem?.SelectItem(false);
        // Set before SetTaskInfo, which takes the node to draw from this field.
        mSelectTaskItem = node;
        node.SelectItem(true);
        SetTaskInfo();
    }
}
