/*
 * Lists the titles of one type, sorted, and shows the selected one in the preview.
 * RefrashOnTitleTypeSelected does the main work: it empties the buckets, creates or reuses the
 * items, sorts each into a bucket by rarity and ownership, joins the buckets into mSortList, and
 * lets StartSort place and select. It is reached from OnSelectedType and again whenever a full
 * title list arrives. The owned and in-progress lists belong to TitleRunTimeData and are only
 * referenced here.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The title chooser: every title by type, owned ones first, with the preview that wears one.</summary>
public partial class UIModifyTitle : MonoSingleton<UIModifyTitle>
{
    private static readonly Vector2 TabCellWithSpecial = new(236, 66);
    private static readonly Vector2 TabCellWithoutSpecial = new(284, 66);

    public UITitlePreview Preview = null!;
    public UITitleItem TitlePrefab = null!;

    /// <summary>By title type, from All to Special.</summary>
    public UITitleTypeItem[] TypeItemTabs = [];
    public Button Close = null!;
    public ScrollView TitleScrollView = null!;
    public RectTransform TitleViewportTransform = null!;
    public GridLayoutGroup TitleItemGrid = null!;
    public GridLayoutGroup TitleTabGrid = null!;
    public bool IsSelectDefaultTitleType = true;
    public UITitleItem? CurSelectedTitle;

    private TitleData.TitleType mTitleType;
    /// <summary>
    /// The created items, reused when the type changes. The buckets and mSortList hold references
    /// to these same items and are refilled on each refresh.
    /// </summary>
    private readonly List<UITitleItem> mTitleItemList = [];
    private readonly List<UITitleItem> mAchieveRarity01List = [];
    private readonly List<UITitleItem> mAchieveRarity02List = [];
    private readonly List<UITitleItem> mAchieveRarity03List = [];
    private readonly List<UITitleItem> mAchieveRarity04List = [];
    private readonly List<UITitleItem> mUnAchieveRarity01List = [];
    private readonly List<UITitleItem> mUnAchieveRarity02List = [];
    private readonly List<UITitleItem> mUnAchieveRarity03List = [];
    private readonly List<UITitleItem> mUnAchieveRarity04List = [];
    private readonly List<UITitleItem> mSortList = [];
    /// <summary>
    /// References to the runtime data's lists, not copies. A full list from the server replaces
    /// those objects, so a refresh has to fetch them again.
    /// </summary>
    private List<role_alias_owner> mAchieveList = [];
    private List<role_alias_state> mAchievingList = [];
    /// <summary>
    /// The item carrying the worn mark, kept so that the mark can be taken off when another title
    /// is worn.
    /// </summary>
    private UITitleItem? mLastUsedTitle;

    private static TitleRunTimeData Titles => PlayerDataManager.sInstance.TitleManager;

    public TitleData.TitleType CurTitleType => mTitleType;

    public static Color? RarityColor(int rarity) =>
        rarity switch
        {
            1 => TitleData.C01,
            2 => TitleData.C02,
            3 => TitleData.C03,
            4 => TitleData.C04,
            5 => TitleData.C05,
            _ => null,
        };

    public void SelectDefaultTitleType()
    {
        // Code that opens the chooser on a choice of its own can clear the flag to keep this from
        // replacing it.
        if (IsSelectDefaultTitleType)
            OnSelectedType(TitleData.TitleType.All);
    }

    public void OnSelectedType(TitleData.TitleType type)
    {
        // Switches the tab without raising its change event, so the refresh below is not also
        // started by the tab.
        TypeItemTabs[(int)type].toggle.SetIsOnWithoutNotify(true);
        RefrashOnTitleTypeSelected(type, Titles.selectAndUseId);
    }

    public void RefrashOnTitleTypeSelected(TitleData.TitleType type, int selectedId)
    {
        mTitleType = type;
        (mAchieveList, mAchievingList) = (Titles.achieveList, Titles.achievingList);
        // The buckets are only ever added to, so without this each refresh would list the items
        // again.
        ClearSortList();
        // Items are created only while there are none; later calls filter and sort the existing
        // ones.
        if (mTitleItemList.Count == 0)
            InitTitleItem(type);
        else
            foreach (var item in mTitleItemList)
            {
                if (type != TitleData.TitleType.All && item.Type != type)
                    item.SceneObject.SetActive(false);
                else if (
                    !(
                        type == TitleData.TitleType.All
                        && item.Type == TitleData.TitleType.Special
                        && !IsAchievedTitle(item.Id)
                    )
                )
                    AddToTitleList(item);
            }
        AddToSortList();
        StartSort(selectedId);
    }

    public UITitleItem? GetTitleItemById(int id) => mTitleItemList.Find(item => item.Id == id);

    public void OnTitleUninstall() => mLastUsedTitle = null;

    public void ClosePanel()
    {
        // Both remembered ids return to 0, so the next opening is not steered by this one's
        // selection.
        Titles.ResetSelectOrUsedId();
        Destroy(SceneObject);
    }

    public void OnCloseClick() => ClosePanel();

    public IEnumerator StartInitTitleItem(Action<UITitleItem> callBack)
    {
        var item = Instantiate(TitlePrefab, TitleItemGrid.Transform);
        yield return Wait.FixedStep;
        callBack(item);
    }

    /// <summary>Owned, in progress, or not yet earned.</summary>
    public void OnSeletTitle(UITitleItem item)
    {
        CurSelectedTitle = item;
        // Ownership is checked first, so a title found in both lists is shown as owned. One in
        // neither list is shown as not yet earned, provided the table knows it.
        if (mAchieveList.Find(owned => owned.AliasId == (uint)item.Id) is { } record)
            Preview.OnSelectedTitleIsAchieved(item.Id, record);
        else if (mAchievingList.Find(state => state.AliasId == (uint)item.Id) is { } progress)
            Preview.OnSelectedTitleIsAchieving(item.Id, progress);
        else if (TitleDataManager.sInstance.GetTitleData(item.Id) is { } title)
            Preview.OnSelectedTitleIsUnAchieved(title);
    }

    /// <summary>Marks an item as worn or not, selects it and shows it again.</summary>
    public void OnTitleSeletForUse(int id, bool isUsed)
    {
        if (GetTitleItemById(id) is not { } item)
            return;
        if (isUsed)
        {
            // The previous item loses its mark first, so only one item shows as worn.
            mLastUsedTitle?.OnUsed(false);
            mLastUsedTitle = item;
        }
        else if (mLastUsedTitle == item)
            mLastUsedTitle = null;
        item.OnUsed(isUsed);
        // The toggle changes silently and OnSelectd is called directly, so the selection does not
        // depend on a change event, which would not come if the toggle were already on.
        item.Toggle.SetIsOnWithoutNotify(true);
        item.OnSelectd(true);
    }

    /// <summary>
    /// Negative ids are turned away before the cast to uint, where they would wrap to large values.
    /// </summary>
    public bool IsAchievedTitle(int id) => id >= 0 && mAchieveList.Exists(owned => owned.AliasId == (uint)id);

    protected override void Start()
    {
        SceneObject.GetComponent<Canvas>()?.Camera = UIManager.sInstance?.UICamera;
        // Has to come before SetSpecialTitleTab, which reads the owned list fetched here.
        OnPanelInit();
        SetSpecialTitleTab();
    }

    private void OnPanelInit()
    {
        (mAchieveList, mAchievingList) = (Titles.achieveList, Titles.achievingList);
        Close.OnClick.AddListener(OnCloseClick);
    }

    // Special titles have a tab only once one is owned.
    private void SetSpecialTitleTab()
    {
        var special = TypeItemTabs[(int)TitleData.TitleType.Special].SceneObject;
        var shows = mAchieveList.Any(owned =>
            TitleDataManager.sInstance.GetTitleData((int)owned.AliasId)?.GetTitleType == TitleData.TitleType.Special
        );
        // The layout starts out with the tab visible and the matching cell size and column count,
        // so there is work only when that changes.
        if (special.ActiveSelf == shows)
            return;
        special.SetActive(shows);
        TitleTabGrid.CellSize = shows ? TabCellWithSpecial : TabCellWithoutSpecial;
        // Counted after the tab has been switched, so the columns match the tabs now visible and
        // the wider cells fill the row.
        TitleTabGrid.FixedColumns = TypeItemTabs.Count(tab => tab.SceneObject.ActiveSelf);
    }

    private void InitTitleItem(TitleData.TitleType type)
    {
        foreach (var title in TitleDataManager.sInstance.GetTitleList((int)type))
        {
            // Under All, a special title appears only if it is owned.
            if (
                type == TitleData.TitleType.All
                && title.GetTitleType == TitleData.TitleType.Special
                && !IsAchievedTitle(title.id)
            )
                continue;
            var item = Instantiate(TitlePrefab, TitleItemGrid.Transform);
            // The id and type have to be set before AddToTitleList below, which looks the title up
            // by the item's id.
            item.Transform.LocalScale = Vector3.One;
            (item.Id, item.Type) = (title.id, title.GetTitleType);
            item.TitleName.Value = item.SceneObject.Name = title.GetLocTitleName(applyColor: false);
            // Stays hidden until StartSort has given the item its place.
            item.SceneObject.SetActive(false);
            mTitleItemList.Add(item);
            AddToTitleList(item);
        }
    }

    private void AddToTitleList(UITitleItem item)
    {
        if (TitleDataManager.sInstance.GetTitleData(item.Id) is not { } title)
            return;
        var isOwned = IsAchievedTitle(item.Id);
        // The fourth bucket takes every rarity other than 1, 2 and 3. An owned title of rarity 5
        // or 99 thus lands in mAchieveRarity04List, next to those of rarity 4.
        var bucket = (title.titleRarity, isOwned) switch
        {
            (1, true) => mAchieveRarity01List,
            (2, true) => mAchieveRarity02List,
            (3, true) => mAchieveRarity03List,
            (_, true) => mAchieveRarity04List,
            (1, false) => mUnAchieveRarity01List,
            (2, false) => mUnAchieveRarity02List,
            (3, false) => mUnAchieveRarity03List,
            _ => mUnAchieveRarity04List,
        };
        bucket.Add(item);
        item.SetRarity(title, isOwned);
    }

    private void ClearSortList()
    {
        foreach (var bucket in Buckets())
            bucket.Clear();
        mSortList.Clear();
    }

    // Owned first, the rarest of each first.
    private void AddToSortList()
    {
        foreach (var bucket in Buckets())
            mSortList.AddRange(bucket);
    }

    /// <summary>
    /// This order is the display order: AddToSortList joins the buckets as they stand here, and
    /// within a bucket items keep the order in which they were added.
    /// </summary>
    private IEnumerable<List<UITitleItem>> Buckets() =>
        [
            mAchieveRarity04List,
            mAchieveRarity03List,
            mAchieveRarity02List,
            mAchieveRarity01List,
            mUnAchieveRarity04List,
            mUnAchieveRarity03List,
            mUnAchieveRarity02List,
            mUnAchieveRarity01List,
        ];

    /// <summary>
    /// Places the items in list order and selects selectedId, or the first item if that id is not
    /// listed. For sorted ids 12, 7, 30 and selectedId 7, the items get positions 0, 1, 2 and the
    /// view scrolls to index 1; with an unlisted id, 12 is selected and the view goes to the top.
    /// </summary>
    private void StartSort(int selectedId)
    {
        if (mSortList.Count == 0)
            return;
        UITitleItem? noted = null;
        var worn = PlayerDataManager.sInstance.CurrentPlayerData.TitleId;
        for (var i = 0; i < mSortList.Count; i++)
        {
            var item = mSortList[i];
            // The grid lays out its children in sibling order, so this is what makes the sort
            // visible.
            item.Transform.SiblingIndex = i;
            item.SceneObject.SetActive(true);
            item.SeletedImage.SetActive(false);
            item.SceneObject.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            item.OnUsed(item.Id == worn);
            if (item.Id == worn)
                mLastUsedTitle = item;
            if (item.Id == selectedId)
                noted = item;
        }
        var chosen = noted ?? mSortList[0];
        chosen.Toggle.IsOn = true;
        // Called explicitly because a toggle that is already on raises no change event, and the
        // selection still has to be refreshed.
        chosen.OnSelectd(true);
        if (noted != null)
            StartRoutine(FocusNextFrame(mSortList.IndexOf(noted)));
        else
            TitleScrollView.VerticalNormalizedPosition = 1;
    }

    private IEnumerator FocusNextFrame(int index)
    {
        // Waits one frame so that the grid can lay out the reordered items before the scroll
        // position is worked out from them.
        yield return null;
        Util.FocusOnSelectedItem(index, mSortList.Count, TitleItemGrid, TitleViewportTransform, TitleScrollView);
    }
}
