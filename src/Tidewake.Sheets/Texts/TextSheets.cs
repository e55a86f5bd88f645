/*
 * Gives each text sheet a type of its own over one shared importer, so that each instance fills
 * its own DataList. The classes add no code: a change to how keys, duplicates or line breaks are
 * read belongs in LocalizationExcelData and reaches them all. Their names are those of LOC_TYPE
 * members with _exceldata added.
 */
namespace Tidewake.Sheets;

public sealed class l_common_exceldata : LocalizationExcelData;

public sealed class l_error_code_exceldata : LocalizationExcelData;

public sealed class l_raid_exceldata : LocalizationExcelData;

public sealed class l_dialog_exceldata : LocalizationExcelData;

public sealed class l_ShipInfo_exceldata : LocalizationExcelData;

public sealed class l_ship_tech_skill_exceldata : LocalizationExcelData;

public sealed class l_rank_exceldata : LocalizationExcelData;

public sealed class l_task_exceldata : LocalizationExcelData;

public sealed class l_goods_exceldata : LocalizationExcelData;

public sealed class l_player_skill_exceldata : LocalizationExcelData;

public sealed class l_fleet_exceldata : LocalizationExcelData;

public sealed class l_npc_ship_exceldata : LocalizationExcelData;

public sealed class l_title_exceldata : LocalizationExcelData;

public sealed class l_wiki_exceldata : LocalizationExcelData;

public sealed class l_ship_rnd_info_exceldata : LocalizationExcelData;

public sealed class l_guide_exceldata : LocalizationExcelData;
