/*
 * Lists reforms with their costs and two property gains as plain columns.
 */
namespace Tidewake.Sheets;

public sealed class reform_exceldata : ExcelTable<reform_raw>;

/// <summary>A reform's costs and gains.</summary>
public sealed class reform_raw
{
    /// <summary>
    /// No column here is marked as a key or reference, so uniqueness and links are not declared.
    /// </summary>
    public int id;
    public int level;
    public int type;
    public int upMax;
    public int cost;
    public int costAdd;
    public int propType1;
    public float propValue1;
    public int propType2;
    public float propValue2;
    public string icon = "";
    public string desc = "";
    public int power;
    public int cost_item;
    public int cost_num;
    public float add_num;
    public int position;
    public int gold_cost;
    public int gold_cost_add;
}
