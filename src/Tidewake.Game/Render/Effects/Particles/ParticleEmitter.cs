namespace Tidewake.Game.Render;

/// <summary>Emits into one particle system at chosen points of the world, with the system's start settings as the pattern.</summary>
public class ParticleEmitter
{
    private EmitParams mParams;
    private ParticleSystem? mParticleSys;
    private ValueCurve mLifeTimeCurve;
    private ValueCurve mSizeCurve;
    private ValueCurve mDelayTimeCurve;
    private ValueCurve mSpeedCurve;
    private Burst[]? mBurstList;
    private Vector3 mDir;
    private bool mOverrideVelocity;

    /// <summary>The particles set off along the direction given to <see cref="UpdateDir"/>.</summary>
    public bool OverrideVelocity
    {
        get => mOverrideVelocity;
        set => mOverrideVelocity = value;
    }

    public void Init(ParticleSystem? system)
    {
        mParticleSys = system;
        if (system == null)
            return;
        system.Space = SimulationSpace.World;
        (mParams.StartColor, mParams.ApplyShapeToPosition) = (system.StartColor.Max, true);
        (mLifeTimeCurve, mSizeCurve) = (system.StartLifetime, system.StartSize);
        (mSpeedCurve, mDelayTimeCurve) = (system.StartSpeed, system.StartDelay);
        mBurstList = system.Bursts.Length > 0 ? [.. system.Bursts] : null;
    }

    public void UpdateDir(Vector3 dir) => mDir = dir;

    public void UpdateLifeTime(ValueCurve lifeTime) => mLifeTimeCurve = lifeTime;

    public void UpdateStartSize(ValueCurve size) => mSizeCurve = size;

    /// <summary>Emits the system's bursts or, when it has none, one particle that the scales do not touch.</summary>
    public void Emit(Vector3 position, float lifetimeScale = 1, float sizeScale = 1)
    {
        if (mParticleSys == null || !mParticleSys.SceneObject.ActiveInHierarchy)
            return;
        mParams.Position = position;
        var delay = Sample(mDelayTimeCurve);
        if (mOverrideVelocity)
            mParams.Velocity = mDir * Sample(mSpeedCurve);
        if (mBurstList == null)
        {
            DrawStartValues(1, 1);
            Emit(delay, 1);
            return;
        }
        foreach (var burst in mBurstList)
        {
            DrawStartValues(lifetimeScale, sizeScale);
            Emit(delay + burst.Time, (int)burst.Count.Constant);
        }
    }

    public void Emit(float deltayTime, int count)
    {
        if (mParticleSys == null)
            return;
        if (deltayTime > 0)
            EmitLater(mParticleSys, mParams, deltayTime, count);
        else
            mParticleSys.Emit(mParams, count);
    }

    // Takes a copy of the parameters, since the next emission overwrites them long before this one is due.
    private static void EmitLater(ParticleSystem system, EmitParams parameters, float delay, int count) =>
        Tween.DelayedCall(delay, () =>
        {
            if (system != null)
                system.Emit(parameters, count);
        });

    // Not the shared generator: what is drawn must never change a replayed salvo.
    private static float Sample(in ValueCurve curve) => curve.Evaluate(Random.Shared.NextSingle());

    private void DrawStartValues(float lifetimeScale, float sizeScale) =>
        (mParams.StartLifetime, mParams.StartSize) = (
            Sample(mLifeTimeCurve) * lifetimeScale,
            Sample(mSizeCurve) * sizeScale
        );
}
