/*
 * Supplies Vector3 arithmetic for ValueTween, component by component; Lerp counts on a factor
 * already clamped.
 */
namespace Tidewake.Game.UI;

public abstract class VectorTween<TSelf> : ValueTween<TSelf, Vector3>
    where TSelf : VectorTween<TSelf>, new()
{
    protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;

    protected override Vector3 Lerp(Vector3 start, Vector3 end, float t) => start + (end - start) * t;
}
