namespace Tidewake.Game.Lobby;

/// <summary>Every growth reward claimed: one entry for each id and kind, in the order they last arrived.</summary>
public partial class GrowthRewardRecrord
{
    public List<GrowthRewradInfo> RewardInfoList = [];

    public GrowthRewardRecrord(growth_reward_record record) => MergeRecord(record);

    /// <summary>Updates or adds entries; never removes one.</summary>
    public void MergeRecord(growth_reward_record record)
    {
        foreach (var info in record.Rewards)
        {
            var entry = new GrowthRewradInfo(info);
            var old = RewardInfoList.FindIndex(known => known.Id == entry.Id && known.Type == entry.Type);
            if (old >= 0)
                RewardInfoList.RemoveAt(old);
            RewardInfoList.Add(entry);
        }
    }

    /// <summary>Of whatever kind.</summary>
    public GrowthRewradInfo? GetRewardInfo(int growthId) => RewardInfoList.Find(entry => entry.Id == growthId);

    /// <summary>Looked up every frame by the online reward's timer, so it makes no closure.</summary>
    public GrowthRewradInfo? GetRewardInfo(GrowthReward? growthReward)
    {
        if (growthReward is null)
            return null;
        foreach (var entry in RewardInfoList)
        {
            if (entry.Id == growthReward.Id && entry.Type == growthReward.Type)
                return entry;
        }
        return null;
    }

    public GrowthRewradInfo? GetTodayRewardInfo(GrowthReward? growthReward) =>
        GetRewardInfo(growthReward) is { IsYesterdayReward: false } entry ? entry : null;

    public List<GrowthRewradInfo> GetRewardInfoAsType(GROWTH_REWARD_TYPE type, bool isToday) =>
        RewardInfoList.FindAll(entry => entry.Type == (uint)type && entry.IsYesterdayReward != isToday);

    public List<GrowthRewradInfo> GetRewardInfoList(GROWTH_REWARD_TYPE type) =>
        RewardInfoList.FindAll(entry => entry.Type == (uint)type);
}
