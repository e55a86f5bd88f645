/*
 * Singleton for the ship on show; CurrentShip can be null, and the load listener receives an int
 * with the loaded object.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipWareController : MonoSingleton<ShipWareController>
{
    public Action<int, SceneObject>? OnShipLoadedListener;

    public SceneObject? CurrentShip => null;
}
