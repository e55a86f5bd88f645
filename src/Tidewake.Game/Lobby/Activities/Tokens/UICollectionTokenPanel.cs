using System.Text.Json;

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
    private readonly Dictionary<uint, (ActivityCollectionTokenTask Task, UICollectionTokenItem Node)> mItemsDic = [];
    private readonly Dictionary<uint, UICustomArrowLine> mArrowDic = [];
    private readonly List<ActivityCollectionTokenTask> mPreviousTask = [];
    private List<uint> mAcquiredList = [];
    private LastIdStruct mLastID = new();
    private uint mCurrentID;
    private string mToken1Quad = "";
    private string mToken2Quad = "";
    private UICustomArrowLine? mItemArowLine;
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
        Announce.OnGetRewardResponse += OnGetRewardResponse;
        Announce.OnActvityUserDataChange += OnActvityUserDataChange;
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
        mToken1Quad = AnnounceDataManager.DivTokenType((int)mActivity.token_id1);
        mToken2Quad = AnnounceDataManager.DivTokenType((int)mActivity.token_id2);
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
        mAcquiredList =
        [
            .. Announce
                .GetActivityUserInfo(activity.BaseConfig.ActivityType, activity.BaseConfig.ActivityId)
                ?.RewardRecord
                ?? [],
        ];
        BottomBgRawImage.SceneObject.SetActive(false);
        ResourceLoadHelper.LoadTexture(activity.TexturePath + BottomBgName, BottomBgRawImage, _ =>
        {
            if (BottomBgRawImage != null)
                BottomBgRawImage.SceneObject.SetActive(true);
        });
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
                node.RectTransform.AnchorMin = node.RectTransform.AnchorMax = new Vector2(0, 0.5f);
                node.RectTransform.AnchoredPosition = position;
                var content = ScrollView.Content;
                content.SizeDelta = content.SizeDelta with
                {
                    X = Math.Max(content.SizeDelta.X, position.X + RightRoom),
                };
                mItemsDic[task.token_task_id] = entry = (task, node);
            }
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

    /// <summary>Rows and columns count from 1; a row beyond the board's rows stands on its last one.</summary>
    public Vector2 GetPosition(int row, int col) =>
        new(StartX + NodeDistance * (col - 1), PositionY[Math.Clamp(row - 1, 0, PositionY.Length - 1)]);

    public bool IsAcquired(uint taskId) => mAcquiredList.Contains(taskId);

    public void RefreshArrowLine()
    {
        if (mActivity == null)
            return;
        foreach (var task in mActivity.Nodes)
        {
            if (task.prev_token_task_id == 0 || !mItemsDic.TryGetValue(task.token_task_id, out var into))
                continue;
            // An arrow from a task that is not on the board is not drawn.
            if (!mItemsDic.TryGetValue(task.prev_token_task_id, out var from))
                continue;
            var isAcquired = IsAcquired(from.Task.token_task_id);
            if (mArrowDic.TryGetValue(task.token_task_id, out var arrow))
            {
                arrow.SetIsAcquired(isAcquired);
                continue;
            }
            if (mItemArowLine == null)
                continue;
            arrow = Instantiate(mItemArowLine, ScrollView.Content);
            arrow.RectTransform.AnchorMin = arrow.RectTransform.AnchorMax = new Vector2(0, 0.5f);
            var start = from.Node.RectTransform.AnchoredPosition;
            var direction =
                task.row == from.Task.row ? UICustomArrowLine.EArrowDirection.Horizontal
                : task.row > from.Task.row ? UICustomArrowLine.EArrowDirection.Down
                : UICustomArrowLine.EArrowDirection.Up;
            arrow.Init(
                start with
                {
                    X = start.X + from.Node.RectTransform.Size.X * 0.5f,
                },
                into.Node.RectTransform.AnchoredPosition,
                direction,
                isAcquired
            );
            arrow.Transform.SetAsFirstSibling();
            mArrowDic[task.token_task_id] = arrow;
        }
    }

    public void AutoScroll()
    {
        if (mActivity is not { } activity)
            return;
        var stored = ReadLastId();
        if (
            stored is { } last
            && last.ActivityID == activity.BaseConfig.ActivityId
            && mItemsDic.ContainsKey(last.TaskID)
        )
            mLastID = last;
        else
        {
            ActivityCollectionTokenTask? leftmost = null;
            var column = NoColumnYet;
            foreach (var task in activity.Nodes)
                if (task.col < column)
                    (leftmost, column) = (task, task.col);
            if (leftmost == null)
                return;
            SaveLastID(leftmost.token_task_id);
        }
        if (!mItemsDic.TryGetValue(mLastID.TaskID, out var entry))
            return;
        OnSelect(entry.Node);
        var viewport = ScrollView.Viewport.Size.X;
        var a = viewport * 0.5f - entry.Node.RectTransform.AnchoredPosition.X;
        var room = ScrollView.Content.SizeDelta.X - viewport;
        if (a < 0 && room > 0)
            ScrollView.HorizontalNormalizedPosition = Math.Min(1, -a / room);
    }

    public void SaveLastID(uint taskId)
    {
        mLastID = new LastIdStruct { ActivityID = mActivity?.BaseConfig.ActivityId ?? 0, TaskID = taskId };
        Preferences.SetString(LastIdKey, JsonSerializer.Serialize(mLastID));
    }

    public void OnSelect(UICollectionTokenItem node)
    {
        if (!mItemsDic.TryGetValue(node.ID, out var entry))
            return;
        SelectTransform.SceneObject.SetActive(true);
        SelectTransform.SetParent(node.Transform, false);
        SelectTransform.AnchorMin = SelectTransform.AnchorMax = new Vector2(0.5f, 0.5f);
        SelectTransform.AnchoredPosition = new Vector2(SelectionOffsetX, 0);
        SelectTransform.SizeDelta = node.RectTransform.Size + new Vector2(SelectionMargin, SelectionMargin);
        RefreshBottom(entry.Task, node);
        SaveLastID(node.ID);
        mCurrentID = node.ID;
        GetPreviousTask(entry.Task);
        foreach (var (_, other) in mItemsDic.Values)
            other.SetEffect(false);
        if (entry.Task.token_task_type == TOKEN_TASK_TYPE.Finally && node.IsAlreadyHave() || IsAcquired(node.ID))
            return;
        foreach (var task in mPreviousTask)
            if (mItemsDic.TryGetValue(task.token_task_id, out var link))
                link.Node.SetEffect(true);
    }

    public void RefreshBottom(ActivityCollectionTokenTask task, UICollectionTokenItem node)
    {
        ChainTipText.SetActive(false);
        if (task.token_task_type == TOKEN_TASK_TYPE.Finally && node.IsAlreadyHave())
        {
            ShowBottom(price: false, acquired: false, alreadyGot: true);
            return;
        }
        if (IsAcquired(task.token_task_id))
        {
            ShowBottom(price: false, acquired: true, alreadyGot: false);
            return;
        }
        ShowBottom(price: true, acquired: false, alreadyGot: false);
        var (need1, need2) = GetTokenNeed(task);
        var items = PlayerDataManager.sInstance.ResourcePackage;
        ShowNeed(TokenTextImage1, need1, items.GetItemNumByItemId((int)mActivity!.token_id1), mToken1Quad);
        ShowNeed(TokenTextImage2, need2, items.GetItemNumByItemId((int)mActivity.token_id2), mToken2Quad);
        ChainTipText.SetActive(mPreviousTask.Count >= 2);
    }

    /// <summary>
    /// The task and, before it, each predecessor not bought yet, oldest first. It stops at a bought task, at one
    /// that is not on the board and at one already in the chain, so that a loop in the configuration ends.
    /// </summary>
    public List<ActivityCollectionTokenTask> GetPreviousTask(ActivityCollectionTokenTask task)
    {
        mPreviousTask.Clear();
        mPreviousTask.Add(task);
        var last = task;
        while (
            GetTask(last.prev_token_task_id) is { } previous
            && !IsAcquired(previous.token_task_id)
            && !mPreviousTask.Contains(previous)
        )
        {
            mPreviousTask.Insert(0, previous);
            last = previous;
        }
        return mPreviousTask;
    }

    public (uint Need1, uint Need2) GetTokenNeed(ActivityCollectionTokenTask task)
    {
        GetPreviousTask(task);
        uint need1 = 0,
            need2 = 0;
        foreach (var link in mPreviousTask)
            (need1, need2) = (need1 + link.need_token_num1, need2 + link.need_token_num2);
        return (need1, need2);
    }

    public ActivityCollectionTokenTask? GetTask(uint taskId) =>
        taskId != 0 && mItemsDic.TryGetValue(taskId, out var entry) ? entry.Task : null;

    public void OnPurchaseClick()
    {
        if (GetTask(mCurrentID) is not { } task)
            return;
        var (need1, need2) = GetTokenNeed(task);
        CostPopup.Show((int)task.token_task_id, (int)need1, (int)need2);
    }

    public void OnConfirmed(int taskId)
    {
        if (mActivity is not { } activity)
            return;
        UILoading.sInstance.Show(0.5f);
        Announce.SendActivityRewardRequest(activity.BaseConfig.ActivityId, activity.BaseConfig.ActivityType, taskId, 0);
        if (GetTask(mCurrentID) is not { } task)
            return;
        var (need1, need2) = GetTokenNeed(task);
        AppEventManager.on_event_spend_virtual_currency(
            activity.BaseConfig.Title ?? "",
            activity.token_id1 + "|" + activity.token_id2,
            need1 + "|" + need2
        );
    }

    public void OnGetRewardResponse(active_reward_rsp answer)
    {
        if (
            mActivity is not { } activity
            || answer.ActiveId != activity.BaseConfig.ActivityId
            || answer.ActiveType != activity.BaseConfig.ActivityType
        )
            return;
        if (answer.Result == active_reward_rsp.Types.ERROR_CODE.Ok)
        {
            GameItemBase[] items = [.. mPreviousTask.SelectMany(task => task.reward.ToGameItemArray())];
            UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.OkAndCancel, GetRewardBoxType.GotReward);
            CostPopup.OnClose();
        }
        UILoading.sInstance.Hide();
    }

    public void OnActvityUserDataChange()
    {
        StopAllRoutines();
        StartRoutine(RefreshOnUserDataChange());
    }

    public IEnumerator RefreshOnUserDataChange()
    {
        yield return null;
        Refresh(() =>
        {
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
        var a = content * 0.5f - 1000;
        if (a < 0 && content > viewport)
            ScrollView.HorizontalNormalizedPosition = -a / (content - viewport);
    }

    private void ShowLeftTime() =>
        TextLeftTime.Value = Loc.Text("LOC_PVE_TEAM_REMAINTIME") + " " + mActivity!.BaseConfig.GetLeftTimeString();

    private void ShowBottom(bool price, bool acquired, bool alreadyGot)
    {
        TokenBGObject.SetActive(price);
        PurchaseButton.SceneObject.SetActive(price);
        TextAcquired.SetActive(acquired);
        TextAlreadyGot.SetActive(alreadyGot);
    }

    private static void ShowNeed(UITextImage row, uint need, int have, string quad)
    {
        row.SceneObject.SetActive(need != 0);
        if (need != 0)
            row.Show()
                .AddText(need.ToString(), have >= need ? new Color(1, 1, 1, 1) : new Color(1, 0, 0, 1))
                .AddImage(quad);
    }

    // A stored value that does not read is as good as none.
    private static LastIdStruct? ReadLastId()
    {
        if (!Preferences.HasKey(LastIdKey))
            return null;
        try
        {
            return JsonSerializer.Deserialize<LastIdStruct>(Preferences.GetString(LastIdKey));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
