/*
 * Accepts a visibility check for the task hint without changing it.
 */
namespace Tidewake.Game.Lobby;

public partial class UITaskFingerHint : UIComponent
{
    public void CheckDefaultVisible() { }
}
