/*
 * Turns the target; hover and pressed are rotations applied on top of rest.
 */
namespace Tidewake.Game.UI;

public class TweenBtnRotation : PointerTween<TweenRot, Vector3>
{
    protected override Vector3 Resolve(Vector3 setting) =>
        (Quaternion.Euler(Rest) * Quaternion.Euler(setting)).EulerAngles;
}
