using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One preview row: it counts down to the previewed event's start while that lies ahead, or to its own end.
/// Its jump description is read on first need, part by part.
/// </summary>
public class ActivityConfigPreviewItem
{
    private const int LimitedOfferJump = 8;
    private const int LeftTimeShownDays = 61;

    public string Title = "";
    public string Desc = "";
    public string BgUrl = "";
    public string JumpInfo = "";
    public int BegainTime;
    public int EndTime;

    /// <summary>0 for a row that previews nothing.</summary>
    public int PreviewBegainTime;

    /// <summary>Not on the wire.</summary>
    public int ActivityType;

    public int Sort;

    private string? text;
    private string? mURL;
    private string? mPage;
    private string? mData;

    public ActivityConfigPreviewItem SetData(active_config_activity_preview_item message)
    {
        Title = message.Title;
        Desc = message.Desc;
        BgUrl = message.BgUrl;
        JumpInfo = message.JumpJson;
        BegainTime = (int)message.BeginTime;
        EndTime = (int)message.EndTime;
        PreviewBegainTime = (int)message.PreviewBeginTime;
        Sort = (int)message.Sort;
        return this;
    }

    public string? OpenUrl => Part(ref mURL);

    public int JumpId => ToInt(Part(ref mPage));

    public int JumpSubId => ToInt(Part(ref mData));

    public string? ButtonText => Part(ref text);

    public bool IsCanJumpToLimitShip =>
        JumpId != LimitedOfferJump || AnnounceDataManager.sInstance.IsCanJumpToLimitPurchaseItemByNeedValue(JumpSubId);

    public bool IsInActivityTimeNow =>
        NetworkManager.sInstance is { } network
        && BegainTime < (int)network.ServerUTCTime
        && (int)network.ServerUTCTime < EndTime;

    public bool IsPreviewActivity => NetworkManager.sInstance != null && PreviewBegainTime > 0;

    /// <summary>A preview row shows only until the previewed event begins.</summary>
    public bool IsShowCurrentItem =>
        IsInActivityTimeNow
        && IsCanJumpToLimitShip
        && (!IsPreviewActivity || PreviewBegainTime >= (long)NetworkManager.sInstance.ServerUTCTime);

    public bool IsShowLeftTime =>
        (Util.SecondsToDateTime(EndTime) - Util.SecondsToDateTime(NetworkManager.sInstance.ServerUTCTime)).Days
        < LeftTimeShownDays;

    public string GetLocalTitle() => Loc.Text(Title);

    public string GetLocalDesc() => Loc.Text(Desc);

    public string GetActiveLeftTime() => AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(EndTime);

    public string GetPreviewComingTime() =>
        AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(PreviewBegainTime);

    // A part that the description lacks stays empty, so asking for it reads the description again.
    private string? Part(ref string? part)
    {
        if (string.IsNullOrEmpty(part))
            AnnounceDataManager.sInstance.TryParseButtonTextJson(JumpInfo, out text, out mURL, out mPage, out mData);
        return part;
    }

    private static int ToInt(string? value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
