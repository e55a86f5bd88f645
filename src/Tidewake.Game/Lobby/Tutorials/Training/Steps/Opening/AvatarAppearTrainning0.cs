using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Opens a school while its cinematic plays: the rig is readied for aiming, the target revealed and the helm
/// locked; at the cinematic's end the camera snaps onto the rig, the gun sight shows and the guns get the school's arcs.
/// </summary>
public class AvatarAppearTrainning0 : CinematicStep
{
    public bool EndStepAfterCinematic;

    /// <summary>While set, a dialog's end waits for the cinematic's.</summary>
    public bool WaitUntilCinematicEnd;
    public Vector3 CameraRotation;
    public float CameraHeight;
    public bool IsOpenTelescope;
    public BulletCurveConfig? MainGunCurve;
    public BulletCurveConfig? SubGunCurve;

    protected Transform? mTargetCamera;
    private bool mIsDialogEnded;

    public override void OnStepStart()
    {
        TrainingRig.PlaceRig(CameraRotation, CameraHeight);
        base.OnStepStart();
        mTargetCamera = BattleCameraController.sInstance.TargetCamera.Transform;
        mIsDialogEnded = false;
        AppearTraining.Prepare(lockLongPress: false);
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        mIsDialogEnded = false;
    }

    public override void OnDialogEnd()
    {
        mIsDialogEnded = true;
        if (!WaitUntilCinematicEnd && EndStepAfterDialog)
            EndStep();
    }

    public override void OnCinematicEnd()
    {
        if (EndStepAfterCinematic)
            EndStep();
        if (WaitUntilCinematicEnd && mIsDialogEnded)
            EndStep();
        WaitUntilCinematicEnd = false;
        foreach (var part in new[] { HUD.MOVE_CONTROLLER, HUD.TELESCOPE_BUTTON, HUD.MICROPHONE, HUD.BATTLE_STAT })
            Level.DisableHud((int)part);
        if (mTargetCamera != null)
            TrainingRig.SnapCamera(mTargetCamera);
        Level.EnableHud((int)HUD.GUN_SIGHT);
        LoadAvatarGunCurve();
        if (!IsOpenTelescope)
            return;
        Level.EnableHud((int)HUD.TELESCOPE_BUTTON);
        InGameHudManager.sInstance.SetTelescopeState(true);
    }

    public virtual void LoadAvatarGunCurve()
    {
        var avatar = CurrentBattle.Avatar;
        if (MainGunCurve != null)
        {
            foreach (var turret in TrainingRig.Turrets(avatar, ShipMountGroupType.NAVAL_GUN))
                turret.SetBulletCurve(MainGunCurve);
        }
        if (SubGunCurve == null || avatar?.GetMountGroup(ShipMountGroupType.SUB_NAVAL_GUN) == null)
            return;
        foreach (var turret in TrainingRig.Turrets(avatar, ShipMountGroupType.SUB_NAVAL_GUN))
            turret.SetBulletCurve(SubGunCurve);
    }
}
