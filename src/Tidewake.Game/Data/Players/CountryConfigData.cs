namespace Tidewake.Game.Data;

/// <summary>Whether a nation is open. The server's word, where it has given one, outranks the table.</summary>
public class CountryConfigData(country_config_raw row)
{
    public int CountryId = row.country_id;
    public int TechTreeOpen = row.techtree_open;
    public int FilterOpen = row.filter_open;

    public bool IsTechTreeOpen =>
        TechLine.IsUseServerData(CountryId) ? TechLine.IsTechTreeOpen(CountryId) : TechTreeOpen == 1;

    public bool IsTechFilterOpen =>
        TechLine.IsUseServerData(CountryId) ? TechLine.IsTechFilterOpen(CountryId) : FilterOpen == 1;

    private static TechLineRuntimeData TechLine => PlayerDataManager.sInstance.TeckLine;
}
