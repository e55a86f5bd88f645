namespace Tidewake.Game.Lobby;

public partial class UIActivityTaskLine : UIActivityTemplate
{
    private Node Layout() => Area();
}
