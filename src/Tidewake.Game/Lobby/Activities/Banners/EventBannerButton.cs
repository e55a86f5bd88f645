namespace Tidewake.Game.Lobby;

/// <summary>
/// A slot of event banners on a harbour button: a banner for each notice of the first slot id of its range that
/// has any, shown one at a time, cross-fading to the next; a tap follows the link of the one showing.
/// </summary>
public partial class EventBannerButton : UIComponent
{
    public const string UI_EVENT_PREFAB_NAME = "UI/Prefab/ShopBanner/EventBanner";
    private const int SlotIdsSystem = 4;
    private const int SlotIdsSub = 22;
    private const int ShopPage = (int)UIPAGE_TYPE.SHOPPANEL;

    public Transform bannerRoot = null!;
    public float refreshShopTime = 5;
    public bool isSecondPart;

    public readonly List<EventBanner> bannerList = [];
    private List<ActivityConfigNotice> mBannerInfoList = [];
    private int currentBannerIndex = -1;
    private int lastBannerIndex = -1;
    private int lastBannerCount;
    private int lastBannerSort;
    private bool mIsActivated;

    public int CurrentBannerIndex => currentBannerIndex;

    private static uint Now => NetworkManager.sInstance?.ServerUTCTime ?? 0;

    protected override void Awake()
    {
        RefreshBanner();
        if (UIAnnouncement.sInstance != null)
            UIAnnouncement.sInstance.OnFirstRechargeRewardReveived = EventUpdated;
    }

    protected override void OnEnable() => Activate();

    protected override void OnDisable() => Deactivate();

    public void RefreshBanner()
    {
        foreach (var banner in bannerList)
            DestroyImmediate(banner.SceneObject);
        bannerList.Clear();
        var slotIds = SystemConfigDataManager.sInstance.GetSystemConfigData(SlotIdsSystem, SlotIdsSub)?.Value ?? 0;
        var first = isSecondPart ? slotIds : 0;
        List<ActivityConfigNotice> found = [];
        for (var slot = first; slot < first + slotIds; slot++)
        {
            found = AnnounceDataManager.sInstance.GetEventBanners(slot, Now, out _);
            if (found.Count > 0)
            {
                (lastBannerCount, lastBannerSort) = (found.Count, slot);
                break;
            }
        }
        mBannerInfoList = found;
        (currentBannerIndex, lastBannerIndex) = (0, 0);
        foreach (var (i, notice) in mBannerInfoList.Index())
        {
            var banner = UIRoot.Load<EventBanner>(UI_EVENT_PREFAB_NAME, bannerRoot)!;
            banner.SceneObject.SetActive(true);
            var alpha = i == 0 ? 1f : 0f;
            foreach (var tween in banner.SceneObject.GetComponentsInChildren<TweenAlpha>(includeInactive: true))
            {
                (tween.from, tween.to) = (alpha, alpha);
                tween.ResetToBeginning();
                tween.PlayForward();
            }
            banner.SetupEvent(notice);
            bannerList.Add(banner);
        }
    }

    public void UpdateEvent()
    {
        if (bannerList.Count == 0)
            return;
        currentBannerIndex = (currentBannerIndex + 1) % bannerList.Count;
        Fade(bannerList[currentBannerIndex], 0, 1);
        if (lastBannerIndex >= 0 && lastBannerIndex != currentBannerIndex && lastBannerIndex < bannerList.Count)
            Fade(bannerList[lastBannerIndex], 1, 0);
        lastBannerIndex = currentBannerIndex;
    }

    /// <summary>
    /// How long before each fade the banner that comes next has its picture read ahead, on a worker (a few milliseconds
    /// for 960 x 540). Within the pixel cache's second for a picture just read: what the harbour reads ahead for its pages
    /// passes the cache's budget, and of that the largest go first, so a banner read half a turn ahead was let go
    /// before its fade, which read it again on the game's thread.
    /// </summary>
    private const float ReadAheadSeconds = 0.25f;

    private void ReadNextAhead()
    {
        if (bannerList.Count > 1)
            bannerList[(currentBannerIndex + 1) % bannerList.Count].ReadAhead();
    }

    public void OnEventBannerClick()
    {
        string? url = null,
            page = null,
            data = null,
            alias = null;
        if (bannerList.ElementAtOrDefault(currentBannerIndex) is { } shown)
        {
            var notice = mBannerInfoList.Find(entry => entry.Config.ActivityId == shown.GetActivityID());
            notice?.Config.TryParseButtonTextJson(out _, out url, out page, out data);
            alias = notice?.Config.Alias;
        }
        if (!string.IsNullOrEmpty(url))
        {
            WebAddress.Open(url);
            return;
        }
        if (UIAnnouncement.sInstance != null)
            UIAnnouncement.sInstance.OnCloseAnnouncementClick();
        var subId = JumpNumber.Read(data);
        if (!JumpNumber.TryRead(page, out var jumpId))
            return;
        UIManager.sInstance.JumpToPageById(jumpId, subId);
        if (UIManager.sInstance.IsJumpToShopPanel(jumpId, out var pageType))
            AnalyticsManager.ShopUITrack(
                (int)pageType == ShopPage ? "main_shop" : "event_shop",
                isSecondPart ? "harbor_banner_bottom" : "harbor_banner_top",
                "banner",
                alias
            );
    }

    public void EventUpdated()
    {
        Deactivate();
        Activate();
    }

    private void Activate()
    {
        var now = AnnounceDataManager.sInstance.GetEventBanners(lastBannerSort, Now, out _);
        if (now.Count == 0 || now.Count != lastBannerCount)
            RefreshBanner();
        if (bannerList.Count > 1)
        {
            InvokeRepeating(ReadNextAhead, Math.Max(0, refreshShopTime - ReadAheadSeconds), refreshShopTime);
            InvokeRepeating(UpdateEvent, refreshShopTime, refreshShopTime);
        }
        if (bannerList.Count == 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        GetComponent<Button>()?.OnClick.AddListener(OnEventBannerClick);
        mIsActivated = true;
    }

    private void Deactivate()
    {
        if (!mIsActivated)
            return;
        if (bannerList.Count > 1)
        {
            CancelInvoke(ReadNextAhead);
            CancelInvoke(UpdateEvent);
        }
        GetComponent<Button>()?.OnClick.RemoveListener(OnEventBannerClick);
        mIsActivated = false;
    }

    private static void Fade(EventBanner banner, float from, float to)
    {
        foreach (var tween in banner.SceneObject.GetComponentsInChildren<TweenAlpha>(includeInactive: true))
        {
            (tween.from, tween.to) = (from, to);
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }
}
