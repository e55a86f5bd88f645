/*
 * Turns each paint row into a PaintInfoData under its id, for PaintInfoDataManager to copy when it
 * loads the asset.
 */
namespace Tidewake.Game.Data;

public class PaintInfoDatabase() : SheetData(typeof(paint_info_exceldata))
{
    public class PaintInfoDataDic : ScriptableDictionary<int, PaintInfoData>;

    public PaintInfoDataDic SerializablePaintInfoData;

    protected override void Import() =>
        SerializablePaintInfoData = Rows<paint_info_raw>()
            .ToTable(new PaintInfoDataDic(), row => row.id, row => new PaintInfoData(row));
}
