/*
 * Runs the harbour's home page, which gathers the ship strip, chat, invitations, home box,
 * commander, battle pass entry and server clock. InitOnStart builds the fixed parts, subscribes to
 * the player's data managers and starts the clock, while the coroutine InitializeLoadResource adds
 * the ship strip a little later. From then on the fade methods decide what is shown, clickable and
 * polled as other pages cover this one and leave it again. OnDestroy takes the page's handlers off
 * the player's managers.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The harbour's home page. Unlike other pages it stays active while it is covered.</summary>
public partial class UIShipWarehouse : UIPage
{
    public const int MainLayer = 0;
    /// <summary>
    /// The layer constants are indices into AnimationGroups, so they have to follow the order in
    /// which the page's groups are laid out.
    /// </summary>
    private const int StripLayer = 1;
    private const int InfoLayer = 3;
    /// <summary>
    /// Sibling index under bannerRoot, set again each time the battle pass entry is refreshed, so
    /// that it keeps its place among the other banners.
    /// </summary>
    private const int BattlePassPlace = 2;
    private const int DebugScene = 1;
    private const float ClockReadSeconds = 1;

    public RectTransform ChatWindowParent = null!;
    public SceneObject ChatWindowTemplate = null!;
    public UIBattleInviteHint InviteHintTemplate = null!;
    public RectTransform InviteHintRoot = null!;
    public UIShipSelect ShipSelectTemplate = null!;
    public UIShipGoodsCellGrid? ProvisionShipGoods;
    public UIShipGoodsCellGrid? ConsumableShipGoods;
    public UIShipGoodsCellGrid? Parts;
    public UIShipGoodsCellGrid? FlagShipGoods;
    public UIShipGoodsCellGrid? PaintShipGoods;
    public UIShipGoodsCellGrid? CommanderShipGoods;
    public UIHomeBox? HomeBox;
    public UIBattlePassEnter BattlePassEnter = null!;
    public UIBlackMarketEntrance? BlackMarketEnter;
    public SceneObject CommanderGameObject = null!;
    public SceneObject ShipDetailButtonGameObject = null!;
    public SceneObject bannerRoot = null!;
    public TeamController? TeamPanel;
    public Text ServerTime = null!;
    public VideoAdsButtonController? FirstWinAdButton;

    private UIShipSelect? mShipSelect;
    private UIShipInformationPanel? mShipInfoPanel;
    private UIBattlePassEnter? mBattlePassEnter;
    /// <summary>
    /// False until the first OnFadeIn, which only sets it. The steps for a return to the harbour
    /// run from the second one on.
    /// </summary>
    private bool mInitOnce;
    private string mLocalServerTimeLoc = "";

    /// <summary>Set while a result or team page stands between the return to the harbour and this page.</summary>
    public bool IsFromBattleResultBack { get; set; }

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static UITopBar TopBar => UIManager.sInstance.TopBar;

    /// <summary>
    /// Also runs each time the page comes back from behind another, so it checks again whatever may
    /// have changed meanwhile, such as the battle pass's show time and the black market.
    /// </summary>
    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        mShipSelect?.SetVisible(true, instant: true);
        TopBar.TaskButtonHint?.RefreshContinuesLoginReward();
        TopBar.TaskFingerHint?.CheckDefaultVisible();
        TopBar.MatchFingerHint?.CheckDefaultVisible();
        bannerRoot.SetActive(true);
        EnableInteract();
        CreateBattlePassEnter();
        BlackMarketEnter?.Refresh();
        AnimationGroups[MainLayer].group.SceneObject.SetActive(true);
        TeamPanel?.OnPageFadeIn();
        // The pass's milestone that a battle's return asked for comes as one of the arrival's notices (UIAdsManager),
        // rather than over the promotion or the result that the return brings.
        InvokeRepeating(RefreshCommissionRedPoint, 0, 1);
    }

    public override void FadeOut(Action? callback = null)
    {
        base.FadeOut(callback);
        TopBar.LeftButtonsPanel.SetActive(false);
        TopBar.MatchFingerHint?.SetVisible(false);
        DisableInteract();
        // Ends the polling that FadeIn started. The page stays active while covered, so the red
        // point would otherwise still be checked every second behind the page on top. The clock
        // has its own repeat, which is left running.
        CancelInvoke(RefreshCommissionRedPoint);
    }

    /// <summary>
    /// A request to blur the background runs the fade-out of the blur instead, so the port and ship
    /// behind this page stay sharp.
    /// </summary>
    public override void BlurBackgroundFadeIn() => BlurBackgroundFadeOut();

    public override void Close()
    {
        base.Close();
        // Brings back the MID layer that InitOnStart hid, and shows BOTTOM with it.
        UIManager.sInstance.ShowHud(HUD_LAYER.MID | HUD_LAYER.BOTTOM);
    }

    public override void onEscape() => QuitGame.Quit();

    /// <summary>
    /// Despite the name, true shows the ship detail button and false hides it.
    /// </summary>
    public void SetInfoPanelDisable(bool IsShow) => ShipDetailButtonGameObject.SetActive(IsShow);

    /// <summary>
    /// The panel is handed over in a callback, so mShipInfoPanel stays null until that has run. The
    /// panel is then placed in the info layer, in that layer's own coordinates, and given the ship
    /// that is active at that moment.
    /// </summary>
    public void InitInfoPanel() =>
        UIShipInformationPanel.CreatePanel(panel =>
        {
            mShipInfoPanel = panel;
            mShipInfoPanel.CurrentOpenByPanel = OpenByPanel.WAREHOUSE;
            mShipInfoPanel.Transform.SetParent(AnimationGroups[InfoLayer].group, keepWorldPose: false);
            mShipInfoPanel.CurrentShipData = Player.ShipPackage.CurrentActive;
        });

    public void OnPveChapterBtnClick() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.PVE_STAGE_SELECT);

    public void OnTaskBtnClick() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.TASK);

    public void OnShipTaskClick() => TopBar.ArmoryPanelBar.OpenArmoryPage(ArmoryPageType.SHIPTASK);

    public void OnFirstWinAdClick() => FirstWinAdButton?.OnPlayAdsClick();

    public void OpenChatPage() => UIChat.sInstance.SetVisible(true);

    public void QuickBattle() => Player.MatchManager.QuickMatch(DebugScene);

    /// <summary>
    /// Asks first. Confirming calls only the platform SDK's logout, while the game's own network
    /// session is ended by OnUserLogout.
    /// </summary>
    public void Logout() =>
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_LOGOUT",
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            ICustomSdk.PlatformSdk_UserLogout
        );

    public void OnUserLogout() => NetworkManager.sInstance.Logout();

    public void EnableInteract() => CanvasGroup.BlocksRaycasts = true;

    /// <summary>
    /// Since the page stays active while covered, turning off raycasts is what keeps its buttons
    /// from taking clicks during that time.
    /// </summary>
    public void DisableInteract() => CanvasGroup.BlocksRaycasts = false;

    /// <summary>Empty, for a patch to fill.</summary>
    public void OnActiveShipChanged() { }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        CheckLimitShipTimerLeft();
        UIManager.sInstance.HideHud(HUD_LAYER.MID);
        CreateChatWindow();
        // Players under the age limit for teams get no invitation hint at all, as it is never
        // created for them.
        if (!Player.AgeLimitRuntimeManager.IsAgeLimitTeam)
            CreateBattleInviteHint();
        CreateHomeBox();
        InitCommander();
        TopBar.OnEnterShipwareHouseEvent += OnEnterShipWareHouse;
        // Has to be set before the repeat below, whose first call comes without delay and already
        // puts this prefix in front of the time.
        mLocalServerTimeLoc = Loc.Text("LOC_SERVER_TIME") + " ";
        InvokeRepeating(UpdateServerTime, 0, ClockReadSeconds);
        // Called once by hand for the ship that is already active, because the event reports only
        // later changes.
        OnActiveShipChanged();
        Player.ShipPackage.OnCurrentAcitveShipChanged += OnActiveShipChanged;
    }

    protected override IEnumerator InitializeLoadResource()
    {
        yield return Wait.EndOfFrame;
        mShipSelect = Instantiate(ShipSelectTemplate, AnimationGroups[StripLayer].group);
        mShipSelect.ChooseGroup.InitChoosePanel(isTempt: false, null);
        TopBar.AnnounceUnlockHelper?.UpdateRegisterCondition();
        mShipSelect.Initialize(isStationSelect: true, isShipComparisonList: false, OnInitializeComplete);
        // A FadeIn that came before this point found mShipSelect null and could not show the
        // strip, so it is shown here as well.
        mShipSelect.SetVisible(true, instant: true);
    }

    protected override void OnFadeIn()
    {
        base.OnFadeIn();
        // On arrival the harbour starts the pop-ups itself.
        if (!mInitOnce)
        {
            mInitOnce = true;
            return;
        }
        // A return by way of a result or team page does not trigger the tutorial. The flag is
        // cleared right after, so it holds for one return only.
        if (!IsFromBattleResultBack)
            ShipWareController.sInstance.OnTriggerTutorial();
        IsFromBattleResultBack = false;
        PvpBattleResultPanel.OfferWhatWaitsForHome();
        // Goods may have been used or bought since the page was last on show, so the cells are
        // filled again. A grid that the page lacks is null and is skipped.
        foreach (
            var grid in new[]
            {
                ConsumableShipGoods,
                ProvisionShipGoods,
                Parts,
                FlagShipGoods,
                PaintShipGoods,
                CommanderShipGoods,
            }
        )
            grid?.UpdateCellList();
    }

    /// <summary>
    /// Does not call the base method but does the bookkeeping itself: it clears FadedIn and
    /// mIsPlayFadeAnim and raises OnFadeOutPage. Only the ship strip and the banners are hidden,
    /// and the page's own object stays active. A change to the base fade-out therefore does not
    /// reach this page.
    /// </summary>
    protected override void OnFadeOut()
    {
        FadedIn = false;
        mShipSelect?.SetVisible(false, instant: true);
        bannerRoot.SetActive(false);
        mIsPlayFadeAnim = false;
        OnFadeOutPage?.Invoke();
        TeamPanel?.OnPageFadeOut();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Left subscribed, the managers would hold on to the destroyed page and go on calling it.
        Player.ShipPackage.OnCurrentAcitveShipChanged -= OnActiveShipChanged;
        Player.CommanderManager.OnCommanderInfoListUpdateListener -= OnCommanderInfoListUpdateListener;
        Player.BoxDataManager.OnBoxExpInfoUpdateListener -= SetHomeBox;
    }

    private static void CheckLimitShipTimerLeft() => Player.TimerDataManager.CheckAndRemoveCompletedLimitShipTimers();

    private static void OnEnterShipWareHouse() => Player.AnnounceData.SentActivityConfigDiscoverReq();

    private void CreateChatWindow() =>
        Instantiate(ChatWindowTemplate, ChatWindowParent).GetOrAddComponent<Button>().OnClick.AddListener(OpenChatPage);

    // The hint stands in the row over the ship where the new-mode tip runs, which makes way for it.
    private void CreateBattleInviteHint()
    {
        var hint = Instantiate(InviteHintTemplate, InviteHintRoot);
        hint.Initialize(false);
        hint.OnShownChanged += UIManager.sInstance.AnnounceController.MakeWayForInvitation;
    }

    private void CreateHomeBox()
    {
        // Subscribes first and then uses what has already arrived. If there is no box data yet,
        // the box is hidden and the first update comes through SetHomeBox.
        Player.BoxDataManager.OnBoxExpInfoUpdateListener += SetHomeBox;
        HomeBox?.Transform.SiblingIndex = 0;
        if (Player.BoxDataManager.CurrBoxExpInfo is { } crate)
            SetHomeBox(crate);
        else
            HomeBox?.SceneObject.SetActive(false);
    }

    private void SetHomeBox(BoxExpInfo crate)
    {
        if (HomeBox == null)
            Log.Error("Error! UIShipWarehouse SetHomeBox HomeBox is null!");
        else
            HomeBox.SetBox(crate);
    }

    private void InitCommander()
    {
        OnCommanderInfoListUpdateListener();
        Player.CommanderManager.OnCommanderInfoListUpdateListener += OnCommanderInfoListUpdateListener;
    }

    /// <summary>
    /// The commander shows once the list has arrived and the system is unlocked. Without a
    /// UISystemUnlockHelper the check yields null, and null != false is true, so an object with no
    /// helper counts as unlocked.
    /// </summary>
    private void OnCommanderInfoListUpdateListener() =>
        CommanderGameObject.SetActive(
            CommanderGameObject.GetComponent<UISystemUnlockHelper>()?.CheckIsUnlock() != false
                && Player.CommanderManager.CurrentCommanderInfoList != null
        );

    private void CreateBattlePassEnter()
    {
        // The entry is removed if any condition fails: no battle pass data, outside the show time,
        // no current order, or the system still locked for this player. Otherwise the existing
        // entry is reused and only initialised again, so repeated fade-ins do not pile up copies.
        if (
            Player.BattlePassRuntimeData is not { WarOrderBoxConfig.IsInShowTime: true, CurrentWarOrderInfo: not null }
            || !SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.BattlePass)
        )
        {
            if (mBattlePassEnter != null)
                Destroy(mBattlePassEnter.SceneObject);
            return;
        }
        if (mBattlePassEnter == null)
            mBattlePassEnter = Instantiate(BattlePassEnter, bannerRoot.Transform);
        mBattlePassEnter.Transform.SiblingIndex = BattlePassPlace;
        mBattlePassEnter.Init();
    }

    private void RefreshCommissionRedPoint()
    {
        // Until commission data has arrived the red point is left as it is, neither shown nor
        // hidden.
        if (Player.TaskDataManager.CommissionData is { } commissions)
            TopBar.TaskButtonRedPoint?.SetActive(commissions.IsShowRedPoint);
    }

    // Read each second, the clock turns its minute with the server's. Once a minute from the page's opening it showed a
    // minute gone by for up to a minute, and in game time, which long frames slow, for longer on a busy machine.
    private void UpdateServerTime() =>
        ServerTime.Value =
            mLocalServerTimeLoc + Player.LocalServerUTCDateTime.ToString("HH:mm", CultureInfo.InvariantCulture);
}
