using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The publisher's ads, put up once a day: the ones that the player did not reach are put up again at the next
/// check that day, and every ad in time on the next day.
/// </summary>
public class AnnKorvathAdDataManager : IAnnounceDataInitializer<AnnKorvathAdDataManager>
{
    private List<ActivityConfigNotice>? mKorvathAds;
    private List<ActivityConfigNotice>? mNeedToShowAds;

    public override void Initialize(ActivityConfigData data)
    {
        data.KorvathAds.Sort((a, b) => a.Config.SortValue.CompareTo(b.Config.SortValue));
        mKorvathAds = data.KorvathAds;
    }

    /// <summary>The server, the account and "_KorvathAds": holds the day on which the ads were last put up.</summary>
    public static string mShowAdIdentify =>
        NetworkManager.sInstance.CurrentServerInfo.Id.ToString(CultureInfo.InvariantCulture)
        + PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId
        + "_KorvathAds";

    public static string mTodayDateStr =>
        Util.SecondsToDateTime(NetworkManager.sInstance.ServerUTCTime)
            .ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public List<ActivityConfigNotice> GetKorvathAds() => mKorvathAds?.FindAll(ad => IsInTime(ad.Config)) ?? [];

    /// <summary>Whether today's ads were put up; the callback runs when the ad window closes.</summary>
    public bool CheckShowAllAdsToday(Action callback)
    {
        var dayKey = mShowAdIdentify;
        var todayKey = dayKey + mTodayDateStr;
        var lastDay = SaveStore.Exists(dayKey) ? LoadDay(dayKey) : null;
        if (lastDay == mTodayDateStr)
        {
            if (!SaveStore.Exists(todayKey))
                return false;
            mNeedToShowAds = LoadAds(todayKey);
            if (mNeedToShowAds.Count == 0)
                return false;
            UIKorvathAds.Instance.ShowAds(mNeedToShowAds, callback);
            return true;
        }
        mNeedToShowAds = GetKorvathAds();
        UIKorvathAds.Instance.ShowAds(mNeedToShowAds, callback);
        if (lastDay != null)
            SaveStore.Delete(dayKey);
        SaveStore.Save(mTodayDateStr, dayKey);
        return true;
    }

    public void RemoveAdFromNeedToShowAds(List<ActivityConfigNotice> shown) =>
        mNeedToShowAds?.RemoveAll(shown.Contains);

    public void SaveNeedToShowAds()
    {
        if (mNeedToShowAds == null)
            return;
        var todayKey = mShowAdIdentify + mTodayDateStr;
        if (SaveStore.Exists(todayKey))
            SaveStore.Delete(todayKey);
        SaveStore.Save(mNeedToShowAds, todayKey);
    }

    // A record that cannot be read counts as another day, and a list that cannot be read as an empty one.
    private static string? LoadDay(string key) => SaveStore.TryLoad<string>(key) ?? "";

    private static List<ActivityConfigNotice> LoadAds(string key) =>
        SaveStore.TryLoad<List<ActivityConfigNotice>>(key) ?? [];
}
