/*
 * Joins the activity's header to its list of surveys, which SetData builds anew on each call and
 * passes the message's data.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Surveys that reward the player for answering.</summary>
public class ActivityConfigSurvey
{
    public ActivityConfigBase BaseConfig = new();
    public ActivityConfigSurveyData SurveyDataConfig = new();

    public void SetData(active_config_survey message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        SurveyDataConfig = new ActivityConfigSurveyData();
        SurveyDataConfig.SetData(message.Data);
    }
}
