namespace Tidewake.Engine.Particles;

/// <summary>
/// Where a system's live particles lie, the largest that any was born and the fastest that any moves: enough for a
/// box that surely holds them however their sizes change over their lives.
/// </summary>
internal struct ParticleSpread
{
    public Vector3 Min;
    public Vector3 Max;
    public float LargestStartSize;
    public float FastestSquared;

    /// <summary>Whether a particle was born with a negative size, which no box from these figures can be sure to hold.</summary>
    public bool HasNegativeSize;

    public static ParticleSpread Empty =>
        new() { Min = new Vector3(float.MaxValue), Max = new Vector3(float.MinValue) };

    public void Include(in Particle particle)
    {
        HasNegativeSize |= particle.StartSize < 0;
        (Min, Max) = (Vector3.MinNative(Min, particle.Position), Vector3.MaxNative(Max, particle.Position));
        LargestStartSize = Math.Max(LargestStartSize, particle.StartSize);
        FastestSquared = Math.Max(FastestSquared, particle.Velocity.LengthSquared());
    }

    public static ParticleSpread Of(ReadOnlySpan<Particle> particles)
    {
        var spread = Empty;
        foreach (ref readonly var particle in particles)
            spread.Include(particle);
        return spread;
    }
}
