namespace Tidewake.Game.Data;

public class RibbonTypeDatabase() : SheetData(typeof(ribbon_type_exceldata))
{
    public ScriptableDictionary<int, RibbonTypeData> serializeableRibbonTypeData;

    protected override void Import() =>
        serializeableRibbonTypeData = Rows<ribbon_type_raw>().ToTable(row => row.id, row => new RibbonTypeData(row));
}
