namespace Tidewake.Game.Data;

public class BuffInfoDatabase() : SheetData(typeof(buff_info_exceldata))
{
    public ScriptableDictionary<int, BuffInfoData> SerializableBuffInfoData;

    protected override void Import() =>
        SerializableBuffInfoData = Rows<buff_info_raw>().ToTable(row => row.id, row => new BuffInfoData(row));
}
