/*
 * Supplies separate empty layouts for the main view and for part damage, whatever ship is given.
 */
namespace Tidewake.Game.Battle;

public partial class UIHpBarDebuffList : UIComponent
{
    public void Initialize(ShipController ship) { }

    public Node PartDamageLayout() => Area();

    private Node Layout() => Area();
}
