/*
 * Two damage counts race here. OnSpawnBullet adds up shells predicted to hit against the health
 * the target had at the start, while OnTargetShipHit applies real damage and compares what is left
 * with TargetEndHp. Whichever finishes first gets through DoStepEnd, where mIsEnded turns later
 * calls away. DoStepEnd aims the first camera shot of the next step before EndStep, then slows
 * time and detaches the main camera. Apart from this, OnUsedItem answers a repair kit by healing
 * the player's ship in timed ticks.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The player fires until the target is done for. Shells predicted to hit count ahead of their landing; when they or
/// the real damage finish the target the battle slows to a fifth and the next cinematic shows the fatal hit.
/// </summary>
public class AttackStep2 : InBattleClickHintStep
{
    private const float CountedRange = 52;
    private const float ShotDistance = 10;
    private const float ShotHeight = 5;
    private const float ShotFov = 38;
    private const float Slow = 0.2f;
    private const float SlowDown = 0.3f;
    private const float SlowEnds = 0.7f;
    private const float HealShare = 0.02f;
    private const float PreviewShare = 0.2f;
    private const int HealTicks = 10;

    public SceneObject? Hint;
    public SceneObject? Blocker;
    public float TargetEndHp;

    private AnimationPlayer[] mAnims = [];
    private float mTotalHp;
    private float mTotalDamage;
    private bool mIsEnded;
    private float mAnimTime;
    private float mRecoverEachTime;
    private int mRecoverTimes;

    private static ShipController Target => Level.TargetShip1!;
    private static UIMountGroupController Weapons => InGameHudManager.sInstance.MountGroupController;

    public override void OnStepStart()
    {
        base.OnStepStart();
        Target.Armor.OnShipHit += OnTargetShipHit;
        mAnims = TrainingRig.HitAnimations(Target);
        Weapons.EnableLongClickTrigger = true;
        foreach (var turret in TrainingRig.Turrets(CurrentBattle.Avatar, ShipMountGroupType.NAVAL_GUN))
            turret.OnSpawnBullet += OnSpawnBullet;
        Level.OnUseItemListener += OnUsedItem;
        // A snapshot: real hits don't lower it, so a shell counted at firing isn't taken off a
        // second time when it lands.
        mTotalHp = Target.Property.CurrentHp;
        mTotalDamage = 0;
    }

    /// <summary>
    /// A press only detaches this handler, so here the step ends through damage and not through the
    /// click.
    /// </summary>
    public override void OnClick() => mButton?.OnClick.RemoveListener(OnClick);

    public override void OnDialogEnd()
    {
        base.OnDialogEnd();
        Hint?.SetActive(true);
        Blocker?.SetActive(false);
    }

    public void OnSpawnBullet(ShipWeapon weapon)
    {
        if (
            weapon is not ShipNavalTurret turret
            || Camera.Main is not { } camera
            || CurrentBattle.Avatar is not { } avatar
        )
            return;
        var eye = camera.Transform.Position;
        var damage = avatar.ShipProperty.GetProperty(ROLE_ATTR_E.AttrGun1Damage, true);
        foreach (var point in turret.GetBulletTargetPosArray())
        {
            // Measured from the camera, not from the ship; points 52 or more away are left to the
            // real hit.
            var distance = (point - eye).Length();
            if (distance >= CountedRange)
                continue;
            var ray = new Ray(eye, (point - eye) / distance);
            // The ray runs twice the distance, so an enemy standing behind the aimed point still
            // counts as hit.
            if (!Physics.Raycast(ray, out _, 2 * distance, Layer.INGAME_ENEMY_TEAM_MASK))
                continue;
            mTotalDamage += damage;
            // With 1000 health at the start and a gun damage of 300, the fourth counted shell
            // brings the sum to 1200 and ends the step at its own point.
            if (mTotalHp <= mTotalDamage)
                DoStepEnd(point);
        }
    }

    public void OnTargetShipHit(DamageInfo hit)
    {
        // Comes before the check, which must read the health left after this hit.
        TrainingRig.Damage(Target, hit);
        if (Target.Property.CurrentHp <= TargetEndHp)
        {
            Target.Armor.OnShipHit -= OnTargetShipHit;
            DoStepEnd(Target.Trans.Position);
        }
        TrainingRig.PlayAll(mAnims);
    }

    public void DoStepEnd(Vector3 point)
    {
        // Several points of one volley, or a prediction followed by the real hit, can all arrive
        // here; a second pass would end the step again.
        if (mIsEnded)
            return;
        mIsEnded = true;
        Weapons.EnableLongClickTrigger = false;
        if (
            NextStep is CinematicStep { Cinematic: { Animations: [var shot, ..] } }
            && CurrentBattle.Avatar is { } avatar
        )
        {
            var away = avatar.Trans.Position - point;
            // Normalizing a vector of no length would give NaN, so a point on top of the ship
            // yields a zero direction.
            var dir = away.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(away);
            shot.LookAt = point;
            // The shot stands on the player's side of the point. With the ship at (100, 0, 0) and
            // the point at the origin, it is placed at (10, 5, 0).
            shot.Position = new Vector3(point.X + ShotDistance * dir.X, ShotHeight, point.Z + ShotDistance * dir.Z);
            shot.TargetFov = ShotFov;
            // The time grows with the distance: a point 100 away with a gun range of 200 gives 2 *
            // 100 / 200 = 1.
            shot.AnimTime = 2 * away.Length() / avatar.ShipProperty.GetProperty(ROLE_ATTR_E.AttrGun1Range, true);
            mAnimTime = shot.AnimTime;
        }
        TimeScale.To(Slow, SlowDown).WithEase(Ease.Linear).OnComplete(OnSlow);
        EndStep();
        InGameHudManager.sInstance.SetTelescopeState(false);
        if (Camera.Main is not { } main)
            return;
        if (main.GetComponent<AnimationPlayer>() is { } animation)
        {
            animation.Stop();
            animation.Enabled = false;
        }
        // Must come before detaching: the camera goes to its parent's origin and keeps that world
        // pose. Without a parent, the same line would send it to the world's origin.
        main.Transform.LocalPosition = Vector3.Zero;
        main.Transform.SetParent(null, keepWorldPose: true);
    }

    public void OnSlow() => TimeScale.To(1, 1, mAnimTime - SlowEnds);

    public void OnUsedItem(int itemId)
    {
        if (itemId != TutorialItems.RepairKit || CurrentBattle.Avatar is not { } avatar)
            return;
        avatar.EffectController.PlayShipHealEffect();
        InGameHudManager.sInstance.HpController.OnRestoreHp(PreviewShare, 0);
        // Starts the count afresh, so a second kit gets its full run of ticks.
        mRecoverTimes = 0;
        mRecoverEachTime = HealShare * avatar.Property.Hp;
        InvokeRepeating(RecoverHP, 1, 1);
    }

    public void RecoverHP()
    {
        // Ten ticks of 2% heal up to 20% of full health, the share passed to the bar as
        // PreviewShare; the eleventh call stops the timer.
        if (++mRecoverTimes > HealTicks)
        {
            CancelInvoke();
            return;
        }
        if (CurrentBattle.Avatar is not { } avatar)
            return;
        // Capped at the missing health: at 990 of 1000 the tick gives 10 instead of 20.
        mRecoverEachTime = MathF.Min(mRecoverEachTime, avatar.Property.Hp - avatar.Property.CurrentHp);
        avatar.OnHpChanged(mRecoverEachTime, avatar.Property.CurrentHp + mRecoverEachTime);
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        Level.OnUseItemListener -= OnUsedItem;
    }
}
