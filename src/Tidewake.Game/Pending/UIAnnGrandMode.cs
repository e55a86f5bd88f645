/*
 * Grand mode announcement; its config arrives after construction through InitActivity and may be
 * null.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnGrandMode : UIComponent
{
    public void InitActivity(ActivityConfigBase? config) { }

    private Node Layout() => Area();
}
