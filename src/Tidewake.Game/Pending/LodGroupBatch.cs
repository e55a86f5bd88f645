/*
 * Tags an object with its ship size class; unset means ShipSize220.
 */
namespace Tidewake.Game.Render;

public partial class LodGroupBatch : Component
{
    public LodSizeType SizeType;
}
