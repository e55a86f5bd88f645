namespace Tidewake.Sheets;

public sealed class role_init_item_exceldata : ExcelTable<role_init_item_raw>;

/// <summary>An item or ship that a new role starts with.</summary>
public sealed class role_init_item_raw
{
    public int id;
    public int item_type;
    public int item_id;
    public int item_amount;
    public int ship_index;
}
