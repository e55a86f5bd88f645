/*
 * Team skirmish announcement; InitActivity tolerates a null config and does not throw.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnTeamSkirmish : UIComponent
{
    public void InitActivity(ActivityConfigBase? config) { }

    private Node Layout() => Area();
}
