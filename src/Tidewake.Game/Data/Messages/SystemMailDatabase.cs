namespace Tidewake.Game.Data;

public class SystemMailDatabase() : SheetData(typeof(sys_mail_exceldata))
{
    public ScriptableDictionary<int, SystemMailData> SerializableSystemMailData;

    protected override void Import() =>
        SerializableSystemMailData = Rows<sys_mail_raw>().ToTable(row => row.id, row => new SystemMailData(row));
}
