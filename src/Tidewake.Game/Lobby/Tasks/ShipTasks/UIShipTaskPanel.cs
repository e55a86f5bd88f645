/*
 * Runs the page for one ship's tasks: assigning CurrentShipData sets up the information panel and
 * the comparison and sale buttons, while SetShip passes the ship on to the task panel. The two are
 * separate calls, and neither triggers the other. Task updates reach the task panel through an
 * event that is joined in InitOnStart and left in OnDestroy. Each FadeIn applies IsPreview to the
 * top bar, so the flag has to be set before the page is shown.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The armory's page of a ship's task chain, with the ship's panel, the comparison and sale buttons.</summary>
public partial class UIShipTaskPanel : ShipPage, IGetFullScreen
{
    private const int InformationGroup = 0;

    public UIFullScreen mFullScreen = null!;
    public UIComparisonAddShip ComparisonAddShip = null!;
    public UICommonShipSellBtn CommonShipSellBtn = null!;
    public UIShipTaskInfoPanel ShipTaskInfoPanel = null!;
    public bool IsReturnShop;
    public bool IsCreateShipTaskPanel;

    private ShipData? mCurrentShipData;
    private UIShipInformationPanel? mShipInfoPanel;

    private static UIManager Pages => UIManager.sInstance;
    private static TaskRuntimeData Tasks => PlayerDataManager.sInstance.TaskDataManager;

    public bool IsPreview { get; set; }

    public ShipData? CurrentShipData
    {
        get => mCurrentShipData;
        set
        {
            // Asks for an information panel when no ship was set before. The flag is public, so
            // other code can also request a new panel with the next assignment.
            if (mCurrentShipData == null)
                IsCreateShipTaskPanel = true;
            // Stored before the panel is created, because TakeInformationPanel hands this field to
            // the new panel.
            mCurrentShipData = value;
            if (IsCreateShipTaskPanel)
            {
                CreateInformationPanel(InformationGroup, TakeInformationPanel);
                IsCreateShipTaskPanel = false;
            }
            var shipId = value?.ShipId ?? 0;
            ComparisonAddShip.Init(shipId);
            CommonShipSellBtn.Init(shipId, OnCloseButtonClick);
        }
    }

    public void SetShip(int shipId) => ShipTaskInfoPanel.SetShip(shipId);

    public SceneObject? GetFullScreen() => mFullScreen?.Transform.Parent?.SceneObject;

    public void OnShipDealClick() => Pages.ReturnToPage(UIPAGE_TYPE.SHIPDEALPANEL);

    public void OnCloseButtonClick() => Pages.ReturnToFirstPage();

    public void OnPreviewCloseButtonClick() => Pages.ReturnToPage(UIPAGE_TYPE.TECH_TREE_PAGE);

    public override void onEscape()
    {
        // Full-screen mode gets the key first; the page handles it only if that did not use it up.
        if (mFullScreen?.OnEscape() != true)
            base.onEscape();
    }

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        RefreshPreviewState();
        mFullScreen.SetUIPage(this, null);
    }

    public override void BlurBackgroundFadeIn() => BlurBackgroundFadeOut();

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Tasks.OnUpdateShipTask += ShipTaskInfoPanel.OnUpdateShipTask;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The player manager may already be gone when the page is destroyed, and then there is no
        // event to leave.
        if (PlayerDataManager.sInstance is { } player)
            player.TaskDataManager.OnUpdateShipTask -= ShipTaskInfoPanel.OnUpdateShipTask;
    }

    private void RefreshPreviewState()
    {
        Pages.TopBar.SetAromoryTipsBarShow(!IsPreview);
        // When IsReturnShop is set, the top bar keeps the return action it already has.
        if (!IsReturnShop)
            Pages.TopBar.OnReturnClick = IsPreview ? OnPreviewCloseButtonClick : OnCloseButtonClick;
    }

    private void TakeInformationPanel(UIShipInformationPanel panel)
    {
        mShipInfoPanel = panel;
        panel.CurrentShipData = mCurrentShipData;
    }
}
