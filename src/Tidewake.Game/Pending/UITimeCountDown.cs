/*
 * Draws an empty area; Start begins no timer, so callback is not invoked and Cancel has nothing to
 * stop.
 */
namespace Tidewake.Game.Battle;

public partial class UITimeCountDown : UIComponent
{
    public void Start(float time, string tip, Action? callback) { }

    private Node Layout() => Area();

    public void Cancel() { }
}
