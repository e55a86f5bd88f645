using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The harbour's button of the triggered offers: shown while one is live, counting down the one that ends first.
/// A press opens the panel on them.
/// </summary>
public partial class UITriggerOfferButton : UIComponent
{
    public Button TriggerOfferButton = null!;
    public Text LeftTime = null!;

    private List<ActivityConfigLimitPurchase> mTriggerOfferList = [];
    private bool mIsSubscribed;

    public IReadOnlyList<ActivityConfigLimitPurchase> Offers => mTriggerOfferList;

    /// <summary>Fetches the live offers anew, the one that ends first in front.</summary>
    public void CheckTriggerOfferData()
    {
        if (this == null)
            return;
        var offers = AnnounceDataManager.sInstance.GetTriggerOfferList();
        if (offers.Count > 0)
            offers.Sort((a, b) => LeftSeconds(a).CompareTo(LeftSeconds(b)));
        mTriggerOfferList = offers;
        SceneObject.SetActive(offers.Count > 0);
    }

    public void RefrashRemainTime()
    {
        if (mTriggerOfferList.Count == 0)
            return;
        var left = LeftSeconds(mTriggerOfferList[0]);
        LeftTime.Value = TimeText(left);
        if (left <= 0)
            CheckTriggerOfferData();
    }

    public void OnClickButton()
    {
        CheckTriggerOfferData();
        UITriggerOfferPanel.Instance.OnInitialized(mTriggerOfferList, CheckTriggerOfferData);
    }

    /// <summary>" hh:mm:ss", the hours counted whole past a day.</summary>
    public static string TimeText(double seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return string.Format(
            CultureInfo.InvariantCulture,
            " {0:d2}:{1:d2}:{2:d2}",
            (int)span.TotalHours,
            span.Minutes,
            span.Seconds
        );
    }

    public static double LeftSeconds(ActivityConfigLimitPurchase offer) =>
        (double)offer.BaseConfig.EndUTCTime - NetworkManager.sInstance.ServerUTCTime;

    protected override void Awake()
    {
        base.Awake();
        Subscribe(true);
        // The panel is not made here: each opening names whom its last offer's end tells, and a panel made with the
        // harbour would hold the captain's first presses back as if it had come up.
        CheckTriggerOfferData();
    }

    protected override void Start()
    {
        base.Start();
        TriggerOfferButton.OnClick.AddListener(OnClickButton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InvokeRepeating(RefrashRemainTime, 0, 1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelInvoke(RefrashRemainTime);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Subscribe(false);
    }

    private void Subscribe(bool on)
    {
        if (on == mIsSubscribed)
            return;
        mIsSubscribed = on;
        var player = PlayerDataManager.sInstance;
        if (on)
        {
            if (player.AnnounceData is { } runtime)
                runtime.OnActivityConfigUpdate += CheckTriggerOfferData;
            player.ShipPackage.OnShipPackageChanged += CheckTriggerOfferData;
            player.BattlePassRuntimeData.OnWarOrderInfoUpdate += CheckTriggerOfferData;
        }
        else
        {
            if (player.AnnounceData is { } runtime)
                runtime.OnActivityConfigUpdate -= CheckTriggerOfferData;
            player.ShipPackage.OnShipPackageChanged -= CheckTriggerOfferData;
            player.BattlePassRuntimeData.OnWarOrderInfoUpdate -= CheckTriggerOfferData;
        }
    }
}
