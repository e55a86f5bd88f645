namespace Tidewake.Sheets;

public sealed class pvp_match_time_exceldata : ExcelTable<pvp_match_time_raw>;

/// <summary>How long each phase of matchmaking lasts at a match level.</summary>
public sealed class pvp_match_time_raw
{
    public int match_level;
    public int predict_time;
    public int begin_time;
    public int single_time;
    public int match_time;
    public int team_match_time;
    public int ai_balance_time;
}
