namespace Tidewake.Sheets;

public sealed class pvp_respawn_match_npc_exceldata : ExcelTable<pvp_respawn_match_npc_raw>;

/// <summary>A bot that fills respawn battles of a match level.</summary>
public sealed class pvp_respawn_match_npc_raw
{
    public int match_level;

    [RefersTo<npc_ship_raw>]
    public int npc_ship;
}
