/*
 * Gives a shell a random look for each shot. Spawn draws the body and trail, SpawnMuzzleEffect the
 * flash, and OnHitObject the two hit effects, each ahead of its base call. An empty array leaves
 * the effect field it would replace as it was.
 */
namespace Tidewake.Game.Battle;

/// <summary>A shell that looks different at every shot.</summary>
public class FestivalNavalGunController : NavalGunController
{
    public SceneObject?[] BulletRenderers = [];
    public SceneObject?[] Trails = [];
    public SceneObject?[] MuzzleEffects = [];
    public SceneObject?[] HitEffects = [];
    public SceneObject?[] HitLandEffects = [];

    public override void Spawn()
    {
        ShowOneOf(BulletRenderers);
        // A choice without a TrailRenderer keeps the trail used before.
        mTrail = ShowOneOf(Trails)?.GetComponent<TrailRenderer>() ?? mTrail;
        base.Spawn();
    }

    public override void SpawnMuzzleEffect()
    {
        MuzzleEffect = Pick(MuzzleEffects) ?? MuzzleEffect;
        base.SpawnMuzzleEffect();
    }

    public override void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        HitEffect = Pick(HitEffects) ?? HitEffect;
        HitLandEffect = Pick(HitLandEffects) ?? HitLandEffect;
        base.OnHitObject(collider, hitPosition);
    }

    public override void PreLoadBulletEffect()
    {
        base.PreLoadBulletEffect();
        foreach (var effect in MuzzleEffects.Concat(HitEffects).Concat(HitLandEffects))
            IngameEffectPool.AddParticleEmitterPool(effect);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        // This must follow the base call, which may set the material. With null, the base Spawn
        // skips writing the trail's start position.
        mTrailMaterial = null;
    }

    private static SceneObject? Pick(SceneObject?[] choices) =>
        choices.Length == 0 ? null : choices[SharedRandom.Range(0, choices.Length)];

    private static SceneObject? ShowOneOf(SceneObject?[] choices)
    {
        var chosen = Pick(choices);
        // Hiding the others matters because a reused shell may still show its last look.
        foreach (var choice in choices)
            choice?.SetActive(choice == chosen);
        return chosen;
    }
}
