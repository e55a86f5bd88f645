/*
 * Turns the gold exchange sheet into a dictionary keyed by the exchange's number, from which
 * GoldExchangeDataManager fills its lookup on loading.
 */
namespace Tidewake.Game.Data;

public class GoldExchangeDatabase() : SheetData(typeof(gold_exchange_exceldata))
{
    public class GoldExchangeDataDict : ScriptableDictionary<int, GoldExchangeData>;

    public GoldExchangeDataDict SerializableGoldExchangeData;

    protected override void Import() =>
        SerializableGoldExchangeData = Rows<gold_exchange_raw>()
            .ToTable(new GoldExchangeDataDict(), row => row.num, row => new GoldExchangeData(row));
}
