namespace Tidewake.Game.UI;

/// <summary>A ring, or a pie, filled round like a clock's hand by <see cref="Image.FillAmount"/>.</summary>
[NoPatch]
public class Arc : Image
{
    // A segment's chord strays from the circle by at most this many pixels, which the blended edge hides.
    private const float ChordError = 0.25f;

    // The few angles a segment may span, so that a ring that grows or shrinks changes its number of points rarely.
    private static readonly float[] sSegmentDegrees = [20, 15, 10, 7.5f, 5];

    /// <summary>0 for a pie.</summary>
    public float Thickness;

    public Arc() => (Type, FillMethod, RaycastTarget) = (ImageType.Filled, FillMethod.Radial, false);

    protected override void FillMesh(MeshBuilder mesh)
    {
        var (box, sweep) = (RectTransform.Rect, FillSweep * FillAmount);
        if (sweep <= 0)
            return;
        var outer = Math.Min(box.Width, box.Height) / 2;
        var inner = Thickness > 0 ? Math.Max(0, outer - Thickness) : 0;
        var blend = 0.5f / PixelScale;
        ReadOnlySpan<float> radii =
        [
            outer + blend,
            outer - blend,
            inner > 0 ? inner + blend : 0,
            Math.Max(0, inner - blend),
        ];
        // As many segments at any fill, so that a running fill changes the mesh's points and not its size.
        var segments = Math.Max(1, (int)MathF.Ceiling(FillSweep / SegmentDegrees(outer * PixelScale)));
        for (var i = 0; i <= segments; i++)
        {
            var degrees = FillStartAngle + (FillClockwise ? sweep : -sweep) * i / segments;
            var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
            for (var band = 0; band < radii.Length; band++)
            {
                mesh.AddVertex(
                    box.Center + new Vector2(x, y) * radii[band],
                    band is 1 or 2 ? Color : Color.WithAlpha(0)
                );
                if (i == 0 || band == 0)
                    continue;
                var last = mesh.VertexCount - 1;
                mesh.AddTriangleWithArea(last, last - 1, last - 1 - radii.Length);
                mesh.AddTriangleWithArea(last - 1 - radii.Length, last - radii.Length, last);
            }
        }
    }

    /// <summary>The widest span of a circle of this radius in pixels whose chord keeps to it.</summary>
    internal static float WidestSegment(float pixels) =>
        2 * float.RadiansToDegrees(MathF.Acos(1 - ChordError / Math.Max(pixels, ChordError)));

    /// <summary>The widest of the allowed spans whose chords keep to a circle of this radius in pixels.</summary>
    internal static float SegmentDegrees(float pixels)
    {
        var widest = WidestSegment(pixels);
        foreach (var degrees in sSegmentDegrees)
        {
            if (degrees <= widest)
                return degrees;
        }
        return sSegmentDegrees[^1];
    }
}
