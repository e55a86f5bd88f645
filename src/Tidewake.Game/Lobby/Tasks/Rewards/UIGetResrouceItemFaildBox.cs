/*
 * Works out which of a set of items the player has no room for, and opens a window on the surplus
 * with a reason. Both TryShow overloads end in the one that takes an array, which asks Overflow
 * for the surplus, fills pooled cells with it and tells the caller whether the window opened.
 * Overflow itself touches no interface state. While open, the box listens for Escape, and closing
 * or destroying it ends that.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Lists what would not fit into the player's storage: resource stacks over their maximum, equipment over the bag.</summary>
public partial class UIGetResrouceItemFaildBox : MonoSingleton<UIGetResrouceItemFaildBox>, IEscapeListener
{
    // The reason names this limit, whatever a stack's own maximum is.
    private const int ShownStackLimit = 99999;

    public Text Over = null!;
    public SceneObject BoxPanel = null!;
    public Button CancelButton = null!;
    public Transform RewardGroup = null!;
    public UIGameItemBox RewardItemPrefab = null!;

    private ObjectPool<UIGameItemBox>? mRewardPool;
    private bool mOnlyCheckResourceFull = true;

    /// <summary>Made on its first use in a scene.</summary>
    public static new UIGetResrouceItemFaildBox sInstance =>
        MonoSingleton<UIGetResrouceItemFaildBox>.sInstance
        ?? Dormancy.Outside(() => UIRoot.Create<UIGetResrouceItemFaildBox>(SortOrder.Description));

    /// <returns>Whether anything overflows, and the box therefore opened.</returns>
    public bool TryShow(GameItemBase[]? gameItems, bool onlyCheckResouceFull)
    {
        // No list means no check: the panel, its cells and its text stay as they were.
        if (gameItems is null)
            return false;
        mOnlyCheckResourceFull = onlyCheckResouceFull;
        mRewardPool ??= new ObjectPool<UIGameItemBox>(RewardItemPrefab);
        // Cells of the last call go back to the pool first, or they would stand among the new
        // ones.
        mRewardPool.FreeAll();
        var overflow = Overflow(gameItems, mOnlyCheckResourceFull);
        foreach (var item in overflow)
            mRewardPool.Allocate(RewardGroup).SetGameItem(item);
        BoxPanel.SetActive(overflow.Count > 0);
        if (overflow.Count > 0)
            EscapeListenerManager.sInstance.AddListener(this);
        // Emptied first, since neither branch below writes a reason when nothing overflows.
        Over.Value = "";
        // One resource in the surplus is enough for the resource reason. Overflow returns only
        // resources and equipment, so the second branch means equipment alone.
        if (overflow.Any(item => item.ItemType == GameItemType.RESOURCE))
            Over.Value = string.Format(Loc.Text("LOC_GOODS_UPPERLIMIT"), ShownStackLimit);
        else if (overflow.Count > 0)
            Over.Value = string.Format(
                Loc.Text("LOC_EQUIP_UPPERLIMIT"),
                ShipEquipmentDataManager.sInstance.ShipEquipmentCap
            );
        return overflow.Count > 0;
    }

    /// <summary>
    /// An id without reward rows gives false and leaves the box untouched.
    /// </summary>
    public bool TryShow(int rewardId, bool onlyCheckResouceFull) =>
        RewardDataManager.sInstance.GetData(rewardId) is { } rows
        && TryShow([.. rows.Select(row => row.CovertToResource())], onlyCheckResouceFull);

    /// <summary>What of the items would be over the bag's free places or a stack's maximum, in item order.</summary>
    public static List<GameItemBase> Overflow(GameItemBase[] items, bool onlyResources)
    {
        var equipment = ShipEquipmentDataManager.sInstance;
        // Free places are shared by all equipment in the list and used up in item order. With a
        // cap of 100 and 97 held, 3 are free: a first item of 5 reports 2 over and leaves 0 free,
        // so a following item of 4 reports all 4.
        var free = equipment.ShipEquipmentCap - equipment.GetEquipIndexDicCount();
        List<GameItemBase> overflow = [];
        foreach (var item in items)
        {
            if (onlyResources && item.ItemType != GameItemType.RESOURCE)
                continue;
            if (item.ItemType == GameItemType.EQUIP)
            {
                var over = item.Count - free;
                free = Math.Max(0, free - item.Count);
                // Only the part that does not fit is listed, so the cell shows the surplus and not
                // the whole reward.
                if (over >= 1)
                    overflow.Add(new GameItemBase(item.GameItemId, GameItemType.EQUIP, over));
            }
            else if (item.ItemType == GameItemType.RESOURCE && ResourceOverflow(item) is > 0 and var over)
                overflow.Add(new ResourceData(item.GameItemId, over));
        }
        return overflow;
    }

    public void OnClickCancel()
    {
        BoxPanel.SetActive(false);
        EscapeListenerManager.Forget(this);
    }

    public void onEscape() => OnClickCancel();

    /// <summary>
    /// The singleton is made on first use, so the panel must start hidden until TryShow finds an
    /// overflow.
    /// </summary>
    protected override void InitOnAwake() => BoxPanel.SetActive(false);

    protected override void Start()
    {
        SceneObject.GetComponent<Canvas>()?.Camera = UIManager.sInstance?.UICamera;
        CancelButton.OnClick.Bind(OnClickCancel);
    }

    protected override void ReleaseOnDestroy() => EscapeListenerManager.Forget(this);

    // A stack without a design row is left out of the check.
    private static int ResourceOverflow(GameItemBase item)
    {
        var stacks = PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(item.GameItemId);
        // The maximum is read from the first stack; a null or empty list also counts as no
        // overflow.
        if (stacks is not [{ ItemInfo: { } row }, ..])
            return 0;
        // Negative while there is room, which the caller filters out. With 80 held over all
        // stacks, 30 incoming and a maximum of 100, the result is 10.
        return item.Count + stacks.Sum(stack => stack.Count) - row.StackMax;
    }

    [Template("UI/Prefab/UIGetResrouceItemFaildBox")]
    private Node Layout() =>
        Area(
                Modal(
                        Window(
                            Heading("LOC_STORAGE_FULL_TITLE"),
                            CloseButton(null).Bind(out CancelButton),
                            Paragraph().Centred().Bind(out Over),
                            Reading(Grid(Cell.Item, 5).Centred().Bind(out RewardGroup), Cell.Item.Y * 2 + Theme.Gap),
                            Actions(Button("LOC_OK", OnClickCancel, Emphasis.Primary))
                        )
                    )
                    .Bind(out BoxPanel),
                Prototype(Embed<UIGameItemBox>()).Bind(out RewardItemPrefab)
            )
            .Overlay(SortOrder.Description);
}
