namespace Tidewake.Sheets;

public sealed class leagues_rating_exceldata : ExcelTable<leagues_rating_raw>;

/// <summary>The league rating of a placing at a tier.</summary>
public sealed class leagues_rating_raw
{
    public int ID;
    public int ship_tier;
    public int ranking;
    public int rating;
    public int symbol;
}
