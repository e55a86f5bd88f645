namespace Tidewake.Game.Battle;

/// <summary>The star rewards of a chapter that the player has claimed.</summary>
public class ChapterRewardRecord
{
    public int ChapterId;
    public ChapterRewardInfo[] RewardInfos = [];

    public ChapterRewardRecord InitFromProto(raid_type_reward record)
    {
        ChapterId = (int)record.TypeId;
        RewardInfos = [.. record.RewardRecord.Select(info => new ChapterRewardInfo().InitFromProto(info))];
        return this;
    }

    public ChapterRewardInfo? GetRewardInfo(int star) => Array.Find(RewardInfos, info => info.Star == star);
}
