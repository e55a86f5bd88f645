/*
 * Supplies float arithmetic for ValueTween, whose OnUpdate clamps the factor before Lerp sees it.
 */
namespace Tidewake.Game.UI;

public abstract class FloatTween<TSelf> : ValueTween<TSelf, float>
    where TSelf : FloatTween<TSelf>, new()
{
    protected override float Add(float a, float b) => a + b;

    protected override float Lerp(float start, float end, float t) => start + (end - start) * t;
}
