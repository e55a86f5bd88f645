namespace Tidewake.Game.Data;

/// <summary>The experience that a level of equipment needs.</summary>
public class EquipLevelExp(equipLevel_raw row)
{
    public int Level = row.level;
    public int Exp = row.exp;
}
