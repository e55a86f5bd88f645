namespace Tidewake.Game.Data;

public class SystemUnlockDatabase() : SheetData(typeof(systemunlock_exceldata), typeof(jumpunlock_exceldata))
{
    public ScriptableDictionary<int, SystemUnlockData> SerializableSystemUnlockData;
    public ScriptableDictionary<int, int> SerializableJumpUnlockData;

    protected override void Import()
    {
        SerializableSystemUnlockData = Rows<systemunlock_raw>()
            .ToTable(row => row.id, row => new SystemUnlockData(row));
        SerializableJumpUnlockData = Rows<jumpunlock_raw>().ToTable(row => row.jump_id, row => row.unlock_id);
    }
}
