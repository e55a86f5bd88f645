/*
 * Imports each commander row as a CommanderInfo under its id, the table that CommanderDataManager
 * takes over when loaded.
 */
namespace Tidewake.Game.Data;

public class CommanderDatabase() : SheetData(typeof(commander_exceldata))
{
    public class CommanderInfoDataDic : ScriptableDictionary<int, CommanderInfo>;

    public CommanderInfoDataDic SerializableCommanderInfoData;

    protected override void Import() =>
        SerializableCommanderInfoData = Rows<commander_raw>()
            .ToTable(new CommanderInfoDataDic(), row => row.id, row => new CommanderInfo(row));
}
