/*
 * Builds the table of ports from their sheet at import, keyed by id, for PortInfoDataManager to
 * serve.
 */
namespace Tidewake.Game.Data;

public class PortInfoDatabase() : SheetData(typeof(port_info_exceldata))
{
    public class PortInfoDict : ScriptableDictionary<int, PortInfo>;

    public PortInfoDict SerializablePortData;

    protected override void Import() =>
        SerializablePortData = Rows<port_info_raw>()
            .ToTable(new PortInfoDict(), row => row.id, row => new PortInfo(row));
}
