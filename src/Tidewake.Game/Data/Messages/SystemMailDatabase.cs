/*
 * Builds the table of system mails from their sheet at import, keyed by row id, for
 * SystemMailDataManager to turn into its dictionary.
 */
namespace Tidewake.Game.Data;

public class SystemMailDatabase() : SheetData(typeof(sys_mail_exceldata))
{
    public class SystemMailDataDic : ScriptableDictionary<int, SystemMailData>;

    public SystemMailDataDic SerializableSystemMailData;

    protected override void Import() =>
        SerializableSystemMailData = Rows<sys_mail_raw>()
            .ToTable(new SystemMailDataDic(), row => row.id, row => new SystemMailData(row));
}
