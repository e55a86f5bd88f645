/*
 * Tests each window of the chain against the captain's level, the running activities and the
 * record of what he has had, then opens it. A true answer ends the current run of the chain, and a
 * false one lets the next check try. The board and the coffer call CheckAndShowAd from their
 * closing events, and the publisher's advertisements are handed it as a callback. Those two daily
 * windows keep the server's day in SaveStore under a key for each user, while a login
 * advertisement is recorded through AdsData.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

// The checks of the chain that open one window each: the channel reward, the returning captain's reward, the login
// advertisement, the publisher's advertisements, the daily board and the daily coffer. Each answers whether it opened
// something.
public partial class UIAdsManager
{
    internal const string AnnouncementKey = "_Annoucement";
    internal const string CofferKey = "_Coffer";
    private const string DayFormat = "yyyyMMdd";
    private const int ChannelRewardType = 35;
    private const int ReturnBackType = 44;
    private const int LimitPurchasePage = 8;
    private const int ShipPage = 14;
    private const int AdsSystem = 7;
    private const int LowestAdsLevel = 4;

    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;
    private static int Level => Player.CurrentPlayerData.Level;

    public bool CheckConversion()
    {
        if (!IsReached(SystemUnlockType.ReturnBack))
            return false;
        var activities = Activities.GetAttributionConversionActivity();
        if (activities.Count == 0)
        {
            Log.Info("no attribution activity");
            return false;
        }
        var tracker = AttributionTrackerCallbacks.sInstance;
        var (channel, campaign) = (tracker?.GetConversionData(), tracker?.GetCampaignData());
        // Takes the first activity that accepts the install's channel and campaign, both null when
        // there is no tracker; a negative activity id counts as no match.
        if (
            activities.Find(activity => activity.HasChannel(channel, campaign)) is not { } found
            || found.BaseConfig.ActivityId < 0
        )
        {
            Log.Info("attribution activity not found");
            return false;
        }
        var header = found.BaseConfig;
        // A stored user record for this activity and reward type means that the reward has been
        // received.
        if (Player.AnnounceData.GetActiveUsrInfo(header.ActivityId, ChannelRewardType) != null)
        {
            Log.Info("attribution activity got reward");
            return false;
        }
        var created = (long)Player.CurrentPlayerData.CreateRoleTime;
        // Compares the time the role was created, not the present time, with the activity's span;
        // both ends count as inside.
        if (created < header.BegainTime || created > header.EndTime)
        {
            Log.Info("attribution activity time limit");
            return false;
        }
        // The panel goes once its claim is settled; with none left the chain goes on.
        if (rewardPanel == null)
            return false;
        rewardPanel.Transform.SetParent(Transform, keepWorldPose: false);
        rewardPanel.ShowPanel(found);
        return true;
    }

    /// <summary>The returning captain's reward; a panel that has settled its claim is gone, and nothing opens.</summary>
    public bool CheckReturnBack()
    {
        if (!IsReached(SystemUnlockType.ReturnBack))
            return false;
        var activities = Activities.GetReturnBackActivity();
        if (activities.Count == 0)
        {
            Log.Info("no return back activity");
            return false;
        }
        // Only the first activity of the list is considered; if it is refused, the others are not
        // tried.
        var header = activities[0].BaseConfig;
        if (header.ActivityId < 0)
        {
            Log.Info("return back activity not found");
            return false;
        }
        if (Player.AnnounceData.GetActiveUsrInfo(header.ActivityId, ReturnBackType) != null)
        {
            Log.Info("return back activity got reward");
            return false;
        }
        if (returnRewardPanel == null)
            return false;
        returnRewardPanel.Transform.SetParent(Transform, keepWorldPose: false);
        returnRewardPanel.ShowPanel(activities[0]);
        return true;
    }

    public bool CheckAds()
    {
        var ads = Player.AdsData;
        if (ads.CheckCurrentLoginAdvs() is not { } notice)
            return false;
        notice.Config.TryParseButtonTextJson(out _, out _, out var pageText, out var dataText);
        // A page that is not a number counts as none.
        var page = ToNumber(pageText) ?? 0;
        var data = ToNumber(dataText);
        // Passes over an offer with nothing left to sell: page 8 when the limited purchase cannot
        // be reached for its value, or page 14 when the ship is already owned. Data that is not a
        // number never causes a skip.
        var isSkipped =
            (page == LimitPurchasePage && data is { } need && !Activities.IsCanJumpToLimitPurchaseItemByNeedValue(need))
            || (page == ShipPage && data is { } ship && Player.ShipPackage.GetOwnShipData(ship, 0) != null);
        if (isSkipped)
        {
            // Recorded before the chain is run again, so that the new run does not start from a
            // notice still unchecked.
            ads.OnCheckedAds(notice);
            CheckAndShowAd();
            // True although this check opened no page: the call above has already asked for a new
            // run, and going on with the present one could open a second window.
            return true;
        }
        var adPage = Instantiate(AdPagePrefab, Transform);
        adPage.SceneObject.SetActive(true);
        adPage.SetAdsPreview(notice);
        return true;
    }

    public bool CheckKorvathAds()
    {
        // With no configuration row the lowest level is 0 and this test holds nobody back; with a
        // value of 12, level 11 is refused and level 12 passes.
        var lowest = SystemConfigDataManager.sInstance.GetSystemConfigData(AdsSystem, LowestAdsLevel)?.Value ?? 0;
        if (Level < lowest)
            return false;
        var publisher = AnnKorvathAdDataManager.sInstance;
        return publisher.GetKorvathAds().Count > 0 && publisher.CheckShowAllAdsToday(CheckAndShowAd);
    }

    /// <summary>Opens the board once a server day; closing it runs the chain on.</summary>
    public bool CheckAnounce()
    {
        if (Activities.IsEmptyAnnounce || !IsReached(SystemUnlockType.Ads))
            return false;
        var key = DailyKey(AnnouncementKey);
        if (IsToday(key) || UIAnnouncement.sInstance == null)
            return false;
        UIAnnouncement.sInstance.ShowPage();
        // The board outlives its closing, so RunChain removes this handler at the start of each
        // run. Without that, handlers would pile up, and a board the captain opened himself would
        // also run the chain when shut.
        UIAnnouncement.sInstance.OnCloseAnnouncement += CheckAndShowAd;
        // Saved as the board opens rather than as it closes, so leaving the game with it open
        // still uses up the day.
        SaveStore.Save(Today, key);
        return true;
    }

    public bool CheckCoffer()
    {
        var coffers = AnnCofferDataManager.sInstance;
        if (!coffers.IsDisplayCoffer() || !IsReached(SystemUnlockType.FirstPay))
            return false;
        var key = DailyKey(CofferKey);
        // An empty list of coffers fails the pattern and opens nothing; otherwise the first coffer
        // is the one shown.
        if (IsToday(key) || coffers.GetActivityConfigCoffers() is not [var coffer, ..])
            return false;
        var panel = UICofferPanel.Instance;
        panel.Init(coffer, null);
        panel.OnClosePanel += CheckAndShowAd;
        SaveStore.Save(Today, key);
        return true;
    }

    /// <summary>The server's day, as the daily records keep it.</summary>
    internal static string Today =>
        Util.SecondsToDateTime(NetworkManager.sInstance.ServerUTCTime)
            .ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// User 1234 with the suffix "_Coffer" gives "1234_Coffer", so accounts that share a device
    /// keep separate records.
    /// </summary>
    internal static string DailyKey(string suffix) =>
        Player.CurrentPlayerData.UserId.ToString(CultureInfo.InvariantCulture) + suffix;

    /// <summary>
    /// Compares for equality only, so a record of any other day, earlier or later, lets the window
    /// open again.
    /// </summary>
    private static bool IsToday(string key) => SaveStore.Exists(key) && SaveStore.TryLoad<string>(key) == Today;

    // A system without its unlock row is open at any level.
    private static bool IsReached(SystemUnlockType system) =>
        SystemUnlockDataManager.sInstance.GetData(system) is not { } row || Level >= row.Level;

    /// <summary>
    /// Null, not 0, for unreadable text, so that CheckAds can tell missing data from a value of 0.
    /// </summary>
    private static int? ToNumber(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;
}
