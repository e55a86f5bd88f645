/*
 * Shows one kind of item within a collection as a title, a progress count and a row of pooled
 * cells. SetGroupItem empties the pool, switches on the row of that kind and allocates a cell for
 * each data row. It also stores the collection id, kind and total, which RefreshProgress reads
 * again whenever the player's collection data changes. The cells subscribe to that data
 * themselves, so an update here only rewrites the count.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The items of one kind in a collection, with how many of them are collected.</summary>
public class CollectionGroupItem : UIComponent
{
    /// <summary>The room between two cells of a row.</summary>
    public const float CellGap = 12;

    public Text Title = null!;
    public Text Progress = null!;
    /// <summary>
    /// One row per kind, indexed by the numeric value of the collection type.
    /// </summary>
    public Transform[] Parents = [];
    public CollectionItem ItemTemplate = null!;

    private ObjectPool<CollectionItem>? mItemPool;
    private int mCollectionId;
    private EShipCollecitonType mCollectionType;
    private int mTotalCount;

    private static ShipCollectionRuntimeData Collections => PlayerDataManager.sInstance.ShipCollectionData;

    public void SetGroupItem(
        int collectionId,
        EShipCollecitonType collectionType,
        Action<ShipCollectionInfoData, bool>? onItemClickedListener
    )
    {
        mItemPool ??= new ObjectPool<CollectionItem>(ItemTemplate);
        // The cells of the previous call go back first; otherwise a second call would add its
        // cells to the old ones.
        mItemPool.Clear();
        (mCollectionId, mCollectionType) = (collectionId, collectionType);
        // The same number picks the title's text key and the row in Parents, so it must lie within
        // 0 to 5, the six rows that Layout makes.
        var kind = (int)collectionType;
        Title.Value = Loc.Text("LOC_SHIP_COLLECTION_TYPE_" + kind.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < Parents.Length; i++)
            Parents[i].SceneObject.SetActive(i == kind);
        // A missing collection and a collection without this kind both end here, with the pool
        // already emptied.
        if (
            ShipCollectionInfoDataManager.sInstance.GetData(collectionId)?.DataDic.GetValueOrDefault(collectionType)
            is not { } rows
        )
            return;
        foreach (var row in rows.DataList)
        {
            var cell = mItemPool.Allocate(Parents[kind]);
            cell.SetItem(row, ECollectionUIType.COLLECTION, onItemClickedListener);
            cell.SceneObject.SetActive(true);
        }
        // The total has to be stored before the refresh, which prints it: 3 collected of 12 rows
        // gives "3/12".
        mTotalCount = rows.DataList.Count;
        RefreshProgress();
    }

    /// <summary>The group's cells as they are shown.</summary>
    public IReadOnlyList<CollectionItem> Cells => mItemPool?.AllocatedObjects ?? [];

    public void RefreshProgress() =>
        Progress.Value = Loc.Format(
            "LOC_SHIP_COLLECTION_TYPE_PROGRESS",
            $"{Collections.GetTotalCollectedCount(mCollectionId, mCollectionType)}/{mTotalCount}"
        );

    protected override void Awake() => Collections.OnDataUpdate += RefreshProgress;

    protected override void OnDestroy()
    {
        // Teardown may find the player manager already gone, and the Collections shortcut would
        // then dereference null.
        if (PlayerDataManager.sInstance is { } player)
            player.ShipCollectionData.OnDataUpdate -= RefreshProgress;
    }

    private Node Layout()
    {
        // The array must exist before the rows are built, since each Bind writes straight into its
        // element.
        Parents = new Transform[6];
        return Column(
                Row(Heading().Bind(out Title), Spacer(), Label().Tint(Theme.Quiet).Bind(out Progress)),
                Stack([.. Enumerable.Range(0, Parents.Length).Select(i => Flow().Gap(CellGap).Bind(out Parents[i]))]),
                Prototype<CollectionItem>().Bind(out ItemTemplate)
            )
            .Gap(12);
    }
}
