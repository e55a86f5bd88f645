namespace Tidewake.Game.Lobby;

/// <summary>A bonus of one or two currencies for playing in a team.</summary>
public class ActivityConfigTeamReward
{
    public ActivityConfigBase Config = new();
    public int TeamMoneyType;
    public int TeamMoneyType_2;

    /// <summary>Fractions: 0.1 is 10 %.</summary>
    public List<float> Percent = [];

    public void SetData(active_config_team_reward message)
    {
        Config = KindMessages.Header(message.BaseInfo);
        TeamMoneyType = (int)message.TeamMoneyType;
        TeamMoneyType_2 = (int)message.TeamMoneyType2;
        Percent = [.. message.Percent];
    }
}
