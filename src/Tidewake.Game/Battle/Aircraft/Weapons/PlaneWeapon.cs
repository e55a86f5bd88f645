/*
 * Fires pooled bullets when the squadron triggers it. Trigger calls AttackTarget, which leads
 * through CreateBullet to SpawnBullet unless a derived weapon replaces a step, and then starts the
 * cool-down. Apart from that, a repeating call copies the pilot's desired target into Target while
 * the plane lives.
 */
namespace Tidewake.Game.Battle;

/// <summary>A plane's gun or rack.</summary>
public class PlaneWeapon : PlaneCellMount
{
    private const float TargetInterval = 0.1f;
    private const int PreloadedBullets = 50;

    /// <summary>Spreads the weapons' looks at their targets over the second.</summary>
    private static float StartUpdateTargetTime;

    public SceneObject? BulletTemplate;

    /// <summary>The muzzle: the weapon itself, unless another is given.</summary>
    public Transform ShooterPosition = null!;
    public float Speed;
    public float MaxRange;
    public float CoolDownTime = 0.1f;

    /// <summary>What a stick of bombs was let go at.</summary>
    protected GameUnit? mTarget;

    public GameUnit? Target { get; set; }

    public bool IsTargetValid() => Target != null && Target.IsAlive();

    /// <summary>Fires whatever its cool-down says; the squadron asks beforehand.</summary>
    public override void Trigger(int index)
    {
        AttackTarget();
        mMountListener.Trigger();
    }

    internal override void ForgetFlight()
    {
        base.ForgetFlight();
        (Target, mTarget) = (null, null);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        if (ShooterPosition == null)
            ShooterPosition = mTrans;
    }

    protected override void InitOnStart() => PreLoadBullet();

    protected override void OnEnable()
    {
        // The field is shared, so each weapon enabled starts 0.1 later than the one before: 0.1,
        // 0.2 and so on, wrapping round at 1.
        StartUpdateTargetTime = (StartUpdateTargetTime + TargetInterval) % 1;
        InvokeRepeating(UpdateTarget, StartUpdateTargetTime, TargetInterval);
    }

    /// <summary>
    /// Pairs with OnEnable; without it the repeating call would outlast the disabling.
    /// </summary>
    protected override void OnDisable() => CancelInvoke(UpdateTarget);

    protected override void Update()
    {
        // A dead plane's cool-down stands still.
        if (mHost.IsAlive())
            base.Update();
    }

    /// <summary>
    /// CoolDownTime is read once, so a later change does not reach the listener.
    /// </summary>
    protected override void CreateMountListener() => mMountListener = new PlaneCellCDMountListener(this, CoolDownTime);

    protected virtual void PreLoadBullet()
    {
        if (IngameEffectPool.AddPrefabPool(BulletTemplate, PreloadedBullets) != null)
            BulletTemplate!.GetComponent<PlaneBullet>()!.PreLoadBulletEffect();
    }

    protected virtual void AttackTarget() => CreateBullet();

    protected virtual PlaneBullet? CreateBullet() => SpawnBullet(0);

    protected virtual void UpdateTarget()
    {
        if (mHost.IsAlive())
            Target = mHostParent.AIController.DesiredTarget;
    }

    /// <summary>
    /// The bullet is filled in before OnShoot, which reads Source and MuzzlePosition. A weapon that
    /// wants another position or speed sets it on the returned bullet, after the shot has started.
    /// </summary>
    protected virtual PlaneBullet? SpawnBullet(int index)
    {
        var bullet = IngameEffectPool
            .SpawnLocalEffectWithDetach(BulletTemplate!, ShooterPosition)
            .GetComponent<PlaneBullet>()!;
        (bullet.Speed, bullet.MuzzlePosition, bullet.Source) = (Speed, ShooterPosition, this);
        (bullet.BulletIndex, bullet.SpawnPosition) = (index + mHost.AttackCellIndex, ShooterPosition.Position);
        if (CurrentBattle.IsLocal)
            bullet.DamageInfo = new() { Damage = mHost.CellProperty.Damage };
        bullet.OnShoot();
        return bullet;
    }
}
