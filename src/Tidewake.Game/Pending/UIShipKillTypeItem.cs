/*
 * Finishes each kill notice at once by invoking its callback, and supplies empty layouts for the
 * normal and PvP views.
 */
namespace Tidewake.Game.Battle;

public partial class UIShipKillTypeItem : UIComponent
{
    /// <summary>
    /// The callback runs before Init returns, so a queue advancing from it re-enters immediately.
    /// </summary>
    public void Init(ShipController? killer, ShipController dead, notify_kill_event kill, Action? callback) =>
        callback?.Invoke();

    public Node PvpLayout() => Area();

    private Node Layout() => Area();
}
