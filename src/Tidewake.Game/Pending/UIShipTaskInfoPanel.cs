/*
 * Shows an empty-state node without text, whichever ship is set.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipTaskInfoPanel : UIComponent
{
    public void SetShip(int shipId) { }

    public void OnUpdateShipTask() { }

    private Node Layout() => EmptyState();
}
