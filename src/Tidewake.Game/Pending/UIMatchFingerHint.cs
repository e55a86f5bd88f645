/*
 * Accepts visibility calls for the match hint without changing what is shown.
 */
namespace Tidewake.Game.Lobby;

public partial class UIMatchFingerHint : UIComponent
{
    public void CheckDefaultVisible() { }

    public void SetVisible(bool visible) { }
}
