namespace Tidewake.Game.Lobby;

public partial class ArmoryPanelManager : UIComponent
{
    private Node Layout() => Area();
}
