/*
 * Chooses the notice to pop up after login and keeps the account's counts. CheckCurrentLoginAdvs
 * walks the current notices and marks the one it returns as finished for today, in memory only;
 * once it has been seen, OnCheckedAds counts it, lets FinishToday close the day if nothing is
 * left, and saves. All of them work on the record that LoadData fills, so Initialize must come
 * first, when the current player is already known.
 */
using System.Text.Json.Nodes;

namespace Tidewake.Game.Platform;

/// <summary>
/// Which advertisement notice the harbour pops up after login, if any, and how often each has been shown: at most
/// "showtime" times in all, and none again on a day when every notice of the day has been seen.
/// </summary>
public class AdsRuntimeData : RuntimeDataManager
{
    private const int AdsSystem = 7;
    private const int MinShowLevelKey = 4;

    /// <summary>
    /// Null until LoadData has run; the methods that use it then do nothing or offer nothing.
    /// </summary>
    private AdvertiseLocalDataManager? mAdsDataManager;

    /// <summary>
    /// Built from the user's id on each use, so the file follows the account that is current at
    /// that moment.
    /// </summary>
    public string SaveIdentifier => PlayerDataManager.sInstance.CurrentPlayerData.UserId + GlobalDefine.ADS_SAVE_DATA;

    public int MinShowLevel => SystemConfigDataManager.sInstance.GetSystemConfigData(AdsSystem, MinShowLevelKey)!.Value;

    /// <summary>The day of the year on the device, which is what the record counts in.</summary>
    private static int Today => Clock.Now.DayOfYear;

    public override void Initialize()
    {
        base.Initialize();
        LoadData();
    }

    /// <summary>
    /// Deletes the file only. The record in memory stays, and the next SaveData writes it out
    /// again.
    /// </summary>
    public override void ClearLocalCache()
    {
        if (SaveStore.Exists(SaveIdentifier))
            SaveStore.Delete(SaveIdentifier);
    }

    public void LoadData()
    {
        // Cleared first, so that a failed read falls through to the new record below instead of
        // keeping the last account's.
        mAdsDataManager = null;
        if (SaveStore.Exists(SaveIdentifier))
        {
            try
            {
                mAdsDataManager = SaveStore.Load<AdvertiseLocalDataManager>(SaveIdentifier);
            }
            catch (Exception exception)
            {
                Log.Warning("The advertisement record could not be read: " + exception.Message);
            }
        }
        // Reached when the file is missing, unreadable or holds nothing; the fresh record replaces
        // it at once.
        if (mAdsDataManager is null)
        {
            mAdsDataManager = new AdvertiseLocalDataManager();
            SaveData();
        }
    }

    public void SaveData()
    {
        if (mAdsDataManager is not null)
            SaveStore.Save(mAdsDataManager, SaveIdentifier);
    }

    public ActivityConfigNotice? CheckCurrentLoginAdvs()
    {
        if (PlayerDataManager.sInstance.CurrentPlayerData.Level < MinShowLevel || mAdsDataManager is not { } record)
            return null;
        if (record.LastDayOfYear >= 0 && record.LastDayOfYear == Today)
            return null;
        if (NetworkManager.sInstance is not { } network)
            return null;
        foreach (var notice in AnnounceDataManager.sInstance.GetAdvertises(network.ServerUTCTime, out _))
        {
            var id = notice.Config.ActivityId;
            if (record.Datas.Count == 0)
                return Offer(record, notice);
            if (record.FinishedIds.Contains(id))
                continue;
            // A notice never counted before is offered without a look at its limit, which matters
            // only from the second showing on.
            if (record.GetLocalData(id, out _) is not { } shown)
                return Offer(record, notice);
            // A notice whose button names no limit cannot be counted against one.
            if (ShowTimeOf(notice) is not { } limit)
                continue;
            // With a limit of 3, counts of 1 and 2 are offered again; a count of 3 ends the whole
            // search with no offer.
            if (shown.CurrentTimes >= limit)
                return null;
            return Offer(record, notice);
        }
        return null;
    }

    public void OnCheckedAds(ActivityConfigNotice notice)
    {
        if (mAdsDataManager is not { } record)
            return;
        if (record.GetLocalData(notice.Config.ActivityId, out _) is { } shown)
            shown.CurrentTimes++;
        else
            record.Datas.Add(new AdvertiseLocallData { AdsId = notice.Config.ActivityId, CurrentTimes = 1 });
        FinishToday();
        // Saved last, so that the count, the finished list and a closed day reach the file
        // together.
        SaveData();
    }

    public void FinishToday()
    {
        if (mAdsDataManager is not { } record || NetworkManager.sInstance is not { } network)
            return;
        var showing = AnnounceDataManager.sInstance.GetAdvertises(network.ServerUTCTime, out var notBegun);
        // Notices that have not begun leave the finished list, so that an old mark does not hold
        // them back when they start.
        if (notBegun.Count > 0)
            DeleteOverDueAds(notBegun);
        // With notices 5 and 8 showing, a finished list of 5 keeps the day open, while 5 and 8
        // close it. An empty list of notices closes it too, as TrueForAll holds for nothing.
        if (showing.TrueForAll(notice => record.FinishedIds.Contains(notice.Config.ActivityId)))
        {
            record.LastDayOfYear = Today;
            // The stored day now blocks further offers today, so the list can be emptied for the
            // next day.
            record.FinishedIds.Clear();
        }
    }

    public void DeleteOverDueAds(List<int> ids) => mAdsDataManager?.FinishedIds.RemoveAll(ids.Contains);

    /// <summary>The "showtime" of the notice's button, or null where the button text names no whole number.</summary>
    public static int? ShowTimeOf(ActivityConfigNotice notice)
    {
        try
        {
            if (JsonNode.Parse(notice.Config.ButtonText ?? "") is not JsonObject button)
                return null;
            // Accepts both 3 and "3"; a fraction such as 2.5, other text or a missing entry gives
            // null.
            return button["showtime"] switch
            {
                JsonValue value when value.TryGetValue(out int number) => number,
                JsonValue value
                    when value.TryGetValue(out string? text)
                        && int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var parsed) =>
                    parsed,
                _ => null,
            };
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static ActivityConfigNotice Offer(AdvertiseLocalDataManager record, ActivityConfigNotice notice)
    {
        // Marked when offered, not when seen, so another check in the same session moves on to the
        // next notice.
        record.FinishedIds.Add(notice.Config.ActivityId);
        return notice;
    }
}
