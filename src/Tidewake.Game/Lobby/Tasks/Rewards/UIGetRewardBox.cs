/*
 * Fills one of four reward panels with pooled item cells and carries the player's answer back to
 * the caller. The Show overloads that take ids turn them into items and end in the one that takes
 * an array, which picks the panel, places the cells, stores the callbacks and opens the box.
 * Received items start at zero scale and are grown by a routine; previews are complete at once.
 * ShowInFleet appends to an open box through the queue that this routine empties. The cells, the
 * queue and the item list all belong to the latest show.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Tells the player what a reward brought: received items grow in one after another; a preview shows them at once.
/// It lives outside the page stack, and only its panel is shown and hidden.
/// </summary>
public partial class UIGetRewardBox : MonoSingleton<UIGetRewardBox>, IEscapeListener
{
    private const int DefaultRarity = 4;

    public Action<UIGameItemBox> OnClickGameItem = _ => { };
    public SceneObject BoxPanel = null!;
    public SceneObject[] RewardPanels = new SceneObject[(int)GetRewardBoxType.Num];
    public Transform?[] RewardParents = new Transform?[(int)GetRewardBoxType.Num];
    public SceneObject[] OkButtons = new SceneObject[(int)GetRewardBoxType.Num];
    public UIGameItemBox RewardItemPrefab = null!;
    public Text RewardContent = null!;
    public Text StarNum = null!;
    public SceneObject NoEnoughStar = null!;
    public Text PveCoopScoreNum = null!;
    public SceneObject NoEnoughScore = null!;
    public SceneObject VIPGroup = null!;
    public Text VIPLevel = null!;
    public GridLayoutGroup rewardLayout = null!;
    public ScrollView RewardScrollRect = null!;
    public Scrollbar RewardScrollBar = null!;
    public Action? onClickOK;
    public Action? onClickCancel;

    private ObjectPool<UIGameItemBox>? mRewardPool;
    /// <summary>
    /// Cells still to be grown by the fleet routine, in order. It stays null until the first fleet
    /// show, which ShowInFleet uses as a sign to start one.
    /// </summary>
    private Queue<UIGameItemBox?>? mRewardQueue;
    /// <summary>
    /// What the latest show brought, kept so that OnClickOk can check it against the storage
    /// limits.
    /// </summary>
    private List<GameItemBase>? mItems;
    /// <summary>
    /// Set while the announcement window is hidden on behalf of an item preview, so that Hide
    /// brings it back only then.
    /// </summary>
    private bool announceOpenState;

    /// <summary>Made on its first use in a scene.</summary>
    public static new UIGetRewardBox sInstance =>
        MonoSingleton<UIGetRewardBox>.sInstance
        ?? Dormancy.Outside(() => UIRoot.Create<UIGetRewardBox>(SortOrder.Description));

    public bool IsOpen => BoxPanel.ActiveSelf;

    // An empty content line takes no room above the items, as the VIP line does.
    public string RewardContentText
    {
        set
        {
            RewardContent.SceneObject.SetActive(value != "");
            RewardContent.Value = value;
        }
    }

    public int VipLevel
    {
        // Zero or less hides the line. Show resets it to 0 and empties the content text, so a
        // caller sets either one after Show.
        set
        {
            VIPGroup.SetActive(value > 0);
            VIPLevel.Value = Util.GetVipLevel(value, useQuad: false);
        }
    }

    /// <summary>
    /// Empty before the first show, when there is no pool yet.
    /// </summary>
    private List<UIGameItemBox> Cells => mRewardPool?.AllocatedObjects ?? [];

    public void Show(
        GameItemBase[] items,
        GetRewardBoxButtonType buttonType,
        GetRewardBoxType boxType,
        Action? onClickOk = null,
        Action? onClickCancel = null,
        List<int>? rewardRarity = null,
        bool isFleetBP = false
    )
    {
        var container = ChoosePanel(buttonType, boxType);
        RewardContentText = "";
        VipLevel = 0;
        if (boxType == GetRewardBoxType.GotReward)
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_GOODS_RECEIVING);
        mRewardPool ??= new ObjectPool<UIGameItemBox>(RewardItemPrefab);
        mRewardPool.FreeAll();
        // Cells left from an earlier show have just gone back to the pool, so they must not stay
        // queued.
        if (isFleetBP)
            (mRewardQueue ??= []).Clear();
        // A copy, because ShowInFleet adds to it later and the caller's array must not be tied to
        // that.
        mItems = [.. items];
        if (container != null)
            for (var i = 0; i < items.Length; i++)
            {
                // Only a missing rarity list gives the default of 4; a list shorter than the items
                // gives 0 for the rest.
                var cell = PlaceCell(items[i], container, i, rewardRarity?.ElementAtOrDefault(i) ?? DefaultRarity);
                // Received items start invisible for the routine to grow, while previews have no
                // routine and need full size now.
                cell.Transform.LocalScale = boxType == GetRewardBoxType.GotReward ? Vector3.Zero : Vector3.One;
                if (isFleetBP)
                    mRewardQueue!.Enqueue(cell);
            }
        (onClickOK, this.onClickCancel) = (onClickOk, onClickCancel);
        Show();
        if (boxType != GetRewardBoxType.GotReward)
            return;
        // Back to the top, as the view may still stand where the last show scrolled it.
        RewardScrollRect.VerticalNormalizedPosition = 1;
        StartRoutine(isFleetBP ? PlayGameItemsAnimForFleet(container) : PlayGameItemsAnim(container));
    }

    /// <summary>Shows nothing, and keeps the earlier callbacks, for an id that the reward table lacks.</summary>
    public void Show(
        int rewardId,
        GetRewardBoxButtonType buttonType,
        GetRewardBoxType boxType,
        Action? onClickOk = null,
        Action? onClickCancel = null
    )
    {
        mRewardPool?.FreeAll();
        if (RewardDataManager.sInstance.GetData(rewardId) is not { } rows)
            return;
        Show([.. rows.Select(row => row.CovertToResource())], buttonType, boxType, onClickOk, onClickCancel);
    }

    /// <param name="goodRarity">The rarity of each id's rows, in the order of the ids.</param>
    public void Show(
        List<uint> rewardIds,
        GetRewardBoxButtonType buttonType,
        List<int>? goodRarity,
        GetRewardBoxType boxType,
        Action? onClickOk = null,
        Action? onClickCancel = null
    )
    {
        List<GameItemBase> items = [];
        List<int> rarities = [];
        // One id can bring several rows, so its rarity is repeated for each. Ids with 2 and 1 rows
        // and rarities 3 and 5 give 3, 3, 5, in step with the items; an id without rows adds
        // nothing.
        for (var i = 0; i < rewardIds.Count; i++)
            foreach (var row in RewardDataManager.sInstance.GetData((int)rewardIds[i]) ?? [])
            {
                items.Add(row.CovertToResource());
                if (goodRarity != null)
                    rarities.Add(goodRarity.ElementAtOrDefault(i));
            }
        // An empty rarity list is passed as null, so that the default rarity applies instead of 0.
        Show([.. items], buttonType, boxType, onClickOk, onClickCancel, rarities.Count > 0 ? rarities : null);
    }

    /// <summary>Fleet pass claims arrive one by one: while the pop-up is open their items join the end of the grid.</summary>
    public void ShowInFleet(GameItemBase[]? items)
    {
        // Without an open box and a queue there is nothing to append to, so a full fleet show
        // starts; null items then do nothing.
        if (!IsOpen || mRewardQueue is null)
        {
            if (items != null)
                Show(items, GetRewardBoxButtonType.OkAndCancel, GetRewardBoxType.GotReward, isFleetBP: true);
            return;
        }
        var container = RewardParents[(int)GetRewardBoxType.GotReward];
        if (items is null || container == null)
            return;
        // Read before the loop, since each placed cell lengthens Cells. With 6 shown, two new
        // items take positions 6 and 7.
        var shown = Cells.Count;
        for (var i = 0; i < items.Length; i++)
        {
            var cell = PlaceCell(items[i], container, shown + i, DefaultRarity);
            cell.Transform.LocalScale = Vector3.Zero;
            // Kept inactive until the fleet routine activates it and grows it in turn.
            cell.SceneObject.SetActive(false);
            mRewardQueue.Enqueue(cell);
            // Appended items count in the storage check on OK as well.
            mItems?.Add(items[i]);
        }
    }

    public void Show()
    {
        // A fresh opening has hidden no announcement yet, so a flag left from before must not
        // bring one back.
        announceOpenState = false;
        BoxPanel.SetActive(true);
        EscapeListenerManager.sInstance.AddListener(this);
    }

    public void Hide()
    {
        BoxPanel.SetActive(false);
        EscapeListenerManager.Forget(this);
        UICommanderDuplicateExpBox.TryShow(false);
        // Leaves the announcement window alone unless an item click here had hidden it.
        if (!announceOpenState || UIAnnouncement.sInstance is not { } announcement)
            return;
        announceOpenState = false;
        announcement.HideForTips(false);
    }

    public void SetStarRewardNum(int currStar, int totalStar) =>
        WriteRequirement(StarNum, NoEnoughStar, currStar, totalStar);

    public void SetPveCoopScoreRewardNum(int currentScore, int totalScore) =>
        WriteRequirement(PveCoopScoreNum, NoEnoughScore, currentScore, totalScore);

    /// <summary>
    /// Reaches only the cells now allocated, so it has to follow Show, which replaces them.
    /// </summary>
    public void SetRewardIsGot(bool isGot) => Cells.ForEach(cell => cell.IsGot = isGot);

    /// <summary>
    /// Closes this box first, then opens the storage box if resources overflow, and calls the
    /// caller's callback last. Before any show there are no items, and it only closes.
    /// </summary>
    public void OnClickOk()
    {
        Hide();
        if (mItems is null)
            return;
        UIGetResrouceItemFaildBox.sInstance.TryShow([.. mItems], onlyCheckResouceFull: true);
        UIShipRecycle.TryShow();
        if (Player.EmailDataManager.NeedShowGoToEmailGetReward)
        {
            // Reset before the tip, so that it appears once for each time the flag is raised.
            Player.EmailDataManager.NeedShowGoToEmailGetReward = false;
            UITipMessageBox.ShowLocId("LOC_EQUIPMENT_BAG_MAX＿TIPS_2");
        }
        onClickOK?.Invoke();
    }

    public void OnClickCancel()
    {
        Hide();
        onClickCancel?.Invoke();
    }

    /// <summary>
    /// Escape counts as OK, not as cancel, so the OK callback and the storage check run.
    /// </summary>
    public void onEscape() => OnClickOk();

    // A preview of a ship, paint, port or commander is not to open beneath the announcement window.
    public void OnGameItemClick(UIGameItemBox item)
    {
        OnClickGameItem(item);
        if (
            item.ItemType
                is not (GameItemType.SHIP or GameItemType.PAINT or GameItemType.PORT or GameItemType.COMMANDER)
            || UIAnnouncement.sInstance is not { AnnouncePrefab.ActiveInHierarchy: true } announcement
        )
            return;
        announceOpenState = true;
        announcement.HideForTips(true);
    }

    protected override void InitOnAwake() => Hide();

    protected override void Start() => SceneObject.GetComponent<Canvas>()?.Camera = UIManager.sInstance?.UICamera;

    protected override void OnDisable()
    {
        foreach (var cell in Cells)
            cell.StopEffect();
    }

    protected override void ReleaseOnDestroy() => EscapeListenerManager.Forget(this);

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <returns>The container of the chosen panel.</returns>
    private Transform? ChoosePanel(GetRewardBoxButtonType buttonType, GetRewardBoxType boxType)
    {
        for (var type = 0; type < (int)GetRewardBoxType.Num; type++)
            RewardPanels[type].SetActive(type == (int)boxType);
        // Only the chosen panel's button is set, as the other panels were just hidden along with
        // theirs.
        OkButtons[(int)boxType].SetActive(buttonType != GetRewardBoxButtonType.Cancel);
        TitleText.Value = Loc.Text(
            boxType == GetRewardBoxType.GotReward ? "LOC_REWARD_BOX_GOT" : "LOC_REWARD_BOX_PREVIEW"
        );
        return RewardParents[(int)boxType];
    }

    private UIGameItemBox PlaceCell(GameItemBase item, Transform container, int position, int rarity)
    {
        if (item.ItemType == GameItemType.SHIP)
            item = new ShipGameItem(item.GameItemId, -1, item.UseableLimitTime);
        var cell = mRewardPool!.Allocate(container);
        // A reused cell may stand anywhere among its siblings, and the grid lays out by sibling
        // order.
        cell.Transform.SiblingIndex = position;
        cell.SetGameItem(item);
        cell.IsFromGotRewardPage = true;
        cell.HideItemBG();
        cell.ShowName(NameOverhang);
        cell.SetItemRarity(rarity);
        cell.onClick = OnGameItemClick;
        if (item.ItemType == GameItemType.EXACCOUNT)
            cell.SetNumText("");
        // Written for every item, not just for a match, since a reused cell would keep the former
        // item's background.
        cell.privateHonorBackgroundGO.SetActive(item.ItemType == GameItemType.PRIVATEHONOR);
        return cell;
    }

    private static void WriteRequirement(Text number, SceneObject shortMark, int current, int total)
    {
        // Reaching the total is enough: 4/5 is short and marked, 5/5 is not.
        var isShort = current < total;
        number.Value = Util.WrapColor(
            string.Format("{0}/{1}", current, total),
            isShort ? GlobalDefine.COLOR_UNENOUGH : GlobalDefine.COLOR_T03
        );
        shortMark.SetActive(isShort);
    }
}
