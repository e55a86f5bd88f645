namespace Tidewake.Game.Data;

public class NpcSkillDatabase() : SheetData(typeof(npc_skill_exceldata))
{
    public ScriptableDictionary<int, NpcSkillData> SerializableNpcSkillData;

    protected override void Import() =>
        SerializableNpcSkillData = Rows<npc_skill_raw>()
            .DistinctBy(row => row.id)
            .ToTable(row => row.id, row => new NpcSkillData(row));
}
