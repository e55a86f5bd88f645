/*
 * Converts the buff sheet into a dictionary by row id, from which BuffInfoDataManager takes its
 * buffs on loading.
 */
namespace Tidewake.Game.Data;

public class BuffInfoDatabase() : SheetData(typeof(buff_info_exceldata))
{
    public class BuffInfoDataDic : ScriptableDictionary<int, BuffInfoData>;

    public BuffInfoDataDic SerializableBuffInfoData;

    protected override void Import() =>
        SerializableBuffInfoData = Rows<buff_info_raw>()
            .ToTable(new BuffInfoDataDic(), row => row.id, row => new BuffInfoData(row));
}
