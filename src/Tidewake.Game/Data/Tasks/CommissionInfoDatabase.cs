/*
 * Turns the commission sheet into a dictionary of errands keyed by row id, from which
 * CommissionTaskDataManager fills its lookup when the asset loads.
 */
namespace Tidewake.Game.Data;

public class CommissionInfoDatabase() : SheetData(typeof(commission_info_exceldata))
{
    public class CommissionTaskDataDic : ScriptableDictionary<int, CommissionTask>;

    public CommissionTaskDataDic SerializableCommissionTaskInfoData;

    protected override void Import() =>
        SerializableCommissionTaskInfoData = Rows<commission_info_raw>()
            .ToTable(new CommissionTaskDataDic(), row => row.id, row => new CommissionTask(row));
}
