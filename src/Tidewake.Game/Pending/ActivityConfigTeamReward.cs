namespace Tidewake.Game.Lobby;

public partial class ActivityConfigTeamReward
{
    public void SetData(active_config_team_reward record) { }
}
