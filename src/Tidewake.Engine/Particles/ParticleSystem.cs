namespace Tidewake.Engine.Particles;

/// <summary>Emits and moves particles; the <see cref="ParticleRenderer"/> beside it draws them. Disabling it clears them.</summary>
public sealed partial class ParticleSystem : Component
{
    private const float Gravity = 9.81f;
    private const float SimulationStep = 1 / 30f;

    /// <summary>Seconds in one cycle of emission. Start values read their curves over it.</summary>
    public float Duration = 5f;

    public bool IsLooping = true;
    public bool PlaysOnEnable = true;

    /// <summary>A looping system starts as if it had already run for one cycle.</summary>
    public bool Prewarms;

    public SimulationSpace Space;
    public int MaxParticles = 1000;
    public float SimulationSpeed = 1f;
    public bool UsesUnscaledTime;

    /// <summary>1 falls as a stone does; below 0 rises.</summary>
    public ValueCurve GravityModifier;

    /// <summary>An acceleration along the world's axes, such as wind.</summary>
    public Vector3 Force;

    /// <summary>How fast particles lose speed: a share of e^-Drag is left after each second.</summary>
    public float Drag;

    /// <summary>Multiplies the start colour.</summary>
    public Gradient? ColorOverLifetime;

    /// <summary>Multiplies the start size.</summary>
    public ValueCurve SizeOverLifetime = 1f;

    /// <summary>In degrees a second.</summary>
    public ValueCurve RotationOverLifetime;

    private Particle[] mParticles = [];

    // Where the live particles lie, kept up as they move and are born, for as long as nobody else has had them to
    // change: whoever takes the writable span may move them.
    private ParticleSpread mSpread;
    private int mSpreadVersion;
    private bool mKnowsSpread;
    private PlayState mState;
    private bool mIsPaused;

    private enum PlayState
    {
        Stopped,

        // Whoever adds the component sets its fields only after it has been enabled.
        JustEnabled,
        Emitting,
    }

    /// <summary>Added when first asked for.</summary>
    public ParticleRenderer Renderer => SceneObject.GetOrAddComponent<ParticleRenderer>();

    public int ParticleCount { get; private set; }

    /// <summary>The live particles, oldest first. They may be changed in place.</summary>
    public Span<Particle> Particles
    {
        get
        {
            mKnowsSpread = false;
            return mParticles.AsSpan(0, ParticleCount);
        }
    }

    /// <summary>The live particles, to read.</summary>
    internal ReadOnlySpan<Particle> Live => mParticles.AsSpan(0, ParticleCount);

    /// <summary>Where the live particles lie now.</summary>
    internal ParticleSpread Spread
    {
        get
        {
            if (ParticleCount == 0 || !KnowsSpread)
                (mSpread, mSpreadVersion, mKnowsSpread) = (ParticleSpread.Of(Live), Version, true);
            return mSpread;
        }
    }

    private bool KnowsSpread => ParticleCount == 0 || (mKnowsSpread && mSpreadVersion == Version);

    public bool IsEmitting => mState == PlayState.Emitting || (mState == PlayState.JustEnabled && PlaysOnEnable);
    public bool IsPlaying => !mIsPaused && (IsEmitting || ParticleCount > 0);

    /// <summary>Rises whenever the particles may have changed.</summary>
    internal int Version { get; private set; }

    public float SizeOf(in Particle particle) =>
        particle.StartSize * SizeOverLifetime.Evaluate(particle.Progress, particle.Blend);

    public Color32 ColorOf(in Particle particle) =>
        ColorOverLifetime is { } tint ? tint.Evaluate(particle.Progress) * particle.StartColor : particle.StartColor;

    /// <summary>Whether it, or one below it, still emits or has particles.</summary>
    public bool IsAlive(bool withChildren = true) =>
        !All(withChildren, static system => !system.IsEmitting && system.ParticleCount == 0);

    /// <summary>Starts a cycle, unless one is under way.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static system =>
        {
            system.mIsPaused = false;
            if (system.mState != PlayState.Emitting)
                system.BeginEmission();
        });

    public void Pause(bool withChildren = true) => ForEach(withChildren, static system => system.mIsPaused = true);

    /// <summary>Ends the emission; live particles run their course.</summary>
    public void Stop(bool withChildren = true) =>
        ForEach(withChildren, static system => (system.mState, system.mIsPaused) = (PlayState.Stopped, false));

    public void Clear(bool withChildren = true) => ForEach(withChildren, static system => system.ParticleCount = 0);

    /// <summary>Copies as many live particles as fit, and says how many that were.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(ParticleCount, buffer.Length);
        Live[..count].CopyTo(buffer);
        return count;
    }

    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        Reserve(particles.Length);
        particles.CopyTo(mParticles);
        ParticleCount = particles.Length;
        Version++;
    }

    /// <summary>Runs this system ahead, at once.</summary>
    public void Simulate(float seconds)
    {
        for (; seconds > 0; seconds -= SimulationStep)
            Advance(Math.Min(seconds, SimulationStep));
    }

    protected override void OnEnable() =>
        (mState, mIsPaused) = (mState == PlayState.Emitting ? mState : PlayState.JustEnabled, false);

    protected override void OnDisable() => (mState, ParticleCount) = (PlayState.Stopped, 0);

    protected override void LateUpdate()
    {
        if (!mIsPaused)
            Advance((UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * SimulationSpeed);
    }

    private void Advance(float seconds)
    {
        if (mState == PlayState.JustEnabled && PlaysOnEnable)
            BeginEmission();
        else if (mState == PlayState.JustEnabled)
            mState = PlayState.Stopped;
        if (ParticleCount > 0)
            Move(seconds);
        if (mState == PlayState.Emitting)
            RunEmission(seconds);
    }

    private void Move(float seconds)
    {
        var toSpace = Space == SimulationSpace.Local ? Quaternion.Conjugate(Transform.Rotation) : Quaternion.Identity;
        var (fall, push) = (toSpace * new Vector3(0, -Gravity * seconds, 0), toSpace * (Force * seconds));
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var gravity = GravityModifier.At(CycleProgress);
        var turns = RotationOverLifetime is not { Mode: ValueCurveMode.Constant, Constant: 0 };
        var particles = mParticles.AsSpan(0, ParticleCount);
        var survivors = 0;
        var spread = ParticleSpread.Empty;
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0)
                continue;
            particle.Velocity = (particle.Velocity + fall * gravity.Evaluate(particle.Blend) + push) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            if (turns)
                particle.Rotation += RotationOverLifetime.Evaluate(particle.Progress, particle.Blend) * seconds;
            spread.Include(particle);
            if (survivors != i)
                mParticles[survivors] = particle;
            survivors++;
        }
        ParticleCount = survivors;
        Version++;
        (mSpread, mSpreadVersion, mKnowsSpread) = (spread, Version, true);
    }

    /// <summary>Takes the particles born from <paramref name="first"/> on into the spread, where it was known before them.</summary>
    private void Widen(int first, bool knew)
    {
        if (!knew)
            return;
        var spread = first == 0 ? ParticleSpread.Empty : mSpread;
        foreach (ref readonly var particle in Live[first..])
            spread.Include(particle);
        (mSpread, mSpreadVersion, mKnowsSpread) = (spread, Version, true);
    }

    private void Reserve(int count)
    {
        if (count <= mParticles.Length)
            return;
        // A system that has never emitted takes room at once for as many as its rates and bursts keep alive, rather
        // than growing by doubling: effects come and go by the hundred in a battle.
        var room = mParticles.Length == 0 ? Math.Max(16, ExpectedAlive) : Math.Max(16, mParticles.Length * 2);
        Array.Resize(ref mParticles, Math.Max(count, Math.Min(MaxParticles, room)));
    }

    private int ExpectedAlive
    {
        get
        {
            var burst = 0f;
            foreach (var each in Bursts)
                burst += each.Count.Range.High;
            var alive = RateOverTime.Range.High * StartLifetime.Range.High + burst;
            return float.IsFinite(alive) ? (int)Math.Min(MathF.Ceiling(alive), MaxParticles) : 0;
        }
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action) =>
        Visit(withChildren, action, static (system, action) =>
        {
            action(system);
            return true;
        });

    private bool All(bool withChildren, Predicate<ParticleSystem> test) =>
        Visit(withChildren, test, static (system, test) => test(system));

    // Stops at the first system for which the visitor answers false.
    private bool Visit<T>(bool withChildren, T argument, Func<ParticleSystem, T, bool> visitor)
    {
        return visitor(this, argument) && (!withChildren || Below(Transform));

        bool Below(Transform parent)
        {
            for (var i = 0; i < parent.ChildCount; i++)
            {
                var child = parent.GetChild(i);
                if (
                    child.SceneObject.ActiveSelf
                    && (
                        (child.GetComponent<ParticleSystem>() is { } system && !visitor(system, argument))
                        || !Below(child)
                    )
                )
                    return false;
            }
            return true;
        }
    }
}
