namespace Tidewake.Game.Lobby;

public partial class ActivityConfigChallengeTaskReward
{
    public ActivityConfigBase BaseConfig = new();

    public ActivityConfigChallengeTaskReward() { }

    public ActivityConfigChallengeTaskReward(active_config_challenge_task record) { }
}
