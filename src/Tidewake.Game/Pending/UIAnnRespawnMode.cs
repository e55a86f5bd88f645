/*
 * Respawn mode announcement with a layout that is the same before and after InitActivity.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnRespawnMode : UIComponent
{
    public void InitActivity(ActivityConfigBase? config) { }

    private Node Layout() => Area();
}
