namespace Tidewake.Game.Data;

/// <summary>One reform type.</summary>
public class ShipReformShipLevelList
{
    /// <summary>By tier; entry 0 is empty.</summary>
    public List<ShipReformList> ShipLevelReformList = [];
}
