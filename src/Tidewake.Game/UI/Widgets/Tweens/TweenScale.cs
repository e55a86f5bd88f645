/*
 * Tweens the local scale of its object through its transform.
 */
namespace Tidewake.Game.UI;

public class TweenScale : VectorTween<TweenScale>
{
    public override Vector3 value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }
}
