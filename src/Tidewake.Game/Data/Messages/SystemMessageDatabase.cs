/*
 * Builds the table of broadcast patterns from their sheet at import, keyed by row id, for
 * SystemMessageDataManager to turn into its dictionary.
 */
namespace Tidewake.Game.Data;

public class SystemMessageDatabase() : SheetData(typeof(sys_message_exceldata))
{
    public class SystemMessageDictionary : ScriptableDictionary<int, SystemMessage>;

    public SystemMessageDictionary SerializableSystemMessageData;

    protected override void Import() =>
        SerializableSystemMessageData = Rows<sys_message_raw>()
            .ToTable(new SystemMessageDictionary(), row => row.id, row => new SystemMessage(row));
}
