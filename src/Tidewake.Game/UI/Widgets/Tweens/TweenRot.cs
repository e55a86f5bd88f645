/*
 * Tweens local rotation as Euler angles, each interpolated as a plain number.
 */
namespace Tidewake.Game.UI;

public class TweenRot : VectorTween<TweenRot>
{
    public override Vector3 value
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }
}
