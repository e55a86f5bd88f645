/*
 * Copies the pose of the Cutscene object onto the battle camera on each Update between OnStepStart
 * and OnCinematicEnd, with mIsStart as the switch. The start first sets the height and pitch of
 * the camera rig, then shows the cutscene object. The end clears the switch before
 * TrainingRig.SnapCamera takes the camera, so Update no longer overwrites its pose.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>The player's ship is introduced by a camera that follows an animated object while the cinematic plays.</summary>
public class AvatarAppear : CinematicStep
{
    public bool EndStepAfterCinematic;
    public AnimationPlayer? Cutscene;
    public Vector3 CameraRotation;
    public float CameraHeight;

    private Transform? mTargetCamera;
    private bool mIsStart;

    public override void OnStepStart()
    {
        var rig = BattleCameraController.sInstance;
        var camera = rig.TargetCamera.Transform;
        var parent = camera.Parent;
        // Detached while the rig above it is changed, so the camera holds its place in the world;
        // it is attached again once the rig is set.
        camera.SetParent(null, keepWorldPose: true);
        var anim = rig.CameraAnim.Transform;
        rig.CameraAnimRoot.LocalPosition = new Vector3(anim.LocalPosition.X, CameraHeight, anim.LocalPosition.Z);
        anim.LocalRotation = Quaternion.Euler(CameraRotation.X, 0, 0);
        camera.SetParent(parent, keepWorldPose: true);
        base.OnStepStart();
        mTargetCamera = camera;
        mIsStart = true;
        Cutscene?.SceneObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!mIsStart || mTargetCamera == null || Cutscene == null)
            return;
        mTargetCamera.Position = Cutscene.Transform.Position;
        mTargetCamera.Rotation = Cutscene.Transform.Rotation;
    }

    // The next step starts before these changes of the HUD.
    public override void OnCinematicEnd()
    {
        // When unset, the cinematic's end still cleans up, but the step is not ended from here.
        if (EndStepAfterCinematic)
            EndStep();
        Level.DisableHud((int)HUD.MOVE_CONTROLLER);
        Level.DisableHud((int)HUD.TELESCOPE_BUTTON);
        Level.TargetShip1?.SceneObject.SetActive(false);
        mIsStart = false;
        if (mTargetCamera != null)
            TrainingRig.SnapCamera(mTargetCamera);
        Cutscene?.SceneObject.SetActive(false);
    }
}
