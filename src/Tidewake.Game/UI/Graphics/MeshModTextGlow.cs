using System.Runtime.InteropServices;

namespace Tidewake.Game.UI;

/// <summary>
/// Makes room round each glyph for the glow that the material "UI/TextGlow" draws, and packs what that needs into the
/// vertices: the glow's colour in the normal and in z, the glyph's uv rectangle in the tangent, the margin in uv 1.
/// </summary>
public class MeshModTextGlow : MeshModifier
{
    private static readonly List<UIVertex> s_tempVertices = [];

    public float m_size = 3;
    public Color m_glowColor;

    // The material of the text reads what this packs into the vertices, whether or not the modifier is switched on.
    public override bool ModifiesWhileDisabled => true;

    public override void ModifyMesh(MeshBuilder vh)
    {
        vh.GetTriangleList(s_tempVertices);
        for (var i = 0; i <= s_tempVertices.Count - 3; i += 3)
            Grow(CollectionsMarshal.AsSpan(s_tempVertices).Slice(i, 3));
        vh.Clear();
        vh.AddTriangleList(s_tempVertices);
    }

    private static Vector2 Min(Vector2 a, Vector2 b, Vector2 c) => Vector2.Min(a, Vector2.Min(b, c));

    private static Vector2 Max(Vector2 a, Vector2 b, Vector2 c) => Vector2.Max(a, Vector2.Max(b, c));

    /// <summary>How the uv changes for each unit along an edge; not at all along one of no length.</summary>
    private static Vector2 UvRate((Vector2 Way, Vector2 Uv) edge) =>
        edge.Way == Vector2.Zero ? Vector2.Zero : edge.Uv / edge.Way.Length();

    private void Grow(Span<UIVertex> triangle)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var first = (Way: (b.Position - a.Position).XY, Uv: b.Uv0 - a.Uv0);
        var second = (Way: (c.Position - b.Position).XY, Uv: c.Uv0 - b.Uv0);
        var isFirstFlatter =
            Math.Abs(ShapeGraphic.DirectionOf(first.Way).X) > Math.Abs(ShapeGraphic.DirectionOf(second.Way).X);
        var (across, up) = isFirstFlatter ? (first, second) : (second, first);
        var uvPerX = UvRate(across) * (across.Way.X > 0 ? 1 : -1);
        var uvPerY = UvRate(up) * (up.Way.Y > 0 ? 1 : -1);
        var (uvMin, uvMax) = (Min(a.Uv0, b.Uv0, c.Uv0), Max(a.Uv0, b.Uv0, c.Uv0));
        var centre =
            (Min(a.Position.XY, b.Position.XY, c.Position.XY) + Max(a.Position.XY, b.Position.XY, c.Position.XY)) / 2;

        foreach (ref var vertex in triangle)
        {
            var offset = new Vector2(
                vertex.Position.X > centre.X ? m_size : -m_size,
                vertex.Position.Y > centre.Y ? m_size : -m_size
            );
            var uvChange = uvPerX * offset.X + uvPerY * offset.Y;
            vertex.Position = new Vector3(vertex.Position.XY + offset, m_glowColor.A);
            vertex.Normal = new Vector3(m_glowColor.R, m_glowColor.G, m_glowColor.B);
            vertex.Tangent = new Vector4(uvMin, uvMax.X, uvMax.Y);
            vertex.Uv0 += uvChange;
            vertex.Uv1 = Vector2.Abs(uvChange);
        }
    }
}
