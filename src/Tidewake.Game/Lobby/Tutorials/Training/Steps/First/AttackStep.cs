/*
 * Leads the player through the first shot. The camera's animation is disabled while the step runs,
 * and the press ends the step and schedules FindBullet, which mutes the shell and hands the
 * animation back.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Points at the fire button and ends when it is pressed; the shell fired then keeps its muzzle quiet nearby.</summary>
public class AttackStep : InBattleClickHintStep
{
    private const string FirstShell = "NavalBullet_S(Clone)001";
    /// <summary>
    /// Compared as a squared distance, so it stands for 100 units.
    /// </summary>
    private const float MutedSqrDistance = 10000;
    private const float FindDelay = 0.1f;
    private const float SlowEnds = 0.7f;

    public SceneObject? HandHint;

    // Nothing here sets it; what binds OnSlow may.
    protected float mAnimTime;

    private static AnimationPlayer? CameraAnimation =>
        BattleCameraController.sInstance.TargetCamera.GetComponent<AnimationPlayer>();

    protected override void Awake()
    {
        // Must come before base.Awake, where the control is looked up, because the level switches
        // its HUD parts off at the start.
        Level.EnableHud((int)HUD.FIRE_BUTTON);
        base.Awake();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        if (CameraAnimation is { } animation)
            animation.Enabled = false;
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        HandHint?.SetActive(true);
        Level.EnableHud((int)HUD.MOUNT_COOLDOWN);
        InGameHudManager.sInstance.MountGroupController.EnableLongClickTrigger = false;
    }

    public override void OnClick()
    {
        mButton?.OnClick.RemoveListener(OnClick);
        EndStep();
        // The shell is looked up by name, so the search waits a moment for it to exist.
        Invoke(FindBullet, FindDelay);
    }

    public void FindBullet()
    {
        if (SceneObject.Find(FirstShell)?.GetComponent<ShipBullet>() is { } shell)
            shell.MuteMuzzleSfxMaxSqrDistance = MutedSqrDistance;
        if (CameraAnimation is not { } animation)
            return;
        // Enabled and then stopped, so the player is usable again without carrying on its clip.
        animation.Enabled = true;
        animation.Stop();
    }

    public void OnSlow() => TimeScale.To(1, 1, mAnimTime - SlowEnds);
}
