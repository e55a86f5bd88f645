/*
 * Port settings for the camera and ships; ShipPointList starts as an empty array, so it can be
 * looped over without a null check.
 */
namespace Tidewake.Game.Lobby;

public partial class PortInfoLoader : Component
{
    public Vector2 CameraClippingPlanes = new(0.3f, 300);
    public PortShipPoint[] ShipPointList = [];
}
