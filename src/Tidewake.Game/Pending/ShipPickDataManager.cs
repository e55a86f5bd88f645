/*
 * Pick actions between ships; the source ship is optional and may be passed as null.
 */
namespace Tidewake.Game.Battle;

public partial class ShipPickDataManager : RuntimeDataManager
{
    public void SendPickAction(ShipController ship, PICK_ACTION_E action, ShipController? srcShip) { }

    public void NotifyPickStopEvent(ShipController ship) { }
}
