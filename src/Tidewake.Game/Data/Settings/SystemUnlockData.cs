namespace Tidewake.Game.Data;

/// <summary>The player level from which a feature is open.</summary>
public class SystemUnlockData(systemunlock_raw row)
{
    public int Id = row.id;
    public int Level = row.level;
    public string LocDesId = row.locdes;

    public string LocDes => Loc.Text(LocDesId);
}
