/*
 * Builds a disc or ring mesh round the pivot, one wedge or quad for each segment. The setters of
 * FillAmount and texture mark the mesh for rebuilding; fill, thickness and segments are plain
 * fields that do not, so set them before FillAmount.
 */
namespace Tidewake.Game.Battle;

/// <summary>A disc or a ring of straight segments, drawn anticlockwise from its left edge as far as <see cref="FillAmount"/>.</summary>
public class DrawSquald : Graphic
{
    private static readonly Vector2[] uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    /// <summary>False for a ring.</summary>
    public bool fill = true;
    public int thickness = 5;
    public int segments = 360;

    [Copied]
    private Texture? m_Texture;

    [Copied]
    private float fillAmount;

    public float FillAmount
    {
        get => fillAmount;
        set
        {
            fillAmount = value;
            SetVerticesDirty();
        }
    }

    public Texture? texture
    {
        get => m_Texture;
        set
        {
            if (m_Texture == value)
                return;
            m_Texture = value;
            SetVerticesDirty();
            SetMaterialDirty();
        }
    }

    public override Texture? MainTexture => m_Texture ?? base.MainTexture;

    protected override void FillMesh(MeshBuilder mesh)
    {
        // Negative, so that angle 0 falls on the left edge and growing angles run downwards from
        // there. With a width of 32, a middle pivot and a thickness of 2, outer is -16 and inner
        // -14.
        var outer = -RectTransform.Pivot.X * RectTransform.Rect.Width;
        var inner = fill ? 0 : outer + thickness;
        // The loop starts at 1, so count - 1 segments are drawn: of 36, a full amount gives 36, a
        // half gives 17 and zero gives none.
        var count = (int)((segments + 1) * fillAmount);
        var previous = Vector2.UnitX;
        for (var i = 1; i < count; i++)
        {
            var (y, x) = MathF.SinCos(MathF.Tau * i / segments);
            var (current, first) = (new Vector2(x, y), mesh.VertexCount);
            mesh.AddVertex(previous * outer, Color, uvs[0], m_Texture);
            mesh.AddVertex(current * outer, Color, uvs[1], m_Texture);
            mesh.AddVertex(current * inner, Color, uvs[2], m_Texture);
            mesh.AddTriangle(first, first + 2, first + 1);
            // In a disc both inner corners meet at the centre, so one triangle is enough.
            if (!fill)
            {
                mesh.AddVertex(previous * inner, Color, uvs[3], m_Texture);
                mesh.AddTriangle(first, first + 3, first + 2);
            }
            previous = current;
        }
    }
}
