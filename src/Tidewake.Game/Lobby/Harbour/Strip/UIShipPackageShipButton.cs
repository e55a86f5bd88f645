/*
 * Holds the state and events of a ship card, which is in one of two modes. Setting ShipData to a
 * ship repaints the whole card through SetButtonInfor; setting it to null and then calling
 * SetBuyButton makes it a buy button. Awake subscribes to the player's managers, whose events
 * either update one mark or assign ShipData again, and UnRegister undoes this. SetIsWarehouse has
 * to come before ShipData, since the task and damage race marks read that flag during the repaint.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One ship's card, with all that matters when choosing her. It can also stand for "buy a ship" or "buy a berth".</summary>
public partial class UIShipPackageShipButton : ListItem
{
    private const string FreeSlotsKey = "LOC_LEFT_SHIP_SPACE";

    public Action<UIShipPackageShipButton>? OnShipActivateClickListener;
    public UISystemUnlockHelper? TechSystemUnlock;
    public bool IsShipImageLoaded;
    /// <summary>
    /// True while this card has the loading screen up, so that only the card that showed it hides
    /// it again.
    /// </summary>
    public bool IsShowUILoading;

    private readonly UIShipButtonBase mBaseButton = new();
    private ShipData? mShipData;
    private bool mIsShipPortButton;
    private bool mIsWarehouse;
    /// <summary>
    /// True until the first attempt at SutoSelectInTeam, which is made once per card.
    /// </summary>
    private bool mIsAutoSelectShip = true;
    /// <summary>
    /// Set by UnRegister and not cleared again; an Awake that runs later then skips the
    /// subscriptions.
    /// </summary>
    private bool mIsUnregistered;

    public ShipData? ShipData
    {
        get => mShipData;
        // Assigning the same ship again is a valid way to repaint. Null clears only the ship and
        // the damage race mark, leaving the rest to SetBuyButton.
        set
        {
            mShipData = value;
            DamageRaceObj.SetActive(false);
            if (value != null)
                SetButtonInfor(value);
        }
    }

    /// <summary>Reads true only while the light can be seen.</summary>
    public bool IsSelected
    {
        get => ButtonLight.SceneObject.ActiveInHierarchy;
        set => ButtonLight.SceneObject.SetActive(value);
    }

    /// <summary>The light is on, even if the button has scrolled out of view.</summary>
    public bool IsLit => ButtonLight.SceneObject.ActiveSelf;

    /// <summary>A time-limited ship holds no slot, so she is told by her id.</summary>
    public bool IsActiveShip =>
        mShipData is { } ship
        && Ships.CurrentActive is { } active
        && ship.GridIndex == active.GridIndex
        && (ship.GridIndex != 0 || ship.ShipId == active.ShipId);

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipPackage Ships => Player.ShipPackage;

    /// <summary>Shows a ship once and for all, unlit, without its lock and team marks.</summary>
    public void ShowAsPicture(ShipData? ship)
    {
        ShipData = ship;
        // Comes before the marks are hidden, so that no later event can light them again. It also
        // works before Awake, as removing a handler that was not added does nothing.
        UnRegister();
        // Painting the ship may have lit the card through UpdateSelect, so the light goes off
        // afterwards.
        IsSelected = false;
        LockText.SceneObject.SetActive(false);
        TeamReadyText.SceneObject.SetActive(false);
    }

    public void ShipButton()
    {
        if (mShipData != null)
            OnShipActivateClickListener?.Invoke(this);
    }

    public void ActiveCurrentShip()
    {
        if (mShipData == null || IsActiveShip)
            return;
        Player.ActivateShip(mShipData.GridIndex, mShipData.ShipId);
        // A second call before the change arrives does not show the loading screen again.
        if (!IsShowUILoading)
            UILoading.sInstance.Show();
        IsShowUILoading = true;
    }

    public void UpdateSelect()
    {
        // With no ship here, or no active ship known, the light stays as it is.
        if (mShipData != null && Ships.CurrentActive != null)
            IsSelected = IsActiveShip;
    }

    public void SetIsWarehouse() => mIsWarehouse = true;

    public void SetBuyButton(string locID)
    {
        SetBtnShowType(IsShip: false);
        LimitShipTimeText.SceneObject.SetActive(false);
        // The free-slots text marks the berth button. Its click is handled by BuyShipPortButton,
        // already listening since Awake, so this path returns without adding BuyShipButton.
        mIsShipPortButton = locID == FreeSlotsKey;
        if (mIsShipPortButton)
        {
            LockIcon.SetActive(false);
            SetShipSpaceShow();
            return;
        }
        LockText.Value = Loc.Text(locID);
        OnClick.AddListener(BuyShipButton);
    }

    public void SetShipSpaceShow() => LockText.Value = Loc.Format(FreeSlotsKey, Ships.FreeSlots);

    public void BuyShipButton()
    {
        // Opens the tech tree unless the helper has just shown its lock message. A missing helper
        // gives null, which also counts as unlocked.
        if (TechSystemUnlock?.TryShowLockMessageBox() != true)
            UIManager.sInstance.OpenPage<TechTreePanelManger>(UIPAGE_TYPE.TECH_TREE_PAGE, tree =>
                tree.CurrentNation = (int)CHOSE_NATION_TYPE.USA
            );
    }

    public void BuyShipPortButton()
    {
        if (mIsShipPortButton)
            ShipPortPanelManager.Show();
    }

    public void RefreshShipPortButton()
    {
        if (mIsShipPortButton)
            SetShipSpaceShow();
    }

    public void ActivateShipChange()
    {
        if (mShipData != null)
            IsSelected = mShipData.Activity;
        if (IsShowUILoading)
            UILoading.sInstance.Hide();
        IsShowUILoading = false;
    }

    public void ShipDataUpgradeChange(int ShipId)
    {
        // A card without a ship compares null with the id and so does nothing. Otherwise the ship
        // is fetched anew with the same time limit, and the setter repaints the card.
        if (mShipData?.CurrentLevelInfo.ShipID == ShipId)
            ShipData = Ships.GetOwnShipData(ShipId, mShipData.LimitUseableTime);
    }

    public void ShipDataDurableChange(int ShipId) => ShipDataUpgradeChange(ShipId);

    public void OnReformUpgaraded(ship_reform msg)
    {
        // Passes only when the first-level design is neither gold nor limited and the message
        // lists its id; an empty card stops here too.
        if (
            mShipData?.BaseInfo?.FirstLevel is not { IsGoldShip: false, IsLimitedShip: false } design
            || !msg.Data.Any(entry => entry.ShipId == design.ShipID)
        )
            return;
        // The attributes are worked out again first, because the setter below paints from them.
        mShipData.RefreshShipAttrDataTotally();
        ShipData = mShipData;
    }

    /// <summary>Clicks itself when it is the ship with which the player stands in a team, but not the active one.</summary>
    public void SutoSelectInTeam()
    {
        // Cleared before the click, so that a repaint caused by the click cannot click again.
        mIsAutoSelectShip = false;
        if (
            Player.TeamDataMangaer is { IsInTeam: true, SelfInfo.ShipInfo: [var entered, ..] }
            && Ships.CurrentActive is { } active
            && active.CurrentLevelInfo.ShipID != entered.ShipId
            && mShipData?.CurrentLevelInfo.ShipID == entered.ShipId
        )
            ShipButton();
    }

    /// <summary>
    /// Must mirror the subscriptions in Awake: a handler left behind would let the long-lived
    /// managers call a destroyed card. It may run twice, as after ShowAsPicture and then OnDestroy.
    /// </summary>
    public void UnRegister()
    {
        mIsUnregistered = true;
        Ships.OnCurrentAcitveShipChanged -= ActivateShipChange;
        Ships.OnShipUpgradeStarChange -= ShipDataUpgradeChange;
        Ships.OnShipDurableStateChange -= ShipDataDurableChange;
        Ships.OnShipReformDataChangedListener -= OnReformUpgaraded;
        Ships.OnInRodazeRiroListChangedListener -= OnInRodazeRiroListChanged;
        Player.OnUpdatePlayerData -= RefreshShipPortButton;
        Player.TimerDataManager.TimerUpdateAction -= SetLimitLeftTimeShow;
        Player.TeamDataMangaer.UpdateMyTeam -= OnTeamReady;
        Player.TaskDataManager.OnUpdateShipTask -= SetShipTaskIcon;
        Player.AnnounceData.OnDamageRaceUpdate -= SetDamageRace;
        Ships.OnFirstWinsRenewed -= SetFirstWinRewardShow;
    }

    protected override void Awake()
    {
        base.Awake();
        // Both listeners run on each click, but ShipButton needs a ship and BuyShipPortButton
        // needs the berth flag, and painting a ship clears that flag.
        OnClick.AddListener(ShipButton);
        OnClick.AddListener(BuyShipPortButton);
        if (mIsUnregistered)
            return;
        Ships.OnCurrentAcitveShipChanged += ActivateShipChange;
        Ships.OnShipUpgradeStarChange += ShipDataUpgradeChange;
        Ships.OnShipDurableStateChange += ShipDataDurableChange;
        Ships.OnShipReformDataChangedListener += OnReformUpgaraded;
        Ships.OnInRodazeRiroListChangedListener += OnInRodazeRiroListChanged;
        Player.OnUpdatePlayerData += RefreshShipPortButton;
        Player.TimerDataManager.TimerUpdateAction += SetLimitLeftTimeShow;
        Player.TeamDataMangaer.UpdateMyTeam += OnTeamReady;
        Player.TaskDataManager.OnUpdateShipTask += SetShipTaskIcon;
        Player.AnnounceData.OnDamageRaceUpdate += SetDamageRace;
        Ships.OnFirstWinsRenewed += SetFirstWinRewardShow;
        // A button made in a hidden strip has heard nothing so far.
        ShipData = mShipData;
        // Needed for a card with no ship, where the setter skips the painting: this hides its team
        // mark.
        OnTeamReady();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UnRegister();
    }

    private void SetButtonInfor(ShipData ship)
    {
        (mBaseButton.ShipIcon, mBaseButton.ShipFlag, mBaseButton.ShipType) = (ShipIcon, ShipNation, ShipType);
        (mBaseButton.ShipLevel, mBaseButton.ShipName, mBaseButton.mShipData) = (ShipLevel, ShipName, ship);
        (mBaseButton.LimitedShipIcon, mBaseButton.ShipAllMaxLevelIcon) = (LimitedShipIcon, ShipAllMaxLevelIcon);
        LockIcon.SetActive(false);
        FrequentText.SetActive(ship.FrequentTime != 0);
        favoriteObj.SetActive(ship.IsFavorite);
        SetDurableTextShow();
        // Reset before InitShipBaseInfo, whose callback sets it to true once the picture is in,
        // perhaps at once.
        IsShipImageLoaded = mIsShipPortButton = false;
        // Hides the bonus, task and level marks, so it stays ahead of the calls below that show
        // them.
        SetBtnShowType(IsShip: true);
        mBaseButton.InitShipBaseInfo(GlobalDefine.SHIP_FLAGICON_PATH, () => IsShipImageLoaded = true);
        UpdateSelect();
        SetFirstWinRewardShow();
        SetShipTaskIcon();
        LimitShipTimeText.Value = Util.ConvertScendsToSingelUnitString(ship.LimitShipLeftUseableTime);
        LimitShipTimeText.SceneObject.SetActive(ship.IsLimitUseable);
        OnInRodazeRiroListChanged();
        // Runs after UpdateSelect, so a light set by this click is not overwritten.
        if (mIsAutoSelectShip)
            SutoSelectInTeam();
        OnTeamReady();
        SetDamageRace();
    }
}
