namespace Tidewake.Game.Data;

public class PlayerDatabase() : SheetData(typeof(levelup_info_exceldata))
{
    public ScriptableDictionary<int, PlayerExcelData> SerializablePlayerDatabaseDic;

    protected override void Import() =>
        SerializablePlayerDatabaseDic = Rows<levelup_info_raw>()
            .ToTable(row => row.level, row => new PlayerExcelData(row));
}
