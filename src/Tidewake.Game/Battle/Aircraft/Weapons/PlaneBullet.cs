/*
 * Carries what a plane's shots share: a start, an end with effects and sound, and the report of
 * near misses. The weapon sets Source, MuzzlePosition and SpawnPosition and then calls OnShoot,
 * which clears mHitObject and mHit. A contact runs through StruckBy to OnHitObject, which ends the
 * flight and hands the hit over by SyncHitObject. The two flags are separate because a hit may be
 * handed over while the flight goes on. Shots come from a pool, so OnShoot has to reset what the
 * last flight left.
 */
namespace Tidewake.Game.Battle;

/// <summary>What a plane fires: a bomb, a torpedo or a burst. It hands over one hit at most.</summary>
public partial class PlaneBullet : GameUnit, IPooled
{
    private const int PreloadedMuzzleEffects = 50;
    private const int NearMissRadiusSetting = 181;

    public string MuzzleEffectSfx = "Naval_Shoot0";
    public string HitEffectSfx = "Explosion_Small";
    public string HitWaterEffectSfx = "Water_Hit0";

    /// <summary>It is not heard from farther away.</summary>
    public float MuteMuzzleSfxMaxDistance = 50;
    public SceneObject? MuzzleEffect;
    public SceneObject? HitEffect;
    public SceneObject? HitLandEffect;
    public SceneObject? HitWaterEffect;

    /// <summary>A hit has been handed to a collider.</summary>
    protected bool mHitObject;

    /// <summary>The flight is over.</summary>
    protected bool mHit;
    /// <summary>
    /// Squared flat distance from SpawnPosition below which the shot is not yet armed. At 0 it is
    /// armed from the start.
    /// </summary>
    protected float mHitSafeRangeSqr;

    private float mMuteMuzzleSfxMaxSqrDistance;

    public PlaneWeapon? Source { get; set; }
    /// <summary>
    /// DiveWeapon moves it to the torpedo's place in the fan after the shot, so each torpedo is
    /// armed by its own run.
    /// </summary>
    public Vector3 SpawnPosition { get; set; }
    public Transform? MuzzlePosition { get; set; }

    /// <summary>Counts only in a local battle.</summary>
    public DamageInfo DamageInfo { get; set; }
    public int BulletIndex { get; set; }
    public float Speed { get; set; }

    /// <summary>Still known when the squadron is gone, as it may be long before its torpedoes are.</summary>
    public ShipController? Carrier => Source?.HostParent.HostShip is var ship && ship != null ? ship : null;

    public virtual void OnSpawned(SpawnPool pool) { }

    public virtual void OnDespawned(SpawnPool pool) { }

    public float GetDistanceToSpawnSqr() => (Trans.Position - SpawnPosition).Flat.LengthSquared();

    /// <summary>
    /// Exactly at the safe range the shot is armed, which agrees with the test in OnHitObject.
    /// </summary>
    public bool IsInSafeHitDistance() => GetDistanceToSpawnSqr() < mHitSafeRangeSqr;

    public virtual void PreLoadBulletEffect()
    {
        IngameEffectPool.AddPrefabPool(MuzzleEffect, PreloadedMuzzleEffects);
        IngameEffectPool.AddParticleEmitterPool(HitEffect);
        IngameEffectPool.AddParticleEmitterPool(HitLandEffect);
        IngameEffectPool.AddParticleEmitterPool(HitWaterEffect);
    }

    /// <summary>
    /// An override must call this before it tests or sets a hit, since the flags still hold the
    /// last flight's values.
    /// </summary>
    public virtual void OnShoot()
    {
        SpawnMuzzleEffect();
        mHitObject = mHit = false;
    }

    public virtual void SyncHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        if (collider == null || mHitObject)
            return;
        // Set before the call, so that a hit raised again from within OnHit is not handed over
        // twice.
        mHitObject = true;
        collider.OnHit(this, hitPosition);
    }

    /// <summary>Ends the flight, on a collider or without one.</summary>
    public virtual void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        if (mHit)
            return;
        mHit = true;
        // Must come before the effects, which are chosen by whether mHitObject is set. It does
        // nothing if a hit was handed over earlier in the flight.
        SyncHitObject(collider, hitPosition);
        var isArmed = (hitPosition - SpawnPosition).Flat.LengthSquared() >= mHitSafeRangeSqr;
        if (mHitObject && HitEffect != null)
        {
            // Ships and planes show HitEffect, and only for an armed shot; other hits show the
            // land effect, armed or not.
            if (collider is not (ShipCollider or PlaneCellCollider))
                SpawnHitLandEffect(hitPosition);
            else if (isArmed)
                IngameEffectPool.EmitParticleEffect(HitEffect, hitPosition);
            if (isArmed)
                PlayIfNear(HitEffectSfx, hitPosition);
        }
        else if (!mHitObject && isArmed && hitPosition.Y <= 0 && HitWaterEffect != null)
        {
            // A miss makes a splash only at or below Y 0; one that ends in the air leaves no
            // effect.
            IngameEffectPool.EmitParticleEffect(HitWaterEffect, hitPosition.Flat);
            PlayIfNear(HitWaterEffectSfx, hitPosition);
        }
        // Comes last, as the sounds above still use the transform.
        IngameEffectPool.DespawnEffect(Trans);
    }

    /// <summary>Ends the flight where it is, having hit nothing.</summary>
    public void OnHitTarget()
    {
        if (!mHitObject)
            OnHitObject(null, Trans.Position);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        mMuteMuzzleSfxMaxSqrDistance = MuteMuzzleSfxMaxDistance * MuteMuzzleSfxMaxDistance;
    }

    protected virtual void SpawnMuzzleEffect()
    {
        if (MuzzleEffect == null)
            return;
        IngameEffectPool.SpawnLocalEffectWithDetach(MuzzleEffect, MuzzlePosition!);
        // Goes by the carrier's distance, not the plane's. Without a carrier the comparison is
        // false and no sound is played.
        if (Carrier?.ShipProperty.DistanceToAvatar < MuteMuzzleSfxMaxDistance)
            Sounds.PlayAt(MuzzleEffectSfx, Trans);
    }

    protected virtual void SpawnHitLandEffect(Vector3 hitPosition) =>
        IngameEffectPool.EmitParticleEffect(HitLandEffect, hitPosition);

    protected virtual void OnTriggerCollider(Collider other)
    {
        // A shot does not hit its own carrier. If the carrier is gone, whatever StruckBy lets
        // through is hit.
        if (StruckBy(other) is { } struck && (Carrier == null || struck.Host != Carrier))
            OnHitObject(struck, Trans.Position);
    }

    /// <summary>What a contact may hit. Bombs and torpedoes pass through planes.</summary>
    protected GameUnitCollider? StruckBy(Collider other) =>
        !mHit && other.GetComponentInParent<GameUnitCollider>() is { } struck and not PlaneCellCollider ? struck : null;

    protected bool IsNearCamera(Vector3 position) =>
        BattleCameraController.sInstance != null
        && Vector3.DistanceSquared(position, BattleCameraController.sInstance.TargetCamTrans.Position)
            < mMuteMuzzleSfxMaxSqrDistance;

    protected virtual bool CanEndanger(ShipController ship) => ship.IsAlive();

    /// <summary>Tells the server which ships the player's or a bot's shot came close to, and returns them.</summary>
    protected List<ShipController>? ReportNearMisses(Vector3 position)
    {
        // A null result means either that this client does not report the shot or that no ship was
        // close enough.
        if (Carrier is not { } carrier || RivalsToCheck(carrier) is not { } rivals)
            return null;
        var radius = SystemConfigDataManager.sInstance.GetValue(SYS_CONFIG_E.SysSys, NearMissRadiusSetting);
        List<ShipController>? endangered = null;
        foreach (var ship in rivals)
        {
            // CanEndanger comes last, so it is asked only about ships within the radius, whose
            // edge still counts.
            if (ship != null && Vector3.Distance(ship.Trans.Position, position) <= radius && CanEndanger(ship))
                (endangered ??= []).Add(ship);
        }
        if (endangered != null)
            SendNearMisses(carrier, endangered);
        return endangered;
    }

    /// <summary>
    /// Another player's shot gives null and is not reported from here. A bot's shot is checked
    /// against the side opposite its own.
    /// </summary>
    private static List<ShipController>? RivalsToCheck(ShipController carrier)
    {
        var battle = BattleManager.sInstance;
        if (carrier.AIController.ControlType != ShipAIType.NPC_CONTROL)
            return CurrentBattle.IsAvatar(carrier) ? battle.EnemyShipList : null;
        return battle.FriendlyShipList.Contains(carrier) ? battle.EnemyShipList : battle.FriendlyShipList;
    }

    private void SendNearMisses(ShipController carrier, List<ShipController> ships)
    {
        // Source cannot be null here, since the carrier was found through it.
        var squadron = Source!.HostParent;
        var report = new potential_attack
        {
            SrcRd = carrier.Attribute.Data,
            DstRdList = { ships.Select(ship => ship.Attribute.Data) },
            HitWeapon = { (uint)squadron.ShipPlaneMountId },
            BulletIndex = { (uint)BulletIndex },
            BulletType = { BULLET_TYPE.Normal },
        };
        if (squadron.BindingSkill is { } skill)
            report.SkillId = (uint)skill.Id;
        NetworkManager.sInstance.Send(report);
    }

    private void PlayIfNear(string sound, Vector3 hitPosition)
    {
        if (IsNearCamera(hitPosition))
            Sounds.PlayAt(sound, Trans);
    }
}
