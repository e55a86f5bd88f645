/*
 * Accepts refresh and visibility calls without keeping any hint state.
 */
namespace Tidewake.Game.Lobby;

public partial class UITaskPageHint : UIComponent
{
    public void Refresh() { }

    public void UpdateVisible() { }

    public void SetVisible(bool isVisible) { }
}
