/*
 * Places the camera rig and prepares the battle with the long press locked, then on the
 * cinematic's end snaps the camera and shows the gun sight and movement control.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>The plain twin of the school opening, which gives the helm's control back at the cinematic's end.</summary>
public class AvatarAppearTrainning1 : CinematicStep
{
    public bool EndStepAfterCinematic;
    public Vector3 CameraRotation;
    public float CameraHeight;

    protected Transform? mTargetCamera;

    public override void OnStepStart()
    {
        TrainingRig.PlaceRig(CameraRotation, CameraHeight);
        base.OnStepStart();
        mTargetCamera = BattleCameraController.sInstance.TargetCamera.Transform;
        AppearTraining.Prepare(lockLongPress: true);
    }

    public override void OnCinematicEnd()
    {
        // EndStep starts the following step before it returns, so the camera snap and HUD changes
        // below come after that step's OnStepStart and override what it set for the same HUD
        // parts.
        if (EndStepAfterCinematic)
            EndStep();
        Level.DisableHud((int)HUD.MOVE_CONTROLLER);
        Level.DisableHud((int)HUD.TELESCOPE_BUTTON);
        if (mTargetCamera != null)
            TrainingRig.SnapCamera(mTargetCamera);
        Level.EnableHud((int)HUD.GUN_SIGHT);
        Level.EnableHud((int)HUD.MOVE_CONTROLLER);
    }
}
