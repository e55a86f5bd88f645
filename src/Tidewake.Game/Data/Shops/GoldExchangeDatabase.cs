namespace Tidewake.Game.Data;

public class GoldExchangeDatabase() : SheetData(typeof(gold_exchange_exceldata))
{
    public ScriptableDictionary<int, GoldExchangeData> SerializableGoldExchangeData;

    protected override void Import() =>
        SerializableGoldExchangeData = Rows<gold_exchange_raw>()
            .ToTable(row => row.num, row => new GoldExchangeData(row));
}
