/*
 * Pairs a LOD size with the transform for a ship; ShipParentPoint is null until assigned.
 */
namespace Tidewake.Game.Lobby;

public partial class PortShipPoint
{
    public LodSizeType SizeType;
    public Transform? ShipParentPoint;
}
