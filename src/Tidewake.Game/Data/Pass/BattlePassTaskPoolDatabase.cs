namespace Tidewake.Game.Data;

public class BattlePassTaskPoolDatabase() : SheetData(typeof(battlepass_task_pool_exceldata))
{
    public ScriptableDictionary<int, BattlePassTaskPool> SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<battlepass_task_pool_raw>()
            .ToTable(row => row.id, row => new BattlePassTaskPool(row));
}
