/*
 * Draws an empty area whether or not Initialzie has been called.
 */
namespace Tidewake.Game.Battle;

public partial class UIHitTargetInfoController : UIComponent
{
    public void Initialzie() { }

    private Node Layout() => Area();
}
