/*
 * Builds and scrolls the row of ship cards. PackageDataUpdate fetches the two sorted lists and
 * SetButtons reuses, adds or destroys cards so that card and ship share an index, then sets the
 * row's width and scrolls. Scrolling switches off cards outside a window of eight, so code here
 * asks a card IsLit and not IsSelected. A card's click comes back to OnShipActivateButtonEvent,
 * which either sails the ship or moves the light, depending on IsStationShipSelect.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The scrolling row of the player's ships: those that pass the filter, then the others greyed.</summary>
public class UIShipPackageShipButtonsPanel : UIComponent
{
    private const float RowSpacing = 8;
    private const int ButtonsInView = 8;
    private const int LeadingButtons = 2;
    private const int TrailingButtons = 3;

    public UIShipPackageShipButton ShipItem = null!;
    public RectTransform ButtonRoot = null!;

    /// <summary>The row's spacing and margin. The panel places the buttons itself, so those out of view keep their places.</summary>
    public HorizontalLayoutGroup ButtonLayout = null!;
    public ScrollView ShipScroll = null!;
    public UISystemUnlockHelper? TechSystemUnlock;
    /// <summary>
    /// The step from one card to the next, spacing included. SetButtons replaces this starting
    /// value before it places any card.
    /// </summary>
    public float ButtonWidth = 220;
    public int ActiveShipIndex;
    public bool IsStationShipSelect;
    public bool isShipComparisonList;
    public Action<UIShipPackageShipButton>? OnShipActivateButtonListener;
    public Action<int>? OnShipSelectChangedListener;

    private readonly List<UIShipPackageShipButton> mCurrentShipButtonList = [];
    private List<ShipData> mShipSortListShowList = [];
    private List<ShipData> mShipSortListDisabletList = [];
    private UIShipPackageShipButton? mCurrentSelectedShipButton;
    /// <summary>
    /// Counts ships only; buttons appended by AddButton are not in it.
    /// </summary>
    private int mBtnCount;

    public List<UIShipPackageShipButton> CurrentShipButtonList => mCurrentShipButtonList;
    public UIShipPackageShipButton? CurrSelectedShipButton => mCurrentSelectedShipButton;
    /// <summary>
    /// An empty row counts as loaded, and AddButton marks its buttons loaded because they have no
    /// ship picture.
    /// </summary>
    public bool IsAllShipsLoaded => mCurrentShipButtonList.TrueForAll(button => button.IsShipImageLoaded);

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    public void PackageDataUpdate()
    {
        (mShipSortListShowList, mShipSortListDisabletList) = (
            Ships.GetShipSortShowList(),
            Ships.GetShipSortDisableList()
        );
        SetButtons();
    }

    public void OnPackageDataChange() => PackageDataUpdate();

    public void OnActiveShipChanged()
    {
        // The row does not move under the player's eyes.
        if (SceneObject.ActiveInHierarchy || Ships.CurrentActive == null)
            return;
        // If no card holds the active ship, the last known index is kept.
        if (mCurrentShipButtonList.FindIndex(button => button.IsActiveShip) is var index and >= 0)
            ActiveShipIndex = index;
        ScrollShipBarShowActiveShip();
    }

    public void InitShipButton(ShipData mShipData, int ButtonListIndex, bool IsDisableShip)
    {
        // Cards must be filled in rising index order, as a missing one is appended at the end of
        // the list.
        var button = mCurrentShipButtonList.ElementAtOrDefault(ButtonListIndex) ?? AppendButton();
        // Giving it a ship may click it.
        button.OnShipActivateClickListener = OnShipActivateButtonEvent;
        // Set before the ship, since painting her reads this flag for the task and damage race
        // marks.
        button.SetIsWarehouse();
        button.ShipData = Ships.GetOwnShipData(mShipData.ShipId, mShipData.LimitUseableTime);
        button.SetShipButtonSortDisableBg(IsDisableShip);
        if (button.IsActiveShip)
            ActiveShipIndex = ButtonListIndex;
        if (button.IsLit)
            mCurrentSelectedShipButton = button;
    }

    /// <summary>
    /// When the filter greys some ships, the row starts at 0, where those that pass it stand.
    /// </summary>
    public void ScrollShipBarShowActiveShip() => ScrollTo(mShipSortListDisabletList.Count == 0 ? ActiveShipIndex : 0);

    // Past the last buttons the row goes by its whole width, and the scroll view brings it back to its end.
    public void ScrollTo(int index)
    {
        // The target card keeps two others to its left. With cards 256 wide, spacing 8 and 12
        // children, index 5 gives -(264 * 3) = -792; indexes 0 to 2 give 0, and from 9 on the
        // whole width is used.
        var x =
            index <= LeadingButtons ? 0
            : index < ButtonRoot.ChildCount - TrailingButtons
                ? -(ShipItem.RectTransform.SizeDelta.X + Spacing) * (index - LeadingButtons)
            : -ButtonRoot.SizeDelta.X;
        ButtonRoot.AnchoredPosition = ButtonRoot.AnchoredPosition with { X = x };
        Canvases.UpdateLayout();
        // Called directly so that the cards at the new position are switched on; the argument is
        // not read.
        OnScrollShipButtonShow(default);
    }

    /// <summary>Keeps only the buttons in view active.</summary>
    public void OnScrollShipButtonShow(Vector2 position)
    {
        // Rounds down to the card at the left edge, so one that is partly out stays on. At X =
        // -792 and a step of 264, first is 3 and cards 3 to 10 are active.
        var first = (int)(-ButtonRoot.AnchoredPosition.X / ButtonWidth);
        for (var index = 0; index < mCurrentShipButtonList.Count; index++)
        {
            var isInView = index >= first && index < first + ButtonsInView;
            if (mCurrentShipButtonList[index].SceneObject.ActiveSelf != isInView)
                mCurrentShipButtonList[index].SceneObject.SetActive(isInView);
        }
    }

    /// <summary>A new captain sails the ship of the nation that he picked.</summary>
    public void InitNationShip()
    {
        // Also stops when there is no player data yet. This runs on each rebuild, but
        // ActiveCurrentShip ignores a ship that is already active.
        if (
            PlayerDataManager.sInstance.CurrentPlayerData is not { Level: <= 1 }
            || !Preferences.HasKey(SelectCountryManager.INITIAL_NATION_PREFIX)
        )
            return;
        var nation = Preferences.GetInt(SelectCountryManager.INITIAL_NATION_PREFIX);
        mCurrentShipButtonList
            .Find(button => button.ShipData?.CurrentLevelInfo.NationId == nation)
            ?.ActiveCurrentShip();
    }

    public void OnShipActivateButtonEvent(UIShipPackageShipButton button)
    {
        OnShipActivateButtonListener?.Invoke(button);
        // Here the light is not moved by hand: the card follows the active ship when the change
        // event reaches it.
        if (IsStationShipSelect)
        {
            button.ActiveCurrentShip();
            return;
        }
        if (mCurrentSelectedShipButton != null)
            mCurrentSelectedShipButton.IsSelected = false;
        mCurrentSelectedShipButton = button;
        button.IsSelected = true;
        if (isShipComparisonList)
            OnShipSelectChangedListener?.Invoke(button.ShipData!.ShipId);
    }

    public void ResetCurrActiveSelect()
    {
        mCurrentShipButtonList.ForEach(button => button.UpdateSelect());
        // If no card is lit, the earlier selection stands.
        mCurrentSelectedShipButton = mCurrentShipButtonList.FindLast(button => button.IsLit)
            ?? mCurrentSelectedShipButton;
    }

    /// <summary>Appends a buy button, or turns the button at an index into one.</summary>
    public void AddButton(string locid, bool IsAdd, int ListIndex)
    {
        var button = IsAdd ? AppendButton() : mCurrentShipButtonList[ListIndex];
        (button.ShipData, button.OnShipActivateClickListener, button.IsSelected) = (null, null, false);
        (button.IsShipImageLoaded, button.TechSystemUnlock) = (true, TechSystemUnlock);
        button.SetBuyButton(locid);
        button.SetShipButtonSortDisableBg(false);
    }

    protected override void Awake()
    {
        PackageDataUpdate();
        Ships.OnSortListChange += OnPackageDataChange;
        Ships.OnCurrentAcitveShipChanged += OnActiveShipChanged;
        ShipScroll.OnValueChanged.AddListener(OnScrollShipButtonShow);
    }

    protected override void Start() => PackageDataUpdate();

    protected override void OnDestroy()
    {
        Ships.OnSortListChange -= OnPackageDataChange;
        Ships.OnCurrentAcitveShipChanged -= OnActiveShipChanged;
    }

    private float Spacing => ButtonLayout.Spacing;

    private float Margin => ButtonLayout.Padding.Horizontal;

    private void SetButtons()
    {
        // Comes first, as AppendButton places new cards by this step.
        ButtonWidth = ShipItem.RectTransform.SizeDelta.X + Spacing;
        mBtnCount = mShipSortListShowList.Count + mShipSortListDisabletList.Count;
        // With 5 ships that pass and 3 that do not, indexes 5 to 7 are greyed.
        foreach (var (index, ship) in mShipSortListShowList.Concat(mShipSortListDisabletList).Index())
            InitShipButton(ship, index, index >= mShipSortListShowList.Count);
        foreach (var surplus in mCurrentShipButtonList.Skip(mBtnCount))
            Destroy(surplus.SceneObject);
        // The loop above has left at least mBtnCount cards, so the count to remove is not
        // negative.
        mCurrentShipButtonList.RemoveRange(mBtnCount, mCurrentShipButtonList.Count - mBtnCount);
        // There is one gap fewer than cards: 8 cards at a step of 264 take 2112 - 8 = 2104, plus
        // the margin. Set before scrolling, which reads this width.
        ButtonRoot.SizeDelta = ButtonRoot.SizeDelta with { X = ButtonWidth * mBtnCount - Spacing + Margin };
        ScrollShipBarShowActiveShip();
        InitNationShip();
    }

    // Placed by index, since a layout would close the gaps of the buttons that are out of view.
    private UIShipPackageShipButton AppendButton()
    {
        var button = Instantiate(ShipItem, ButtonRoot);
        var (rect, left) = (button.RectTransform, new Vector2(0, 0.5f));
        rect.Pivot = left;
        // Until the card is added below, the count is its own index: the third card, at count 2
        // and step 264, stands 528 past the left padding.
        var x = ButtonLayout.Padding.Left + ButtonWidth * mCurrentShipButtonList.Count;
        rect.Place(left, left, new(x, 0), rect.SizeDelta);
        mCurrentShipButtonList.Add(button);
        return button;
    }

    private Node Layout()
    {
        var content = Area()
            .Named("Ships")
            .With<HorizontalLayoutGroup>(row => (row.Spacing, row.Enabled) = (RowSpacing, false))
            .Bind(out ButtonLayout)
            .Bind(out ButtonRoot);
        var scroll = SideScroll(content).Bind(out ShipScroll);
        // Switched off so that the width set in SetButtons stands.
        content.With<LooseSizeFitter>(fitter => fitter.Enabled = false);
        return scroll.Add(Prototype<UIShipPackageShipButton>().Bind(out ShipItem));
    }
}
