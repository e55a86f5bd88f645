/*
 * Restricts the fire button to the all-in trigger once it has slid in, and ends the step
 * EndDelayTime seconds after that trigger. OnStepStart hooks the target's hits, so shells landing
 * during the delay still do damage and play the hit animations, and OnStepEnd unhooks them.
 * Level.TargetShip1 must exist from the step's start to its end.
 */
using HUD = Tidewake.Game.Lobby.LocalGuildLevelManager.IN_BATTLE_HUD;

namespace Tidewake.Game.Lobby;

/// <summary>Teaches the all-in salvo: once the fire button has come, only a double tap fires, and the step ends after it.</summary>
public class AllInAttack : InBattleClickHintStep
{
    public SceneObject? HandHint;
    public SceneObject? Hint;
    public float EndDelayTime = 2;

    private AnimationPlayer[] mAnims = [];

    private static UIMountGroupController Weapons => InGameHudManager.sInstance.MountGroupController;

    protected override void Awake()
    {
        Level.EnableHud((int)HUD.FIRE_BUTTON);
        base.Awake();
    }

    public override void OnStepStart()
    {
        base.OnStepStart();
        Hint?.SetActive(false);
        mAnims = TrainingRig.HitAnimations(Level.TargetShip1!);
        Level.TargetShip1!.Armor.OnShipHit += OnTargetShipHit;
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        Level.TargetShip1!.Armor.OnShipHit -= OnTargetShipHit;
    }

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        Hint?.SetActive(true);
    }

    public override void OnTargetTweenComplete()
    {
        base.OnTargetTweenComplete();
        HandHint?.SetActive(true);
        Level.EnableHud((int)HUD.MOUNT_COOLDOWN);
        Weapons.EnableLongClickTrigger = false;
        Weapons.EnableSingleShoot = false;
        Weapons.OnTriggerAllListener += OnTriggerAllListener;
    }

    /// <summary>
    /// Empty so that a click skips the base handling; the salvo brings the end instead.
    /// </summary>
    public override void OnClick() { }

    public void OnTriggerAllListener()
    {
        // Single shots come back at once, while EnableLongClickTrigger stays off until another
        // step, such as SubGunAttack, sets it.
        Weapons.EnableSingleShoot = true;
        // Unhooked on the first salvo, so another one cannot queue a second EndStep.
        Weapons.OnTriggerAllListener -= OnTriggerAllListener;
        Invoke(EndStep, EndDelayTime);
        HandHint?.SetActive(false);
    }

    public void OnTargetShipHit(DamageInfo hit)
    {
        TrainingRig.Damage(Level.TargetShip1!, hit);
        TrainingRig.PlayAll(mAnims);
    }
}
