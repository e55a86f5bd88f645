namespace Tidewake.Game.Lobby;

/// <summary>One level of a ladder season: five to a rank type, reached from its score up.</summary>
public class LadderLevelConfig
{
    private const int StarsPerRank = 5;

    public int LevelId;
    public int RankType;

    /// <summary>The lowest season score that reaches the level.</summary>
    public int RankLevelScore;
    public List<uint> RewardId = [];

    /// <summary>From 0; -1 for level 0.</summary>
    public int Star => (LevelId - 1) % StarsPerRank;
    public string LevelDesc => Loc.Text($"LOC_LADDER_RANK_{RankType}_{Star + 1}");
    public string LevelIconPath => GetLadderIconPath(RankType);
    public string BoxIconPath => GetBoxIconPath(RankType);

    public LadderLevelConfig(season_level_config level)
    {
        LevelId = (int)level.LevelId;
        RankType = (int)level.RankType;
        RankLevelScore = (int)level.RankLevelScore;
        RewardId = [.. level.RewardId];
    }

    public static string GetLadderLevelDesc(int level) => RankLevel.GetLadderLevelDesc(level);

    public static string GetLadderLevelBoxDesc(int level) => RankLevel.GetLadderLevelBoxDesc(level);

    public static string GetLadderIconPath(int level) => RankLevel.GetLadderIconPath(level);

    public static string GetBoxIconPath(int level) => RankLevel.GetBoxIconPath(level);
}
