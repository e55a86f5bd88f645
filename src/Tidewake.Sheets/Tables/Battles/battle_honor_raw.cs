/*
 * Declares the battle honour sheet, whose rows are keyed by id and whose name and des are marked
 * as l_task text keys.
 */
namespace Tidewake.Sheets;

public sealed class battle_honor_exceldata : ExcelTable<battle_honor_raw>;

/// <summary>An honour earned in battle.</summary>
public sealed class battle_honor_raw
{
    [Key]
    public int id;
    public int level;

    [TextKey(LOC_TYPE.l_task)]
    public string name = "";

    [TextKey(LOC_TYPE.l_task)]
    public string des = "";
    public string icon = "";
}
