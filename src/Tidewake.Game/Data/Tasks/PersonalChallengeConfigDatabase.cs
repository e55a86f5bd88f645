namespace Tidewake.Game.Data;

public class PersonalChallengeConfigDatabase() : SheetData(typeof(country_ship_type_status_exceldata))
{
    public ScriptableDictionary<int, PersonalChallengeConfigData> SerializableConfigDic;

    protected override void Import() =>
        SerializableConfigDic = Rows<country_ship_type_status_raw>()
            .ToTable(row => row.id, row => new PersonalChallengeConfigData(row));
}
