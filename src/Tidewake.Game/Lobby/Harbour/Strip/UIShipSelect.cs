/*
 * Shows, hides and places the ship strip and opens its filter, in one of three modes set by two
 * flags: harbour, comparison, or pop-up when neither is set. Initialize comes first, as it sets
 * the flags and the position that SetVisible uses. ChooseShip and HideCancel change
 * mChooseExpanded and then call FadeChoosePanel, which fades the panel, the blur and the harbour
 * page behind it. A pop-up holds its ground and escape listener for as long as it is shown; the
 * other modes switch the ground with the filter.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The row of ships to pick from. In the harbour a click activates a ship; as a pop-up it selects one for the confirm button;
/// in a comparison it reports the ship.
/// </summary>
public partial class UIShipSelect : UIComponent, IEscapeListener
{
    private const float FilterFadeSeconds = 0.3f;
    /// <summary>
    /// Of 255, so the blur behind the open filter gets an alpha of 51 / 255 = 0.2.
    /// </summary>
    private const float FilterBlurAlpha = 51;
    private const float PopUpGroundAlpha = 200 / 255f;
    private const float RaisedHeight = 200;

    public UIShipPackageShipButtonsPanel ShipFactor = null!;
    public SceneObject ConfirmShip = null!;
    public float TweenTime = 0.25f;
    public SceneObject CloseBG = null!;
    public Image MainBG = null!;
    public FunctionPanelShow ExtendShow = null!;
    public ChoseShipPanel ChooseGroup = null!;
    public Mask MaskForIphoneX = null!;
    public Text ShipCount = null!;
    public SceneObject FilterShow = null!;
    public SceneObject CloseFilter = null!;
    public BlurImage? UIShipSelectBackGround;

    /// <summary>Runs when a pop-up strip is cancelled.</summary>
    public Action? OnHideSelect;

    /// <summary>
    /// Set by Place; SetVisible shows the strip here and also ends the closing tween here.
    /// </summary>
    private Vector2 mHideAnchorPos;
    private Action? mInitedCallback;
    private Routine? mLoadWatcher;
    private CanvasGroup? mChoosePanelGroup;
    private bool mChooseExpanded;
    private float? mFilterRestX;

    /// <summary>
    /// Turns false as closing begins, while the strip stays active until its tween completes.
    /// </summary>
    public bool IsVisible { get; private set; }
    public bool ChooseExpanded => mChooseExpanded;
    public bool IsAllShipLoaded => ShipFactor.IsAllShipsLoaded;

    private bool IsPopUp => !ShipFactor.IsStationShipSelect && !ShipFactor.isShipComparisonList;

    /// <param name="callback">Runs once every ship's picture has loaded.</param>
    public void Initialize(
        bool isStationSelect,
        bool isShipComparisonList,
        Action? callback = null,
        Action<int>? shipChangedCallback = null
    )
    {
        Place(isStationSelect);
        // Looked up among the siblings until found; while it is null, the harbour page returns
        // without waiting for a fade.
        UIShipSelectBackGround ??= Transform.Parent?.Find("TranslucentImage")?.GetComponent<BlurImage>();
        SceneObject.Name = nameof(UIShipSelect);
        (ShipFactor.IsStationShipSelect, ShipFactor.isShipComparisonList) = (isStationSelect, isShipComparisonList);
        if (isShipComparisonList && shipChangedCallback != null)
            ShipFactor.OnShipSelectChangedListener = shipChangedCallback;
        // Has to follow the two flags, which IsPopUp reads.
        ConfirmShip.SetActive(IsPopUp);
        mInitedCallback = callback;
        // The watcher reads the shared mInitedCallback, so an older one left running would invoke
        // the new callback a second time.
        if (mLoadWatcher != null)
            StopRoutine(mLoadWatcher);
        mLoadWatcher = StartRoutine(CheckShipLoaded());
    }

    public void SetVisible(bool visible, bool instant = false)
    {
        IsVisible = visible;
        // Stops a closing tween still under way, whose completion would switch off a strip that
        // has just been shown again.
        RectTransform.KillTweens();
        if (visible)
        {
            SceneObject.SetActive(true);
            SetMainBGActive(IsPopUp);
            RectTransform.AnchoredPosition = mHideAnchorPos;
            if (!instant)
                EscapeListenerManager.sInstance.AddListener(this);
            return;
        }
        OnUIShipSelectBackGroundShow(false, 0, -1);
        ExtendShow.ExtendPanel(false, true);
        // The strip is going, so an open filter is shut at once instead of fading, and the filter
        // button is put back for the next showing.
        if (mChooseExpanded)
        {
            mChoosePanelGroup?.KillTweens();
            ChooseGroup.SceneObject.SetActive(false);
            SetRightBtnState(true);
        }
        mChooseExpanded = false;
        RectTransform
            .TweenAnchoredPosition(mHideAnchorPos, instant ? 0 : TweenTime)
            .OnComplete(() =>
            {
                SetMainBGActive(false);
                SceneObject.SetActive(false);
            });
        EscapeListenerManager.Forget(this);
    }

    /// <summary>Confirms the selection of a pop-up strip.</summary>
    public void Hide()
    {
        if (ShipFactor.CurrSelectedShipButton is { ShipData: { } ship } selected)
        {
            // A ship in battle is refused with a tip, and the strip stays up for another choice.
            if (PlayerDataManager.sInstance.ShipPackage.IsShipInBattle(ship))
            {
                UITipMessageBox.ShowLocId("LOC_SHIP_INUSE_TIPS_2", LOC_TYPE.l_error_code);
                return;
            }
            SetVisible(false);
            selected.ActiveCurrentShip();
        }
        EscapeListenerManager.Forget(this);
    }

    public void HideCancel()
    {
        // A pop-up closes and drops its selection before OnHideSelect runs, so the listener finds
        // IsVisible already false. In the other modes the strip stays and only the filter shuts.
        if (IsPopUp)
        {
            SetVisible(false);
            ShipFactor.ResetCurrActiveSelect();
            OnHideSelect?.Invoke();
        }
        else
        {
            mChooseExpanded = !mChooseExpanded;
            SetMainBGActive(mChooseExpanded);
            ExtendShow.ExtendPanel(false, false);
        }
        EscapeListenerManager.Forget(this);
        FadeChoosePanel(false);
    }

    public void onEscape() => HideCancel();

    /// <summary>Opens or closes the filter.</summary>
    public void ChooseShip()
    {
        // Both the filter button and the chevron that replaces it call this, so it toggles.
        ChooseGroup.ChoseButtonClickRefreshButtons();
        mChooseExpanded = !mChooseExpanded;
        // A pop-up's ground is already up from SetVisible; here it opens and shuts with the
        // filter, as does the escape listener.
        if (!IsPopUp)
        {
            SetMainBGActive(mChooseExpanded);
            if (mChooseExpanded)
                EscapeListenerManager.sInstance.AddListener(this);
            else
                EscapeListenerManager.Forget(this);
        }
        FadeChoosePanel(mChooseExpanded);
    }

    /// <summary>
    /// Leaves mChooseExpanded alone: callers set it beforehand.
    /// </summary>
    public void FadeChoosePanel(bool isFadeIn)
    {
        OnUIShipSelectBackGroundShow(isFadeIn, FilterFadeSeconds, FilterBlurAlpha);
        if (UIManager.sInstance.CurrentPage is UIShipWarehouse home)
        {
            if (isFadeIn)
                OpenBesideLeftColumn(home);
            UIManager.sInstance.TopBar.SetShipSelectTopBarShow(!isFadeIn);
            // The event banners stand where the filter opens; they step aside while it is open.
            UIManager.sInstance.TopBar.SetHarbourEntriesVisible(!isFadeIn);
        }
        if (mChoosePanelGroup == null)
            return;
        // Activated before the fade in, but deactivated only once a fade out completes, so the
        // panel is seen throughout both.
        if (isFadeIn)
            ChooseGroup.SceneObject.SetActive(true);
        // A fade cut short must not complete later, or it would set the panel's active state
        // against the newer request.
        mChoosePanelGroup.KillTweens();
        mChoosePanelGroup
            .TweenAlpha(isFadeIn ? 1 : 0, FilterFadeSeconds)
            .OnComplete(() => ChooseGroup.SceneObject.SetActive(isFadeIn));
        SetRightBtnState(!isFadeIn);
    }

    // The harbour's column of cards on the left stays in sight while the filter is open, so the filter opens
    // beside it, as far as the screen has room.
    private void OpenBesideLeftColumn(UIShipWarehouse home)
    {
        var panel = ChooseGroup.RectTransform;
        if (Canvas.Above(panel) is not { } canvas || home.bannerRoot.Transform is not RectTransform column)
            return;
        // The resting X is kept from the first opening and restored before measuring, so shifts
        // don't add up over repeated openings.
        mFilterRestX ??= panel.AnchoredPosition.X;
        panel.AnchoredPosition = panel.AnchoredPosition with { X = mFilterRestX.Value };
        var (placed, columnRight) = (panel.ScreenRect, column.ScreenRect.XMax);
        // Screen pixels are divided by the scale to give canvas units. At scale 2, a column ending
        // at 600 and a panel starting at 100 ask for 250 plus the gap; if the panel ends at 1700
        // on a screen 2000 wide, the room is 150 less the margin, and the smaller value wins.
        var room = (Screen.Size.X - placed.XMax) / canvas.ScaleFactor - Theme.PageMargin;
        var shift = Math.Min((columnRight - placed.XMin) / canvas.ScaleFactor + Theme.Gap, room);
        // Zero or less means that the panel already clears the column or has no room to move, so
        // it keeps its resting place.
        if (shift > 0)
            panel.AnchoredPosition += new Vector2(shift, 0);
    }

    /// <param name="alpha">Of 255; -1 leaves the overlay its own.</param>
    public void OnUIShipSelectBackGroundShow(bool isShow, float time, float alpha)
    {
        // Null when there is no harbour page, and then only the blur changes. On showing, the
        // page's main layer goes off before the blur fades in; on hiding, it returns only after
        // the blur has gone.
        var home = UIManager.sInstance.GetPage<UIShipWarehouse>(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE);
        if (isShow)
        {
            home?.AnimationGroups[UIShipWarehouse.MainLayer].group.SceneObject.SetActive(false);
            home?.TeamPanel?.OnPageFadeOut();
            UIShipSelectBackGround?.FadeIn(time, alpha < 0 ? 1 : alpha / 255);
        }
        else if (UIShipSelectBackGround == null)
            SetWareHouseShow(home);
        else
            UIShipSelectBackGround.FadeOut(time, () => SetWareHouseShow(home));
    }

    public void SetWareHouseShow(UIShipWarehouse? wareHouse)
    {
        // The blur's fade may end after the harbour page has left, and its layer must then stay
        // off.
        if (wareHouse == null || !wareHouse.FadedIn)
            return;
        wareHouse.AnimationGroups[UIShipWarehouse.MainLayer].group.SceneObject.SetActive(true);
        wareHouse.TeamPanel?.OnPageFadeIn();
    }

    /// <summary>
    /// The two go together: the click catcher reaches far past the strip and would swallow clicks
    /// meant for the page if left on without the ground.
    /// </summary>
    public void SetMainBGActive(bool isActive)
    {
        CloseBG.SetActive(isActive);
        MainBG.SceneObject.SetActive(isActive);
    }

    /// <summary>
    /// Exactly one of the two shows: the filter button for true, the closing chevron for false.
    /// </summary>
    public void SetRightBtnState(bool isActive)
    {
        FilterShow.SetActive(isActive);
        CloseFilter.SetActive(!isActive);
    }

    /// <summary>
    /// Shows the free slots of the ship package, not the number of ships.
    /// </summary>
    public void RefreshShipPortButton() =>
        ShipCount.Value = PlayerDataManager.sInstance.ShipPackage.FreeSlots.ToString();

    public void UpdateMaskForIPhoneX() => MaskForIphoneX.Enabled = Util.IsNotchPhone();

    protected override void Awake()
    {
        mChoosePanelGroup = ChooseGroup.GetComponent<CanvasGroup>();
        PlayerDataManager.sInstance.OnUpdatePlayerData += RefreshShipPortButton;
        PlayerDataManager.sInstance.ShipPackage.OnShipPackageChanged += RefreshShipPortButton;
        SetRightBtnState(true);
    }

    protected override void OnEnable()
    {
        ChooseGroup.SetChoseButtonShow();
        RefreshShipPortButton();
        // At a height of 200 or less, as at the 0 that Place sets, the filter button shows; higher
        // up, the chevron does.
        SetRightBtnState(RectTransform.AnchoredPosition.Y <= RaisedHeight);
    }

    /// <summary>
    /// Undoes the subscriptions made in Awake; the player data would otherwise go on calling a
    /// destroyed strip.
    /// </summary>
    protected override void OnDestroy()
    {
        PlayerDataManager.sInstance.OnUpdatePlayerData -= RefreshShipPortButton;
        PlayerDataManager.sInstance.ShipPackage.OnShipPackageChanged -= RefreshShipPortButton;
        EscapeListenerManager.Forget(this);
    }

    /// <summary>
    /// The offsets set the width and the anchored position then sets the place, so the order
    /// matters. For a centred pivot the two agree: (150 - 50) / 2 = 50 in the harbour and (30 - 50)
    /// / 2 = -10 elsewhere.
    /// </summary>
    private void Place(bool isStation)
    {
        var rect = RectTransform;
        rect.OffsetMin = rect.OffsetMin with { X = isStation ? 150 : 30 };
        rect.OffsetMax = rect.OffsetMax with { X = -50 };
        rect.AnchoredPosition = mHideAnchorPos = new(isStation ? 50 : -10, 0);
        if (isStation)
        {
            MainBG.RectTransform.OffsetMin = MainBG.RectTransform.OffsetMin with { X = 0 };
            return;
        }
        ExtendShow.ShowPosition.X = ExtendShow.HidePosition.X = mHideAnchorPos.X;
        MainBG.Color = MainBG.Color.WithAlpha(PopUpGroundAlpha);
        MakeRoomForFilterButton();
    }

    /// <summary>
    /// Waits at least one frame even if all is loaded, so the callback doesn't run inside
    /// Initialize.
    /// </summary>
    private IEnumerator CheckShipLoaded()
    {
        do yield return Wait.EndOfFrame;
        while (!IsAllShipLoaded);
        mInitedCallback?.Invoke();
    }
}
