namespace Tidewake.Engine.Rendering;

/// <summary>A strip along a run of points. Its u runs from the start to the end, its v across.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float StartWidth = 1f;
    public float EndWidth = 1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Lies level, as a wake does, instead of facing the camera.</summary>
    public bool IsFlat;

    /// <summary>The length over which u rises by 1, or 0 to stretch the texture once over the whole strip.</summary>
    public float TileLength;

    /// <summary>Above 0, the strip keeps one width on the screen, this much for each unit of a point's distance from
    /// the camera, in place of the start and end widths.</summary>
    public float WidthPerDistance;

    public override Bounds Bounds
    {
        get
        {
            var extent = Extent.Empty;
            Include(ref extent, Math.Max(StartWidth, EndWidth) / 2);
            return extent.ToBounds();
        }
    }

    internal override bool HasGeometry => PointCount > 1;

    private protected abstract int PointCount { get; }

    internal override void Enqueue(DrawQueue queue) => queue.AddStreamed(this, SharedMaterial);

    internal override void WriteGeometry(GeometryStream stream, in CameraView view)
    {
        var count = PointCount;
        var vertices = stream.AddStrip(count);
        var (previous, point) = (WorldPoint(0), WorldPoint(0));
        var (side, travelled) = (Vector3.Zero, TileStart);
        for (var i = 0; i < count; i++)
        {
            var next = WorldPoint(Math.Min(i + 1, count - 1));
            var across = Vector3.Cross(IsFlat ? Vector3.UnitY : view.Position - point, next - previous);
            if (across.LengthSquared() > 1e-12f)
                side = Vector3.Normalize(across);
            travelled += Vector3.Distance(previous, point);
            var progress = Progress(i);
            var u = TileLength > 0 ? travelled / TileLength : progress;
            var width =
                WidthPerDistance > 0
                    ? WidthPerDistance * Vector3.Distance(view.Position, point)
                    : float.Lerp(StartWidth, EndWidth, progress);
            var offset = side * (width / 2);
            Color32 color = Color.Lerp(StartColor, EndColor, progress);
            vertices[2 * i] = new StreamVertex(point - offset, color, new Vector2(u, 0));
            vertices[2 * i + 1] = new StreamVertex(point + offset, color, new Vector2(u, 1));
            (previous, point) = (point, next);
        }
    }

    /// <summary>Adds every point to the extent, as a ball of the radius.</summary>
    private protected virtual void Include(ref Extent extent, float radius)
    {
        for (var i = 0; i < PointCount; i++)
            extent.Include(WorldPoint(i), radius);
    }

    /// <summary>The distance that tiling starts from.</summary>
    private protected virtual float TileStart => 0f;

    private protected abstract Vector3 WorldPoint(int index);

    /// <summary>From 0 at the start to 1 at the end.</summary>
    private protected abstract float Progress(int index);
}
