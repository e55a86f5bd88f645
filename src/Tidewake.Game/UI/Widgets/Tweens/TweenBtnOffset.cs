/*
 * Shifts the target; hover and pressed are offsets from its rest position.
 */
namespace Tidewake.Game.UI;

public class TweenBtnOffset : PointerTween<TweenPos, Vector3>
{
    protected override Vector3 Resolve(Vector3 setting) => Rest + setting;
}
