namespace Tidewake.Game.Data;

/// <summary>A technology, and the player level that it needs.</summary>
public class ShipTechLevelData(ship_tech_raw row)
{
    public int ID = row.id;
    public string Name = row.tech_name;
    public int Level = row.user_lv;
    public int Line = row.line;
}
