namespace Tidewake.Sheets;

public sealed class mode_text_exceldata : ExcelTable<mode_text_raw>;

/// <summary>The display mode under which a game mode is shown.</summary>
public sealed class mode_text_raw
{
    public int id;
    public int text;
}
