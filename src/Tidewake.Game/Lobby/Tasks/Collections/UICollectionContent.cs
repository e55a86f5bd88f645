/*
 * Fills the page of one collection and keeps it current. InitContentData comes first: it adds a
 * pooled group for each kind that the collection has, fills the tier slots and stores the id that
 * the other methods read. From then on a data update rewrites only the count, while Update fits
 * the cells to the page's width every frame. The scroll position is noted as it changes and put
 * back a frame after the page is enabled again.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One collection on its page: its name and progress, its items grouped by kind, and its reward tiers.</summary>
public partial class UICollectionContent : UIComponent
{
    public Transform GroupItemParent = null!;
    public ScrollView GroupItemScrollRect = null!;
    public CollectionGroupItem GroupItemTemplate = null!;
    public SceneObject CollectionPage = null!;
    public SceneObject RewardPage = null!;
    public SceneObject NoticeObject = null!;
    public Text SerialName = null!;
    public Text SerialProgress = null!;
    public CollectionRewardItem[] RewardItems = [];
    public SceneObject InfoButton = null!;

    private ShipCollectionSerialData? mSerialData;
    private const float LargestCellZoom = 1.5f;

    private ObjectPool<CollectionGroupItem>? mGroupItemPool;
    private int mCollectionId;
    /// <summary>
    /// Normalized, with 1 as the top, so a page that was never scrolled opens at its start.
    /// </summary>
    private float mScrollPosition = 1;
    private Action<int>? mOnInfoButtonClickedListener;

    private static ShipCollectionRuntimeData Collections => PlayerDataManager.sInstance.ShipCollectionData;

    public int CollectionId => mCollectionId;

    public void InitContentData(
        int collectionId,
        Action<ShipCollectionInfoData, bool>? onItemClickedListener,
        Action<int>? onInfoButtonClickedListener
    )
    {
        // The pool is made once and cleared on each call, so a page that is handed out again drops
        // the groups of its former collection before it adds new ones.
        mGroupItemPool ??= new ObjectPool<CollectionGroupItem>(GroupItemTemplate);
        mGroupItemPool.Clear();
        mCollectionId = collectionId;
        SceneObject.Name = collectionId.ToString(CultureInfo.InvariantCulture);
        // Ids count from 1. A lower one hides the page and shows the notice instead, and the rest
        // of the method is skipped.
        var isShown = collectionId >= 1;
        CollectionPage.SetActive(isShown);
        RewardPage.SetActive(isShown);
        InfoButton.SetActive(isShown);
        NoticeObject.SetActive(!isShown);
        if (!isShown)
            return;
        mSerialData = ShipCollectionInfoDataManager.sInstance.GetData(collectionId);
        // NUM is the upper bound of the kinds and gets no group itself. The groups follow the
        // enum's order, and a kind that the collection's data lacks is left out.
        foreach (var kind in Enum.GetValues<EShipCollecitonType>().Where(kind => kind < EShipCollecitonType.NUM))
        {
            if (mSerialData?.DataDic.ContainsKey(kind) != true)
                continue;
            var group = mGroupItemPool.Allocate(GroupItemParent);
            group.SetGroupItem(collectionId, kind, onItemClickedListener);
            group.SceneObject.SetActive(true);
        }
        if (ShipCollectionBaseDataManager.sInstance.GetData(collectionId) is { } row)
            SerialName.Value = Loc.Text(row.NameLoc);
        RefreshProgress();
        SetRewardData(collectionId);
        mOnInfoButtonClickedListener = onInfoButtonClickedListener;
    }

    public void RefreshProgress() =>
        SerialProgress.Value =
            $"{Collections.GetTotalCollectedCount(mCollectionId)}/{ShipCollectionInfoDataManager.sInstance.GetTotalCount(mCollectionId)}";

    public void SetRewardData(int collectionId)
    {
        // Every slot is hidden first, so that one filled for an earlier collection does not linger
        // when this collection has fewer tiers or none. With 3 tiers and 5 slots, the last two
        // stay hidden.
        foreach (var slot in RewardItems)
            slot.SceneObject.SetActive(false);
        if (ShipCollectionRewardDataManager.sInstance.GetData(collectionId) is not { } rewards)
            return;
        for (var i = 0; i < rewards.RewardList.Count && i < RewardItems.Length; i++)
        {
            RewardItems[i].SetItem(rewards.RewardList[i]);
            RewardItems[i].SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// How much larger than their own size a register's cells are drawn: as large as lets its longest row of cells fill
    /// the width, so that a short register fills a wide page, never smaller than their size and at most half as large
    /// again. A long row wraps at the cells' own size.
    /// </summary>
    public static float CellZoomFor(float width, int longestRow) =>
        Growth.ToFillWidth(
            width,
            longestRow * CollectionItem.CellSize.X,
            LargestCellZoom,
            margin: (longestRow - 1) * CollectionGroupItem.CellGap
        );

    /// <summary>
    /// Worked out each frame, as the width can change while the page is open. One zoom serves all
    /// groups, taken from the largest: groups of 4, 9 and 6 cells are all sized for a row of 9, so
    /// that cells match from group to group.
    /// </summary>
    protected override void Update()
    {
        if (mGroupItemPool is not { } pool)
            return;
        var groups = pool.AllocatedObjects;
        var longest = 0;
        for (var i = 0; i < groups.Count; i++)
            longest = Math.Max(longest, groups[i].Cells.Count);
        var zoom = CellZoomFor(((RectTransform)GroupItemParent).Rect.Width, longest);
        for (var i = 0; i < groups.Count; i++)
        {
            var cells = groups[i].Cells;
            for (var c = 0; c < cells.Count; c++)
                cells[c].SetZoom(zoom);
        }
    }

    public void UpdateScrollPosition(Vector2 pos) => mScrollPosition = pos.Y;

    public void OnInfoButtonClicked()
    {
        // The id check matters for a reused page: with an id below 1, InitContentData returns
        // before it replaces the listener, so an earlier one may still be set.
        if (mOnInfoButtonClickedListener != null && mCollectionId > 0)
            mOnInfoButtonClickedListener(mCollectionId);
    }

    protected override void Awake()
    {
        Collections.OnDataUpdate += RefreshProgress;
        GroupItemScrollRect.OnValueChanged.AddListener(UpdateScrollPosition);
    }

    // Shown again, it waits a frame for its layout and goes back to where the player left it.
    protected override void OnEnable() => StartRoutine(RestoreScroll());

    protected override void OnDestroy()
    {
        // The manager may already be gone at teardown, so it is tested here rather than reached
        // through Collections, which would dereference null.
        if (PlayerDataManager.sInstance is { } player)
            player.ShipCollectionData.OnDataUpdate -= RefreshProgress;
    }

    private IEnumerator RestoreScroll()
    {
        // Copied before the wait, because a scroll event during that frame could overwrite the
        // field with the position of a list not yet laid out.
        var position = mScrollPosition;
        yield return null;
        GroupItemScrollRect.VerticalNormalizedPosition = position;
    }
}
