/*
 * Tweens the position of its object relative to the parent.
 */
namespace Tidewake.Game.UI;

public class TweenPos : VectorTween<TweenPos>
{
    public override Vector3 value
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }
}
