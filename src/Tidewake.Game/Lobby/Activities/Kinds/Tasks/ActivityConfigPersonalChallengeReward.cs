namespace Tidewake.Game.Lobby;

/// <summary>A reward level of a personal challenge.</summary>
public class ActivityConfigPersonalChallengeReward
{
    public int LevelPoint;
    public int RewardId;

    public void SetData(active_config_personal_challenges_reward message)
    {
        LevelPoint = (int)message.LevelPt;
        RewardId = (int)message.RewardId;
    }
}
