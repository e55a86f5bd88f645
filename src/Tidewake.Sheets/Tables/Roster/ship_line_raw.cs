namespace Tidewake.Sheets;

public sealed class ship_line_exceldata : ExcelTable<ship_line_raw>;

/// <summary>A research line, or one premium ship.</summary>
public sealed class ship_line_raw
{
    [Key, RefersTo<ship_nation_raw>]
    public int nation;

    [Key, RefersTo<ship_class_raw>(nameof(ship_class_raw.type))]
    public int type;

    /// <summary>0 researched, 1 sold for gold, 2 limited.</summary>
    [Key]
    public int premium;

    [Key]
    public int first_tier;

    [RefersTo<ship_doctrine_raw>]
    public int doctrine;

    /// <summary>One for each tier from the first on, between bars.</summary>
    public string names = "";
}
