namespace Tidewake.Game.Battle;

/// <summary>One claimed chapter reward, by its star threshold.</summary>
public class ChapterRewardInfo
{
    public int Star;
    public int Date;

    public ChapterRewardInfo InitFromProto(raid_type_info info)
    {
        (Star, Date) = ((int)info.Star, (int)info.Date);
        return this;
    }
}
