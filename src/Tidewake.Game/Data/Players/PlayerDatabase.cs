/*
 * Builds the table of player levels at import, keyed by the level itself, so that a player's level
 * leads straight to its row.
 */
namespace Tidewake.Game.Data;

public class PlayerDatabase() : SheetData(typeof(levelup_info_exceldata))
{
    public class PlayerDataBaseDict : ScriptableDictionary<int, PlayerExcelData>;

    public PlayerDataBaseDict SerializablePlayerDatabaseDic;

    protected override void Import() =>
        SerializablePlayerDatabaseDic = Rows<levelup_info_raw>()
            .ToTable(new PlayerDataBaseDict(), row => row.level, row => new PlayerExcelData(row));
}
