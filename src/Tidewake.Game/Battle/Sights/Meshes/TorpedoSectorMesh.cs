/*
 * Builds a flat mesh in one of two shapes, chosen by ShapeType when the base class calls Build.
 * The sector is made of columns along the arc, with an extra framed column beyond each straight
 * edge and a framed band at the inner rim. The strip is made of rows along z and stays drawable
 * when its sides cross. Changed fields take effect only at the next UpdateMesh, SetSector or
 * GenerateMesh.
 */
namespace Tidewake.Game.Battle;

/// <summary>A sector with a frame of even width along its edges, or a strip that widens or narrows along +z.</summary>
public class TorpedoSectorMesh : GeneratedMesh
{
    public TorpedoMeshShape ShapeType;
    public Vector3 offset;

    /// <summary>A sector's segments, or a strip's rows.</summary>
    public int quality = 200;
    public float startAngle;
    public float angle = 180;
    public float minDis = 1;
    public float maxDis = 2;
    public float nearWidth = 1;
    public float height = 1;

    /// <summary>Between a strip's near edge and each of its sides.</summary>
    public float bottomInnerAngle = 120;
    /// <summary>
    /// The share of the texture's width for each side frame: at 0.1 the sector itself uses 0.1 to
    /// 0.9.
    /// </summary>
    public float frameUV = 0.1f;
    public float frameWidth = 1;
    public float bottomframeUV = 0.1f;
    public float bottomFrameHeight = 0.5f;

    /// <summary>Whether two segments cross, seen from above. Parallel ones do only when they lie on one line.</summary>
    public static bool IsAcross(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out Vector3 point)
    {
        // The cross product in the horizontal plane; heights play no part.
        static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;
        point = Vector3.Zero;
        var (denominator, alongB) = (Cross(a2 - a1, b2 - b1), Cross(b1 - a1, a2 - a1));
        // Parallel segments have no single crossing, so the point stays zero even when the answer
        // is true. Segments on one line count as crossing even if they do not overlap.
        if (denominator == 0)
            return alongB == 0;
        // The share of the way along the first segment. From (0, 0) to (2, 2) and from (0, 2) to
        // (2, 0) in x and z, both shares are 0.5 and the point is (1, 1).
        var alongA = Cross(b1 - a1, b2 - b1) / denominator;
        point = (a1 + (a2 - a1) * alongA).Flat;
        return alongA is >= 0 and <= 1 && alongB / denominator is >= 0 and <= 1;
    }

    public void UpdateMesh() => GenerateMesh();

    /// <summary>Shapes it as a sector with a segment for each degree, and generates it.</summary>
    public void SetSector(float start, float opening, float inner, float outer)
    {
        (startAngle, angle, minDis, maxDis, quality) = (start, opening, inner, outer, (int)opening);
        GenerateMesh();
    }

    public void GenerateSectorMesh()
    {
        // An opening under one degree makes SetSector's whole-number count zero, and dividing by
        // it would break the edges.
        var segments = Math.Max(quality, 1);
        Vector3 Edge(int i) => Bearing(startAngle + angle * i / segments);
        // The chord of a segment, cut to the frame's width. Moving an edge by it keeps the frame
        // equally wide at every radius, where a wider angle would make it fan out.
        Vector3 Frame(int segment) => (Edge(segment + 1) - Edge(segment)).Normalized * frameWidth;
        float U(int i) => frameUV + (1 - 2 * frameUV) * i / segments;

        // The start frame is pushed back, away from the arc, and the end frame onwards past it, so
        // neither covers the sector.
        AddColumn(Edge(0), -Frame(0), Edge(0), default, new(0, frameUV));
        for (var i = 0; i < segments; i++)
            AddColumn(Edge(i), default, Edge(i + 1), default, new(U(i), U(i + 1)));
        AddColumn(Edge(segments), default, Edge(segments), Frame(segments - 1), new(1 - frameUV, 1));
    }

    public void GenerateQuadMesh()
    {
        // Rows crowd towards the near edge.
        var lean = 1 / MathF.Tan(bottomInnerAngle * Maths.DegToRad);
        // Squaring v packs the rows near the start. At 120 degrees lean is about -0.58, so a strip
        // of width 1 and height 1 has a half width of 0.5 + 0.58 = 1.08 at its far end. Angles
        // under 90 narrow it, and the sides can then cross.
        Vector3 Corner(float v, int side) =>
            offset + new Vector3(side * (nearWidth / 2 - lean * height * v * v), 0, height * v * v);
        for (var row = 0; row < quality; row++)
        {
            var (k, v, nextV) = (vertices.Count, (float)row / quality, (row + 1f) / quality);
            Vector3 left = Corner(v, -1),
                nextLeft = Corner(nextV, -1),
                nextRight = Corner(nextV, 1),
                right = Corner(v, 1);
            vertices.AddRange(left, nextLeft, nextRight, right);
            uvs.AddRange(new(0, v), new(0, nextV), new(1, nextV), new(1, v));
            // While left is left of right at both ends the triangles run clockwise seen from
            // above. Past a crossing the sides have changed places, so the order is reversed to
            // keep the face upwards.
            if (left.X < right.X && nextLeft.X < nextRight.X)
                triangles.AddRange(k, k + 1, k + 2, k, k + 2, k + 3);
            else if (left.X > right.X && nextLeft.X > nextRight.X)
                triangles.AddRange(k + 2, k + 1, k, k + 3, k + 2, k);
            else
            {
                // The sides meet within this row, so it becomes two triangles that share the
                // crossing point.
                IsAcross(left, nextLeft, right, nextRight, out var crossing);
                // Inserting here moves the far right corner to k + 3 and the near right one to k +
                // 4, which the indices below count on.
                vertices.Insert(k + 2, crossing);
                // Read before the insertion, while k + 2 is still the far right corner. Its double
                // weight balances the two left corners, so u comes to 0.5.
                uvs.Insert(k + 2, (uvs[k] + uvs[k + 1] + 2 * uvs[k + 2]) / 4);
                triangles.AddRange(k, k + 2, k + 4, k + 2, k + 3, k + 1);
            }
        }
    }

    protected override void Build()
    {
        if (ShapeType == TorpedoMeshShape.SECTOR)
            GenerateSectorMesh();
        else if (ShapeType == TorpedoMeshShape.QUAD)
            GenerateQuadMesh();
    }

    private void AddColumn(Vector3 edge, Vector3 shift, Vector3 nextEdge, Vector3 nextShift, Vector2 u)
    {
        Vector3 At(float radius) => offset + shift + edge * radius;
        Vector3 NextAt(float radius) => offset + nextShift + nextEdge * radius;
        // Splits the column into an inner frame and the body, so the frame keeps its depth and its
        // part of the texture however long the sector is.
        var rim = minDis + bottomFrameHeight;
        AddBand(At(rim), At(maxDis), NextAt(maxDis), NextAt(rim), u, new(bottomframeUV, 1));
        AddBand(At(minDis), At(rim), NextAt(rim), NextAt(minDis), u, new(0, bottomframeUV));
    }
}
