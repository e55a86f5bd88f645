/*
 * LOD component tied to one ship through HostShip, which is null until assigned.
 */
namespace Tidewake.Game.Render;

public partial class ShipDistanceLODGroup : Component
{
    public ShipController? HostShip { get; set; }
}
