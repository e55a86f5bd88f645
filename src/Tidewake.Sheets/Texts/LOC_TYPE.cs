namespace Tidewake.Sheets;

/// <summary>The text sheets. Those after <see cref="LOC_COUNT"/> are never loaded.</summary>
public enum LOC_TYPE
{
    l_common,
    l_error_code,
    l_raid,
    l_dialog,
    l_ShipInfo,
    l_ship_tech_skill,
    l_rank,
    l_task,
    l_goods,
    l_player_skill,
    l_fleet,
    l_npc_ship,
    l_title,
    l_wiki,
    l_ship_rnd_info,
    LOC_COUNT,
    l_country,
    l_equipment,
    l_guide,
}
