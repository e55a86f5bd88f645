/*
 * Ties the page to the events it depends on: InitOnAwake wires the buttons, InitOnStart subscribes
 * to ship, player, task and network events, and OnDestroy takes those subscriptions back. A
 * handler added in InitOnStart needs its counterpart in OnDestroy, or the event source would go on
 * calling a destroyed page.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipDealPanelManager
{
    public override void onEscape()
    {
        // The full-screen view gets the key first, and the page reacts unless that view reports
        // true. A missing view counts as not handled.
        if (mFullScreen?.OnEscape() != true)
            base.onEscape();
    }

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        RefreshReturn();
    }

    /// <summary>
    /// Fading in runs the fade-out, so this page doesn't keep a blurred background.
    /// </summary>
    public override void BlurBackgroundFadeIn() => BlurBackgroundFadeOut();

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        BoxObj.SetActive(false);
        CloseBoxBtn.OnClick.AddListener(OnClickCloseBoxBtn);
        CancelBoxBtn.OnClick.AddListener(OnClickCloseBoxBtn);
        CanfirmBoxBtn.OnClick.AddListener(OnClickCanfirmBoxBtn);
        ShowDetailsBtn.OnClick.AddListener(OnClickDetailsBtn);
        ShowShipTaskBtn.OnClick.AddListener(OnClickBattleHonorsBtn);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Ships.OnUnlockShipChanged += ShipStateChangeRefreshPrice;
        Ships.OnShipPackageChanged += ShowDealComplete;
        Player.OnUpdatePlayerData += SetRefreshPrice;
        Player.TaskDataManager.OnUpdateShipTask += ShipTaskInfoPanel.OnUpdateShipTask;
        NetworkManager.sInstance.RegisterOnMessageReceived<request_result>(OnBuyShipResult);
        mFullScreen.SetUIPage(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The managers can be gone before the page, so each is tested before use.
        if (PlayerDataManager.sInstance is { } player)
        {
            player.ShipPackage.OnUnlockShipChanged -= ShipStateChangeRefreshPrice;
            player.ShipPackage.OnShipPackageChanged -= ShowDealComplete;
            player.OnUpdatePlayerData -= SetRefreshPrice;
            player.TaskDataManager.OnUpdateShipTask -= ShipTaskInfoPanel.OnUpdateShipTask;
        }
        if (ShipWareController.sInstance != null)
            ShipWareController.sInstance.RefreshShipForDeal(0, 0);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<request_result>(OnBuyShipResult);
    }
}
