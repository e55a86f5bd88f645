/*
 * Collects the corners and triangles of one mesh, part after part, and turns them into arrays at
 * the end. Loft and Patch shape a surface, Add puts each corner through the current frame, and
 * Quad writes the indices. At changes that frame for whatever is drawn until its Placing is
 * disposed of. Finish comes last, because contact shading must know the roofs before it can light
 * a corner.
 */
namespace Tidewake.Art.Ships;

/// <summary>Makes one mesh out of lofted skins. Lengths are in the model's own measure until it is finished.</summary>
internal sealed partial class Modeller(Detail detail)
{
    /// <summary>The cosine of the sharpest edge that is still shaded as a curve.</summary>
    private const float Crease = 0.78f;

    private readonly List<Corner> mCorners = [];
    private readonly List<int> mIndices = [];
    private Matrix4x4 mFrame = Matrix4x4.Identity;

    public Detail Detail => detail;
    public bool IsFine => detail == Detail.Fine;
    public bool IsCoarse => detail == Detail.Coarse;

    public int ByDetail(int fine, int medium, int coarse) =>
        IsFine ? fine
        : IsCoarse ? coarse
        : medium;

    /// <summary>Moves the origin until the result is disposed of.</summary>
    public Placing At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float size = 1)
    {
        // Placing keeps the whole earlier frame, so nested placings must be disposed of newest
        // first, and one that is never disposed of leaves the origin moved.
        var placing = new Placing(this, mFrame);
        // Matrices apply from left to right: a point is sized, turned and moved in the new frame
        // before the enclosing frame takes it.
        mFrame =
            Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position)
            * mFrame;
        return placing;
    }

    /// <summary>Stretches a skin over closed rings of equal length. The last surface serves all further bands.</summary>
    public void Loft(Vector3[][] rings, ReadOnlySpan<Surface> bands, float crease = Crease)
    {
        var (faces, isInsideOut) = FaceNormals(rings);
        var count = rings[0].Length;
        for (var band = 0; band < faces.Length; band++)
        {
            var surface = bands[Math.Min(band, bands.Length - 1)];
            var (lower, upper) = (rings[band], rings[band + 1]);
            // Nothing is shared at side 0, so the last side gets end corners of its own there, and
            // the pattern runs on to the full perimeter instead of jumping back to 0.
            var (run, shared) = (0f, -1);
            for (var side = 0; side < count; side++)
            {
                var next = (side + 1) % count;
                // Sides share corners only where they shade as one curve, since a sharp edge needs
                // two normals at one place. By the default crease, an upright round wall of eight
                // sides (cosine 0.71) shows its edges and one of ten (0.81) does not.
                var continues = shared >= 0 && Vector3.Dot(faces[band][side], faces[band][side - 1]) > crease;
                var left = continues ? shared : Edge(side, side);
                // The left edge must be made before this step and the right one after it, as Edge
                // takes its pattern coordinate from run.
                run += Vector3.Distance(upper[side], upper[next]);
                shared = Edge(side, next);
                Quad(left, left + 1, shared + 1, shared, isInsideOut);
            }

            int Edge(int side, int at)
            {
                // The lower corner goes in first, so the returned index plus one is the upper
                // corner.
                var first = Add(lower[at], Smoothed(faces, band, side, band, at, crease), new(run, 0), surface);
                Add(upper[at], Smoothed(faces, band, side, band + 1, at, crease), new(run, 1), surface);
                return first;
            }
        }
    }

    /// <summary>Covers an open grid of points that all face one way.</summary>
    public void Patch(Vector3[][] rows, Vector3 facing, Surface surface)
    {
        var (first, width) = (mCorners.Count, rows[0].Length);
        foreach (var row in rows)
        foreach (var point in row)
            Add(point, facing, default, surface);
        for (var row = 0; row + 1 < rows.Length; row++)
        for (var column = 0; column + 1 < width; column++)
        {
            var (near, far) = (rows[row], rows[row + 1]);
            // The cross product of the diagonals tells which way the quad winds, so the rows may
            // come in either order.
            var normal = Vector3.Cross(far[column + 1] - near[column], near[column + 1] - far[column]);
            var at = first + row * width + column;
            Quad(at, at + width, at + width + 1, at + 1, Vector3.Dot(normal, facing) < 0);
        }
    }

    /// <param name="scale">World units for each of the model's.</param>
    /// <param name="isShaded">Whether corners that other parts hem in are darkened.</param>
    public Mesh Finish(string name, float scale, bool isShaded = true)
    {
        // With no corners, the bounds of the plan would stay at their inverted starting values, so
        // shading is skipped.
        var shading = isShaded && mCorners.Count > 0 ? new ContactShading(mCorners, mIndices) : null;
        var count = mCorners.Count;
        var mesh = new Mesh
        {
            Name = name,
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Colors = new Color32[count],
            Uvs = new Vector2[count],
            Extras = new Vector4[count],
            Indices = [.. mIndices],
        };
        for (var i = 0; i < count; i++)
        {
            var (position, normal, uv, surface) = mCorners[i];
            var light = shading?.LightAt(position, normal) ?? 1;
            (mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i]) = (position * scale, normal, uv);

            // Alpha tells the shader how bright camouflage is here; 0 keeps it off.
            mesh.Colors[i] = (surface.Colour * light).WithAlpha(surface.TakesPaint ? light : 0);
            mesh.Extras[i] = Patterns.Weights(surface.Pattern);
        }
        return mesh;
    }

    private static (Vector3[][] Normals, bool IsInsideOut) FaceNormals(Vector3[][] rings)
    {
        var count = rings[0].Length;
        var faces = new Vector3[rings.Length - 1][];
        var outwards = 0f;
        for (var band = 0; band < faces.Length; band++)
        {
            var (lower, upper) = (rings[band], rings[band + 1]);
            var middle = (lower[0] + lower[count / 2] + upper[0] + upper[count / 2]) / 4;
            faces[band] = new Vector3[count];
            for (var side = 0; side < count; side++)
            {
                var next = (side + 1) % count;
                var area = Vector3.Cross(upper[next] - lower[side], lower[next] - upper[side]);
                // Each side votes, weighted by its area, on whether the winding faces away from
                // the middle of its band. Only the sum over the loft decides, so a band that faces
                // inwards, as under an eave, is not flipped on its own.
                outwards += Vector3.Dot(area, lower[side] + upper[next] - 2 * middle);
                faces[band][side] = area.Normalized;
            }
        }
        if (outwards < 0)
            foreach (var band in faces)
            foreach (ref var normal in band.AsSpan())
                normal = -normal;
        return (faces, outwards < 0);
    }

    /// <summary>A face's normal at one of its corners, blended with those of the faces that continue it there.</summary>
    private static Vector3 Smoothed(Vector3[][] faces, int band, int side, int ring, int at, float crease)
    {
        var (own, sum, count) = (faces[band][side], Vector3.Zero, faces[band].Length);
        // A ring touches the band below and the band above it, and corner i touches sides i - 1
        // and i; adding count wraps corner 0 back to the last side.
        for (var near = Math.Max(0, ring - 1); near <= Math.Min(ring, faces.Length - 1); near++)
        for (var step = -1; step <= 0; step++)
        {
            var other = faces[near][(at + step + count) % count];
            if (Vector3.Dot(own, other) > crease)
                sum += other;
        }
        // If no face passes the crease, or the normals cancel out, the sum is zero and cannot be
        // normalised.
        return sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum);
    }

    private int Add(Vector3 point, Vector3 normal, Vector2 alongBand, Surface surface)
    {
        // Pattern coordinates come from the point before the frame is applied, so a pattern turns
        // and scales with its part. Normals can use the same matrix because At scales evenly in
        // all directions.
        mCorners.Add(
            new(
                Vector3.Transform(point, mFrame),
                Vector3.Normalize(Vector3.TransformNormal(normal, mFrame)),
                Patterns.Coordinates(surface.Pattern, point, alongBand),
                surface
            )
        );
        return mCorners.Count - 1;
    }

    private void Quad(int a, int b, int c, int d, bool isReversed)
    {
        // Swapping b and d turns both triangles over and keeps their shared diagonal from a to c.
        if (isReversed)
            (b, d) = (d, b);
        mIndices.AddRange(a, b, c, a, c, d);
    }

    public readonly struct Placing(Modeller modeller, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => modeller.mFrame = before;
    }
}
