namespace Tidewake.Game.Lobby;

/// <summary>The reward of one stage of a challenge.</summary>
public class ActivityChallengeReward
{
    public int Index;
    public ActivityConfigReward Reward = new();

    public void SetData(challenge_reward message)
    {
        Index = (int)message.Index;
        Reward = KindMessages.Reward(message.Rewards);
    }
}
