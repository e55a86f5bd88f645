namespace Tidewake.Game.Lobby;

/// <summary>The player's state in each survey of the running survey activity.</summary>
public class SurveyRuntimeData : RuntimeDataManager
{
    private readonly Dictionary<int, ESurveyState> mSurveyStateDic = [];
    private int mCurrentActiveId;

    /// <summary>After every answer.</summary>
    public Action? OnReceiveSurveyStateListener;

    public override void Initialize()
    {
        base.Initialize();
        SendSurveyStateReq();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<user_survey_state_rsp>(OnReceiveSurveyState);
    }

    /// <summary>For the running survey activity; nothing when there is none.</summary>
    public void SendSurveyStateReq()
    {
        if (AnnounceDataManager.sInstance.GetSurveyActivity() is { } survey)
            SendSurveyStateReq(survey.BaseConfig.ActivityId);
    }

    public void SendSurveyStateReq(int activityId) =>
        NetworkManager.sInstance.Send(new user_survey_state_req { ActiveId = (uint)activityId });

    public int GetSurveyActivityId() => mCurrentActiveId;

    public ESurveyState GetSurveyState(int surveyId) =>
        mSurveyStateDic.GetValueOrDefault(surveyId, ESurveyState.NOT_OPEN);

    // A survey listed twice keeps its last state.
    private void OnReceiveSurveyState(user_survey_state_rsp message)
    {
        mCurrentActiveId = (int)message.ActiveId;
        mSurveyStateDic.Clear();
        foreach (var survey in message.Data)
            mSurveyStateDic[(int)survey.SurveyId] = (ESurveyState)survey.SurveyState;
        OnReceiveSurveyStateListener?.Invoke();
    }
}
