namespace Tidewake.Sheets;

public sealed class server_tech_text_exceldata : ExcelTable<server_tech_text_raw>;

/// <summary>A tech's name for the server's records.</summary>
public sealed class server_tech_text_raw
{
    public int id;
    public string name = "";
}
