/*
 * Turns the ribbon type sheet into a table of RibbonTypeData keyed by ribbon id, from which
 * RibbonTypeDataManager fills its lookup.
 */
namespace Tidewake.Game.Data;

public class RibbonTypeDatabase() : SheetData(typeof(ribbon_type_exceldata))
{
    public class RibbonTypeDataDic : ScriptableDictionary<int, RibbonTypeData>;

    public RibbonTypeDataDic serializeableRibbonTypeData;

    protected override void Import() =>
        serializeableRibbonTypeData = Rows<ribbon_type_raw>()
            .ToTable(new RibbonTypeDataDic(), row => row.id, row => new RibbonTypeData(row));
}
