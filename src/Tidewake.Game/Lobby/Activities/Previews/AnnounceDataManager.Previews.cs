namespace Tidewake.Game.Lobby;

// What preview rows and several activity pages share: the jump description, the limited-offer jump and the time text.
public partial class AnnounceDataManager
{
    /// <summary>Whether the description can jump: it has a url or a page, whatever its text.</summary>
    public bool TryParseButtonTextJson(
        string? json,
        out string? text,
        out string? url,
        out string? page,
        out string? data
    )
    {
        (text, url, page, data) = (null, null, null, null);
        if (string.IsNullOrEmpty(json))
            return false;
        var description = JumpDescription.Parse(json);
        text = JumpDescription.Read(description, "text");
        url = LocalizedNow(JumpDescription.Read(description, "url")!);
        page = JumpDescription.Read(description, "page");
        data = JumpDescription.Read(description, "data", isAbsentNull: true);
        return !string.IsNullOrEmpty(url) || !string.IsNullOrEmpty(page);
    }

    /// <summary>A need value below 1 accepts any current offer.</summary>
    public bool IsCanJumpToLimitPurchaseItemByNeedValue(int needValue)
    {
        var offers = GetInActivityTimeLimitPurchaseList();
        if (needValue < 1 && offers.Count > 0)
            return true;
        return offers.Exists(offer => offer.RechargeNeedValue == needValue && offer.IsCanShow(offers));
    }

    /// <summary>
    /// "2d 6h": whole days when there is one, then the hours left in the day counted from 1; a 24th hour begun is the
    /// next whole day, so that 13 days and 23 hours and a half read "14d 0h", not "13d 24h".
    /// </summary>
    public string GetleftTimeDayAndHourString(int endTime, string? remainLoc = null)
    {
        var span =
            PlayerDataManager.GetLocalUTCDateTime((uint)endTime) - PlayerDataManager.sInstance.LocalServerUTCDateTime;
        var (wholeDays, hours) = span.Hours + 1 == 24 ? (span.Days + 1, 0) : (span.Days, span.Hours + 1);
        var days = wholeDays >= 1 ? Loc.Format("LOC_D", wholeDays) + " " : "";
        var text = days + Loc.Format("LOC_H", hours);
        return remainLoc == null ? text : Loc.Text(remainLoc) + " " + text;
    }

    // The cache answers at once when every text is known; otherwise the text stands as written.
    private static string LocalizedNow(string text)
    {
        var result = text;
        var isAnswered = false;
        LocalCacheManager.sInstance.GetLocalizedString(text, localized =>
        {
            if (!isAnswered)
                result = localized;
        });
        isAnswered = true;
        return result;
    }
}
