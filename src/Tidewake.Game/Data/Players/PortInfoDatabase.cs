namespace Tidewake.Game.Data;

public class PortInfoDatabase() : SheetData(typeof(port_info_exceldata))
{
    public ScriptableDictionary<int, PortInfo> SerializablePortData;

    protected override void Import() =>
        SerializablePortData = Rows<port_info_raw>().ToTable(row => row.id, row => new PortInfo(row));
}
