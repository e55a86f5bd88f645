namespace Tidewake.Game.Data;

public class CommanderDatabase() : SheetData(typeof(commander_exceldata))
{
    public ScriptableDictionary<int, CommanderInfo> SerializableCommanderInfoData;

    protected override void Import() =>
        SerializableCommanderInfoData = Rows<commander_raw>().ToTable(row => row.id, row => new CommanderInfo(row));
}
