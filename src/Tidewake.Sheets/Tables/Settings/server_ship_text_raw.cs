namespace Tidewake.Sheets;

public sealed class server_ship_text_exceldata : ExcelTable<server_ship_text_raw>;

/// <summary>A ship's name for the server's records.</summary>
public sealed class server_ship_text_raw
{
    public int id;
    public string name = "";
    public string country = "";
}
