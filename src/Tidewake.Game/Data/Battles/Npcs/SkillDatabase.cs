namespace Tidewake.Game.Data;

public class SkillDatabase() : SheetData(typeof(skill_data_exceldata))
{
    public ScriptableDictionary<int, SkillData> SerializableSkillData;

    protected override void Import() =>
        SerializableSkillData = Rows<skill_data_raw>().ToTable(row => row.id, row => new SkillData(row));
}
