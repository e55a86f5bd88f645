/*
 * Runs one burst over the muzzles, and is made to be restarted rather than created for each shot.
 * PreLoadBulletEffect must come first, as it builds the wait and finds the particle system.
 * OnShoot then starts SpawnBullet, which aims each muzzle and emits its tracers. The first muzzle
 * aimed also books the damage, with mHit as the mark that this is done. Tracers are only for show:
 * damage is booked even when UpdateState has ruled them out.
 */
namespace Tidewake.Game.Battle;

/// <summary>One anti-air shot: tracers from one muzzle after another, and its damage when the first would arrive.</summary>
public partial class AntiGunBullet : ShipBullet
{
    private const float TracerOvershootSeconds = 0.3f;

    // By quality level: how far from the camera a ship still draws its tracers.
    private static readonly float[] sTracerDistances = [30, 30, 40, 50, 60, 70, 80];

    /// <summary>
    /// Seconds between muzzles; PreLoadBulletEffect reads it once, so a later change has no effect
    /// on the wait.
    /// </summary>
    public float IntervalTime = 0.1f;

    /// <summary>The share of muzzles that always fire, and how fast distance thins a burst.</summary>
    public float EmitBulletCountFactor = 0.25f;
    public SceneObject? BulletParticleObj;

    protected EmitParams mBulletEmitParams;
    protected ParticleSystem? BulletParticleSystem;

    private Wait? TriggerWaitSeconds;
    private Vector3 mTargetPos;
    /// <summary>
    /// False until the first UpdateState, one second after enabling.
    /// </summary>
    private bool mCanEmit;
    private Routine? mBurst;

    public Transform[] MuzzlePositions { get; set; } = [];

    public PlaneCellController? Target { get; set; }

    public float Damage { get; set; }

    public Vector3 TargetPos
    {
        get => mTargetPos;
        set => mTargetPos = value;
    }

    /// <summary>Between how many seconds ahead of the plane the tracers are aimed.</summary>
    protected virtual (float Min, float Max) LeadSeconds => (0.8f, 1.2f);

    /// <summary>How many tracers leave each muzzle, and how far apart.</summary>
    protected virtual (int Count, Wait? Interval) Tracers => (1, null);

    public override void OnShoot()
    {
        // Cleared so that the first muzzle of the new burst books its damage.
        mHit = false;
        if (Target != null)
            mTargetPos = Target.Trans.Position;
        // Two running bursts would share the same emit parameters, so the old one is stopped
        // first.
        StopRoutine(mBurst);
        mBurst = StartRoutine(SpawnBullet());
    }

    public virtual IEnumerator SpawnBullet()
    {
        var count = SpawnParticleCount();
        if (CurrentBattle.IsAvatar(Shooter))
            Sounds.PlayAt(MuzzleEffectSfx, Shooter!.Trans);
        foreach (var muzzle in MuzzlePositions)
        {
            if (muzzle == null)
                continue;
            Aim(muzzle);
            // Muzzles without tracers are still aimed and still take their time, so the burst
            // keeps its rhythm out of sight.
            var tracers = mCanEmit && BulletParticleSystem != null ? Tracers.Count : 0;
            for (var i = 0; i < tracers; i++)
            {
                if (i > 0)
                    yield return Tracers.Interval;
                BulletParticleSystem!.Emit(mBulletEmitParams, 1);
            }
            // Empty muzzle slots do not use up the count. A shooter that dies ends the burst, but
            // damage already booked still arrives.
            if (--count == 0 || Shooter?.IsAlive() == false)
                break;
            yield return TriggerWaitSeconds;
        }
    }

    /// <summary>How many muzzles fire: fewer on a ship far from the player's.</summary>
    public int SpawnParticleCount()
    {
        // With 8 muzzles and a factor of 0.25, a ship at three times its range is 2 ranges beyond
        // it and fires 8 * (1 - 0.5) = 4. From five times the range the least count holds, which
        // is 2.
        var (distance, range) = (Shooter?.ShipProperty.DistanceToAvatar ?? 0, mSource?.MaxRange ?? 0);
        var rangesBeyond = distance > range ? distance / range - 1 : 0;
        var least = Math.Max(1, Maths.RoundToInt(MuzzlePositions.Length * EmitBulletCountFactor));
        return Math.Max(
            least,
            Maths.RoundToInt(MuzzlePositions.Length * Maths.Clamp01(1 - rangesBeyond * EmitBulletCountFactor))
        );
    }

    /// <summary>Deals the shot's damage.</summary>
    public void OnHitObject()
    {
        // This runs when the booked call comes due and looks at Target then; a plane that is gone
        // or cannot be attacked takes nothing.
        if (Target != null && Target.Plane != null && Target.Plane.CanBeAttacked)
            Target.CellCollider?.OnHit(this, Target.Trans.Position);
        OnHitObject(null, mTargetPos);
    }

    public override void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition) => mHit = true;

    public override void PreLoadBulletEffect()
    {
        base.PreLoadBulletEffect();
        TriggerWaitSeconds = Wait.Seconds(IntervalTime);
        BulletParticleSystem = IngameEffectPool
            .AddParticleEmitterPool(BulletParticleObj)
            ?.GetComponentInChildren<ParticleSystem>();
        // World space keeps tracers on their course while the ship moves, and the system's own
        // emission is off because SpawnBullet emits by hand.
        if (BulletParticleSystem != null)
            (BulletParticleSystem.Space, BulletParticleSystem.EmissionEnabled) = (SimulationSpace.World, false);
    }

    public void UpdateState()
    {
        var quality = QualityManager.sInstance.CurrentQuality;
        // The cast turns a negative level into a huge number, so levels outside the table on
        // either side get 60.
        var limit = (uint)quality < sTracerDistances.Length ? sTracerDistances[quality] : 60;
        // Zoom brings ships closer: at 360 from the camera in AC_MODE the distance counts as 40.
        // Without a shooter the comparison is false and no tracers are drawn.
        mCanEmit = Shooter?.ShipProperty.DistanceToCamera / Magnification() < limit;
    }

    protected override void OnEnable() => InvokeRepeating(UpdateState, 1, 1);

    protected override void OnDisable() => CancelInvoke(UpdateState);

    protected virtual (float Size, Color32 Color) TracerLook(ParticleSystem system) =>
        (system.StartSize.Constant, system.StartColor.Max);

    private static float Magnification() =>
        (
            BattleCameraController.sInstance != null
                ? BattleCameraController.sInstance.CurrentHawkeyType
                : HAWKEYE_TYPE.NONE
        ) switch
        {
            HAWKEYE_TYPE.AC_MODE => 9,
            HAWKEYE_TYPE.NG_MODE => 3,
            _ => 1,
        };

    private void Aim(Transform muzzle)
    {
        // Each muzzle draws its own lead, which spreads the burst along the plane's path.
        var lead = SharedRandom.Range(LeadSeconds.Min, LeadSeconds.Max);
        // A plane flying at 10 with a lead of 1 is aimed at 10 ahead, on the level. Without a
        // plane the last position stays.
        if (Target != null && Target.Plane != null)
            mTargetPos = Target.Trans.Position + Target.Trans.Forward.Flat * (Target.Plane.Engine.CurrentSpeed * lead);
        // The tracers outlive the lead by 0.3 seconds, so with the default lead the damage falls
        // 1.1 to 1.5 seconds after aiming.
        var life = lead + TracerOvershootSeconds;
        mBulletEmitParams.Position = muzzle.Position;
        mBulletEmitParams.Velocity = (mTargetPos - muzzle.Position).Normalized * Speed;
        mBulletEmitParams.StartLifetime = life;
        if (BulletParticleSystem != null)
            (mBulletEmitParams.StartSize, mBulletEmitParams.StartColor) = TracerLook(BulletParticleSystem);
        if (mHit)
            return;
        mHit = true;
        Tween.DelayedCall(life, OnHitObject);
    }
}
