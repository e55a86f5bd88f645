/*
 * Turns the raw commander level rows into CommanderLevelUpInfo objects in sheet order;
 * CommanderLevelUpDataManager does the sorting when it loads them.
 */
namespace Tidewake.Game.Data;

public class CommanderLevelUpDatabase() : SheetData(typeof(commander_level_exceldata))
{
    public List<CommanderLevelUpInfo> SerializabLevelUpInfoList;

    protected override void Import() =>
        SerializabLevelUpInfoList = Rows<commander_level_raw>().ConvertAll(row => new CommanderLevelUpInfo(row));
}
