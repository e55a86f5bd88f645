namespace Tidewake.Game.Platform;

/// <summary>
/// A screen's offer of a rewarded video: it asks the server how many views are left at its place, shows itself only
/// when one is possible and a video is ready, and opens the watch panel when pressed.
/// </summary>
public class VideoAdsButtonController : Component
{
    private const int BoxAdUnlock = 42;
    private const int BattleAdSystem = 20;

    public AD_TYPE AD_TYPE;
    public SceneObject? ButtonObject;
    public bool NeedPremium;
    public Action? OnWatchAdFinished;
    public Action<query_ad_rsp>? OnQueryAdRsp;
    public int AdsExtraData;

    private int mRemainTimes;
    private int mPercent;
    private bool mIsWatchFinish;
    private bool mIsCanDisplayBtn;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public void SetIsCanDisplay(bool isCanDisplay, int adsExtraData)
    {
        (mIsCanDisplayBtn, AdsExtraData) = (isCanDisplay, adsExtraData);
        if (AD_TYPE != AD_TYPE.Commission || isCanDisplay)
        {
            SetUp();
            SendToQueryAdInfo();
            return;
        }
        AdsExtraData = 0;
        ButtonObject?.SetActive(false);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<query_ad_rsp>(OnQueryVideoAdRsp);
    }

    public void SendToQueryAdInfo() => NetworkManager.sInstance?.Send(new query_ad_req { AdType = AD_TYPE });

    public void OnPlayAdsClick()
    {
        Player.AnnounceData.VideoAdLogReq(AD_TYPE, "ad_button_press");
        if (AD_TYPE == AD_TYPE.Replenish)
            mIsCanDisplayBtn = false;
        var panel = UIWatchVideoAdsPanel.Instance;
        OnQueryAdRsp = panel.OnQureyAdRsp;
        panel.Show(AD_TYPE, mRemainTimes, mPercent, OnViewPaid, OnPanelClosed);
        if (AD_TYPE is AD_TYPE.Commission or AD_TYPE.DailyMission)
            panel.SetAdsExtraData(AdsExtraData);
    }

    public void OnQueryVideoAdRsp(query_ad_rsp message)
    {
        // One that went while hidden, never woken, was told nothing of it: it lets go of the answers now.
        if (this == null)
        {
            StopListening();
            return;
        }
        // The panel takes only its own place's answer to the paid stage that it sent; any other leaves it waiting,
        // lest it show a reward that was never paid.
        if (message.AdType == AD_TYPE && UIWatchVideoAdsPanel.AwaitsAnswer(AD_TYPE))
        {
            if (OnQueryAdRsp is { } handOver)
                handOver(message);
            else
                Log.Info("______OnQueryAdRsp is null");
            OnQueryAdRsp = null;
        }
        if (ButtonObject == null || (mIsWatchFinish && AD_TYPE is AD_TYPE.BattleResult or AD_TYPE.Firstwin))
            return;
        if (message.AdType != AD_TYPE)
            return;
        (mRemainTimes, mPercent) = ((int)message.Remain, (int)message.Present);
        ChooseVisibility();
        if (AnnounceDataManager.sInstance.GetVideoAdInfoByType((int)AD_TYPE) is not { } ad)
            return;
        if (ButtonObject.ActiveInHierarchy && !VideoAdsManager.IsReady(ad.PlacementID))
            ButtonObject.SetActive(false);
        if (ButtonObject.ActiveInHierarchy)
            AnalyticsManager.AdButtonVisible(AdTypes.VisibleReason(AD_TYPE));
    }

    public void OnCurShipChanged() =>
        ButtonObject?.SetActive(
            Player.ShipPackage.CurrentActive is { IsShipFirstWinGet: true }
                && mRemainTimes > 0
                && VideoAdsManager.IsPermitted()
        );

    protected override void Awake() => SetUp();

    protected override void OnEnable()
    {
        if (AD_TYPE == AD_TYPE.Firstwin)
            SendToQueryAdInfo();
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>
    /// Forgets the server's answers and the active ship. A button that stays hidden is never woken, and hears of no
    /// destruction: the page that owns it calls this as it goes.
    /// </summary>
    public void StopListening()
    {
        NetworkManager.sInstance?.UnregisterOnMessageReceived<query_ad_rsp>(OnQueryVideoAdRsp);
        if (AD_TYPE == AD_TYPE.Firstwin && PlayerDataManager.sInstance is { } player)
        {
            player.ShipPackage.OnCurrentAcitveShipChanged -= OnCurShipChanged;
            player.ShipPackage.OnFirstWinsRenewed -= OnCurShipChanged;
        }
    }

    private void SetUp()
    {
        if (ButtonObject == null)
            ButtonObject = SceneObject;
        if (AD_TYPE == AD_TYPE.Firstwin)
        {
            Player.ShipPackage.OnCurrentAcitveShipChanged -= OnCurShipChanged;
            Player.ShipPackage.OnCurrentAcitveShipChanged += OnCurShipChanged;
            // A reset that gives the active ship her first win back takes away the offer to win it again.
            Player.ShipPackage.OnFirstWinsRenewed -= OnCurShipChanged;
            Player.ShipPackage.OnFirstWinsRenewed += OnCurShipChanged;
        }
        NetworkManager.sInstance?.UnregisterOnMessageReceived<query_ad_rsp>(OnQueryVideoAdRsp);
        NetworkManager.sInstance?.RegisterOnMessageReceived<query_ad_rsp>(OnQueryVideoAdRsp);
    }

    private void ChooseVisibility()
    {
        var button = ButtonObject!;
        switch (AD_TYPE)
        {
            case AD_TYPE.BattleResult:
                var row = SystemConfigDataManager.sInstance.GetSystemConfigData(
                    BattleAdSystem,
                    (int)BattleDataManager.sInstance.GameMode
                );
                if (row is { Value: 1 })
                    button.SetActive(
                        mRemainTimes >= 1 && (!NeedPremium || Player.CurrentPlayerData.ExAccountLeftTime > 0)
                    );
                break;
            case AD_TYPE.Firstwin:
                button.SetActive(Player.ShipPackage.CurrentActive is { IsShipFirstWinGet: true } && mRemainTimes > 0);
                break;
            case AD_TYPE.Box:
                if (mRemainTimes >= 1 && mIsCanDisplayBtn)
                    button.SetActive(
                        Player.CurrentPlayerData.Level
                            >= (SystemUnlockDataManager.sInstance.GetData(BoxAdUnlock)?.Level ?? 0)
                    );
                else
                    button.SetActive(false);
                break;
            default:
                button.SetActive(mRemainTimes >= 1 && mIsCanDisplayBtn);
                break;
        }
    }

    private void OnViewPaid()
    {
        if (AD_TYPE is AD_TYPE.BattleResult or AD_TYPE.Firstwin)
            ButtonObject?.SetActive(false);
        mIsWatchFinish = true;
        OnWatchAdFinished?.Invoke();
    }

    private void OnPanelClosed() => OnQueryAdRsp = null;
}
