namespace Tidewake.Game.Data;

public class BattlePassCompensationDatabase() : SheetData(typeof(battlepass_compensation_exceldata))
{
    public ScriptableDictionary<int, BattlePassCompensationInfo> SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<battlepass_compensation_raw>()
            .ToTable(row => row.iap_id, row => new BattlePassCompensationInfo(row));
}
