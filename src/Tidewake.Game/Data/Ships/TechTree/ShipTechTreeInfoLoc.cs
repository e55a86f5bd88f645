namespace Tidewake.Game.Data;

/// <summary>The text keys of one kind of feature.</summary>
public class ShipTechTreeInfoLoc(int type, string[] keys)
{
    public int Type = type;
    public string[] LocIds = keys;
}
