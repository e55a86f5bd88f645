namespace Tidewake.Sheets;

public sealed class server_skill_text_exceldata : ExcelTable<server_skill_text_raw>;

/// <summary>A skill's name for the server's records.</summary>
public sealed class server_skill_text_raw
{
    public int id;
    public string name = "";
}
