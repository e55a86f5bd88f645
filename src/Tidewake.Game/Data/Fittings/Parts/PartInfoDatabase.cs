namespace Tidewake.Game.Data;

public class PartInfoDatabase() : SheetData(typeof(part_info_exceldata))
{
    public ScriptableDictionary<int, PartData> SerializeablePartDic;

    protected override void Import() =>
        SerializeablePartDic = Rows<part_info_raw>().ToTable(row => row.id, row => new PartData(row));
}
