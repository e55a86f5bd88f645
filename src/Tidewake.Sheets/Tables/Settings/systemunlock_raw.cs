namespace Tidewake.Sheets;

public sealed class systemunlock_exceldata : ExcelTable<systemunlock_raw>;

/// <summary>The player level that opens a feature.</summary>
public sealed class systemunlock_raw
{
    [Key]
    public int id;
    public int level;

    [TextKey(LOC_TYPE.l_common)]
    public string locdes = "";
}
