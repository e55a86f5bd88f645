/*
 * Turns the survey entries of a message into items, in the order sent.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The surveys of a survey activity.</summary>
public class ActivityConfigSurveyData
{
    public List<ActivityConfigSurveyItem> Items = [];

    public void SetData(active_config_survey_data? message)
    {
        Items = [];
        // A null message gives an empty list rather than an error.
        foreach (var entry in message?.Items ?? [])
        {
            var item = new ActivityConfigSurveyItem();
            item.SetData(entry);
            Items.Add(item);
        }
    }
}
