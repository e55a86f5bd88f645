/*
 * Turns each skill row into a SkillData under the row's id, the table from which SkillManager
 * builds its active and passive views.
 */
namespace Tidewake.Game.Data;

public class SkillDatabase() : SheetData(typeof(skill_data_exceldata))
{
    public class SkillInfoDict : ScriptableDictionary<int, SkillData>;

    public SkillInfoDict SerializableSkillData;

    protected override void Import() =>
        SerializableSkillData = Rows<skill_data_raw>()
            .ToTable(new SkillInfoDict(), row => row.id, row => new SkillData(row));
}
