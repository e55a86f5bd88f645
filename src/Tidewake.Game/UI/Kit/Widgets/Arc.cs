namespace Tidewake.Game.UI;

/// <summary>
/// A ring, or a pie, filled round like a clock's hand by <see cref="Image.FillAmount"/>. It is one quad whose pixels the
/// device works out from its radii (<c>UI/Shape</c>, as a plate's); with a material or a mesh modifier of its own, it is made of bands
/// of triangles that blend in the same way.
/// </summary>
[NoPatch]
public class Arc : Image
{
    private bool mIsWorkedOut;

    /// <summary>Off, every ring is made of bands of triangles: to compare the two.</summary>
    public static bool WorksOutPixels { get; set; } = true;

    public override Material? DrawnWith => mIsWorkedOut ? Plate.WorkedOutLook : Material;

    // A segment's chord strays from the circle by at most this many pixels, which the blended edge hides.
    private const float ChordError = 0.25f;

    // The few angles a segment may span, so that a ring that grows or shrinks changes its number of points rarely.
    private static readonly float[] sSegmentDegrees = [20, 15, 10, 7.5f, 5];

    /// <summary>0 for a pie.</summary>
    public float Thickness;

    public Arc() => (Type, FillMethod, RaycastTarget) = (ImageType.Filled, FillMethod.Radial, false);

    protected override void FillMesh(MeshBuilder mesh)
    {
        mIsWorkedOut = false;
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
        // One with no alpha is left off the canvas's list, as its bands would be.
        if (WorksOutPixels && Material == null && ((Color32)Color).A > 0 && !HasModifiers())
        {
            AddWorkedOutQuad(mesh, box.Center, radii, FillClockwise ? sweep : -sweep);
            mIsWorkedOut = true;
            return;
        }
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

    // The box of what it sweeps, to its outer radius, each corner carrying the radii and the angles.
    private void AddWorkedOutQuad(MeshBuilder mesh, Vector2 centre, ReadOnlySpan<float> radii, float sweep)
    {
        var (min, max) = (new Vector2(radii[0]), new Vector2(-radii[0]));
        if (Math.Abs(sweep) < 360)
        {
            (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var degrees in (ReadOnlySpan<float>)[FillStartAngle, FillStartAngle + sweep])
            {
                var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
                foreach (var radius in (ReadOnlySpan<float>)[radii[0], radii[3]])
                    (min, max) = (
                        Vector2.Min(min, new Vector2(x, y) * radius),
                        Vector2.Max(max, new Vector2(x, y) * radius)
                    );
            }
            // The points of the circle straight up, right, down and left, where they lie within the sweep.
            for (var quarter = 0; quarter < 4; quarter++)
            {
                var turned = ((quarter * 90 - FillStartAngle) * MathF.Sign(sweep) % 360 + 360) % 360;
                if (turned > Math.Abs(sweep))
                    continue;
                var (x, y) = MathF.SinCos(float.DegreesToRadians(quarter * 90));
                var point = new Vector2(MathF.Round(x), MathF.Round(y)) * radii[0];
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        // Its third measures start below nothing, where a plate's start with its corners' radius.
        Plate.AddWorkedOut(
            mesh,
            centre,
            min,
            max,
            Color,
            new Vector2(FillStartAngle, sweep),
            new Vector3(-1, 0, 0),
            new Vector4(radii[0], radii[1], radii[2], radii[3])
        );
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
