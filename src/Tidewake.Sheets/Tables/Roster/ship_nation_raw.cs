namespace Tidewake.Sheets;

public sealed class ship_nation_exceldata : ExcelTable<ship_nation_raw>;

/// <summary>A seafaring nation.</summary>
public sealed class ship_nation_raw
{
    [Key]
    public int id;

    /// <summary>One word, which also names its flag and its ships' models.</summary>
    public string name = "";
}
