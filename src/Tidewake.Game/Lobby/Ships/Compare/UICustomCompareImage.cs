namespace Tidewake.Game.Lobby;

/// <summary>
/// One ship's radar chart: a polygon with a corner on each of its equally spaced axes, at a distance that grows with the
/// ship's score there, and a band of constant width inside its edges. Axis 0 points up, the next ones follow anticlockwise.
/// </summary>
public class UICustomCompareImage : Graphic
{
    private const float FullTurn = -6.2831855f;
    private const float ShortestNormal = 0.00001f;

    // How far each moved edge reaches: half an edge beyond the corner that it meets.
    private const float EdgeReach = 1.5f;

    /// <summary>Where a value equal to its axis maximum is drawn, from the centre.</summary>
    public float UIDistance = 200;
    public Color OutColor = Color.White;
    public Color InColor = Color.White;
    public float OutlineWidth = 1;
    public float[]? Distances;

    private int mSegment;
    private List<Vector3>? mDirections;

    public UICustomCompareImage() => RaycastTarget = false;

    /// <param name="maxValues">At least as long as <paramref name="values"/>.</param>
    public void Init(float[] maxValues, float[] values)
    {
        Distances = new float[values.Length];
        for (var i = 0; i < values.Length; i++)
            Distances[i] = maxValues[i] > float.Epsilon ? UIDistance * values[i] / maxValues[i] : 0;
        InitDirection();
        SetVerticesDirty();
    }

    public void InitDirection()
    {
        if (Distances == null)
            return;
        var count = Distances.Length;
        mSegment = count;
        if (count < 3 || mDirections?.Count == count)
            return;
        mDirections = [];
        for (var i = 0; i < count; i++)
        {
            var angle = FullTurn / count * i;
            mDirections.Add(new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0));
        }
    }

    /// <summary>Where two segments meet, their end points included; parallel ones never meet.</summary>
    public static bool LineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, ref Vector2 intersection)
    {
        var ax = p2.X - p1.X;
        var bx = p3.X - p4.X;
        if (!Overlap(ax, bx, p1.X, p2.X, p3.X, p4.X))
            return false;
        var ay = p2.Y - p1.Y;
        var by = p3.Y - p4.Y;
        if (!Overlap(ay, by, p1.Y, p2.Y, p3.Y, p4.Y))
            return false;
        var cx = p1.X - p3.X;
        var cy = p1.Y - p3.Y;
        var d = by * cx - bx * cy;
        var f = ay * bx - ax * by;
        if (f > 0 ? d < 0 || d > f : d > 0 || d < f)
            return false;
        if (f == 0)
            return false;
        var e = ax * cy - ay * cx;
        if (f > 0 ? e < 0 || e > f : e > 0 || e < f)
            return false;
        intersection = new Vector2(p1.X + d * ax / f, p1.Y + d * ay / f);
        return true;
    }

    protected override void FillMesh(MeshBuilder mesh)
    {
        InitDirection();
        if (mSegment < 3 || mDirections == null || Distances == null)
            return;
        mesh.Clear();
        var (outColor, inColor) = (ToBytes(OutColor), ToBytes(InColor));
        var width = OutlineWidth;
        for (var i = 0; i < mSegment; i++)
        {
            var (next, previous) = ((i + 1) % mSegment, (i + mSegment - 1) % mSegment);
            var corner = Corner(i);
            var (nextCorner, previousCorner) = (Corner(next), Corner(previous));
            var incoming = corner - previousCorner;
            var outgoing = nextCorner - corner;
            var (inNormal, outNormal) = (Normal(incoming), Normal(outgoing));
            var a = previousCorner + width * inNormal;
            var b = a + EdgeReach * incoming;
            var c = nextCorner + width * outNormal;
            var d = c - EdgeReach * outgoing;
            var border = default(Vector2);
            if (!LineIntersection(a, b, c, d, ref border))
                border = Direction(i) * (Distances[i] + width);
            mesh.AddVertex(border, outColor);
            mesh.AddVertex(corner, outColor);
            mesh.AddVertex(corner, inColor);
        }
        mesh.AddVertex(Vector2.Zero, inColor);
        var centre = mesh.VertexCount - 1;
        for (var i = 0; i < mSegment; i++)
        {
            var b = 3 * i;
            var b2 = i + 1 < mSegment ? 3 * (i + 1) : 0;
            mesh.AddTriangle(b, b2, b + 1);
            mesh.AddTriangle(b2, b2 + 1, b + 1);
            mesh.AddTriangle(centre, b + 2, b2 + 2);
        }
    }

    // Inclusive bounds: the first segment's range against the second's, whichever way each runs.
    private static bool Overlap(float a, float b, float p1, float p2, float p3, float p4)
    {
        var (low, high) = a < 0 ? (p2, p1) : (p1, p2);
        return b > 0 ? !(high < p4 || p3 < low) : !(high < p3 || p4 < low);
    }

    private static Color32 ToBytes(Color color) =>
        new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    private static byte Channel(float value) =>
        (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255, MidpointRounding.ToEven);

    // A quarter turn to the left, which points an edge's normal to the centre.
    private static Vector2 Normal(Vector2 edge)
    {
        var turned = new Vector2(-edge.Y, edge.X);
        var length = turned.Length();
        return length > ShortestNormal ? turned / length : Vector2.Zero;
    }

    private Vector2 Direction(int axis) => new(mDirections![axis].X, mDirections[axis].Y);

    private Vector2 Corner(int axis) => Direction(axis) * Distances![axis];
}
