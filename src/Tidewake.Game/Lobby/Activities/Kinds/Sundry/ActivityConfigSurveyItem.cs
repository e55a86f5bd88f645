/*
 * Carries what one survey shows and pays, copied from its message by SetData, which replaces every
 * field and so can be called again.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One survey: its texts, its reward boxes and its links.</summary>
public class ActivityConfigSurveyItem
{
    public int SurveyId;
    public string? TitleLoc;
    public string? ContentLoc;

    /// <summary>Left empty, and not stored.</summary>
    public List<int>? RewardIdList;
    public ActivityConfigMultipleSelectBoxGroup BoxGroup = new();
    public string? BackgroundUrl;
    public string? SurveyUrl;

    public void SetData(active_config_survey_item message)
    {
        SurveyId = (int)message.SurveyId;
        TitleLoc = message.Title;
        ContentLoc = message.Content;
        // Null until SetData has run, then an empty list; the rewards are read into BoxGroup.
        RewardIdList = [];
        BoxGroup = new ActivityConfigMultipleSelectBoxGroup();
        BoxGroup.SetData(message.BoxGroup);
        BackgroundUrl = message.BackgroundPicture;
        SurveyUrl = message.Url;
    }
}
