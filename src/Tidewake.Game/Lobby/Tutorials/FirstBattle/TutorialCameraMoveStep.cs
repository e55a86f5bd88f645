/*
 * Carries the battle camera along an animated object while a cinematic plays, then drops it onto
 * its rig. OnStepStart first moves the rig to where the camera is to land, Update copies the
 * animated pose onto the camera, and OnCinematicEnd clears the camera's local pose so that it
 * falls into that prepared place.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A cinematic step during which the battle camera rides on an animated object.</summary>
public class TutorialCameraMoveStep : TutorialCinematicStep
{
    /// <summary>
    /// When false, the cinematic's end only releases the camera, and the step runs on until
    /// something else ends it.
    /// </summary>
    public bool EndStepAfterCinematic;
    public AnimationPlayer? CameraAnimation;

    /// <summary>Only the pitch is used.</summary>
    public Vector3 CameraRotation;
    public float CameraHeight;

    private Transform? mTargetCamera;
    private bool mIsStart;

    public override void OnCinematicEnd()
    {
        if (EndStepAfterCinematic)
            EndStep();
        mIsStart = false;
        if (mTargetCamera != null)
            (mTargetCamera.LocalPosition, mTargetCamera.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        CameraAnimation?.SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        if (mIsStart && mTargetCamera != null && CameraAnimation != null)
            mTargetCamera.SetPose(CameraAnimation.Transform.Position, CameraAnimation.Transform.Rotation);
    }

    protected override void OnStepStart()
    {
        var rig = BattleCameraController.sInstance;
        var camera = rig != null ? rig.TargetCamera.Transform : null;
        if (rig != null && camera != null)
        {
            // The camera stays where it is in the world while its rig moves beneath it.
            var parent = camera.Parent;
            // Detached first, because moving the rig's root and arm would otherwise drag the
            // camera along and show as a jump.
            camera.SetParent(null, keepWorldPose: true);
            var arm = rig.CameraAnim.Transform;
            rig.CameraAnimRoot.LocalPosition = new Vector3(arm.LocalPosition.X, CameraHeight, arm.LocalPosition.Z);
            arm.LocalEulerAngles = new Vector3(CameraRotation.X, 0, 0);
            camera.SetParent(parent, keepWorldPose: true);
        }
        base.OnStepStart();
        mTargetCamera = camera;
        mIsStart = true;
        CameraAnimation?.SceneObject.SetActive(true);
    }
}
