namespace Tidewake.Game.Lobby;

public partial class ActivityConfigBase
{
    public int ActivityId;
    public string Alias = "";

    public bool IsInActivityTimeNow => false;

    public int EndUTCTime => 0;

    public int ActivityType;
    public int BegainTime;
    public int EndTime;
    public int TitleLabel;
    public bool IsActivityLoop;

    public AnnouncePage AnnouncePageType => (AnnouncePage)TitleLabel;

    public void SetData(active_config_base message) { }

    public DateTime GetBeginDateTime() => default;

    public DateTime GetEndDateTime() => default;

    public string GetLeftTimeString() => "";

    public int SortValue;
    public int ActiveEndTime;
}
