/*
 * Draws an empty area and keeps no health state from Initialize.
 */
namespace Tidewake.Game.Battle;

public partial class UIHpController : UIComponent
{
    public void Initialize() { }

    private Node Layout() => Area();
}
