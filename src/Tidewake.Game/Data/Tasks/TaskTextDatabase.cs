/*
 * Imports the task text sheet by turning each raw row into a TaskText, keyed by the row's id.
 */
namespace Tidewake.Game.Data;

public class TaskTextDatabase() : SheetData(typeof(task_text_exceldata))
{
    public class TaskTextDataDic : ScriptableDictionary<int, TaskText>;

    public TaskTextDataDic SerializableTaskTextData;

    protected override void Import() =>
        SerializableTaskTextData = Rows<task_text_raw>()
            .ToTable(new TaskTextDataDic(), row => row.id, row => new TaskText(row));
}
