/*
 * Supplies two separate empty layouts, neither of which depends on the ship passed in.
 */
namespace Tidewake.Game.Battle;

public partial class UIBulletSelectList : UIComponent
{
    public void Initialize(ShipController ship) { }

    public Node SecondaryLayout() => Area();

    private Node Layout() => Area();
}
