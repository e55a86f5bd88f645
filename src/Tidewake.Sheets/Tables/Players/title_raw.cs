/*
 * Describes one title a row, keyed by id: its texts, the goal as target type, value and amount,
 * and one bonus. Read attr1_value together with attr1_type, and the bonus beside its nation and
 * ship type fields.
 */
namespace Tidewake.Sheets;

public sealed class title_exceldata : ExcelTable<title_raw>;

/// <summary>A title, the goal that earns it and its bonus.</summary>
public sealed class title_raw
{
    [Key]
    public int id;

    [TextKey(LOC_TYPE.l_title)]
    public string title_name = "";

    [TextKey(LOC_TYPE.l_title)]
    public string title_desc = "";
    public int title_tab;
    public int title_rarity;
    public int target_type;
    public int target_value;
    public int target_amount;
    public int attr_shipnation;
    public int attr_ship_type;
    public int attr1;
    public int attr1_type;
    public float attr1_value;
    public int compensation_silver;
    public string analytics_name = "";
}
