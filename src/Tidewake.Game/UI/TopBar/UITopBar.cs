namespace Tidewake.Game.UI;

/// <summary>The strip across the top of the harbour. It adapts to each page as that fades in.</summary>
public partial class UITopBar : UIComponent
{
    public SceneObject PageTitle = null!;
    public Text? PanelName;
    public Button ReturnButton = null!;
    public UIQuickMatchButtons MatchButton = null!;
    public Button ShopButton = null!;
    public SceneObject LeftGroups = null!;
    public SceneObject RightGroups = null!;
    public SceneObject LeftButtonsPanel = null!;
    public SceneObject LeftGroupsPanelImage = null!;
    public UICommonSwitchImage TopBarBackgoundSwitchImageObj = null!;
    public UICommonSwitchImage ShopButtonSwitchImageObj = null!;
    public SceneObject? VelmoraRemindObj;
    public ArmoryPanelManager ArmoryPanelBar = null!;
    public UISampleShipInfo SampleShipTemplate = null!;
    public RectTransform SampleShipParent = null!;
    public UIBattleInviteHint InviteHintTemplate = null!;
    public RectTransform InviteHintRoot = null!;

    /// <summary>The current page's return action.</summary>
    public Action? OnReturnClick;
    public Action? OnReturnEvents;
    public Action? OnEnterShipwareHouseEvent;

    private UISampleShipInfo? mSampleShipInfo;
    private UIBattleInviteHint? mBattleInviteHint;
    private UIPAGE_TYPE mCurrentPageType = UIPAGE_TYPE.NONE;

    public UIPAGE_TYPE CurrentPageType => mCurrentPageType;

    public void Show(UIPAGE_TYPE pageType)
    {
        mCurrentPageType = pageType;
        EnterShipwareHouse(pageType == UIPAGE_TYPE.SHIPWAREHOUSE_PAGE);
        ShopButtonControl(pageType);
        EnterArmoryPage(pageType);
        SetTitleTip(mPageTitles.GetValueOrDefault(pageType, ""));
        EnterShipComparison(pageType == UIPAGE_TYPE.COMPARISON_DETAIL_PAGE);
        SetBattleInviteHintVisible(false);
        SetShipGoddsTip(pageType == UIPAGE_TYPE.SHIP_GOODS_PANEL);
        MunitionObj.SetActive(false);
        CouponObject.SetActive(false);
    }

    public void EnterShipwareHouse(bool enter)
    {
        ReturnButton.SceneObject.SetActive(!enter);
        LeftButtonsPanel.SetActive(enter);
        MatchButton.SceneObject.SetActive(enter);
        if (!enter)
        {
            UIManager.sInstance.AnnounceController.SetToBarPosition();
            return;
        }
        UIManager.sInstance.AnnounceController.SetMainHomePosition();
        OnEnterShipwareHouseEvent?.Invoke();
    }

    public void ShopButtonControl(UIPAGE_TYPE pageType)
    {
        if (pageType is UIPAGE_TYPE.BATTLE_RESULT_PANEL or UIPAGE_TYPE.SHOPPANEL)
            ShopButton.SceneObject.SetActive(false);
        else if (SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.Shop))
            ShopButton.SceneObject.SetActive(true);
        VelmoraRemindObj?.SetActive(pageType == UIPAGE_TYPE.SHOPPANEL);
    }

    public void EnterArmoryPage(UIPAGE_TYPE pageType) =>
        SetAromoryTipsBarShow(
            pageType
                is UIPAGE_TYPE.UPGRADE_PAGE
                    or UIPAGE_TYPE.SHIPDEALPANEL
                    or UIPAGE_TYPE.SHIPDETAILINFO
                    or UIPAGE_TYPE.SHIPPAINTPANEL
                    or UIPAGE_TYPE.SHIP_TASK
        );

    public void SetAromoryTipsBarShow(bool show) => ArmoryPanelBar.SceneObject.SetActive(show);

    public void SetTitleTip(string? titleLocId)
    {
        var isBlank = PanelName == null || string.IsNullOrEmpty(titleLocId);
        PanelName?.Value = string.IsNullOrWhiteSpace(titleLocId) ? "" : Loc.Text(titleLocId);
        PageTitle.SetActive(!isBlank);
        TopBarBackgoundSwitchImageObj.SetImageSwitch(isBlank);
        ShopButtonSwitchImageObj.SetImageSwitch(isBlank);
        PlayerInfo.SetActive(isBlank);
        PlayerName.SetActive(isBlank);
        LeftGroupsPanelImage.SetActive(isBlank);
    }

    public void EnterShipComparison(bool enter)
    {
        LeftGroups.SetActive(!enter);
        RightGroups.SetActive(!enter);
    }

    public void EnterPreviewPage(bool isEnter) => RightGroups.SetActive(!isEnter);

    public void SetShipGoddsTip(bool show)
    {
        if (show)
        {
            PlayerInfo.SetActive(false);
            PlayerName.SetActive(false);
            mSampleShipInfo ??= Instantiate(SampleShipTemplate, SampleShipParent);
            if (PlayerDataManager.sInstance.ShipPackage.CurrentActive is { } ship)
                mSampleShipInfo.SetShip(ship);
        }
        mSampleShipInfo?.SceneObject.SetActive(show);
    }

    public void SetShipSelectTopBarShow(bool show)
    {
        PlayerName.SetActive(show);
        MatchButton.SceneObject.SetActive(show);
    }

    /// <param name="visible">False leaves it to the page: those with a hint or a team of their own hide it.</param>
    public void SetBattleInviteHintVisible(bool visible) =>
        mBattleInviteHint?.SceneObject.SetActive(
            visible
                || mCurrentPageType
                    is not (
                        UIPAGE_TYPE.SHIPWAREHOUSE_PAGE
                        or UIPAGE_TYPE.CUSTOM_ROOM_PANEL
                        or UIPAGE_TYPE.LADDERTEAM
                        or UIPAGE_TYPE.TEAM_PANEL
                    )
        );

    public void OnReturnButtonClick()
    {
        OnReturnClick?.Invoke();
        OnReturnEvents?.Invoke();
    }

    protected override void Start()
    {
        FollowPlayerData();
        mBattleInviteHint = Instantiate(InviteHintTemplate, InviteHintRoot);
        mBattleInviteHint.Initialize(true);
        SetBattleInviteHintVisible(false);
        if (!ArmoryPanelBar.SceneObject.ActiveSelf)
            mArmoryBarStart = StartRoutine(StartArmoryBar());
    }

    // Switched off before the bar's frames are over, the routine dies with them: the bar goes as the page would have it.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (mArmoryBarStart == null)
            return;
        mArmoryBarStart = null;
        EnterArmoryPage(mCurrentPageType);
    }

    /// <summary>The frames that the armoury's bar stands, behind the harbour's loading screen, to start.</summary>
    private const int ArmoryBarStartFrames = 2;

    private Routine? mArmoryBarStart;

    // The armoury's bar builds its tabs as it starts. Shown first as the armoury's page fades in, a frame after its
    // click, it built them there: that frame, which draws the ship's whole scene, was one more of the page's building.
    // So it stands for its start while the harbour's loading screen hides it, and then goes as the page now shown
    // would have it.
    private IEnumerator StartArmoryBar()
    {
        ArmoryPanelBar.SceneObject.SetActive(true);
        for (var frame = 0; frame < ArmoryBarStartFrames; frame++)
            yield return null;
        mArmoryBarStart = null;
        EnterArmoryPage(mCurrentPageType);
    }
}
