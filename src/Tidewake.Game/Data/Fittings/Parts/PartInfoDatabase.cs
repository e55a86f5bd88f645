/*
 * Turns the rows of the part sheet into a table of PartData keyed by row id, from which
 * PartDataManager fills its lookup.
 */
namespace Tidewake.Game.Data;

public class PartInfoDatabase() : SheetData(typeof(part_info_exceldata))
{
    public class PartDataDic : ScriptableDictionary<int, PartData>;

    public PartDataDic SerializeablePartDic;

    protected override void Import() =>
        SerializeablePartDic = Rows<part_info_raw>()
            .ToTable(new PartDataDic(), row => row.id, row => new PartData(row));
}
