/*
 * Supplies separate empty layouts for the main and enemy views, whatever squadron is given.
 */
namespace Tidewake.Game.Battle;

public partial class UIPlaneHealthBar : UIComponent
{
    public void Initialize(PlaneController squadron) { }

    public Node EnemyLayout() => Area();

    private Node Layout() => Area();
}
