namespace Tidewake.Sheets;

public sealed class ship_rnd_info_exceldata : ExcelTable<ship_rnd_info_raw>;

/// <summary>The strengths and weaknesses shown in the research tree.</summary>
public sealed class ship_rnd_info_raw
{
    public int id;
    public int ship_id1;
    public int ship_id2;
    public string type = "";
    public string loc_id = "";
}
