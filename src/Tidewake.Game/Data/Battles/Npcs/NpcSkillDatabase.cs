namespace Tidewake.Game.Data;

public class NpcSkillDatabase() : SheetData(typeof(npc_skill_exceldata))
{
    public class NpcSkillDataDict : ScriptableDictionary<int, NpcSkillData>;

    public NpcSkillDataDict SerializableNpcSkillData = new();

    /// <summary>
    /// A set spans the rows of one id that follow one another; its first row stands for it. A set whose rows are split
    /// by another set's comes twice, and the table then refuses to load.
    /// </summary>
    protected override void Import()
    {
        SerializableNpcSkillData = new NpcSkillDataDict();
        var lastId = -1;
        foreach (var row in Rows<npc_skill_raw>())
        {
            if (row.id == lastId)
                continue;
            SerializableNpcSkillData.Add(row.id, new NpcSkillData(row));
            lastId = row.id;
        }
    }
}
