namespace Tidewake.Game.Lobby;

// The board's red dots: the ids that it has listed and those the player opened, decimal ids joined by "|" under
// per-account keys. The server switches the feature on; while it is off nothing is written and nothing shows a dot.
public partial class AnnounceDataManager
{
    private const char IdSeparator = '|';

    private static bool IsClickTrackingOn =>
        PlayerDataManager.sInstance.AnnounceData is { IsEnableAnnUnclickedShowRedPoint: true };

    public void SetAllAnnouncmentActivitiesId(int activityId) => AppendId(ANNOUCMENT_All_ID_LOCAL_SAVE_KEY, activityId);

    public void SetAnnoucmentClickedId(int activityId) => AppendId(ANNOUCMENT_CLICKED_LOCAL_SAVE_KEY, activityId);

    /// <summary>Whether the player opened it; with the feature off, every tag counts as opened.</summary>
    public bool IsHaveAnnouncementClickedId(int activityId)
    {
        if (!IsClickTrackingOn)
            return true;
        var key = ANNOUCMENT_CLICKED_LOCAL_SAVE_KEY;
        return Preferences.HasKey(key) && Lists(key, activityId.ToString());
    }

    public bool IsHaveAnnouncmentUnclickedIdInThisPage(int page)
    {
        var clickedKey = ANNOUCMENT_CLICKED_LOCAL_SAVE_KEY;
        if (!IsClickTrackingOn || !Preferences.HasKey(clickedKey))
            return false;
        var listedKey = ANNOUCMENT_All_ID_LOCAL_SAVE_KEY;
        return Preferences.HasKey(listedKey) && HasUnclickedOnPage(page, Segments(listedKey), Segments(clickedKey));
    }

    /// <summary>
    /// Reads the opened ids as the board's red points read them once the player has opened an activity, with none
    /// listed or opened and nothing written: a first opening records its first opened id amid its click, and the
    /// red points met these reads there for the first time. The board asks it ahead.
    /// </summary>
    public void ReadClickedIdsAhead()
    {
        if (!IsClickTrackingOn)
            return;
        _ = Lists(ANNOUCMENT_CLICKED_LOCAL_SAVE_KEY, "");
        _ = HasUnclickedOnPage((int)AnnouncePage.Newest, [], []);
    }

    private bool HasUnclickedOnPage(int page, string[] listed, string[] clicked)
    {
        var candidates = new List<string>();
        var onPage = FirstById(known => known.TitleLabel == page);
        foreach (var id in listed)
        {
            var header = onPage.GetValueOrDefault(id);
            if (header != null && CheckIsShowingAnnouncement(header))
                candidates.Add(header.ActivityId.ToString());
        }
        return candidates.Exists(id => !clicked.Contains(id));
    }

    public bool IsHaveUnclickedAnnouncmentActivity()
    {
        if (!IsClickTrackingOn)
            return false;
        var clickedKey = ANNOUCMENT_CLICKED_LOCAL_SAVE_KEY;
        if (!Preferences.HasKey(clickedKey))
            return mActivityConfigBases != null;
        var listedKey = ANNOUCMENT_All_ID_LOCAL_SAVE_KEY;
        if (!Preferences.HasKey(listedKey))
            return false;
        var clicked = Segments(clickedKey);
        var known = FirstById(_ => true);
        foreach (var id in Segments(listedKey))
        {
            var header = known.GetValueOrDefault(id);
            if (CheckIsShowingAnnouncement(header) && !clicked.Contains(id))
                return true;
        }
        return false;
    }

    /// <summary>Whether the announcement still shows; one that does not is dropped from the listed ids.</summary>
    public bool CheckIsShowingAnnouncement(ActivityConfigBase? header)
    {
        if (header == null)
            return false;
        var isShowing = (ACTIVE_TYPE)header.ActivityType switch
        {
            ACTIVE_TYPE.FirstRecharge => CheckIsHaveFirstRechargeRewardActivity(out var running)
                && ReferenceEquals(running, header),
            ACTIVE_TYPE.ActivityPreview => ActivityPreviewDataManager
                .sInstance.GetPreviewByActivityId(header.ActivityId)
                ?.IsAllItemCanShow() == true,
            ACTIVE_TYPE.Notice => header.IsInActivityTimeNow && CheckNoticeIsJumpToLimitPurchase(header),
            _ when header.ActivityType == TrainingPlanKind => TrainingPlanDataManager.sInstance.IsAddToAnnounceActivity,
            _ => header.IsInActivityTimeNow,
        };
        if (!isShowing)
            RemoveLocalAnnouncementId(ANNOUCMENT_All_ID_LOCAL_SAVE_KEY, header.ActivityId.ToString());
        return isShowing;
    }

    public void RemoveLocalAnnouncementId(string localKey, string activityId)
    {
        if (!Preferences.HasKey(localKey))
            return;
        var kept = Segments(localKey).Where(segment => segment.Length > 0 && segment != activityId).ToList();
        if (kept.Count == 0)
            Preferences.DeleteKey(localKey);
        else
            Preferences.SetString(localKey, string.Concat(kept.Select(segment => segment + IdSeparator)));
    }

    public void RemoveAnnoucementClickedId(string activityId)
    {
        if (!IsClickTrackingOn || !Preferences.HasKey(ANNOUCMENT_CLICKED_LOCAL_SAVE_KEY))
            return;
        RemoveLocalAnnouncementId(ANNOUCMENT_CLICKED_LOCAL_SAVE_KEY, activityId);
    }

    // The training plan's own board entry, outside the wire's kinds.
    private const int TrainingPlanKind = 10086;

    private static string[] Segments(string key) => Preferences.GetString(key).Split(IdSeparator);

    // Whether the ids under the key hold this one, as Segments(key).Contains(id) tells, without making the segments:
    // every tag's and tab's dot asks as the board opens and as its page changes.
    private static bool Lists(string key, string id)
    {
        var ids = Preferences.GetString(key).AsSpan();
        foreach (var segment in ids.Split(IdSeparator))
        {
            if (ids[segment].SequenceEqual(id))
                return true;
        }
        return false;
    }

    // The first configuration of each id, by its decimal text, among those that pass: what a search of the list for
    // each listed id would find, without writing every configuration's id out again for each of them.
    private Dictionary<string, ActivityConfigBase> FirstById(Predicate<ActivityConfigBase> passes)
    {
        Dictionary<string, ActivityConfigBase> first = [];
        foreach (var config in mActivityConfigBases ?? [])
        {
            if (passes(config))
                first.TryAdd(config.ActivityId.ToString(), config);
        }
        return first;
    }

    private static void AppendId(string key, int activityId)
    {
        if (!IsClickTrackingOn)
            return;
        var id = activityId.ToString();
        if (!Preferences.HasKey(key))
        {
            Preferences.SetString(key, id);
            return;
        }
        var segments = Segments(key);
        if (segments.Contains(id))
            return;
        Preferences.SetString(key, string.Concat(segments.Select(segment => segment + IdSeparator)) + id);
    }
}
