namespace Tidewake.Game.Lobby;

/// <summary>A whole leaderboard as received, fresh for a minute.</summary>
public class Rank
{
    public const float ValidTime = 60f;

    public RANK_TYPE RankType;
    public int ExtraId;
    public int Version;
    public RankInfo[] Ranks = [];

    // On the real-time clock, in seconds since start-up.
    protected float mExpireTime;

    /// <summary>The cache key. Unique only while extra ids stay below 65,536.</summary>
    public virtual int Session => CalSession((int)RankType, ExtraId);

    public bool IsExpire => Time.RealSinceStartup > mExpireTime;

    public static int CalSession(int rankType, int extraId) => extraId | (rankType << 16);

    public void RefreshExprieTime() => mExpireTime = Time.RealSinceStartup + ValidTime;

    public Rank InitFromProto(rank_info_rsp answer)
    {
        (RankType, ExtraId, Version) = (answer.Type, (int)answer.ExtraId, (int)answer.Version);
        RefreshExprieTime();
        Ranks = [.. answer.Ri.Select(entry => new RankInfo(entry))];
        return this;
    }
}
