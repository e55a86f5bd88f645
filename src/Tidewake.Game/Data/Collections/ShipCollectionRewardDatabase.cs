/*
 * Gathers reward rows by collection id into one entry each. ShipCollectionRewardData sorts the
 * steps by required number, so the order of rows matters only between equal requirements.
 */
namespace Tidewake.Game.Data;

public class ShipCollectionRewardDatabase() : SheetData(typeof(ship_collection_reward_exceldata))
{
    public class ShipCollectionRewardDic : ScriptableDictionary<int, ShipCollectionRewardData>;

    public ShipCollectionRewardDic SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<ship_collection_reward_raw>()
            .GroupBy(row => row.collection_id, row => new ShipCollectionRewardItemData(row))
            .ToTable(
                new ShipCollectionRewardDic(),
                steps => steps.Key,
                steps => new ShipCollectionRewardData(steps.Key, steps)
            );
}
