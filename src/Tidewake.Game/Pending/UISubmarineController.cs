/*
 * Draws an empty area that Initialize leaves unchanged.
 */
namespace Tidewake.Game.Battle;

public partial class UISubmarineController : UIComponent
{
    public void Initialize() { }

    private Node Layout() => Area();
}
