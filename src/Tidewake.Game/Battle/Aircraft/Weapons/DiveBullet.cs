/*
 * Runs a torpedo forward while it sinks to Y 0, and ends it on land or at its range, and in a
 * local battle on a ship. OnShoot resets the state of the last flight, then Update moves the
 * torpedo, arms it beyond the safe distance and, once it is armed, reports near misses. Beside it
 * the UpdateConcealment routine decides when the torpedo is spotted. The two meet in mIsSpotted
 * and mIsInSafeRange, which together switch DisplayObjects.
 */
namespace Tidewake.Game.Battle;

/// <summary>An air-dropped torpedo. An enemy's stays hidden until a ship of the player's side could see it.</summary>
public class DiveBullet : PlaneBullet, ITriggerEnter
{
    /// <summary>For hitting land before it is in the water.</summary>
    public SceneObject? DiveHitLandUpWaterEffect;
    /// <summary>
    /// DiveWeapon replaces it with twice the running speed once the torpedo is spawned.
    /// </summary>
    public float DownSpeed = 10;
    public SceneObject UpWaterObject = null!;
    public SceneObject DownWaterObject = null!;
    public Renderer ArrowMeshRenderer = null!;
    public Material FriendTropedoMat = null!;
    public Material EnemyTropedoMat = null!;
    public TorpedoTrailController TrailController = null!;

    /// <summary>Shown while it is spotted and armed.</summary>
    public SceneObject DisplayObjects = null!;
    public SceneObject? TestArrow;

    /// <summary>
    /// Ships already reported in this flight; CanEndanger leaves them out, so each is reported
    /// once.
    /// </summary>
    private readonly List<ShipController> mPotentialTarget = [];
    private Color PlayerTorpedoColor;
    private Color EnemyTorpedoColor;
    private Vector3 mStartPos;
    private float mSqrMaXRange;
    /// <summary>
    /// Zero until UpdateConcealment first needs it and reads it from the carrier.
    /// </summary>
    private float mBaseConcealment;
    private bool mIsEnterWater;
    private bool mIsSpotted;
    private bool mIsInSafeRange = true;
    private bool mIsEnemyTorpedo;

    /// <summary>Milliseconds by which another player's drop is thought to be late.</summary>
    public uint DealyTime { get; set; }
    public bool IsEnmeySpotted => mIsSpotted && mIsEnemyTorpedo;

    public bool IsDiveDw() => Source!.Host.CellProperty.IsDiveDW;

    public override void PreLoadBulletEffect()
    {
        base.PreLoadBulletEffect();
        IngameEffectPool.AddParticleEmitterPool(DiveHitLandUpWaterEffect);
    }

    public override void OnShoot()
    {
        base.OnShoot();
        var weapon = Source!;
        (mIsInSafeRange, mBaseConcealment) = (true, 0);
        mPotentialTarget.Clear();
        Carrier?.RemoteBulletPool.AddPlaneBullet(BulletIndex, this);
        ColourArrow(CurrentBattle.Avatar?.AIController.IsInSameSide(weapon.HostParent) == true);
        SetInWater(false);
        (mSqrMaXRange, Speed, mStartPos) = (weapon.MaxRange * weapon.MaxRange, weapon.Speed, weapon.Trans.Position);
        Name = "divebullet_" + BulletIndex;
        // Without a carrier this is false, and the torpedo is then shown like a friendly one.
        mIsEnemyTorpedo = Carrier?.AIController.IsRivalSide(CurrentBattle.Avatar) == true;
        DealyTime = weapon.HostParent.DelayServerTime;
        TestArrow?.SetActive(false);
        // Must come before the routine starts, as its loop runs only while mIsSpotted is false.
        TorpedoHide();
        StopRoutine(nameof(UpdateConcealment));
        StartRoutine(UpdateConcealment());
    }

    public void TorpedoSpotted() => SetSpotted(true);

    public void TorpedoHide() => SetSpotted(false);

    /// <summary>Online a hit on a ship is only reported; the torpedo runs on until the server confirms it.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (StruckBy(other) is not { } struck)
            return;
        if (struck is not ShipCollider hull || CurrentBattle.IsLocal)
            OnHitObject(struck, mTrans.Position);
        else if (!PassesUnder(hull.ShipHost))
            SyncHitObject(hull, mTrans.Position);
    }

    public override void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        base.OnHitObject(collider, hitPosition);
        Carrier?.RemoteBulletPool.RemovePlaneBullet(BulletIndex);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        (PlayerTorpedoColor, EnemyTorpedoColor) = (
            ColorThemeManager.sInstance.PlayerTorpedoColor,
            ColorThemeManager.sInstance.EnemyTorpedoColor
        );
        // Squared to compare with squared distances without a root: a safe range of 5 is kept as
        // 25.
        mHitSafeRangeSqr = MathF.Pow(SystemConfigDataManager.sInstance.GetAirTorpedoSafeRange(), 2);
    }

    protected override void Update()
    {
        if (mHit)
            return;
        var next = mTrans.Position + (mTrans.Forward.Flat * Speed + Vector3.Down * DownSpeed) * Time.Delta;
        // Measured flat from where the weapon was at the shot, not from the torpedo's place in the
        // fan. With a range of 50 the limit is 2500, so a point 51 away, at 2601, is past it.
        if ((next - mStartPos).Flat.LengthSquared() > mSqrMaXRange)
            OnHitObject(null, mTrans.Position);
        if (next.Y < 0 && !mIsEnterWater)
            SetInWater(true);
        // DownSpeed goes on acting in the water, so the height is held at 0 here.
        mTrans.Position = next with { Y = MathF.Max(next.Y, 0) };
        if (!mIsInSafeRange)
        {
            CheckPotentialAndSend(mTrans.Position);
            return;
        }
        // Once false it is not tested again in this flight, so a torpedo stays armed. Near misses
        // are checked from the next frame on.
        mIsInSafeRange = IsInSafeHitDistance();
        DisplayObjects.SetActive(mIsSpotted && !mIsInSafeRange);
    }

    protected override void SpawnHitLandEffect(Vector3 hitPosition) =>
        IngameEffectPool.EmitParticleEffect(
            mTrans.Position.Y > 0 ? DiveHitLandUpWaterEffect : HitLandEffect,
            hitPosition
        );

    protected virtual void CheckPotentialAndSend(Vector3 position)
    {
        // CanEndanger reads the list while the ships are gathered, so it is extended only
        // afterwards.
        if (ReportNearMisses(position) is { } ships)
            mPotentialTarget.AddRange(ships);
    }

    protected override bool CanEndanger(ShipController ship) =>
        base.CanEndanger(ship) && !PassesUnder(ship) && !mPotentialTarget.Contains(ship);

    private bool PassesUnder(ShipController? ship) => IsDiveDw() && ship?.ShipType == WARSHIP_TYPE.Destroyer;

    // Asks one ship a frame.
    private IEnumerator UpdateConcealment()
    {
        while (!mIsSpotted)
        {
            // This wait also keeps a round without a living lookout from spinning within one
            // frame. With five living ones a full round takes six frames.
            yield return Wait.EndOfFrame;
            // A torpedo that is not an enemy's needs no lookout and is shown after the first
            // frame.
            if (!mIsEnemyTorpedo || Carrier is not { } carrier)
                break;
            if (mBaseConcealment <= 0)
                mBaseConcealment = carrier.ShipProperty.GetProperty(ROLE_ATTR_E.AttrAirTorpedoConcealment);
            var lookouts = BattleManager.sInstance.FriendlyShipList;
            for (var i = 0; i < lookouts.Count && !mIsSpotted; i++)
            {
                if (lookouts[i] == null || !lookouts[i].IsAlive())
                    continue;
                if (IsSeenFrom(lookouts[i]))
                    TorpedoSpotted();
                yield return Wait.EndOfFrame;
            }
        }
        TorpedoSpotted();
    }

    /// <summary>
    /// The greater radius counts. A detection of 60 and a concealment of 0.5 give 30, which beats
    /// an absolute 20; a concealment of 0.2 gives 12, and the 20 holds.
    /// </summary>
    private bool IsSeenFrom(ShipController ship) =>
        Vector3.Distance(ship.Trans.Position, mTrans.Position)
        <= MathF.Max(
            ship.ShipProperty.GetProperty(ROLE_ATTR_E.AttrTorpedoDetection) * mBaseConcealment,
            ship.ShipProperty.GetProperty(ROLE_ATTR_E.AttrDetectionAbsolute)
        );

    private void ColourArrow(bool isFriendly)
    {
        var material = isFriendly ? FriendTropedoMat : EnemyTropedoMat;
        material.Color = isFriendly ? PlayerTorpedoColor : EnemyTorpedoColor;
        ArrowMeshRenderer.SharedMaterial = material;
    }

    private void SetInWater(bool isInWater)
    {
        mIsEnterWater = isInWater;
        UpWaterObject.SetActive(!isInWater);
        DownWaterObject.SetActive(isInWater);
    }

    private void SetSpotted(bool isSpotted)
    {
        // The trail follows spotting alone, while the display also waits for arming, which Update
        // checks again.
        TrailController.Enabled = mIsSpotted = isSpotted;
        DisplayObjects.SetActive(isSpotted && !mIsInSafeRange);
    }
}
