namespace Tidewake.Game.Render;

/// <summary>Keeps a smoke screen's cloud topped up for as long as the screen lasts.</summary>
public class BattleSmokeEmitter : Component
{
    public const float INTERVAL = 8;

    /// <summary>The radius that the effect covers at its own size.</summary>
    public const float EffectRadius = 7;

    private float mDuration;
    private float mRadius;
    private SceneObject? mSmokeEffectEmitter;

    public void Init(float radius, float duration, SceneObject? smokeEmitter)
    {
        (mRadius, mDuration, mSmokeEffectEmitter) = (radius, duration, smokeEmitter);
        InvokeRepeating(Trigger, 0.1f, INTERVAL);
        Invoke(StopTrigger, mDuration);
    }

    public void Trigger() =>
        IngameEffectPool.EmitParticleEffect(
            mSmokeEffectEmitter,
            Transform.Position,
            Transform.Rotation,
            1,
            mRadius / EffectRadius
        );

    public void StopTrigger() => CancelInvoke(Trigger);
}
