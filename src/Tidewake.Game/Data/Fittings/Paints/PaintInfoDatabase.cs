namespace Tidewake.Game.Data;

public class PaintInfoDatabase() : SheetData(typeof(paint_info_exceldata))
{
    public ScriptableDictionary<int, PaintInfoData> SerializablePaintInfoData;

    protected override void Import() =>
        SerializablePaintInfoData = Rows<paint_info_raw>().ToTable(row => row.id, row => new PaintInfoData(row));
}
