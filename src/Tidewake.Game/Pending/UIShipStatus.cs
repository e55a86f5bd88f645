/*
 * Supplies separate empty layouts for ship status and part damage.
 */
namespace Tidewake.Game.Battle;

public partial class UIShipStatus : UIComponent
{
    public void Initialize() { }

    public Node PartDamageLayout() => Area();

    private Node Layout() => Area();
}
