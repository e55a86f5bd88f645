namespace Tidewake.Game.Lobby;

/// <summary>Rewards for logging in on given days, with paid make-up days.</summary>
public class ActivityConfigLoginDaily
{
    public ActivityConfigBase ConfigBase = new();
    public int NeedDay;

    /// <summary>The login day of each step, parallel to <c>Rewards</c>.</summary>
    public List<uint> StepDay = [];
    public List<ActivityConfigReward> Rewards = [];

    /// <summary>The price of the n-th make-up day at position n.</summary>
    public List<uint> ResignPrices = [];

    public void SetData(active_config_login_everyday message)
    {
        ConfigBase = KindMessages.Header(message.BaseInfo);
        NeedDay = (int)message.NeedDayValue;
        StepDay = message.StepDay.ToList();
        Rewards = KindMessages.RewardList(message.Rewards);
        ResignPrices = message.RepairSignedPrice.ToList();
    }

    /// <summary>
    /// Puts the steps in ascending order of day, each reward staying with its day. The sort is stable, so repeated
    /// days keep their order; a day without a reward, or a reward without a day, goes after the steps that have both.
    /// </summary>
    public void SortRewardByDay()
    {
        var paired = Math.Min(StepDay.Count, Rewards.Count);
        var steps = Enumerable
            .Range(0, paired)
            .Select(i => (Day: StepDay[i], Reward: Rewards[i]))
            .OrderBy(step => step.Day)
            .ToList();
        StepDay = [.. steps.Select(step => step.Day), .. StepDay.Skip(paired)];
        Rewards = [.. steps.Select(step => step.Reward), .. Rewards.Skip(paired)];
    }
}
