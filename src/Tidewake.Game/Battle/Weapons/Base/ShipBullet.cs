namespace Tidewake.Game.Battle;

/// <summary>What a ship fires. It ends on its first contact, which the struck unit reports; its subclasses move it.</summary>
public partial class ShipBullet : GameUnit, IPooled, ITriggerEnter
{
    public const float MUTE_MUZZLE_SFX_MAX_DISTANCE = 70;

    /// <summary>How long an ended projectile stays, so that its trail can fade.</summary>
    protected const float LingerSeconds = 1;

    public bool IsAlternateBullet;
    public CaliberSizeType CaliberSize;
    public float Speed = 5;

    /// <summary>Names the shot in every report.</summary>
    public int BulletIndex;
    public BULLET_TYPE BulletType;

    protected ShipWeapon? mSource;
    protected Transform? mMuzzlePosition;
    protected Vector3 mSpawnPosition;
    protected Collider? mBulletCollider;

    /// <summary>The projectile has ended.</summary>
    protected bool mHit;

    /// <summary>A unit has been struck and told so.</summary>
    protected bool mHitObject;
    protected float mHitSafeRangeSqr;

    private DamageInfo mDamageInfo;
    private Vector3? mEntryPosition;

    // How far the projectile moved in its last step.
    private float mLastStep;

    public ShipWeapon? Source
    {
        get => mSource;
        set => mSource = value;
    }

    /// <summary>Filled only in a local battle.</summary>
    public DamageInfo DamageInfo
    {
        get => mDamageInfo;
        set => mDamageInfo = value;
    }

    public Transform? MuzzlePosition
    {
        get => mMuzzlePosition;
        set => mMuzzlePosition = value;
    }

    public Vector3 SpawnPosition => mSpawnPosition;

    protected ShipController? Shooter => mSource != null && mSource.Host != null ? mSource.Host : null;

    protected bool IsPlayersShot => Shooter?.AIController.ControlType == ShipAIType.MANNUAL_CONTROL;

    // A fast projectile is already beyond what it struck when it hears of it.
    private Vector3 ContactPosition => mEntryPosition ?? Trans.Position;

    public float GetDistanceToSpawnSqr() => (Trans.Position - mSpawnPosition).XZ.LengthSquared();

    public bool IsInSafeHitDistance() => GetDistanceToSpawnSqr() < mHitSafeRangeSqr;

    public virtual void OnShoot()
    {
        if (ShowMuzzle())
            SpawnMuzzleEffect();
        mHit = mHitObject = false;
        mSpawnPosition = Trans.Position;
    }

    public virtual void OnDespawned(SpawnPool pool) { }

    public void OnTriggerEnter(Collider other)
    {
        mEntryPosition = mBulletCollider?.EntryPosition;
        OnTriggerCollider(other);
        mEntryPosition = null;
    }

    public virtual void OnTriggerCollider(Collider other)
    {
        if (StruckUnit(other) is { } unit)
            OnHitObject(unit, ContactPosition);
    }

    /// <summary>Ends the projectile, on a unit or on nothing.</summary>
    public virtual void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        if (mHit)
            return;
        mHit = true;
        if (FireLog.IsOn)
            FireLog.Fell(this, collider, hitPosition);
        DespawnEffect();
        SyncHitObject(collider, hitPosition);
        CheckPotentialAndSend(hitPosition);
        ShowEnd(collider, hitPosition);
    }

    public virtual void SyncHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        if (collider == null)
            return;
        if (collider.Host is ShipController { IsInvisibilityAirport: true } && IsTowerBattle())
        {
            mHitObject = false;
        }
        else if (!mHitObject)
        {
            mHitObject = true;
            if (FireLog.IsOn)
                FireLog.Struck(this, collider);
            collider.OnHit(this, hitPosition);
        }
    }

    /// <summary>Tells the server which ships the shot endangered.</summary>
    public virtual void CheckPotentialAndSend(Vector3 hitPosition)
    {
        if (mSource?.MountGroupId != ShipMountGroupType.TORPEDO)
            ReportShipsNear(hitPosition);
    }

    public virtual void DespawnEffect() => IngameEffectPool.DespawnEffect(Trans);

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        mBulletCollider = GetComponent<Collider>();
        mTrail = GetComponentInChildren<TrailRenderer>(includeInactive: true);
        mTrailLifeTime = mTrail?.Duration ?? 0;
    }

    /// <summary>Asked once for each ship near the projectile.</summary>
    protected virtual bool CountsAsEndangered(ShipController ship) => true;

    protected void ReportShipsNear(Vector3 position)
    {
        if (
            Shooter is not { } shooter
            || NearMiss.Report(shooter, position, this, static (bullet, ship) => bullet.CountsAsEndangered(ship))
                is not { } report
        )
            return;
        if (mSource!.BindingSkill is { } skill)
            report.SkillId = (uint)skill.Id;
        report.HitWeapon.Add((uint)mSource.MountId);
        report.BulletIndex.Add((uint)BulletIndex);
        report.BulletType.Add(BulletType);
        NetworkManager.sInstance?.Send(report);
    }

    /// <summary>Null when the projectile has ended, or passes through: land, its own ship, a plane.</summary>
    protected GameUnitCollider? StruckUnit(Collider other)
    {
        if (mHit || other.GetComponentInParent<GameUnitCollider>() is not { } unit)
            return null;
        return Shooter is { } shooter && (unit.Host == shooter || unit.Host is PlaneCellController) ? null : unit;
    }

    /// <summary>For the slow projectiles: online, a ship is only reported, and the projectile goes on.</summary>
    protected void StrikeOrReport(GameUnitCollider? unit)
    {
        if (unit is ShipCollider && !CurrentBattle.IsLocal)
            SyncHitObject(unit, ContactPosition);
        else if (unit != null)
            OnHitObject(unit, ContactPosition);
    }

    /// <summary>
    /// Looks back, over at least the way that the projectile came in its last step, for an enemy ship that it has just
    /// passed through: contacts are found between frames, and that step ended in the sea before any could be. The hit
    /// is where the projectile met her.
    /// </summary>
    protected bool IsTriggerCollider(out RaycastHit hit)
    {
        hit = default;
        if (mBulletCollider == null)
            return false;
        var bounds = mBulletCollider.Bounds;
        var reach = MathF.Max(bounds.Extents.Z, mLastStep);
        return Physics.Raycast(
            new Ray(bounds.Center - Trans.Forward * reach, Trans.Forward),
            out hit,
            reach,
            Layer.INGAME_ENEMY_TEAM_MASK
        );
    }

    /// <summary>Moves the projectile on, and remembers how far, for the look back when it ends.</summary>
    protected void StepTo(Vector3 position)
    {
        mLastStep = Vector3.Distance(Trans.Position, position);
        Trans.Position = position;
    }

    /// <summary>The projectile has come down to the sea.</summary>
    protected virtual void OnHitTarget()
    {
        if (mHit)
            return;
        if (IsPlayersShot && IsTriggerCollider(out var hit))
            StrikeAt(hit);
        else
            OnHitObject(null, Trans.Position);
    }

    /// <summary>A ship that the look back found is struck where the projectile met her.</summary>
    protected void StrikeAt(in RaycastHit hit)
    {
        mEntryPosition = hit.Point;
        OnTriggerCollider(hit.Collider);
        mEntryPosition = null;
    }

    protected static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    private static bool IsTowerBattle() => BattleDataManager.sInstance?.GameMode == GAME_MODE.GmTower;
}
