namespace Tidewake.Sheets;

public sealed class fleet_icon_exceldata : ExcelTable<fleet_icon_raw>;

/// <summary>Badge colours, frames and symbols: three lists side by side.</summary>
public sealed class fleet_icon_raw
{
    public string background = "";
    public string frame = "";
    public string symbol = "";
}
