/*
 * Ship marker component with obstacle checks; IsNoObstacleFromDic answers false, so callers treat
 * the ship as obstructed.
 */
namespace Tidewake.Game.Battle;

public partial class ShipMarker : Component
{
    public bool IsNoObstacleFromDic(ShipController ship) => false;

    public void UpdateCheckObstacle(ShipController ship) { }

    public void Initialize() { }

    private Node Layout() => Area();
}
