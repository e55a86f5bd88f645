namespace Tidewake.Game.Lobby;

/// <summary>The levels, points and claimed point rewards of the player's personal challenge.</summary>
public class ActivityPersonalChallengeInfo
{
    public List<ActivityPersonalChallengeTaskData> TaskDataList = [];
    public List<ActivityPersonalChallengeRewardData> RewardDataList = [];
    public int TotalPoint;
}

public class ActivityPersonalChallengeTaskData
{
    public int GridId;
    public int GridLevel;
}

public class ActivityPersonalChallengeRewardData
{
    public int LevelPoint;
    public int RewardRecord;
}
