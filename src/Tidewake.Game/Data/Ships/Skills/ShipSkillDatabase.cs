/*
 * Builds the skill table by id from two sheets, because how long a skill lasts is worked out here
 * and not read from its own row.
 */
namespace Tidewake.Game.Data;

public class ShipSkillDatabase() : SheetData(typeof(ship_skill_exceldata), typeof(effects_info_exceldata))
{
    public class ShipSkillDataDic : ScriptableDictionary<int, ShipSkillData>;

    private const float SmokeLeadSeconds = 0.1f;

    public ShipSkillDataDic SerilizableShipSkillDic;

    protected override void Import()
    {
        var durations = BuffDatabase.Durations(Rows<effects_info_raw>());
        SerilizableShipSkillDic = Rows<ship_skill_raw>()
            .ToTable(new ShipSkillDataDic(), row => row.id, row => new ShipSkillData(row, DurationOf(row)));

        // Smoke lasts the lead plus interval times count: 5 seconds and 4 times give 20.1. Other
        // skills last as long as their first effect, or 0 when that effect has no duration listed.
        float DurationOf(ship_skill_raw row) =>
            row.target_type == (int)SHIP_SKILL_TARGET_TYPE.Fog
                ? SmokeLeadSeconds + row.fog_interval * row.fog_time_a
                : durations.GetValueOrDefault(row.effect_id_1);
    }
}
