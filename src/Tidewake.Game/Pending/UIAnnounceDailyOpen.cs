/*
 * Daily opening announcement; InitActivity may be called with null when no config exists.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnounceDailyOpen : UIComponent
{
    public void InitActivity(ActivityConfigBase? config) { }

    private Node Layout() => Area();
}
