namespace Tidewake.Game.Battle;

/// <summary>
/// The camera's flight round the own ship before a battle. It borrows the battle camera for the drawing of each
/// frame only, so that whatever steers that camera never finds it moved.
/// </summary>
public class OpeningShot : Component
{
    private const float Seconds = 3.5f;

    /// <summary>How far into the flight it starts to merge with the player's own view.</summary>
    private const float HandOver = 0.6f;

    private float mProgress = 1;

    public static AnimationClip Clip() =>
        new AnimationClip("Opening", Seconds).Float<OpeningShot>("", Curve.Linear(0, 0, Seconds, 1), (shot, progress) =>
            shot.mProgress = progress
        );

    protected override void LateUpdate()
    {
        if (mProgress < 1 && BattleManager.sInstance is { AvatarShip: { } ship, BattleCamera: { } camera })
            StartRoutine(Borrow(camera.Transform, ship.Trans.Position));
    }

    private IEnumerator Borrow(Transform camera, Vector3 ship)
    {
        var own = (camera.LocalPosition, camera.LocalRotation);
        var flown = Maths.SmoothStep(0, 1, mProgress);
        var bearing = Transform.Rotation * Quaternion.Euler(float.Lerp(24, 14, flown), float.Lerp(140, 0, flown), 0);
        var eye = ship + Vector3.Up - bearing * Vector3.Forward * float.Lerp(24, 11, flown);
        var merged = Maths.SmoothStep(0, 1, Maths.InverseLerp(HandOver, 1, mProgress));
        (camera.Position, camera.Rotation) = (
            Vector3.Lerp(eye, camera.Position, merged),
            Quaternion.Slerp(bearing, camera.Rotation, merged)
        );
        // Only a playing clip asks for another frame.
        mProgress = 1;
        yield return Wait.EndOfFrame;
        (camera.LocalPosition, camera.LocalRotation) = own;
    }
}
