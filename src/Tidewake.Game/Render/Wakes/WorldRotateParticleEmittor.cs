namespace Tidewake.Game.Render;

/// <summary>Emits its system's particles one at a time, each turned to the heading that the emitter has then.</summary>
public class WorldRotateParticleEmittor : Component
{
    private const float LeastRate = 0.1f;

    public Vector3 RotationAxis = Vector3.UnitY;
    public bool Emit = true;

    /// <summary>Times <see cref="RotationRate"/>, the emitter's local Euler angles.</summary>
    public Vector3 MaxRotation;
    public float RotationRate;

    /// <summary>A factor on the system's own rate.</summary>
    public float EmitRate = 1;

    private ParticleSystem? mParticleSystem;
    private EmitParams mEmitParams;
    private ValueCurve mStartLifeTime;
    private ValueCurve mStartSize;
    private float mEmitElapseTime;

    /// <summary>A factor on the launch velocity.</summary>
    public float Dir { get; set; } = 1;

    public void UpdateStartSize(float min, float max) => mStartSize = (min, max);

    public void UpdateStartLifeTime(float min, float max) => mStartLifeTime = (min, max);

    protected override void Start()
    {
        if ((mParticleSystem = GetComponent<ParticleSystem>()) is not { } system)
            return;
        mEmitParams = new EmitParams { StartColor = system.StartColor.Max, RotationAxis = RotationAxis };
        (mStartSize, mStartLifeTime) = (system.StartSize.Constant, system.StartLifetime);
        system.EmissionEnabled = false;
    }

    protected override void Update()
    {
        Emit = EmitRate > LeastRate;
        if (!Emit || mParticleSystem is not { } system)
        {
            mEmitElapseTime = 0;
            return;
        }
        if (mEmitElapseTime > 1 / (system.RateOverTime.Constant * EmitRate))
        {
            EmitOne(system);
            mEmitElapseTime = 0;
        }
        mEmitElapseTime += Time.Delta;
    }

    private void EmitOne(ParticleSystem system)
    {
        Transform.LocalEulerAngles = MaxRotation * RotationRate;
        mEmitParams.Rotation = Vector3.Dot(Transform.EulerAngles, RotationAxis);
        (mEmitParams.Position, mEmitParams.Velocity) = (
            Transform.Position,
            Transform.Forward * system.StartSpeed.Constant * Dir
        );

        // One draw for both, so that the long-lived particles are the large ones.
        var share = SharedRandom.Value;
        (mEmitParams.StartLifetime, mEmitParams.StartSize) = (
            mStartLifeTime.Evaluate(share, share),
            mStartSize.Evaluate(share, share)
        );
        system.Emit(mEmitParams, 1);
    }
}
