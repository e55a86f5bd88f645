/*
 * Builds the table of nations from the country sheet at import, keyed by country_id, which
 * CountryConfigManager takes as the nation id.
 */
namespace Tidewake.Game.Data;

public class CountryConfigBase() : SheetData(typeof(country_config_exceldata))
{
    public class CountryConfigDic : ScriptableDictionary<int, CountryConfigData>;

    public CountryConfigDic SerializableCountryDic;

    protected override void Import() =>
        SerializableCountryDic = Rows<country_config_raw>()
            .ToTable(new CountryConfigDic(), row => row.country_id, row => new CountryConfigData(row));
}
