namespace Tidewake.Game.Lobby;

/// <summary>A box of rewards of which the player picks one.</summary>
public class ActivityConfigMultipleSelectBox
{
    public List<ActivityConfigMultipleSelectBoxReward> RewardList = [];
    public int BoxType;

    /// <summary>Its position within its group.</summary>
    public int BoxIndex;

    public void SetData(multiple_select_box message)
    {
        RewardList = [];
        foreach (var entry in message.Rewards)
        {
            var reward = new ActivityConfigMultipleSelectBoxReward();
            reward.SetData(entry);
            RewardList.Add(reward);
        }
        BoxType = (int)message.BoxType;
        BoxIndex = (int)message.BoxIndex;
    }
}
