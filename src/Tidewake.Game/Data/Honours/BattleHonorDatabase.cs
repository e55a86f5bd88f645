namespace Tidewake.Game.Data;

public class BattleHonorDatabase() : SheetData(typeof(battle_honor_exceldata))
{
    public ScriptableDictionary<int, BattleHonorInfoData> SerializableHonorData;

    protected override void Import() =>
        SerializableHonorData = Rows<battle_honor_raw>().ToTable(row => row.id, row => new BattleHonorInfoData(row));
}
