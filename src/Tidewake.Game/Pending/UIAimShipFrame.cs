/*
 * Aim frame over a ship; LockTime reads 0 whether or not Initialize has run.
 */
namespace Tidewake.Game.Battle;

public partial class UIAimShipFrame : Component
{
    public float LockTime => 0;

    public void Initialize() { }

    private Node Layout() => Area();
}
