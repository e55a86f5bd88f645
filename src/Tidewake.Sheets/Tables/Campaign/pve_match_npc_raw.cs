namespace Tidewake.Sheets;

public sealed class pve_match_npc_exceldata : ExcelTable<pve_match_npc_raw>;

/// <summary>A bot that fills co-operative battles of a match level.</summary>
public sealed class pve_match_npc_raw
{
    public int match_level;

    [RefersTo<npc_ship_raw>]
    public int npc_ship;
}
