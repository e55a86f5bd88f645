namespace Tidewake.Game.Data;

/// <summary>What the training plan pays out at a player level.</summary>
public class TrainingPlanData(Training_Plan_raw row)
{
    public int Level = row.lv;
    public int RewardType = row.reward_type;
    public int BaseRewardId = row.reward1;
    public string BaseRewardIcon = row.reward1_label;
    public int ExtraRewardID = row.reward2;
    public string ExtraRewardIcon = row.reward2_label;
}
