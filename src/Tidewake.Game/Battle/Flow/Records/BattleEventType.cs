/*
 * Names the ribbons under which RodazeRiroDataCount keeps its totals. The values follow the order
 * of the lines, so a new member belongs at the end.
 */
namespace Tidewake.Game.Battle;

/// <summary>The ribbons that a ship earns in battle.</summary>
public enum BattleEventType
{
    ribbon_base_capture,
    ribbon_bomb,
    ribbon_burn,
    ribbon_citadel,
    ribbon_flood,
    ribbon_frag,
    ribbon_main_caliber,
    ribbon_plane,
    ribbon_torpedo,
    ribbon_secondary_caliber,
    ribbon_part_damaged,
    ribbon_arm_race,
    ribbon_capture_progress,
    ribbon_capture_tie,
    ribbon_potential_damage,
    ribbon_spotted,
    ribbon_assist_destroyed,
}
