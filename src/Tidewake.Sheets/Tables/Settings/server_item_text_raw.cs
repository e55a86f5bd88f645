namespace Tidewake.Sheets;

public sealed class server_item_text_exceldata : ExcelTable<server_item_text_raw>;

/// <summary>An item's name for the server's records.</summary>
public sealed class server_item_text_raw
{
    public int id;
    public string name = "";
}
