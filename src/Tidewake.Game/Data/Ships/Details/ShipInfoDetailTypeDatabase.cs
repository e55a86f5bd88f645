/*
 * Gathers the rows of the ship detail sheet into one group for each type_id, with the lines in
 * sheet order. Rows of a group need not be adjacent: type ids 1, 2, 1 give two groups.
 */
namespace Tidewake.Game.Data;

public class ShipInfoDetailTypeDatabase() : SheetData(typeof(ship_info_detail_exceldata))
{
    public class DetailInfoDict : ScriptableDictionary<int, ShipInfoDetailTypeList>;

    public DetailInfoDict SerializableDetailInfoata;

    protected override void Import() =>
        SerializableDetailInfoata = Rows<ship_info_detail_raw>()
            .GroupBy(row => row.type_id, row => new ShipInfoDetailData(row))
            .ToTable(
                new DetailInfoDict(),
                lines => lines.Key,
                lines => new ShipInfoDetailTypeList { TypeList = [.. lines] }
            );
}
