/*
 * Draws an empty area that does not depend on Initialize having run.
 */
namespace Tidewake.Game.Battle;

public partial class UIColliderCheck : UIComponent
{
    public void Initialize() { }

    private Node Layout() => Area();
}
