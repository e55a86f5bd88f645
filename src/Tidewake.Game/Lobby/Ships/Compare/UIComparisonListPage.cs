/*
 * Lets the player add, remove and pick ships for comparison. Init receives the ship to offer,
 * builds a row for each kept id, repeats the manager's picks and creates the ship strip. The page
 * holds rows and ship data beside the ids in ShipComparisonManager, so the handlers must change
 * both. RefreshButtons then derives the buttons, the hint and the count from that state. The
 * manager's picks outlast the page, so a reopened list shows them again.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The comparison list as a pop-up: the kept ships, of which two are picked, and a ship strip that offers the next one
/// to keep. Its comparison button makes and destroys it.
/// </summary>
public partial class UIComparisonListPage : UIComponent
{
    private const int Compared = 2;

    public UIComparisonListPageItem Template = null!;
    public Transform TempalteParentTransform = null!;
    public Text ShipCompareDes = null!;
    public Text ShipNumText = null!;
    public SceneObject ScrollViewContainer = null!;

    /// <summary>The add button, then the look of a ship that is listed.</summary>
    public Button[] AddButtons = null!;

    /// <summary>The compare button, then its look while two ships are not picked.</summary>
    public Button[] CompareButtons = null!;
    public SceneObject NoShipHint = null!;
    public UIShipSelect ShipSelect = null!;
    public Action? OnCloseDelegate;

    private readonly List<UIComparisonListPageItem> mShipButtons = [];
    private readonly List<ShipData> mSelectShipData = [];
    private UIShipSelect? mShipSelect;
    private int mShipID;

    private static ShipComparisonManager Comparison => ShipComparisonManager.sInstance;
    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    public void Init(int shipId)
    {
        mShipID = shipId;
        Template.SceneObject.SetActive(false);
        // Both looks get the handler, so a click on the "added" one still answers with the message
        // that the ship is listed.
        foreach (var button in AddButtons)
            button.OnClick.AddListener(OnAddButtonClick);
        mShipButtons.Clear();
        foreach (var id in Comparison.ShipList)
            AddShip(id);
        // Runs over a copy, because OnSelect can change the manager's own list of picks. An id
        // without a row is passed over.
        foreach (var id in Comparison.SelectedShips.ToList())
            if (mShipButtons.Find(item => item.ShipButton.ShipData?.ShipId == id) is { } item)
                OnSelect(item);
        RefreshButtons();
        CreateShipSelectUI();
    }

    /// <summary>
    /// Adds a row to the page alone; the manager's list is the caller's concern, as Init shows
    /// ships that are already in it.
    /// </summary>
    public void AddShip(int shipId)
    {
        var item = Instantiate(Template, TempalteParentTransform);
        item.SceneObject.SetActive(true);
        // Prefers the player's own ship, then a limited one, and otherwise builds plain data from
        // the id, so a ship that is not owned can be listed too.
        var ship = Ships.GetOwnShipData(shipId, 0) ?? Ships.GetLimitShipData(shipId) ?? new ShipData(shipId, false);
        item.ShipButton.SetFlagPath(GlobalDefine.SHIP_INFO_FLAGICON_FLAT_PATH);
        item.ShipButton.ShipData = ship;
        (item.OnRemoveDelegate, item.OnSelectDelegate) = (OnRemove, OnSelect);
        item.SelectImage.SceneObject.SetActive(false);
        mShipButtons.Add(item);
    }

    /// <summary>At most two are picked; a third pushes out the one picked first.</summary>
    public void OnSelect(UIComparisonListPageItem item)
    {
        // A click on a picked row unpicks it, and then no other row has to give way.
        var isSelected = item.ShipButton.IsSelected;
        // With A and B picked, choosing C first drops A and then appends C, which leaves B and C.
        // The oldest pick is at index 0 because new ones go to the end.
        if (
            !isSelected
            && mSelectShipData.Count >= Compared
            && mShipButtons.Find(other => other.ShipButton.ShipData == mSelectShipData[0]) is { } oldest
        )
            DoSelectShip(oldest, false);
        DoSelectShip(item, !isSelected);
        RefreshButtons();
    }

    /// <summary>
    /// Keeps the row's mark, the page's picks and the manager's picks in step; changing one of them
    /// alone would let them drift apart.
    /// </summary>
    public void DoSelectShip(UIComparisonListPageItem item, bool select)
    {
        item.ShipButton.IsSelected = select;
        item.SelectImage.SceneObject.SetActive(select);
        var ship = item.ShipButton.ShipData!;
        if (select)
            mSelectShipData.Add(ship);
        else
            mSelectShipData.Remove(ship);
        Comparison.SelectShip(ship.ShipId, select);
    }

    public void OnAddButtonClick()
    {
        // A page that shows no ship, and a strip that has none picked, offer nothing to add.
        if (mShipID <= 0)
            return;
        // Checked here because the manager ignores a duplicate silently, and the page would still
        // add a second row for it.
        if (Comparison.ContainsShip(mShipID))
        {
            UITipMessageBox.ShowLocId("LOC_ADD_COMPARE_DES_3");
            return;
        }
        // The manager leaves the limit to its caller: with a limit of 10, the tenth ship is
        // accepted and the eleventh refused.
        if (Comparison.ShipNum >= Comparison.MaxShipNum)
        {
            UITipMessageBox.ShowLocId("LOC_ADD_COMPARE_DES_2");
            return;
        }
        Comparison.AddShip(mShipID);
        AddShip(mShipID);
        RefreshButtons();
        // The new ship is the last row and is picked at once, which pushes out the oldest pick if
        // two are already chosen.
        OnSelect(mShipButtons[^1]);
    }

    public void OnRemove(UIComparisonListPageItem item)
    {
        mShipButtons.Remove(item);
        Destroy(item.SceneObject);
        if (item.ShipButton.ShipData is { } ship)
        {
            // RemoveShip also drops the manager's pick, so only the page's own list of picks is
            // left to clean up.
            Comparison.RemoveShip(ship.ShipId);
            mSelectShipData.Remove(ship);
        }
        RefreshButtons();
    }

    public void RefreshButtons()
    {
        // Requires exactly two picks, because the detail page reads two ships.
        var canCompare = mSelectShipData.Count == Compared;
        CompareButtons[0].SceneObject.SetActive(canCompare);
        CompareButtons[1].SceneObject.SetActive(!canCompare);
        var isListed = Comparison.ContainsShip(mShipID);
        AddButtons[0].SceneObject.SetActive(!isListed);
        AddButtons[1].SceneObject.SetActive(isListed);
        ShowNoShipHint();
        ShowShipNum();
    }

    public void CreateShipSelectUI()
    {
        mShipSelect = Instantiate(ShipSelect, Transform);
        mShipSelect.Initialize(
            isStationSelect: false,
            isShipComparisonList: true,
            callback: null,
            shipChangedCallback: OnShipChanged
        );
        mShipSelect.ChooseGroup.InitChoosePanel(false, null);
        mShipSelect.SetVisible(true, instant: true);
        // Puts the strip one step above the pop-up's canvas so that it is drawn over it. Without
        // both canvases the order is left alone.
        if (GetComponentInParent<Canvas>() is { } canvas && mShipSelect.GetComponent<Canvas>() is { } strip)
            strip.SortingOrder = canvas.SortingOrder + 1;
    }

    /// <summary>
    /// The strip's ship becomes the one to add, so the add button must be checked against the list
    /// again.
    /// </summary>
    public void OnShipChanged(int shipId)
    {
        mShipID = shipId;
        RefreshButtons();
    }

    public void OnClose() => OnCloseDelegate?.Invoke();

    /// <summary>The two picked ships in the order of picking; 0 where fewer are picked.</summary>
    public int[] GetSelectShipDatas()
    {
        // With ship 12 as the single pick, the result is 12 and 0.
        var ids = new int[Compared];
        for (var i = 0; i < Math.Min(Compared, mSelectShipData.Count); i++)
            ids[i] = mSelectShipData[i].ShipId;
        return ids;
    }

    public int GetSelectShipNum() => mSelectShipData.Count;

    /// <summary>
    /// The hint and the list's parts are shown in turn, so an empty list shows neither its
    /// description nor its count.
    /// </summary>
    public void ShowNoShipHint()
    {
        var isEmpty = mShipButtons.Count == 0;
        NoShipHint.SetActive(isEmpty);
        ShipCompareDes.SceneObject.SetActive(!isEmpty);
        ShipNumText.SceneObject.SetActive(!isEmpty);
        ScrollViewContainer.SetActive(!isEmpty);
    }

    public void ShowShipNum() =>
        ShipNumText.Value = Loc.Format("LOC_COMPARE_LIST_VOLUME", mShipButtons.Count, Comparison.MaxShipNum);
}
