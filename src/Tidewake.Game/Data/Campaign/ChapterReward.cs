namespace Tidewake.Game.Data;

/// <summary>What a number of stars in a chapter earns.</summary>
public class ChapterReward(raid_type_reward_raw row)
{
    public int ChapterId = row.type_id;
    public int StarAmount = row.star_amount;
    public int RewardId = row.reward_id;
}
