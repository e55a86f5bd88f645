namespace Tidewake.Sheets;

public sealed class ship_reform_exceldata : ExcelTable<ship_reform_raw>;

/// <summary>A reform type, and the fractions that its last step adds to up to three attributes.</summary>
public sealed class ship_reform_raw
{
    [Key]
    public int type;
    public string icon = "";
    public int attr1;
    public float gain1;
    public int attr2;
    public float gain2;
    public int attr3;
    public float gain3;
}
