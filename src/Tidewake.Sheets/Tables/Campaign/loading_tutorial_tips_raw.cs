namespace Tidewake.Sheets;

public sealed class loading_tutorial_tips_exceldata : ExcelTable<loading_tutorial_tips_raw>;

/// <summary>The loading tips for a range of player levels.</summary>
public sealed class loading_tutorial_tips_raw
{
    public string prefab_list = "";
    public int min_level;
    public int max_level;
    public int Random;
}
