using System.Runtime.InteropServices;

namespace Tidewake.Art.World;

/// <summary>Gathers plain coloured solids into one mesh. Everything is placed relative to <see cref="Site"/>.</summary>
internal sealed class Mason
{
    /// <summary>Walls darken towards their foot, as if the ground shaded them.</summary>
    private const float FootShade = 0.76f;

    private static readonly Color Bark = Color.Hex(0x4A3A2C);

    private readonly List<Vector3> mPositions = [];
    private readonly List<Vector3> mNormals = [];
    private readonly List<Color32> mColours = [];
    private readonly List<Vector4> mExtras = [];
    private readonly List<int> mIndices = [];

    public Matrix4x4 Site { get; set; } = Matrix4x4.Identity;

    /// <summary>The share of the sun that reaches what is built next.</summary>
    public float Sunlight { get; set; } = 1;

    public void MoveTo(Vector3 place, float heading = 0, float scale = 1) =>
        Site =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, heading, 0))
            * Matrix4x4.CreateTranslation(place);

    /// <summary>A flat face, clockwise seen from its front and starting with its two lower corners.</summary>
    public void Face(Color colour, ReadOnlySpan<Vector3> corners, float footShade = 1, float glow = 0)
    {
        var (first, normal) = (mPositions.Count, Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]));
        if (corners.Length == 3)
            normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        for (var i = 0; i < corners.Length; i++)
            AddVertex(corners[i], normal, i < 2 ? colour * footShade : colour, glow);
        for (var i = 2; i < corners.Length; i++)
            mIndices.AddRange([first, first + i - 1, first + i]);
    }

    /// <summary>A box standing on a point, whose top may be narrower than its foot.</summary>
    public void Block(
        Vector3 foot,
        Vector3 size,
        Color colour,
        Color? top = null,
        Vector2? topSize = null,
        float glow = 0
    )
    {
        var (low, high) = (new Vector2(size.X, size.Z), topSize ?? new Vector2(size.X, size.Z));
        for (var side = 0; side < 4; side++)
            Face(
                colour,
                [
                    Corner(side, low, 0),
                    Corner(side + 1, low, 0),
                    Corner(side + 1, high, size.Y),
                    Corner(side, high, size.Y),
                ],
                FootShade,
                glow
            );
        if (high.X * high.Y > 0)
            Face(
                top ?? colour,
                [Corner(0, high, size.Y), Corner(1, high, size.Y), Corner(2, high, size.Y), Corner(3, high, size.Y)],
                glow: glow
            );

        Vector3 Corner(int number, Vector2 extent, float y) =>
            foot
            + new Vector3(
                number % 4 < 2 ? -extent.X / 2 : extent.X / 2,
                y,
                number % 4 is 1 or 2 ? extent.Y / 2 : -extent.Y / 2
            );
    }

    /// <summary>Has the shader draw windows on the four-cornered face that was built <paramref name="facesAgo"/> faces before the latest.</summary>
    /// <param name="panes">What the face spans of a grid with one window to a cell. There are none below row 0.</param>
    public void Glaze(int facesAgo, Rect panes)
    {
        var corners = CollectionsMarshal.AsSpan(mExtras)[^(4 * facesAgo + 4)..];
        for (var i = 0; i < 4; i++)
            (corners[i].Y, corners[i].Z) = (panes.X + (i is 1 or 2 ? panes.Width : 0), panes.Y + i / 2 * panes.Height);
    }

    /// <summary>A smooth tube or cone between two points, open at both ends. With four sides or fewer it serves as a girder.</summary>
    public void Tube(
        Vector3 from,
        Vector3 to,
        float radius,
        Color colour,
        int sides = 4,
        float? endRadius = null,
        float glow = 0
    )
    {
        var axis = Vector3.Normalize(to - from);
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var (first, end) = (mPositions.Count, endRadius ?? radius);
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var outward = across * cos + Vector3.Cross(axis, across) * sin;
            var normal = outward * Vector3.Distance(from, to) + axis * (radius - end);
            AddVertex(from + outward * radius, normal, colour * 0.88f, glow);
            AddVertex(to + outward * end, normal, colour, glow);
            var (here, next) = (first + 2 * side, first + 2 * ((side + 1) % sides));
            mIndices.AddRange([here, next, next + 1]);
            if (end > 0)
                mIndices.AddRange([here, next + 1, here + 1]);
        }
    }

    /// <summary>
    /// Whether the trees built here are only ever seen from afar, as the woods of a port behind the harbour: their
    /// trunks and tiers would be smaller than a pixel, so each is one shaded cone of five triangles.
    /// </summary>
    public bool TreesSeenFromAfar { get; init; }

    /// <summary>A trunk under a crown: a rounded one for broadleaves, two tiers for conifers.</summary>
    public void Tree(Vector3 foot, float height, Color leaves, bool isConifer)
    {
        var turn = foot.X * 1.7f + foot.Z * 2.3f;
        if (TreesSeenFromAfar)
        {
            Crown(foot, height, turn, leaves, [(0, isConifer ? 0.3f : 0.4f), (1, 0)]);
            return;
        }
        // A spike that ends inside the crown: three triangles.
        var trunkTop = height * (isConifer ? 0.4f : 0.5f);
        Tube(foot - Vector3.UnitY * height * 0.1f, foot + Vector3.UnitY * trunkTop, height * 0.06f, Bark, 3, 0);
        if (isConifer)
        {
            Crown(foot, height, turn, leaves * 0.9f, [(0.16f, 0.34f), (0.7f, 0)]);
            Crown(foot, height, turn + 0.6f, leaves, [(0.46f, 0.25f), (1, 0)]);
            return;
        }
        Crown(foot, height, turn, leaves, [(0.26f, 0.3f), (0.52f, 0.47f), (0.9f, 0)]);
    }

    public Mesh Finish(string name) =>
        new()
        {
            Name = name,
            Positions = [.. mPositions],
            Normals = [.. mNormals],
            Colors = [.. mColours],
            Extras = [.. mExtras],
            Indices = [.. mIndices],
        };

    // Rings of a crown round the tree's axis, as shares of its height, the last a point. Its corners are shared and
    // face away from its middle, so that it shades round and lighter towards the top, as leaves that catch the sky.
    private void Crown(
        Vector3 foot,
        float height,
        float turn,
        Color leaves,
        ReadOnlySpan<(float Up, float Radius)> rings
    )
    {
        const int Sides = 5;
        var middle = foot + Vector3.UnitY * height * (rings[0].Up + rings[^1].Up) / 2;
        var first = mPositions.Count;
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var (up, radius) = rings[ring];
            var colour = leaves * (0.72f + 0.5f * ring / (rings.Length - 1));
            for (var side = 0; side < (radius > 0 ? Sides : 1); side++)
            {
                var (sin, cos) = MathF.SinCos(turn + MathF.Tau * side / Sides);
                var corner = foot + new Vector3(cos * radius, up, sin * radius) * height;
                AddVertex(corner, corner - middle + Vector3.UnitY * height * 0.2f, colour, 0);
            }
        }
        for (var ring = 0; ring + 1 < rings.Length; ring++)
        {
            var (low, high) = (first + ring * Sides, first + (ring + 1) * Sides);
            for (var side = 0; side < Sides; side++)
            {
                var next = (side + 1) % Sides;
                if (ring + 2 == rings.Length)
                {
                    mIndices.AddRange([low + side, high, low + next]);
                    continue;
                }
                mIndices.AddRange([low + side, high + side, high + next, low + side, high + next, low + next]);
            }
        }
    }

    private void AddVertex(Vector3 position, Vector3 normal, Color colour, float glow)
    {
        mPositions.Add(Vector3.Transform(position, Site));
        mNormals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, Site)));
        mColours.Add(colour.WithAlpha(Sunlight));
        mExtras.Add(new Vector4(glow, 0, 0, 0));
    }
}
