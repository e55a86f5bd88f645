namespace Tidewake.Game.Data;

public class SystemMessageDatabase() : SheetData(typeof(sys_message_exceldata))
{
    public ScriptableDictionary<int, SystemMessage> SerializableSystemMessageData;

    protected override void Import() =>
        SerializableSystemMessageData = Rows<sys_message_raw>().ToTable(row => row.id, row => new SystemMessage(row));
}
