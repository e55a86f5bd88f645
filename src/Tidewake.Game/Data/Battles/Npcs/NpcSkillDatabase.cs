namespace Tidewake.Game.Data;

public class NpcSkillDatabase() : SheetData(typeof(npc_skill_exceldata))
{
    public class NpcSkillDataDict : ScriptableDictionary<int, NpcSkillData>;

    public NpcSkillDataDict SerializableNpcSkillData;

    protected override void Import() =>
        SerializableNpcSkillData = Rows<npc_skill_raw>()
            .DistinctBy(row => row.id)
            .ToTable(new NpcSkillDataDict(), row => row.id, row => new NpcSkillData(row));
}
