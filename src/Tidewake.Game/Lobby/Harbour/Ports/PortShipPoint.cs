namespace Tidewake.Game.Lobby;

/// <summary>Where the ships of one size lie in a port.</summary>
public class PortShipPoint
{
    public LodSizeType SizeType = LodSizeType.ShipSize99;
    public Transform? ShipParentPoint;
}
