/*
 * Holds a match time and one limit per ship type for each side.
 */
namespace Tidewake.Sheets;

public sealed class pvp_7v5_match_exceldata : ExcelTable<pvp_7v5_match_raw>;

/// <summary>The ship type limits of the seven-against-five match.</summary>
public sealed class pvp_7v5_match_raw
{
    public int total_match_time;
    /// <summary>
    /// The sides have separate columns, so changing a team7 limit leaves its team5 counterpart as
    /// it was.
    /// </summary>
    public int team7_dd_limit;
    public int team7_ca_limit;
    public int team7_bb_limit;
    public int team7_cv_limit;
    public int team7_ss_limit;
    public int team5_dd_limit;
    public int team5_ca_limit;
    public int team5_bb_limit;
    public int team5_cv_limit;
    public int team5_ss_limit;
}
