/*
 * Stores a current health value for a bar; Init does not copy its arguments into CurrentHp.
 */
namespace Tidewake.Game.Battle;

public partial class HpBarController : UIComponent
{
    public float CurrentHp { get; set; }

    public void Init(float currentHp, float totalHp) { }

    public Node EnemyLayout() => Area();

    private Node Layout() => Area();
}
