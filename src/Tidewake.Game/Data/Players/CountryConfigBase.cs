namespace Tidewake.Game.Data;

public class CountryConfigBase() : SheetData(typeof(country_config_exceldata))
{
    public ScriptableDictionary<int, CountryConfigData> SerializableCountryDic;

    protected override void Import() =>
        SerializableCountryDic = Rows<country_config_raw>()
            .ToTable(row => row.country_id, row => new CountryConfigData(row));
}
