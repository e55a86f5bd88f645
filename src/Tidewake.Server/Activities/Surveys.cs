namespace Tidewake.Server.Activities;

/// <summary>The player's state in each survey of a running survey activity: open until answered.</summary>
public sealed class Surveys(GameServer server) : Feature(server)
{
    [Handles]
    private void States(Session session, user_survey_state_req request)
    {
        var answer = new user_survey_state_rsp { ActiveId = request.ActiveId };
        var now = Server.UtcSeconds;
        var survey = Use<ActivityCalendar>().Current.Find<active_config_survey>(request.ActiveId, now);
        if (survey != null && Activities.IsRunning(survey.BaseInfo, now))
        {
            var mine = Use<Activities>().ProgressOf(session.Account).Find((uint)ACTIVE_TYPE.Survey, request.ActiveId);
            foreach (var item in survey.Data?.Items ?? [])
                answer.Data.Add(
                    mine?.Survey.FirstOrDefault(state => state.SurveyId == item.SurveyId)
                        ?? new survey_data { SurveyId = item.SurveyId, SurveyState = (uint)SurveyState.Opened }
                );
        }
        session.Send(answer);
    }

    private enum SurveyState
    {
        Opened = 1,
    }
}
