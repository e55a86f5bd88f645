/*
 * Announcement bar with two placements, bar and main home, requested through separate methods.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnounce : UIComponent
{
    public void SetToBarPosition() { }

    public void SetMainHomePosition() { }

    private Node Layout() => Area();
}
