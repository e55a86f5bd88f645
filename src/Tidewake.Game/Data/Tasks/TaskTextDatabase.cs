namespace Tidewake.Game.Data;

public class TaskTextDatabase() : SheetData(typeof(task_text_exceldata))
{
    public ScriptableDictionary<int, TaskText> SerializableTaskTextData;

    protected override void Import() =>
        SerializableTaskTextData = Rows<task_text_raw>().ToTable(row => row.id, row => new TaskText(row));
}
