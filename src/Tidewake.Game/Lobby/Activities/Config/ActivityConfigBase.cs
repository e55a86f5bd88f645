namespace Tidewake.Game.Lobby;

/// <summary>The header that every activity carries: who it is, when it runs, and what its board entry says.</summary>
public partial class ActivityConfigBase
{
    private const int SecondsPerDay = 86_400;

    public int ActivityId;
    public int ActivityType;

    /// <summary>UTC seconds, as sent.</summary>
    public int BegainTime;

    /// <summary>UTC seconds, as sent.</summary>
    public int EndTime;
    public int SortValue;

    /// <summary>The board page that lists the activity.</summary>
    public int TitleLabel;
    public string? Label;
    public string? Title;
    public string? Content;

    /// <summary>A JSON object describing one or two buttons.</summary>
    public string? ButtonText;
    public string? IconUrl;
    public bool IsActivityLoop;
    public string? Alias;
    public int RefIndex;

    /// <summary>Days from the role's creation, for the kinds of the role rule.</summary>
    public int ActiveDays;

    /// <summary>A second end, UTC seconds; the battle deadline of the defend-to-the-death kind.</summary>
    public int ActiveEndTime;

    /// <summary>Days from the player's activation of the activity.</summary>
    public int EffectiveDays;

    public AnnouncePage AnnouncePageType => (AnnouncePage)TitleLabel;

    public void SetData(active_config_base message)
    {
        ActivityId = (int)message.ActiveId;
        ActivityType = (int)message.ActiveType;
        BegainTime = (int)message.BeginTime;
        EndTime = (int)message.EndTime;
        SortValue = (int)message.ShowSort;
        TitleLabel = (int)message.TitleLabel;
        Label = message.Label;
        Title = message.Title;
        Content = string.IsNullOrEmpty(message.Body) ? message.Body : message.Body.Replace("\\n", "\n");
        ButtonText = message.Button;
        IconUrl = message.IconUrl;
        IsActivityLoop = message.ActiveCircle != 0;
        Alias = message.Alias;
        RefIndex = (int)message.IndexId;
        ActiveDays = (int)message.ActiveDays;
        ActiveEndTime = (int)message.ActiveEndtime;
        EffectiveDays = (int)message.EffectiveDays;
        if (ActivityType == (int)ACTIVE_TYPE.TeamExistence && ActiveEndTime == 0)
            ActiveEndTime = EndTime;
        AnnounceDataManager.sInstance.AddToActivityConfigBaseList(this);
    }
}
