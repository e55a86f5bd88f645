namespace Tidewake.Sheets;

public sealed class tutorial_match_npc_exceldata : ExcelTable<tutorial_match_npc_raw>;

/// <summary>A bot that fills a new player's battles.</summary>
public sealed class tutorial_match_npc_raw
{
    public int level;

    [RefersTo<npc_ship_raw>]
    public int npc_ship;
    public int side;
}
