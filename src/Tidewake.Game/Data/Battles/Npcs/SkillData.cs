/*
 * Holds one skill row in typed form, with the two buff columns and the six parameter columns
 * gathered into arrays.
 */
namespace Tidewake.Game.Data;

/// <summary>A skill of a computer-controlled ship.</summary>
public class SkillData(skill_data_raw row)
{
    public int Id = row.id;
    public bool IsPassive = row.passive > 0;
    public string Name = row.name;
    public string Desc = row.description;
    public string ControllerPrefabName = "";

    /// <summary>For a weapon skill, the kind of mount that fires it.</summary>
    public int Type = row.type;
    public int PowerCostPercent = row.spend_power_per;
    public int PowerCost = row.spend_power_val;
    public SKILL_TARGET_TYPE_E TargetType = (SKILL_TARGET_TYPE_E)row.target_type;
    public SKILL_RANGE_TYPE_E RangeType = (SKILL_RANGE_TYPE_E)row.range_type;
    /// <summary>
    /// Columns without a positive id are dropped, so buffs 0 and 7 give [7], and a position here
    /// does not tell which column an id came from.
    /// </summary>
    public int[] BuffIds = Array.FindAll([row.attach_buff_1, row.attach_buff_2], id => id > 0);
    /// <summary>
    /// Unlike the buffs, zeros stay, so index n is column parameter n.
    /// </summary>
    public float[] Parameters =
    [
        row.parameter0,
        row.parameter1,
        row.parameter2,
        row.parameter3,
        row.parameter4,
        row.parameter5,
    ];
}
