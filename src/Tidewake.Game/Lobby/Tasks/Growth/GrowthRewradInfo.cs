namespace Tidewake.Game.Lobby;

/// <summary>A growth reward the player has claimed, and when.</summary>
public partial class GrowthRewradInfo(growth_reward_info info)
{
    public int Id = (int)info.Id;
    public uint Type = info.Type;

    /// <summary>The day of the last claim, as yyyymmdd in the server's zone.</summary>
    public uint SubmitTime = info.SubmitDay;
    public uint SubmitAmount = info.SubmitAmount;

    /// <summary>Server UTC seconds of the purchase or grant.</summary>
    public uint BuyDay = info.BuyDay;
    public RewardDetailed RewardItem = new(info.RewardRecord);

    /// <summary>Claimed on any earlier day, not only yesterday.</summary>
    public bool IsYesterdayReward => !PlayerDataManager.sInstance.IsSameDayWithServer((int)SubmitTime);
}
