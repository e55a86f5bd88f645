/*
 * Imports two sheets into dictionaries that SystemUnlockDataManager joins on load: unlock rows by
 * their id, and unlock ids by jump id.
 */
namespace Tidewake.Game.Data;

public class SystemUnlockDatabase() : SheetData(typeof(systemunlock_exceldata), typeof(jumpunlock_exceldata))
{
    public class JumpUnlockDataDictionary : ScriptableDictionary<int, int>;

    public class SystemUnlockDataDictionary : ScriptableDictionary<int, SystemUnlockData>;

    public SystemUnlockDataDictionary SerializableSystemUnlockData;
    public JumpUnlockDataDictionary SerializableJumpUnlockData;

    protected override void Import()
    {
        SerializableSystemUnlockData = Rows<systemunlock_raw>()
            .ToTable(new SystemUnlockDataDictionary(), row => row.id, row => new SystemUnlockData(row));
        // Stores the id and not the unlock row, so several jumps can point to one feature.
        SerializableJumpUnlockData = Rows<jumpunlock_raw>()
            .ToTable(new JumpUnlockDataDictionary(), row => row.jump_id, row => row.unlock_id);
    }
}
