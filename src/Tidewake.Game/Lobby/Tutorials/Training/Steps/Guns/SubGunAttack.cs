/*
 * Counts the bullets launched by the player's secondary turrets and ends the step shortly after
 * the count reaches FireTimes. OnStepStart hooks the turrets and the target's hits, OnSpawnBullet
 * counts, and DoStepEnd ends the step and unhooks both.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The secondaries fire a given number of times; every launch counts, also before the hint shows.</summary>
public class SubGunAttack : InBattleClickHintStep
{
    private const float EndDelay = 0.5f;

    public SceneObject? Hint;
    public SceneObject? HintText;
    public float HintDelayTime = 1;
    public int FireTimes;

    private AnimationPlayer[] mAnims = [];
    private int mFireTimes;

    public override void OnStepStart()
    {
        base.OnStepStart();
        var target = Level.TargetShip1!;
        target.Armor.OnShipHit += OnTargetShipHit;
        mAnims = TrainingRig.HitAnimations(target);
        InGameHudManager.sInstance.MountGroupController.EnableLongClickTrigger = true;
        foreach (var turret in TrainingRig.Turrets(CurrentBattle.Avatar, ShipMountGroupType.SUB_NAVAL_GUN))
            turret.OnSpawnBullet += OnSpawnBullet;
        HintText?.SetActive(false);
        Invoke(EnableHint, HintDelayTime);
    }

    public void EnableHint() => Hint?.SetActive(true);

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        HintText?.SetActive(true);
    }

    public void OnSpawnBullet(ShipWeapon weapon)
    {
        mFireTimes++;
        // All turrets share the count: with FireTimes at 3, the third launch schedules the end 0.5
        // seconds later. Launches within that delay schedule it again to no effect, as EndStep
        // ignores a step that is not running and removing an absent handler does nothing.
        if (mFireTimes >= FireTimes)
            Invoke(DoStepEnd, EndDelay);
    }

    public void DoStepEnd()
    {
        EndStep();
        Level.TargetShip1!.Armor.OnShipHit -= OnTargetShipHit;
        // This must find the same turrets as OnStepStart did, or a handler stays attached.
        foreach (var turret in TrainingRig.Turrets(CurrentBattle.Avatar, ShipMountGroupType.SUB_NAVAL_GUN))
            turret.OnSpawnBullet -= OnSpawnBullet;
    }

    /// <summary>
    /// Only detaches itself, so a click does not reach the base handling.
    /// </summary>
    public override void OnClick() => mButton?.OnClick.RemoveListener(OnClick);

    public void OnTargetShipHit(DamageInfo hit)
    {
        TrainingRig.Damage(Level.TargetShip1!, hit);
        TrainingRig.PlayAll(mAnims);
    }
}
