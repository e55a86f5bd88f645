/*
 * Lets EscapeListenerManager pass the back key to an object registered there.
 */
namespace Tidewake.Game.UI;

public interface IEscapeListener
{
    void onEscape();
}
