namespace Tidewake.Game.Lobby;

/// <summary>A challenge of task levels that give points, and reward levels that the points reach.</summary>
public class ActivityConfigPersonalChallenge
{
    public ActivityConfigBase BaseConfig = new();
    public ActivityConfigPersonalChallengeConfig MissionConfig = new();

    public void SetData(active_config_personal_challenges message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        MissionConfig = new ActivityConfigPersonalChallengeConfig();
        MissionConfig.SetData(message.Cfg);
    }
}
