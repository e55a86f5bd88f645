namespace Tidewake.Engine.Particles;

/// <summary>Where particles are born and which way they set off. Shapes point along +z until turned; the default is a point that does.</summary>
public readonly record struct EmitterShape(ShapeKind Kind, Vector3 Size, float Angle = 0f)
{
    private static readonly Quaternion sUpright = Quaternion.Euler(new Vector3(-90, 0, 0));

    public Vector3 Offset { get; init; }
    public Quaternion? Rotation { get; init; }

    /// <summary>The share of a round shape's radius, from its centre, in which nothing is born. 1 leaves only the rim.</summary>
    public float Hollow { get; init; }

    /// <summary>The same shape pointing up, which lays a circle level.</summary>
    public EmitterShape Upward => this with { Rotation = sUpright };

    /// <summary>A disc whose particles spread up to an angle from its axis.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0f) =>
        new(ShapeKind.Cone, new Vector3(radius), degrees);

    public static EmitterShape Sphere(float radius) => new(ShapeKind.Sphere, new Vector3(radius));

    public static EmitterShape Hemisphere(float radius) => new(ShapeKind.Hemisphere, new Vector3(radius));

    /// <summary>A disc whose particles set off outward, in its plane.</summary>
    public static EmitterShape Circle(float radius) => new(ShapeKind.Circle, new Vector3(radius));

    public static EmitterShape Box(Vector3 size) => new(ShapeKind.Box, size);

    internal (Vector3 Position, Vector3 Direction) Sample(Random random)
    {
        var (position, direction) = Kind == ShapeKind.Box ? SampleBox(random) : SampleRound(random);
        return Rotation is { } turn ? (turn * position + Offset, turn * direction) : (position + Offset, direction);
    }

    private (Vector3, Vector3) SampleBox(Random random) =>
        (
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * Size,
            Vector3.UnitZ
        );

    private (Vector3, Vector3) SampleRound(Random random)
    {
        var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
        var outward = new Vector3(cos, sin, 0);
        if (Kind is ShapeKind.Cone or ShapeKind.Circle)
        {
            var reach = MathF.Sqrt(float.Lerp(Hollow * Hollow, 1, random.NextSingle()));
            var (aside, along) = float.SinCos(float.DegreesToRadians(Kind == ShapeKind.Circle ? 90 : Angle * reach));
            return (outward * reach * Size, outward * aside + Vector3.UnitZ * along);
        }
        var z = float.Lerp(Kind == ShapeKind.Sphere ? -1 : 0, 1, random.NextSingle());
        var direction = outward * MathF.Sqrt(1 - z * z) + Vector3.UnitZ * z;
        return (direction * MathF.Cbrt(float.Lerp(Hollow * Hollow * Hollow, 1, random.NextSingle())) * Size, direction);
    }
}
