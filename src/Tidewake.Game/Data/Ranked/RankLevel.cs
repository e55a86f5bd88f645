/*
 * Holds one ladder row and derives its star, text and icons. The star comes from LevelId and the
 * rank from RankType, so the two agree only while levels are numbered from 1 with five to each
 * rank.
 */
namespace Tidewake.Game.Data;

/// <summary>A level of the ladder: one of the five stars of a rank.</summary>
public class RankLevel(rank_level_raw row)
{
    private const int StarsPerRank = 5;

    public int LevelId = row.level_id;
    public int RankType = row.rank_type;
    public int RankLevelScore = row.rank_level_score;
    public int WinScore = row.win_score;
    public int LoseScore = row.lose_score;
    public int DrawScore = row.draw_score;
    public int RewardId = row.reward_id;
    public int NextScore = row.next_score;

    /// <summary>Counted from 0.</summary>
    public int Star => (LevelId - 1) % StarsPerRank;
    /// <summary>
    /// Level 7 of rank type 2 has Star (7 - 1) % 5 = 1 and so reads LOC_LADDER_RANK_2_2.
    /// </summary>
    public string LevelDesc => Loc.Text($"LOC_LADDER_RANK_{RankType}_{Star + 1}");
    public string LevelIconPath => GetLadderIconPath(RankType);
    public string BoxIconPath => GetBoxIconPath(RankType);

    public static string GetLadderLevelDesc(int level) => Loc.Text("LOC_LADDER_RANK_" + level);

    public static string GetLadderLevelBoxDesc(int level) => Loc.Text("LOC_LADDER_RANK_CHEST_" + level);

    /// <summary>
    /// The level here is a rank type, not a LevelId.
    /// </summary>
    public static string GetLadderIconPath(int level) => $"{GlobalDefine.LADDER_ICON_PATH}l_{level}";

    public static string GetBoxIconPath(int level) => $"{GlobalDefine.LADDER_ICON_PATH}box-level{level}";
}
