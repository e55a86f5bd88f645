namespace Tidewake.Game.Data;

/// <summary>One reform type at one tier.</summary>
public class ShipReformList
{
    /// <summary>By reform level; entry 0 has no bonuses.</summary>
    public List<ShipReformInfo> SingleTypeReformList = [];
}
