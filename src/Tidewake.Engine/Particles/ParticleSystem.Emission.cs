/*
 * Gives birth to particles, by rate, by burst or by direct call. BeginEmission resets the cycle
 * clock, and RunEmission then advances it, paying out the rates through EmitAtRate and firing the
 * bursts whose times it passed. Each route appends through Add and then calls Widen to take the
 * newborns into the spread. KnowsSpread has to be read before Add, which raises Version and so
 * makes the stored spread look stale.
 */
namespace Tidewake.Engine.Particles;

public sealed partial class ParticleSystem
{
    // Not the shared generator: what is drawn must never change a replayed salvo.
    private static readonly Random sRandom = new(1);

    public ValueCurve StartDelay;
    public ValueCurve StartLifetime = 5f;
    public ValueCurve StartSpeed = 5f;
    public ValueCurve StartSize = 1f;

    /// <summary>In degrees, clockwise.</summary>
    public ValueCurve StartRotation;

    public ColorRange StartColor = Color.White;
    public EmitterShape Shape;

    /// <summary>Switches the rates and the bursts. Emitting by code works regardless.</summary>
    public bool EmissionEnabled = true;

    public ValueCurve RateOverTime = 10f;

    /// <summary>Particles for each unit that the object moves.</summary>
    public ValueCurve RateOverDistance;

    public Burst[] Bursts = [];

    // Negative during the start delay.
    private float mCycleTime;
    /// <summary>
    /// Fractions carried between frames: 10 a second over 0.016 s steps owes 0.16 each, so the
    /// first is born on the seventh.
    /// </summary>
    private float mOwedParticles;
    private Vector3 mLastPosition;

    /// <summary>
    /// The clamp makes a start delay read the curves at 0.
    /// </summary>
    private float CycleProgress => Math.Clamp(mCycleTime / CycleLength, 0f, 1f);
    private float CycleLength => Math.Max(Duration, 0.01f);

    public void Emit(int count) => Emit(default, count);

    public void Emit(in EmitParams overrides, int count)
    {
        var (first, knew) = (ParticleCount, KnowsSpread);
        Add(overrides, count);
        Widen(first, knew);
    }

    private void Add(in EmitParams overrides, int count)
    {
        // Negative if MaxParticles was lowered below the live count; nothing is added then.
        count = Math.Min(count, MaxParticles - ParticleCount);
        if (count <= 0)
            return;
        Reserve(ParticleCount + count);
        var toSpace = Space == SimulationSpace.World ? Transform.LocalToWorld : Matrix4x4.Identity;
        for (var i = 0; i < count; i++)
        {
            var particle = Create(overrides, toSpace);
            // Without a lifetime it is dropped, so fewer than count may be added.
            if (particle.StartLifetime > 0)
                mParticles[ParticleCount++] = particle;
        }
        Version++;
    }

    private float Draw(in ValueCurve value) => value.Evaluate(CycleProgress, sRandom.NextSingle());

    private Particle Create(in EmitParams overrides, in Matrix4x4 toSpace)
    {
        var (place, direction) = Shape.Sample(sRandom);
        // TransformNormal turns and scales the offset without translating it. A position override
        // is used exactly, unless it asks for the shape too.
        var scatter =
            overrides.Position == null || overrides.ApplyShapeToPosition
                ? Vector3.TransformNormal(place, toSpace)
                : Vector3.Zero;
        var lifetime = overrides.StartLifetime ?? Draw(StartLifetime);
        return new Particle
        {
            Position = (overrides.Position ?? toSpace.Translation) + scatter,
            Velocity = overrides.Velocity ?? Vector3.TransformNormal(direction, toSpace) * Draw(StartSpeed),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            StartSize = (overrides.StartSize ?? Draw(StartSize)) * toSpace.X.Length(),
            StartColor = overrides.StartColor ?? StartColor.Evaluate(sRandom.NextSingle()),
            Rotation = overrides.Rotation ?? Draw(StartRotation),
            RotationAxis = overrides.RotationAxis ?? Vector3.UnitY,
            Blend = sRandom.NextSingle(),
        };
    }

    private void BeginEmission()
    {
        (mState, mCycleTime, mOwedParticles, mLastPosition) = (PlayState.Emitting, 0, 0, Transform.Position);
        // The state is already Emitting, so the steps inside Simulate emit rather than begin
        // again. Prewarming skips the start delay.
        if (Prewarms && IsLooping)
            Simulate(CycleLength);
        else
            mCycleTime = -Draw(StartDelay);
    }

    private void RunEmission(float seconds)
    {
        var moved = Transform.Position - mLastPosition;
        mLastPosition += moved;
        var from = mCycleTime;
        mCycleTime += seconds;
        // Counts only time inside the cycle: from -0.01 to 0.02 gives 0.02 s, and without looping,
        // 4.99 to 5.02 of 5 gives 0.01 s.
        if (EmissionEnabled && mCycleTime > 0)
            EmitAtRate((IsLooping ? mCycleTime : Math.Min(mCycleTime, CycleLength)) - Math.Max(from, 0), moved);
        EmitBursts(from, mCycleTime);
        if (mCycleTime < CycleLength)
            return;
        // The remainder after wrapping gets its own window: 5.02 of 5 leaves 0 to 0.02, which
        // fires a burst at 0 for the new cycle.
        if (IsLooping)
            EmitBursts(0, mCycleTime %= CycleLength);
        else
            mState = PlayState.Stopped;
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            // Half-open, so a burst on the boundary between two steps fires once.
            if (EmissionEnabled && burst.Time >= from && burst.Time < to)
                Emit((int)MathF.Round(Draw(burst.Count)));
        }
    }

    // Each is put where it would be had it been born at its own moment of the frame, so that fast emitters leave no gaps.
    private void EmitAtRate(float seconds, Vector3 moved)
    {
        mOwedParticles += Math.Max(0, Draw(RateOverTime) * seconds + Draw(RateOverDistance) * moved.Length());
        var (first, count, knew) = (ParticleCount, (int)mOwedParticles, KnowsSpread);
        mOwedParticles -= count;
        Add(default, count);
        // Sliced after Add, which may have replaced the array.
        var born = mParticles.AsSpan(first, ParticleCount - first);
        for (var i = 0; i < born.Length; i++)
        {
            // Four newborns get 0.75, 0.5, 0.25 and 0 of the step, the last staying at the
            // emitter.
            var earlier = (born.Length - 1f - i) / born.Length;
            born[i].Position +=
                (born[i].Velocity * seconds - (Space == SimulationSpace.World ? moved : Vector3.Zero)) * earlier;
        }
        Widen(first, knew);
    }
}
