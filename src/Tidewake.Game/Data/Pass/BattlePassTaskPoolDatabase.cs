/*
 * Builds the table of pool memberships at import, keyed by the row's own id, so that many rows can
 * name the same pool.
 */
namespace Tidewake.Game.Data;

public class BattlePassTaskPoolDatabase() : SheetData(typeof(battlepass_task_pool_exceldata))
{
    public class BattlePassTaskPoolDic : ScriptableDictionary<int, BattlePassTaskPool>;

    public BattlePassTaskPoolDic SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<battlepass_task_pool_raw>()
            .ToTable(new BattlePassTaskPoolDic(), row => row.id, row => new BattlePassTaskPool(row));
}
