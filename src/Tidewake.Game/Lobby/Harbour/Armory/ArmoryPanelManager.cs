/*
 * Keeps one chosen ship while the armory's pages open one after another. Start makes a tab for
 * each ArmoryPageType; tab clicks, OpenArmoryPage and OpenPaintPageByPaintId all go through
 * ArmoryBarButtonClick, which lights the tab, opens the page and hands it the shared ship in a
 * callback. It then points the top bar's return at OnCloseButtonClick, which goes back to the
 * first page. Changing tabs turns off the fade of the page being left, and closing turns it on.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The top bar's tabs between the pages that work on one owned ship.</summary>
public class ArmoryPanelManager : UIComponent
{
    public SceneObject BarBtn = null!;
    public Transform BtnRoot = null!;

    private readonly List<ArmoryBarButton> ButtonList = [];
    private ShipData? mCurrentShipData;
    /// <summary>
    /// A paint id waiting for the next opening of the paint page; 0 when there is none.
    /// </summary>
    private int mCollectionPaintId;

    public ArmoryPageType PageType { get; set; }

    public ShipData? CurrentChoseShipData
    {
        get => mCurrentShipData;
        set
        {
            mCurrentShipData = value;
            CheckShipTaskButtonActive();
        }
    }

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;
    private static UIManager Pages => UIManager.sInstance;

    public void InstantiateButtons()
    {
        ButtonList.Clear();
        foreach (var type in Enum.GetValues<ArmoryPageType>())
        {
            var tab = Instantiate(BarBtn, BtnRoot);
            tab.GetComponent<ArmoryButtonRedPoint>()?.PageTypes = [type];
            var button = tab.GetComponent<ArmoryBarButton>()!;
            (button.PageType, button.ButtonClick) = (type, ArmoryBarButtonClick);
            ButtonList.Add(button);
            // Waking the tab comes after PageTypes is set, because the red dot's OnEnable picks
            // its events from that list.
            tab.SetActive(true);
            if (type == ArmoryPageType.PAINT)
                tab.GetOrAddComponent<UISystemUnlockHelper>()
                    .Initialize(SystemUnlockType.Paint, new Color(1, 0, 1), UILockType.Hide, INGAME_EFFECT.None);
        }
        // The ship may have been set before the tabs existed, when the check found no task tab to
        // change, so it runs again here.
        CheckShipTaskButtonActive();
        // Giving a tab the UPGRADE page lights it at once, so the lit tab is set again from the
        // page that is really current.
        RefreshButtonState(PageType);
    }

    /// <summary>
    /// Runs whenever the ship is written. The task tab shows only for a ship that has a task and is
    /// not IsLimitUseable; without a ship, or before the tabs are made, nothing changes.
    /// </summary>
    public void CheckShipTaskButtonActive()
    {
        if (mCurrentShipData is { } ship)
            ButtonList
                .Find(tab => tab.PageType == ArmoryPageType.SHIPTASK)
                ?.SceneObject.SetActive(TaskDataManger.sInstance.HasShipTask(ship.ShipId) && !ship.IsLimitUseable);
    }

    public void RefreshButtonState(ArmoryPageType page)
    {
        PageType = page;
        ButtonList.ForEach(tab => tab.IsChose = tab.PageType == page);
    }

    public void ArmoryBarButtonClick(ArmoryPageType page)
    {
        // A page of the bar that opened by itself, such as the paints from a ship's goods, works on the active ship.
        if (mCurrentShipData == null)
            CurrentChoseShipData = Ships.CurrentActive;
        // A clicked tab has lit only itself; this also puts out the one lit before.
        RefreshButtonState(page);
        (Pages.CurrentPage as IPlayFadeAnimation)?.PlayFadeAnim = false;
        if (page == ArmoryPageType.UPGRADE)
            Pages.OpenPage<ShipAndWeaponUpgradePanel>(UIPAGE_TYPE.UPGRADE_PAGE, upgrades =>
                upgrades.CurrentShipData = mCurrentShipData
            );
        else if (page == ArmoryPageType.PAINT)
            Pages.OpenPage<ShipPaintPanel>(UIPAGE_TYPE.SHIPPAINTPANEL, ShowPaints);
        else if (page == ArmoryPageType.SHIPTASK)
            Pages.OpenPage<UIShipTaskPanel>(UIPAGE_TYPE.SHIP_TASK, ShowTasks);
        else if (page == ArmoryPageType.DETAIL)
            Pages.OpenPage<ShipPreviewPage>(UIPAGE_TYPE.SHIPDETAILINFO, ShowDetails);
        Pages.TopBar.OnReturnClick = OnCloseButtonClick;
    }

    /// <summary>
    /// Takes the active ship afresh, even when a battle then keeps the page from opening and only a
    /// tip appears.
    /// </summary>
    public void OpenArmoryPage(ArmoryPageType page)
    {
        CurrentChoseShipData = Ships.CurrentActive;
        if (Ships.IsCurrentActiveShipInBattle())
            UITipMessageBox.ShowLocId("LOC_SHIP_INUSE_TIPS_1", LOC_TYPE.l_error_code);
        else
            ArmoryBarButtonClick(page);
    }

    /// <summary>
    /// The id must be stored before the page opens, since ShowPaints reads it from the field.
    /// Unlike OpenArmoryPage, this does not ask whether the ship is in battle.
    /// </summary>
    public void OpenPaintPageByPaintId(int paintId)
    {
        (CurrentChoseShipData, mCollectionPaintId) = (Ships.CurrentActive, paintId);
        ArmoryBarButtonClick(ArmoryPageType.PAINT);
    }

    public void OnCloseButtonClick()
    {
        (Pages.CurrentPage as IPlayFadeAnimation)?.PlayFadeAnim = true;
        ShipWareController.sInstance.RefreshShipForDeal(0, 0);
        Pages.ReturnToFirstPage();
    }

    /// <returns>Whether the crew is still locked.</returns>
    public bool TryShowCrewlockTip()
    {
        // Without unlock data the required level is 0, which any player level from 0 up meets. The
        // rank key is padded to three digits, so level 7 reads LOC_RANK_007.
        var level = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Crew)?.Level ?? 0;
        if (PlayerDataManager.sInstance.CurrentPlayerData.Level >= level)
            return false;
        UITipMessageBox.Show(Loc.Format("LOC_SYSTEM_UNLOCK", Loc.Text($"LOC_RANK_{level:d3}", LOC_TYPE.l_rank)));
        return true;
    }

    protected override void Start() => InstantiateButtons();

    /// <summary>
    /// Hands over the waiting paint id ahead of the ship and clears it in the same step, so opening
    /// the page later from its tab passes 0.
    /// </summary>
    private void ShowPaints(ShipPaintPanel paints)
    {
        (paints.CollectionPaintId, mCollectionPaintId) = (mCollectionPaintId, 0);
        if (paints.CurrentShipData != mCurrentShipData)
            paints.CurrentShipData = mCurrentShipData;
    }

    private void ShowTasks(UIShipTaskPanel tasks)
    {
        // Without a ship the page still opens, but it is given nothing.
        if (mCurrentShipData is not { } ship)
            return;
        tasks.SetShip(ship.ShipId);
        tasks.CurrentShipData = ship;
    }

    private void ShowDetails(ShipPreviewPage details)
    {
        details.CurrentShipInfo = mCurrentShipData?.BaseInfo;
        details.SetReturnBtnToFirstPage();
        Pages.TopBar.SetAromoryTipsBarShow(true);
        Pages.TopBar.EnterPreviewPage(false);
    }

    // The template sleeps, so that a tab knows its page before its red dot first looks.
    private Node Layout() => Row(Embed<ArmoryBarButton>().Hidden().Bind(out BarBtn)).Gap(4).Bind(out BtnRoot);
}
