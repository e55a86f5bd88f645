/*
 * Plays the flashes, splashes, sounds and trail of a projectile. The template fills the effect
 * pools through PreLoadBulletEffect, OnShoot calls for the muzzle effect, and OnHitObject calls
 * ShowEnd once the struck unit has been told. ShowEnd depends on that order, because mHitObject
 * decides between a hit on a unit and a fall into the sea. ClearTrail hides the trail of a reused
 * projectile and schedules ResetTrail to bring it back.
 */
namespace Tidewake.Game.Battle;

public partial class ShipBullet
{
    /// <summary>The lowest quality level with ring waves and finished trails.</summary>
    protected const int RichQuality = 3;

    private const float TrailRestoreMargin = 0.1f;

    // Splashes are spawned whole, and the salvos of a thick battle have about this many up at once.
    private const int PreloadedSplashes = 30;

    public string MuzzleEffectSfx = "Naval_Shoot0";
    public string HitEffectSfx = "Explosion_Small";
    public string HitWaterEffectSfx = "Water_Hit0";
    public SceneObject? MuzzleEffect;
    public SceneObject? HitEffect;
    public SceneObject? HitLandEffect;
    public SceneObject? HitWaterEffect;
    public SceneObject? HitIceEffect;
    public SceneObject? BulletHitWaveEffect;

    /// <summary>When given, hit effects appear here and not at the point of the hit.</summary>
    public Transform? HitEffectSpawnPos;

    protected TrailRenderer? mTrail;
    protected float mTrailLifeTime;

    private float mMuteMuzzleSfxMaxSqrDistance = MUTE_MUZZLE_SFX_MAX_DISTANCE * MUTE_MUZZLE_SFX_MAX_DISTANCE;
    private Action? mResetTrailCall;

    public float MuteMuzzleSfxMaxDistance => MUTE_MUZZLE_SFX_MAX_DISTANCE;

    /// <summary>How far from the camera a hit is heard.</summary>
    public float MuteMuzzleSfxMaxSqrDistance
    {
        // Takes a squared distance: pass 10000 for 100 units. Muzzle sounds keep the fixed limit.
        set => mMuteMuzzleSfxMaxSqrDistance = value;
    }

    public virtual bool ShowMuzzle() => mSource != null && mSource.ShowMuzzle();

    public virtual void SpawnMuzzleEffect()
    {
        EmitMuzzleFlash();
        // Without a shooter the comparison with null is false, so no sound plays.
        if (Shooter?.ShipProperty.DistanceToCamera < MuteMuzzleSfxMaxDistance)
            Sounds.PlayAt(MuzzleEffectSfx, Trans);
    }

    /// <summary>Called on the template.</summary>
    public virtual void PreLoadBulletEffect()
    {
        IngameEffectPool.AddPrefabPool(BulletHitWaveEffect, GlobalDefine.PRE_LOAD_BULLET_COUNT);
        IngameEffectPool.AddPrefabPool(HitWaterEffect, PreloadedSplashes);
        foreach (
            var effect in (ReadOnlySpan<SceneObject?>)
                [MuzzleEffect, HitEffect, HitLandEffect, HitWaterEffect, HitIceEffect]
        )
            IngameEffectPool.AddParticleEmitterPool(effect);
    }

    public void ResetTrail() => mTrail?.Duration = mTrailLifeTime;

    protected void EmitMuzzleFlash()
    {
        if (mMuzzlePosition != null)
            IngameEffectPool.EmitParticleEffect(MuzzleEffect, mMuzzlePosition.Position, mMuzzlePosition.Rotation);
    }

    /// <summary>Keeps a reused projectile from drawing a streak from where it ended.</summary>
    protected void ClearTrail()
    {
        if (mTrail == null)
            return;
        // Zero duration hides the old points; the full one returns only after they have outlived
        // it, for a trail of 2 s after 2.1 s.
        mTrail.Duration = 0;
        mResetTrailCall ??= ResetTrail;
        // A reset still pending from an earlier use would restore the trail too soon. The delegate
        // is kept so that the same one is cancelled and scheduled.
        CancelInvoke(mResetTrailCall);
        Invoke(mResetTrailCall, mTrailLifeTime + TrailRestoreMargin);
    }

    private void ShowEnd(GameUnitCollider? collider, Vector3 hitPosition)
    {
        var point = HitEffectSpawnPos != null ? HitEffectSpawnPos.Position : hitPosition;
        // Measured horizontally from the spawn point, in squares: with a squared safe range of
        // 400, a hit 15 units away (225) shows no ship hit or splash.
        var isArmed = (hitPosition - mSpawnPosition).XZ.LengthSquared() >= mHitSafeRangeSqr;
        if (mHitObject)
        {
            // Units other than ships get the land effect even inside the safe range, though the
            // sound below still needs the distance.
            if (collider is not ShipCollider)
                IngameEffectPool.EmitParticleEffect(HitLandEffect, point);
            else if (isArmed)
                IngameEffectPool.EmitParticleEffect(HitEffect, point);
            if (isArmed)
                PlayNearCamera(HitEffectSfx, hitPosition);
        }
        else if (HitWaterEffect != null && hitPosition.Y <= 0 && isArmed)
        {
            // A negative result means that no splash appeared; the ring wave is then left out too,
            // but the sound is not.
            var isShown = IngameEffectPool.SpawnGlobalEffectParticle(HitWaterEffect, point.Flat) >= 0;
            PlayNearCamera(HitWaterEffectSfx, hitPosition);
            if (isShown && QualityManager.sInstance.CurrentQuality >= RichQuality && BulletHitWaveEffect != null)
                IngameEffectPool.SpawnGlobalEffect(BulletHitWaveEffect, point.Flat);
        }
    }

    private void PlayNearCamera(string sound, Vector3 position)
    {
        // Without a battle camera nothing is heard. Distance is taken from the hit, while the
        // sound plays at the projectile.
        var camera = BattleCameraController.sInstance != null ? BattleCameraController.sInstance.TargetCamTrans : null;
        if (camera != null && Vector3.DistanceSquared(camera.Position, position) < mMuteMuzzleSfxMaxSqrDistance)
            Sounds.PlayAt(sound, Trans.Position);
    }
}
