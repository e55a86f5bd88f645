/*
 * Turns the sheet of nation and ship type pairs into a dictionary keyed by the combined id, the
 * same key that PersonalChallengeConfigManager computes for its lookups.
 */
namespace Tidewake.Game.Data;

public class PersonalChallengeConfigDatabase() : SheetData(typeof(country_ship_type_status_exceldata))
{
    public class PersonalChallengeConfigDic : ScriptableDictionary<int, PersonalChallengeConfigData>;

    public PersonalChallengeConfigDic SerializableConfigDic;

    protected override void Import() =>
        SerializableConfigDic = Rows<country_ship_type_status_raw>()
            .ToTable(new PersonalChallengeConfigDic(), row => row.id, row => new PersonalChallengeConfigData(row));
}
