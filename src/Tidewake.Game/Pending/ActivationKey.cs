namespace Tidewake.Game.Lobby;

public partial class ActivationKey : UIComponent
{
    private Node Layout() => Area();
}
