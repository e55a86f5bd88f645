namespace Tidewake.Engine.Particles;

/// <summary>Draws the particles of the system on its object, oldest first.</summary>
public sealed class ParticleRenderer : Renderer
{
    public ParticleAlignment Alignment;
    public Mesh? Mesh;

    /// <summary>A particle's height as a multiple of its size, which is its width.</summary>
    public float LengthScale = 1f;

    /// <summary>A stretched particle is longer by the distance that it covers in this many seconds.</summary>
    public float VelocityScale;

    /// <summary>Shifts the picture off the particle's position, in widths and heights: (0, 0.5) stands it on that point.</summary>
    public Vector2 Pivot;

    /// <summary>The share of the view's height beyond which a billboard does not grow. It bounds the pixels that near smoke costs.</summary>
    public float MaxScreenSize = 0.5f;

    /// <summary>The texture as a sheet of frames, counted from its top left.</summary>
    public int SheetColumns = 1;

    public int SheetRows = 1;

    /// <summary>From 0 to 1 through the sheet, over a particle's lifetime. Two constants give each particle one frame of its own.</summary>
    public ValueCurve SheetProgress = sWholeSheet;

    /// <summary>How often a particle runs through the sheet in its lifetime.</summary>
    public int SheetCycles = 1;

    private const float RoughMargin = 1e-3f;

    private static readonly Curve sWholeSheet = Curve.Linear(0, 0, 1, 1);
    private ParticleSystem? mSystem;
    private (int Particles, int Pose) mMeasured = (-1, -1);
    private Bounds mBounds;

    public override Bounds Bounds
    {
        get
        {
            if (!HasGeometry)
                return new Bounds(Transform.Position, Vector3.Zero);
            if (mMeasured != (mSystem!.Version, Transform.Version))
                (mBounds, mMeasured) = (Measure(mSystem), (mSystem.Version, Transform.Version));
            return mBounds;
        }
    }

    internal override bool HasGeometry => (mSystem ??= GetComponent<ParticleSystem>())?.ParticleCount > 0;

    // A box that surely holds the bounds settles most tests at the cost of a glance at each particle; the bounds
    // themselves weigh every particle's size on its curve.
    internal override bool IsIn(in Frustum frustum)
    {
        if (mMeasured == (mSystem!.Version, Transform.Version) || RoughBounds() is not { } rough)
            return frustum.Touches(Bounds);
        if (!frustum.Touches(rough))
            return false;
        return frustum.Holds(rough) || frustum.Touches(Bounds);
    }

    private Matrix4x4 ToWorld => mSystem!.Space == SimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    internal override void Enqueue(DrawQueue queue) => queue.AddStreamed(this, SharedMaterial);

    internal override void WriteGeometry(GeometryStream stream, in CameraView view)
    {
        var toWorld = ToWorld;
        var scale = toWorld.X.Length();
        foreach (ref readonly var particle in mSystem!.Live)
        {
            var (color, size) = (mSystem.ColorOf(particle), mSystem.SizeOf(particle));
            if (color.A == 0 || size <= 0)
                continue;
            if (Alignment != ParticleAlignment.Mesh)
                WriteQuad(stream.AddStrip(2), particle, color, size * scale, toWorld, view);
            else if (Mesh != null)
                WriteMesh(stream.Add(Mesh), Mesh, particle, color, size, toWorld);
        }
    }

    private static void WriteMesh(
        Span<StreamVertex> vertices,
        Mesh mesh,
        in Particle particle,
        Color32 color,
        float size,
        in Matrix4x4 toWorld
    )
    {
        var placement =
            Matrix4x4.CreateFromAxisAngle(particle.RotationAxis.Normalized, float.DegreesToRadians(particle.Rotation))
            * Matrix4x4.CreateScale(size);
        placement.Translation = particle.Position;
        placement *= toWorld;
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new StreamVertex(
                Vector3.Transform(mesh.Positions[i], placement),
                color,
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default
            );
    }

    private void WriteQuad(
        Span<StreamVertex> vertices,
        in Particle particle,
        Color32 color,
        float size,
        in Matrix4x4 toWorld,
        in CameraView view
    )
    {
        var centre = Vector3.Transform(particle.Position, toWorld);
        if (Alignment == ParticleAlignment.Billboard)
            size = Math.Min(size, MaxScreenSize * view.HeightAt(centre));
        var (right, up) =
            Alignment == ParticleAlignment.Stretched
                ? StretchedAxes(Vector3.TransformNormal(particle.Velocity, toWorld), centre - view.Position, size)
                : TurnedAxes(particle.Rotation, size, view);
        var corner = centre + right * (Pivot.X - 0.5f) + up * (Pivot.Y - 0.5f);
        var (low, high) = FrameOf(particle);
        vertices[0] = new StreamVertex(corner, color, low);
        vertices[1] = new StreamVertex(corner + right, color, new Vector2(high.X, low.Y));
        vertices[2] = new StreamVertex(corner + up, color, new Vector2(low.X, high.Y));
        vertices[3] = new StreamVertex(corner + right + up, color, high);
    }

    private (Vector3 Right, Vector3 Up) StretchedAxes(Vector3 velocity, Vector3 fromCamera, float size)
    {
        var speed = velocity.Length();
        var along = speed > 1e-5f ? velocity / speed : Vector3.UnitY;
        return (
            Vector3.Cross(along, fromCamera).Normalized * size,
            along * (size * LengthScale + speed * VelocityScale)
        );
    }

    private (Vector3 Right, Vector3 Up) TurnedAxes(float degrees, float size, in CameraView view)
    {
        var (right, up) = Alignment switch
        {
            ParticleAlignment.Horizontal => (Vector3.UnitX, Vector3.UnitZ),
            ParticleAlignment.Vertical => ((view.Right with { Y = 0 }).Normalized, Vector3.UnitY),
            _ => (view.Right, view.Up),
        };
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return ((right * cos - up * sin) * size, (right * sin + up * cos) * (size * LengthScale));
    }

    private (Vector2 Low, Vector2 High) FrameOf(in Particle particle)
    {
        var frames = SheetColumns * SheetRows;
        if (frames <= 1)
            return (Vector2.Zero, Vector2.One);
        var frame = Math.Clamp(
            (int)(SheetProgress.Evaluate(particle.Progress * Math.Max(SheetCycles, 1) % 1, particle.Blend) * frames),
            0,
            frames - 1
        );
        var (cell, sheet) = (
            new Vector2(frame % SheetColumns, SheetRows - 1 - frame / SheetColumns),
            new Vector2(SheetColumns, SheetRows)
        );
        return (cell / sheet, (cell + Vector2.One) / sheet);
    }

    private float Reach =>
        Alignment == ParticleAlignment.Mesh && Mesh != null
            ? Mesh.Bounds.Center.Length() + Mesh.Bounds.Extents.Length()
            : (0.71f + Pivot.Length()) * Math.Max(1, LengthScale);

    private Bounds Measure(ParticleSystem system)
    {
        var reach = Reach;
        var extent = Extent.Empty;
        foreach (ref readonly var particle in system.Live)
            extent.Include(
                particle.Position,
                system.SizeOf(particle) * reach + (VelocityScale > 0 ? particle.Velocity.Length() * VelocityScale : 0)
            );
        return extent.ToBounds().Transformed(ToWorld);
    }

    /// <summary>
    /// Bounds that hold those of <see cref="Measure"/>, from the largest size that a particle can reach; null where a
    /// size may be negative. The system keeps where its particles lie as it moves them, so this reads none of them.
    /// </summary>
    private Bounds? RoughBounds()
    {
        var system = mSystem!;
        var growth = system.SizeOverLifetime.Range;
        if (growth.Low < 0 || VelocityScale < 0)
            return null;
        var spread = system.Spread;
        if (spread.HasNegativeSize)
            return null;
        var radius = new Vector3(
            spread.LargestStartSize * growth.High * Reach + MathF.Sqrt(spread.FastestSquared) * VelocityScale
        );
        var box = Bounds.FromCorners(spread.Min - radius, spread.Max + radius).Transformed(ToWorld);
        // Floats round on the way, and a curve may pass its hull by as much.
        return new Bounds(
            box.Center,
            box.Size * (1 + RoughMargin) + (Vector3.Abs(box.Center) + Vector3.One) * RoughMargin
        );
    }
}
