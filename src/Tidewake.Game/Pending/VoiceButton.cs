namespace Tidewake.Game.Lobby;

public partial class VoiceButton : UIComponent
{
    private Node Layout() => Area();
}
