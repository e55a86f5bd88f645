namespace Tidewake.Art.Effects;

/// <summary>The recipe of one particle system. Lengths are for an effect of size 1, and grow with it.</summary>
/// <param name="Life">In seconds.</param>
public sealed record Spray(Look Look, Color Color, float Size, float Life)
{
    /// <summary>Particles at the start, for a passing effect.</summary>
    public int Count { get; init; }

    /// <summary>Particles a second, for a lasting one.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit travelled, for a trail.</summary>
    public float PerUnit { get; init; }
    public float Delay { get; init; }
    public (float Min, float Max) Speed { get; init; }
    public EmitterShape Shape { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>Upward acceleration; below 0 it falls.</summary>
    public float Lift { get; init; }

    /// <summary>How much the breeze takes it.</summary>
    public float Drift { get; init; }
    public float Drag { get; init; }

    /// <summary>The size at birth, as a share of the size at the end. Most of the change comes early.</summary>
    public float Birth { get; init; } = 1;

    /// <summary>The size over its life, in place of <see cref="Birth"/>.</summary>
    public Curve? Growth { get; init; }

    /// <summary>How much smaller some particles are than others, from 0 to 1.</summary>
    public float Variety { get; init; } = 0.35f;

    /// <summary>The shares of its life by which it has appeared, and from which it fades.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.4f);

    /// <summary>Multiplies the colour towards the end of its life.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>How far a particle may be turned, in degrees either way.</summary>
    public float Turn { get; init; } = 35;
    public ParticleAlignment Alignment { get; init; }

    /// <summary>Height over width.</summary>
    public float Length { get; init; } = 1;

    /// <summary>It stays with its object instead of being left behind in the world.</summary>
    public bool Follows { get; init; }

    /// <summary>The last level of detail that has it.</summary>
    public int LastLevel { get; init; } = 2;

    /// <summary>The one wind that all smoke leans with.</summary>
    public static Vector3 Breeze => new(0.22f, 0, 0.1f);

    public Gradient Colors =>
        new(
            (0, Color.White.WithAlpha(Fade.In > 0 ? 0 : 1)),
            (Fade.In, Color.White),
            (Fade.Out, Color.Lerp(Color.White, EndTint, Fade.Out)),
            (1, EndTint.WithAlpha(0))
        );

    /// <param name="density">The share of its particles that it emits.</param>
    public ParticleSystem AddTo(Transform parent, float size = 1, float density = 1)
    {
        var host = SceneObject.Under(parent, "Particles");
        host.Transform.LocalPosition = Offset * size;
        var system = Emit(host, size, density);
        var renderer = system.Renderer;
        (renderer.SharedMaterial, renderer.SortingOrder) = (Look.Material, Look.Order);
        (renderer.Alignment, renderer.LengthScale) = (Alignment, Length);
        if (Alignment == ParticleAlignment.Vertical)
            renderer.Pivot = new(0, 0.43f);
        if (Look.IsSheet)
            (renderer.SheetColumns, renderer.SheetRows, renderer.SheetProgress) = (2, 2, (0f, 1f));
        return system;
    }

    /// <summary>Adds the system alone, with nothing that draws it.</summary>
    internal ParticleSystem Emit(SceneObject host, float size, float density)
    {
        var system = host.AddComponent<ParticleSystem>();
        var count = Count > 0 ? Math.Max(1, (int)MathF.Round(Count * density)) : 0;
        (system.IsLooping, system.Duration) = (count == 0, Delay + Life);
        (system.RateOverTime, system.RateOverDistance) = (Rate * density, PerUnit * density);
        system.Bursts = count > 0 ? [new(Delay, count)] : [];
        system.MaxParticles = count > 0 ? count : 200;
        system.Space = Follows ? SimulationSpace.Local : SimulationSpace.World;
        system.Shape = Shape with { Size = Shape.Size * size, Offset = Shape.Offset * size };
        (system.StartColor, system.ColorOverLifetime) = (Color, Colors);
        (system.StartLifetime, system.StartSize) = (Life, Size * size);
        (system.StartSpeed, system.StartRotation) = ((Speed.Min * size, Speed.Max * size), (-Turn, Turn));
        (system.Force, system.Drag) = (Vector3.Up * (Lift * size) + Breeze * Drift, Drag);
        var growth = Growth
            ?? Curve.Linear(
                (0, Birth),
                (0.12f, float.Lerp(Birth, 1, 0.45f)),
                (0.4f, float.Lerp(Birth, 1, 0.78f)),
                (1, 1)
            );
        system.SizeOverLifetime = new(
            Curve.Linear([.. growth.Keys.Select(key => (key.Time, key.Value * (1 - Variety)))]),
            growth
        );
        return system;
    }
}
