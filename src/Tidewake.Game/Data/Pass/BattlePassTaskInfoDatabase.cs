/*
 * Builds the task table from its sheet at import. The key is the row's id, not its
 * battlepass_task_id, and BattlePassTaskInfoDataManager looks tasks up by it.
 */
namespace Tidewake.Game.Data;

public class BattlePassTaskInfoDatabase() : SheetData(typeof(battlepass_task_info_exceldata))
{
    public class BattlePassTaskInfoDic : ScriptableDictionary<int, BattlePassTaskInfo>;

    public BattlePassTaskInfoDic SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<battlepass_task_info_raw>()
            .ToTable(new BattlePassTaskInfoDic(), row => row.id, row => new BattlePassTaskInfo(row));
}
