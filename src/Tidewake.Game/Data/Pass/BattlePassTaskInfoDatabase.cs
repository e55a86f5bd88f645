namespace Tidewake.Game.Data;

public class BattlePassTaskInfoDatabase() : SheetData(typeof(battlepass_task_info_exceldata))
{
    public ScriptableDictionary<int, BattlePassTaskInfo> SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<battlepass_task_info_raw>()
            .ToTable(row => row.id, row => new BattlePassTaskInfo(row));
}
