namespace Tidewake.Sheets;

public sealed class server_paint_text_exceldata : ExcelTable<server_paint_text_raw>;

/// <summary>A paint's name for the server's records.</summary>
public sealed class server_paint_text_raw
{
    public int id;
    public string name = "";
}
