/*
 * Orders ship size classes from large to small, so a higher value means a smaller ship.
 */
namespace Tidewake.Game.Render;

public enum LodSizeType
{
    ShipSize220,
    ShipSize150to219,
    ShipSize100to149,
    ShipSize99,
}
