/*
 * Each Update aims SubTrans at the camera, turning it about one axis only.
 */
namespace Tidewake.Game.Render;

/// <summary>Turns a child about this object's forward axis to face the camera.</summary>
public class RotateSubObjectAlongLocalZAxis : Component
{
    public Transform SubTrans = null!;

    private Transform? mCameraTrans;

    protected override void Awake() => mCameraTrans = Camera.Main?.Transform;

    protected override void Update()
    {
        if (mCameraTrans == null)
        {
            mCameraTrans = Camera.Main?.Transform;
            return;
        }
        var (axis, camera) = (Transform.Forward, mCameraTrans.Position);
        // Moves the target into the child's plane across the axis: with the child at the origin
        // and axis (0, 0, 1), a camera at (3, 4, 5) gives (3, 4, 0).
        SubTrans.LookAt(camera - axis * Vector3.Dot(axis, camera - SubTrans.Position), axis);
    }
}
