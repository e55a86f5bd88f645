/*
 * Holds one key-to-text dictionary per sheet for a single language. Import fills the dictionaries
 * from the sheet importers, and LocalizationManager later reads them through GetLocKit. Slots are
 * filled by importer position but read by LOC_TYPE, so the importers must stand in the order of
 * that enum.
 */
namespace Tidewake.Game.Data;

/// <summary>The text sheets of one language.</summary>
public abstract class LocalizationDatabase(E_LANGUAGE language)
    : SheetData(
        typeof(l_common_exceldata),
        typeof(l_error_code_exceldata),
        typeof(l_raid_exceldata),
        typeof(l_dialog_exceldata),
        typeof(l_ShipInfo_exceldata),
        typeof(l_ship_tech_skill_exceldata),
        typeof(l_rank_exceldata),
        typeof(l_task_exceldata),
        typeof(l_goods_exceldata),
        typeof(l_player_skill_exceldata),
        typeof(l_fleet_exceldata),
        typeof(l_npc_ship_exceldata),
        typeof(l_title_exceldata),
        typeof(l_wiki_exceldata),
        typeof(l_ship_rnd_info_exceldata)
    )
{
    public const string LOCALIZATION_DATA_FOLDER = "Localization/";

    /// <summary>Indexed by <see cref="LOC_TYPE"/>.</summary>
    public readonly DataDict[] SerializableDataList = new DataDict[(int)LOC_TYPE.LOC_COUNT];

    public readonly E_LANGUAGE mCurrentLanguage = language;

    public static new string sGetAssetPathWithOutExtension<T>() =>
        RESOURCE_ROOT_PATH + LOCALIZATION_DATA_FOLDER + typeof(T).Name;

    /// <summary>
    /// Joins the base type's full name and the enum member's name, and throws when no such class
    /// exists.
    /// </summary>
    public static Type TypeOf(E_LANGUAGE language) =>
        Type.GetType($"{typeof(LocalizationDatabase).FullName}{language}", throwOnError: true)!;

    public override string GetSerializedDataFolderPath() => LOCALIZATION_DATA_FOLDER;

    public Dictionary<string, string> GetLocKit(int index) => SerializableDataList[index].ToDictionary();

    protected override void Import()
    {
        for (var i = 0; i < SerializableDataList.Length; i++)
        {
            SerializableDataList[i] = new DataDict();
            // Each importer holds the texts of several languages, indexed by language number; only
            // this database's own are taken.
            SerializableDataList[i]
                .FromDictionary(((LocalizationExcelData)Importers[i]).DataList[(int)mCurrentLanguage]);
        }
    }

    public class DataDict : ScriptableDictionary<string, string>;
}
