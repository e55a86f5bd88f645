namespace Tidewake.Game.Render;

/// <summary>Emits a particle system again and again where another object is. Its owner updates it each frame.</summary>
public class ParticleLooperEmitter
{
    private readonly ParticleEmitter mEmitter = new();
    private ParticleSystem? mParticleSys;
    private Transform? mTrans;
    private float mDelayTime;
    private float mRate;
    private float mCurrentDelayTime;
    private float mCurrentTime;
    private float mInterval;
    private Vector3 mOffset;

    /// <summary>Along the world's axes.</summary>
    public Vector3 Offset
    {
        get => mOffset;
        set => mOffset = value;
    }

    public bool OverrideVelocity
    {
        get => mEmitter.OverrideVelocity;
        set => mEmitter.OverrideVelocity = value;
    }

    /// <param name="delayTime">Counts only from a <see cref="Reset"/>.</param>
    public void Init(Transform trans, ParticleSystem? system, float delayTime = 0)
    {
        (mCurrentTime, mTrans, mParticleSys) = (0, trans, system);
        if (system == null)
            return;
        SetRate(system.RateOverTime.Constant);
        mDelayTime = delayTime;
        mEmitter.Init(system);
    }

    public void Reset() => (mCurrentDelayTime, mCurrentTime) = (mDelayTime, 0);

    public void SetRate(float rate)
    {
        mRate = rate;
        mInterval = 1 / mRate;
    }

    public void UpdateDir(Vector3 dir) => mEmitter.UpdateDir(dir);

    public void UpdateLifeTime(ValueCurve lifeTime) => mEmitter.UpdateLifeTime(lifeTime);

    public void UpdateStartSize(ValueCurve size) => mEmitter.UpdateStartSize(size);

    /// <summary>Emits at most once; time left over carries to the next call.</summary>
    public void Update(float deltaTime)
    {
        if (mCurrentDelayTime > 0)
        {
            mCurrentDelayTime -= deltaTime;
            if (mCurrentDelayTime > 0)
                return;
            mCurrentTime -= mCurrentDelayTime;
        }
        else
        {
            // Time spent at rest is not owed: a ship that gets under way would otherwise belch it all out.
            mCurrentTime += float.IsFinite(mInterval) ? deltaTime : 0;
            if (mCurrentTime < mInterval)
                return;
            mCurrentTime -= mInterval;
        }
        if (mParticleSys != null && mTrans != null)
            mEmitter.Emit(mTrans.Position + mOffset);
    }
}
