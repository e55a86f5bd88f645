/*
 * Lists the steps of the ranked ladder, keyed by level_id.
 */
namespace Tidewake.Sheets;

public sealed class rank_level_exceldata : ExcelTable<rank_level_raw>;

/// <summary>A step of the ranked ladder.</summary>
public sealed class rank_level_raw
{
    [Key]
    public int level_id;
    public int rank_type;

    /// <summary>
    /// Scores have to rise with the rows, so a new step belongs between its neighbours.
    /// </summary>
    [Ascending]
    public int rank_level_score;
    public int win_score;
    public int lose_score;
    public int draw_score;
    public int reward_id;
    public int next_score;
}
