namespace Tidewake.Game.Data;

public class CommissionInfoDatabase() : SheetData(typeof(commission_info_exceldata))
{
    public ScriptableDictionary<int, CommissionTask> SerializableCommissionTaskInfoData;

    protected override void Import() =>
        SerializableCommissionTaskInfoData = Rows<commission_info_raw>()
            .ToTable(row => row.id, row => new CommissionTask(row));
}
