/*
 * Gathers member rows by collection id, wherever they stand in the sheet, and lets
 * ShipCollectionSerialData divide each group by kind. A collection without member rows gets no
 * entry.
 */
namespace Tidewake.Game.Data;

public class ShipCollectionInfoDatabase() : SheetData(typeof(ship_collection_info_exceldata))
{
    public class ShipCollectionSerialDic : ScriptableDictionary<int, ShipCollectionSerialData>;

    public ShipCollectionSerialDic SerializableDateDic;

    protected override void Import() =>
        SerializableDateDic = Rows<ship_collection_info_raw>()
            .GroupBy(row => row.collection_id, row => new ShipCollectionInfoData(row))
            .ToTable(
                new ShipCollectionSerialDic(),
                members => members.Key,
                members => new ShipCollectionSerialData(members.Key, members)
            );
}
