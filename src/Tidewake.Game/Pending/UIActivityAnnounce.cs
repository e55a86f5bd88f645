/*
 * Activity announcement page; RefrashPage takes user and shared config separately, and either may
 * be null.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityAnnounce : UIComponent
{
    public void RefrashPage(ActivityConfigData? userConfig, ActivityConfigBase? config) { }

    private Node Layout() => Area();
}
