namespace Tidewake.Game.Data;

/// <summary>The level that an owned ship has reached in one reform type.</summary>
public class ShipReformData
{
    public int ReformType;
    public int ReformLevel;
}
