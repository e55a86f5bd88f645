/*
 * Acts as the stage game mode controller, drawing an empty area and ignoring spawned ships.
 */
namespace Tidewake.Game.Battle;

public partial class UIStageGameMode : UIGameModeController
{
    public void OnSpawnNpcShip(ShipController ship) { }

    private Node Layout() => Area();
}
