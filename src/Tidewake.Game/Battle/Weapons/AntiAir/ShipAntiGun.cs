/*
 * Fires an outer and an inner set of guns at planes near the host ship, each with its own target,
 * cooldown and burst. UpdateTarget repeats every 0.3 seconds: it takes targets from the ship's
 * ShipAntiCircle and then calls Trigger, which fires whichever set is ready. Update only runs the
 * cooldowns down between those checks. Damage and ranges come from the host's attributes through
 * Read, and PreLoadBullet must have made the bursts before a shot can show or hurt anything.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

/// <summary>An anti-air battery. Every client runs every ship's, so nothing is announced.</summary>
public partial class ShipAntiGun : ShipWeapon
{
    private const float OuterCoolDown = 1;
    private const float InnerCoolDown = 0.5f;

    /// <summary>The inner guns fire twice as often, so each burst carries half the attribute.</summary>
    private const float InnerDamageShare = 0.5f;
    private const float TargetInterval = 0.3f;
    private const float Stagger = 0.1f;

    /// <summary>Spreads the batteries' work over different frames.</summary>
    public static float StartUpdateTargetTime;

    /// <summary>The guns have opened on another squadron.</summary>
    public Action<PlaneController>? onFindPlane;
    public float Damage = 25;
    public float InnerDamage = 50;
    public float InnerBulletSpeed = 25;
    public string InnerAntiBullet = "";

    /// <summary>The outer muzzles serve when there are none.</summary>
    public Transform[] InnerMuzzleArray = [];

    private PlaneCellController? mPlaneTarget;
    private PlaneCellController? mInnerPlaneTarget;
    private AntiGunBullet? mBullet;
    private AntiGunBullet? mInnerAntiBullet;
    /// <summary>
    /// Kept when the target is lost, so the same squadron coming back is not announced again.
    /// </summary>
    private PlaneController? mLastFindPlane;
    private float mInnerRangeSqr;
    private ShipCDListener mInnerMountListener = null!;

    public SceneObject? InnerBulletPrefab { get; set; }

    /// <summary>
    /// Without a circle neither search finds a plane.
    /// </summary>
    private ShipAntiCircle? Circle => mHost.ShipAntiCircle != null ? mHost.ShipAntiCircle : null;

    /// <summary>
    /// The battery fires all round, so bearing never holds it back.
    /// </summary>
    public override bool IsInAttackAngleRange() => true;

    public override void InitProperty()
    {
        base.InitProperty();
        foreach (
            var attribute in (ReadOnlySpan<ROLE_ATTR_E>)[AttrAaDamage, AttrAaRange, AttrAaInnerDamage, AttrAaInnerRange]
        )
            Read(attribute);
    }

    /// <summary>
    /// The passed value is not used: Read asks the host again, so the inner share and the squared
    /// range are applied here too.
    /// </summary>
    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue) => Read(attrType);

    public virtual void UpdateTarget()
    {
        if (mHost == null || BattleDataManager.sInstance?.BattleEnd == true)
            return;
        // The outer target is taken anew at each check, unlike the inner one below.
        mPlaneTarget = FindCloestPlaneInRange();
        if (mPlaneTarget != null && mPlaneTarget.Plane != mLastFindPlane)
        {
            mLastFindPlane = mPlaneTarget.Plane;
            onFindPlane?.Invoke(mLastFindPlane);
        }
        // The inner guns stay on one plane until it is gone, can no longer be attacked or leaves
        // their range, and only then search again.
        if (
            mInnerPlaneTarget == null
            || !mInnerPlaneTarget.CanBeAttaccked
            || mHost.AIController.GetSqrDistanceToTarget(mInnerPlaneTarget) > mInnerRangeSqr
        )
            mInnerPlaneTarget = FindInnerPlaneTargetInSqrRange(mInnerRangeSqr);
        // Both targets must be settled before Trigger, which fires at once.
        UpdateTargetPos();
        Trigger();
    }

    public virtual PlaneCellController? FindCloestPlaneInRange() => Circle?.CurrentPlaneTarget;

    public PlaneCellController? FindInnerPlaneTargetInSqrRange(float sqrRange) =>
        Circle?.PlaneTargetInSqrRange(sqrRange);

    public override void Trigger()
    {
        // The target is checked first, so no cooldown is spent without one. The two sets are
        // independent and may both fire in the same check.
        if (mPlaneTarget != null && mMountListener.CanTrigger())
        {
            mMountListener.Trigger();
            AttackTarget();
        }
        if (mInnerPlaneTarget != null && mInnerMountListener.CanTrigger())
        {
            mInnerMountListener.Trigger();
            AttackInnerTarget();
        }
    }

    /// <summary>
    /// The index has no effect, because a burst walks through its muzzles by itself.
    /// </summary>
    public override void AttackTarget() => SpawnBullet(-1);

    public void AttackInnerTarget() => SpawnInnerBullet(-1);

    public override ShipBullet? SpawnBullet(int muzzleIndex)
    {
        // Listeners hear of a shot only when there is a burst to fire; the inner guns do not raise
        // this event.
        if (Shoot(mBullet, mPlaneTarget, BulletSpeed, Damage) != null)
            OnSpawnBullet?.Invoke(this);
        return mBullet;
    }

    public ShipBullet? SpawnInnerBullet(int muzzleIndex) =>
        Shoot(mInnerAntiBullet, mInnerPlaneTarget, InnerBulletSpeed, InnerDamage);

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        // A bullet found by name wins; otherwise the prefab already set stays.
        InnerBulletPrefab = LoadBullet(InnerAntiBullet) ?? InnerBulletPrefab;
    }

    /// <summary>
    /// The shared counter grows by 0.1 with each enabled battery and its fraction is the first
    /// delay: at 1.3 the battery waits about 0.3 seconds.
    /// </summary>
    protected override void OnEnable() =>
        InvokeRepeating(UpdateTarget, (StartUpdateTargetTime += Stagger) % 1, TargetInterval);

    protected override void OnDisable() => CancelInvoke(UpdateTarget);

    protected override void Update()
    {
        // Cooldowns stand still while the host is dead or the properties are not yet read.
        if (!IsHostAlive || !mPropertyInited)
            return;
        mMountListener.Update(Time.Delta);
        mInnerMountListener.Update(Time.Delta);
    }

    protected override void CreateMountListener()
    {
        base.CreateMountListener();
        CoolDownTime = OuterCoolDown;
        // The inner guns get a listener of their own, so neither set waits for the other.
        mInnerMountListener = new ShipCDListener(this, InnerCoolDown);
        mInnerMountListener.InitCoolDownTime(InnerCoolDown, 0);
    }

    /// <summary>Bursts are not pooled: the battery keeps one of each kind and restarts it.</summary>
    protected override void PreLoadBullet()
    {
        mBullet = CreateBurst(BulletPrefab, MuzzleArray);
        mInnerAntiBullet = CreateBurst(InnerBulletPrefab, InnerMuzzleArray.Length > 0 ? InnerMuzzleArray : MuzzleArray);
    }

    protected override void UpdateTargetPos()
    {
        // Zero stands for no target here, and the position info is then left as it was.
        mTargetPos = mPlaneTarget != null ? mPlaneTarget.Trans.Position : Vector3.Zero;
        if (mPlaneTarget != null)
            UpdateTargetPosInfo();
    }

    protected override void DisableMuzzleArray()
    {
        base.DisableMuzzleArray();
        Hide(InnerMuzzleArray);
    }

    private void Read(ROLE_ATTR_E attribute)
    {
        // Attributes without a case are ignored, so SyncProperty can pass on whatever it receives.
        switch (attribute)
        {
            case AttrAaDamage:
                Damage = HostAttribute(attribute);
                break;
            case AttrAaRange:
                SetMaxRange(HostAttribute(attribute));
                break;
            case AttrAaInnerDamage:
                // An attribute of 80 gives 40 per burst; at two bursts a second that is again 80.
                InnerDamage = HostAttribute(attribute) * InnerDamageShare;
                break;
            case AttrAaInnerRange:
                // Squared once here because distances are compared squared: a range of 30 is kept
                // as 900.
                mInnerRangeSqr = MathF.Pow(HostAttribute(attribute), 2);
                break;
        }
    }

    private AntiGunBullet? CreateBurst(SceneObject? template, Transform[] muzzles)
    {
        // A missing template, or one without an AntiGunBullet, gives null, and Shoot then does
        // nothing for that set.
        if (template == null || Instantiate(template, Trans).GetComponent<AntiGunBullet>() is not { } burst)
            return null;
        burst.Trans.Forward = Vector3.Up;
        burst.MuzzlePositions = muzzles;
        // The muzzle waits and the particle system are made here, so this must come before the
        // first OnShoot.
        burst.PreLoadBulletEffect();
        return burst;
    }

    private AntiGunBullet? Shoot(AntiGunBullet? burst, PlaneCellController? target, float speed, float damage)
    {
        if (burst == null)
            return null;
        (burst.Target, burst.Source, burst.Speed, burst.Damage) = (target, this, speed, damage);
        // The values above must be in place first, since OnShoot reads Target at once and the
        // burst aims with Speed.
        burst.OnShoot();
        return burst;
    }
}
