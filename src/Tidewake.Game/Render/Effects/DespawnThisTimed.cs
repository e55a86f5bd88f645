namespace Tidewake.Game.Render;

/// <summary>Returns its effect to the pool after a time, and may first let go of what the effect rides on.</summary>
public class DespawnThisTimed : Component, IPooled
{
    /// <summary>0 or less for an effect that does not end by itself.</summary>
    public float LifeTime;
    public bool Detach;
    public float DelayDetachTime = 1;

    /// <summary>The effect is timed by its level of detail, and keeps this component as a shared emitter.</summary>
    public bool DoNotRemove;

    // Null for a component that was added to one use of the instance.
    private float? mTemplateLifeTime;

    // Made once, as effects are timed many times a second in battle.
    private Action? mDespawnCall;
    private Action? mAutoDespawnCall;
    private Action? mDetachCall;

    public void StartAutoDespawn(float lifeTime)
    {
        LifeTime = lifeTime;
        Schedule(mAutoDespawnCall ??= AutoDespawn);
    }

    public void StartAutoDespawnDoNotDestroy(float lifeTime)
    {
        LifeTime = lifeTime;
        if (LifeTime > 0)
            Schedule(mDespawnCall ??= Despawn);
    }

    public void OnSpawned(SpawnPool pool)
    {
        mTemplateLifeTime ??= LifeTime;
        StartAutoDespawnDoNotDestroy(LifeTime);
    }

    public void OnDespawned(SpawnPool pool) => ReturnToTemplate();

    public void DetachEffect() => Transform.SetParent(IngameEffectPool.Trans);

    public void Despawn() => IngameEffectPool.DespawnEffect(Transform, 0);

    public void AutoDespawn()
    {
        Despawn();
        ReturnToTemplate();
    }

    private void Schedule(Action end)
    {
        Invoke(end, LifeTime);
        if (Detach)
            Invoke(mDetachCall ??= DetachEffect, Math.Min(DelayDetachTime, LifeTime));
    }

    private void ReturnToTemplate()
    {
        CancelInvoke();
        if (mTemplateLifeTime is { } lifeTime)
            LifeTime = lifeTime;
        else
            DestroyImmediate(this);
    }
}
