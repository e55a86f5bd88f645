namespace Tidewake.Game.Lobby;

public partial class UITaskPageHint : UIComponent
{
    public void Refresh() { }
}
