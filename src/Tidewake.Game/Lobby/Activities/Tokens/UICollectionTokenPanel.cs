/*
 * Builds the event's board on first activation and redraws it whenever the player's activity data
 * changes. OnEnable runs FirstActivation once, which fetches the activity and calls Refresh;
 * Refresh rereads the acquired tasks, then creates or reuses one node per task. The nodes report
 * through a shared callback, and the last answer draws the arrows and runs the caller's
 * continuation. A change of user data reaches the same Refresh through a routine, which then
 * selects the last chosen node again. While mActivity is null there is no event to show, and the
 * refreshing methods return at once.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The collection-token event: its tasks as nodes on a scrolling map, joined by arrows to their predecessors. A
/// task is bought together with the predecessors not bought yet, in the event's two tokens and gold for the
/// tokens short; the last node chosen is kept from one visit to the next.
/// </summary>
public partial class UICollectionTokenPanel : UIComponent
{
    public const string LastIdKey = "collectionEventLastid";
    private const float RightRoom = 300;
    private const float SelectionMargin = 30;
    private const float SelectionOffsetX = -15;
    private const uint NoColumnYet = 1_000_000;

    public float StartX = 200;
    public float[] PositionY = [170, 0, -170];
    public float NodeDistance = 260;
    public UICollectionTokenItem ItemPrefab = null!;
    public UIGameItemBox TemplateItemBox = null!;
    public UIShipPackageShipButton TemplateShipButton = null!;
    public ScrollView ScrollView = null!;
    public RectTransform SelectTransform = null!;
    public string ArrowLineName = "ArrowLine";
    public string BottomBgName = "BottomBg";
    public Text TextLeftTime = null!;
    public Text TextTokenGot = null!;
    public UITextImage PlayerTokenGot = null!;
    public RawImage BottomBgRawImage = null!;
    public SceneObject TokenBGObject = null!;
    public UITextImage TokenTextImage1 = null!;
    public UITextImage TokenTextImage2 = null!;
    public SceneObject ChainTipText = null!;
    public Button PurchaseButton = null!;
    public SceneObject TextAcquired = null!;
    public SceneObject TextAlreadyGot = null!;
    public UICollectionTokenCost CostPopup = null!;

    private ActivityCollectionToken? mActivity;
    /// <summary>
    /// Keyed by token_task_id. An entry is made the first time Refresh meets its task, and later
    /// refreshes reuse its node.
    /// </summary>
    private readonly Dictionary<uint, (ActivityCollectionTokenTask Task, UICollectionTokenItem Node)> mItemsDic = [];
    private readonly Dictionary<uint, UICustomArrowLine> mArrowDic = [];
    private readonly List<ActivityCollectionTokenTask> mPreviousTask = [];
    private List<uint> mAcquiredList = [];
    private LastIdStruct mLastID = new();
    private uint mCurrentID;
    private string mToken1Quad = "";
    private string mToken2Quad = "";
    private UICustomArrowLine? mItemArowLine;
    /// <summary>
    /// Set before FirstActivation runs, so the set-up happens at most once, even when no activity
    /// is found.
    /// </summary>
    private bool mHasActivated;

    /// <summary>The last node chosen on the board, kept in the preferences as JSON.</summary>
    public sealed class LastIdStruct
    {
        public int ActivityID { get; set; }
        public uint TaskID { get; set; }
    }

    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;

    public uint CurrentID => mCurrentID;
    public IReadOnlyList<ActivityCollectionTokenTask> Chain => mPreviousTask;

    public UICollectionTokenItem? NodeOf(uint taskId) =>
        mItemsDic.TryGetValue(taskId, out var entry) ? entry.Node : null;

    public UICustomArrowLine? ArrowInto(uint taskId) => mArrowDic.GetValueOrDefault(taskId);

    protected override void OnEnable()
    {
        // Paired with the removals in OnDisable, so that each enabling adds one subscription and a
        // disabled panel hears neither event.
        Announce.OnGetRewardResponse += OnGetRewardResponse;
        Announce.OnActvityUserDataChange += OnActvityUserDataChange;
        // Skipped on the first enabling, when mActivity is still null and Refresh does this work.
        // Later enablings bring only the time left and the balances up to date and leave the nodes
        // alone.
        if (mActivity != null)
        {
            ShowLeftTime();
            SetTokenInfo();
        }
        if (mHasActivated)
            return;
        mHasActivated = true;
        FirstActivation();
    }

    protected override void OnDisable()
    {
        Announce.OnGetRewardResponse -= OnGetRewardResponse;
        Announce.OnActvityUserDataChange -= OnActvityUserDataChange;
    }

    private void FirstActivation()
    {
        // The templates are hidden along with the parts that have nothing to show yet; that is why
        // Refresh has to activate each node it copies from ItemPrefab.
        foreach (
            var hidden in new[]
            {
                ItemPrefab.SceneObject,
                CostPopup.SceneObject,
                TemplateItemBox.SceneObject,
                TemplateShipButton.SceneObject,
                SelectTransform.SceneObject,
                TextAcquired,
                TextAlreadyGot,
                ChainTipText,
                TokenTextImage1.SceneObject,
                TokenTextImage2.SceneObject,
            }
        )
            hidden.SetActive(false);
        mActivity = ActivityCollectionTokenManager.sInstance.GetCollectionToken();
        if (mActivity == null)
            return;
        mItemArowLine = (
            AssetsManager.LoadLocalResource(mActivity.PrefabPath + ArrowLineName) as SceneObject
        )?.GetComponent<UICustomArrowLine>();
        // Both quads must be ready before Refresh, because SetTokenInfo puts them beside the
        // balances.
        mToken1Quad = AnnounceDataManager.DivTokenType((int)mActivity.token_id1);
        mToken2Quad = AnnounceDataManager.DivTokenType((int)mActivity.token_id2);
        // The popup and the scrolling wait for the callback, by which time every node of the board
        // exists and has answered.
        Refresh(() =>
        {
            CostPopup.Init(mActivity, OnConfirmed);
            AutoScroll();
        });
    }

    public void Refresh(Action? callback)
    {
        if (mActivity is not { } activity)
            return;
        ShowLeftTime();
        SetTokenInfo();
        // A fresh list replaces the old one on each refresh; without user info it is empty and no
        // task counts as acquired. It must be filled before the loop below, which asks IsAcquired
        // for each node.
        mAcquiredList =
        [
            .. Announce
                .GetActivityUserInfo(activity.BaseConfig.ActivityType, activity.BaseConfig.ActivityId)
                ?.RewardRecord
                ?? [],
        ];
        // Hidden until its texture arrives; the test in the callback covers an image that is gone
        // by then.
        BottomBgRawImage.SceneObject.SetActive(false);
        ResourceLoadHelper.LoadTexture(activity.TexturePath + BottomBgName, BottomBgRawImage, _ =>
        {
            if (BottomBgRawImage != null)
                BottomBgRawImage.SceneObject.SetActive(true);
        });
        // Each call counts its own answers. The total is read before the loop, so a node that
        // answers at once cannot end the count early: of 3 nodes, answers 1 and 2 do nothing and
        // answer 3 draws the arrows.
        var answered = 0;
        var count = activity.Nodes.Count;
        void OnNodeReady()
        {
            if (++answered == count)
            {
                RefreshArrowLine();
                callback?.Invoke();
            }
        }
        // With no nodes nobody would call OnNodeReady, so the continuation has to be run here.
        if (count == 0)
        {
            callback?.Invoke();
            return;
        }
        foreach (var task in activity.Nodes)
        {
            if (!mItemsDic.TryGetValue(task.token_task_id, out var entry))
            {
                var node = Instantiate(ItemPrefab, ScrollView.Content);
                node.SceneObject.SetActive(true);
                var position = GetPosition((int)task.row, (int)task.col);
                // Anchored to the middle of the content's left edge, so X counts from the left and
                // Y from the middle height.
                node.RectTransform.AnchorMin = node.RectTransform.AnchorMax = new Vector2(0, 0.5f);
                node.RectTransform.AnchoredPosition = position;
                var content = ScrollView.Content;
                // The content only ever grows here: a node at X 1000 needs a width of 1300, and a
                // node further left changes nothing.
                content.SizeDelta = content.SizeDelta with
                {
                    X = Math.Max(content.SizeDelta.X, position.X + RightRoom),
                };
                mItemsDic[task.token_task_id] = entry = (task, node);
            }
            // Run for reused nodes too, since their acquired state may have changed and the count
            // needs an answer from each.
            entry.Node.Init(
                task,
                IsAcquired(task.token_task_id),
                activity.TexturePath,
                TemplateItemBox,
                TemplateShipButton,
                OnNodeReady
            );
        }
    }

    public void SetTokenInfo()
    {
        if (mActivity is not { } activity)
            return;
        var items = PlayerDataManager.sInstance.ResourcePackage;
        var have1 = items.GetItemNumByItemId((int)activity.token_id1);
        var have2 = items.GetItemNumByItemId((int)activity.token_id2);
        // A token id of 0 means that the event does without that token, and its place stays blank
        // instead of showing a balance.
        TextTokenGot.Value =
            (activity.token_id1 == 0 ? "" : Util.WrapHyperQuad(have1.ToString(), mToken1Quad))
            + "   "
            + (activity.token_id2 == 0 ? "" : Util.WrapHyperQuad(have2.ToString(), mToken2Quad));
        var row = PlayerTokenGot.Show();
        if (activity.token_id1 != 0)
            row.AddText(have1.ToString()).AddImage(mToken1Quad);
        if (activity.token_id2 != 0)
            row.AddText(have2.ToString()).AddImage(mToken2Quad);
    }

    public bool IsAcquired(uint taskId) => mAcquiredList.Contains(taskId);

    public void OnActvityUserDataChange()
    {
        // Drops a refresh still waiting to start, so that a burst of changes ends in one redraw.
        // It stops every other routine of this panel as well.
        StopAllRoutines();
        StartRoutine(RefreshOnUserDataChange());
    }

    public IEnumerator RefreshOnUserDataChange()
    {
        yield return null;
        Refresh(() =>
        {
            // Selecting again brings the selection in line with the refreshed nodes; a remembered
            // task that is not on the board is passed over.
            if (mItemsDic.TryGetValue(mLastID.TaskID, out var entry))
                OnSelect(entry.Node);
        });
    }

    public void OnHelpButtonClick() =>
        UICheckExchangeRatePanel.Instance.ShowAdvance(
            "LOC_SHOP_COLLECTION_EVENT_INFO_TITLE",
            "LOC_SHOP_COLLECTION_EVENT_INFO_DES",
            (int)(mActivity?.token_id1 ?? 0),
            (int)(mActivity?.token_id2 ?? 0)
        );

    /// <summary>Centres the board: a help while laying out the skin.</summary>
    public void DebugInit()
    {
        var (viewport, content) = (ScrollView.Viewport.Size.X, ScrollView.Content.SizeDelta.X);
        Log.Info($"viewport {viewport}, content {content}");
        // Acts only on content narrower than 2000 and wider than the viewport, which also keeps
        // the divisor above 0. Content 1600 in a viewport of 1200 gives a = -200 and the position
        // 200 / 400 = 0.5.
        var a = content * 0.5f - 1000;
        if (a < 0 && content > viewport)
            ScrollView.HorizontalNormalizedPosition = -a / (content - viewport);
    }

    /// <summary>
    /// Needs mActivity to be set; both callers check it first.
    /// </summary>
    private void ShowLeftTime() =>
        TextLeftTime.Value = Loc.Text("LOC_PVE_TEAM_REMAINTIME") + " " + mActivity!.BaseConfig.GetLeftTimeString();
}
