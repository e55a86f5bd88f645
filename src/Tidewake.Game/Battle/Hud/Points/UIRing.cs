/*
 * Builds its mesh in FillMesh, one quad per segment for an annulus or one triangle for a circle,
 * walking round from m_originRadian. The start angle is derived from the origin by
 * SetOriginRadian, at the latest in OnEnable. The public fields are plain, so a change to one
 * shows only at the next rebuild, which setting fillAmount asks for.
 */
namespace Tidewake.Game.Battle;

/// <summary>A ring or a disc of segments, the first share of which has its colour and the rest the blank colour.</summary>
public class UIRing : Graphic
{
    private static readonly Vector2[] m_uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    public Color blankColor;
    public ShapeType shapeType;
    public float innerRadius = 10;
    public float outerRadius = 20;
    public int segments = 360;

    [Copied]
    private Sprite? m_image;

    [Copied]
    private float m_fillAmount;

    [Copied]
    private Origin m_originType;

    [Copied]
    private bool m_isClockwise = true;

    /// <summary>
    /// -1 means not worked out yet; no origin yields it, since they give 0 or a multiple of a
    /// quarter turn.
    /// </summary>
    [Copied]
    private float m_originRadian = -1;

    public UIRing() => RaycastTarget = false;

    public enum ShapeType
    {
        Annulus,
        Circle,
    }

    public enum Origin
    {
        Bottom,
        Right,
        Top,
        Left,
    }

    public Texture mainTexture => m_image?.Texture ?? Texture.White;

    public override Texture? MainTexture => mainTexture;

    public float fillAmount
    {
        get => m_fillAmount;
        set
        {
            m_fillAmount = value;
            SetVerticesDirty();
        }
    }

    public Sprite? image
    {
        get => m_image;
        set
        {
            SetLook(ref m_image, value);
            SetMaterialDirty();
        }
    }

    public Origin originType
    {
        get => m_originType;
        set
        {
            SetLook(ref m_originType, value);
            SetOriginRadian();
        }
    }

    public bool isClockwise
    {
        get => m_isClockwise;
        set => SetLook(ref m_isClockwise, value);
    }

    /// <summary>
    /// Left gives 0, Top a quarter turn, Right a half and Bottom three quarters, matching
    /// Direction, where growing angles run clockwise from the left.
    /// </summary>
    public void SetOriginRadian()
    {
        if (Enum.IsDefined(m_originType))
            m_originRadian = (Origin.Left - m_originType) * MathF.PI / 2;
    }

    protected override void OnEnable()
    {
        if (m_originRadian == -1)
            SetOriginRadian();
        base.OnEnable();
    }

    protected override void FillMesh(MeshBuilder mesh)
    {
        // The cast rounds down, so 0.5 of 90 segments fills 45, and the last segment fills only at
        // a share of 1.
        var (filled, isAnnulus) = ((int)(m_fillAmount * segments), shapeType == ShapeType.Annulus);
        var step = (m_isClockwise ? MathF.Tau : -MathF.Tau) / segments;
        var previous = Direction(m_originRadian);
        for (var i = 1; i <= segments; i++)
        {
            // Segments share no vertices, which keeps the edge between the two colours sharp.
            var (next, first) = (Direction(m_originRadian + i * step), mesh.VertexCount);
            Color32 colour = i <= filled ? Color : blankColor;
            mesh.AddVertex(previous * outerRadius, colour, m_uvs[0]);
            mesh.AddVertex(next * outerRadius, colour, m_uvs[1]);
            mesh.AddVertex(isAnnulus ? next * innerRadius : Vector2.Zero, colour, m_uvs[2]);
            mesh.AddTriangle(first, first + 2, first + 1);
            if (isAnnulus)
            {
                mesh.AddVertex(previous * innerRadius, colour, m_uvs[3]);
                mesh.AddTriangle(first, first + 3, first + 2);
            }
            previous = next;
        }
    }

    private static Vector2 Direction(float radians) => new(-MathF.Cos(radians), MathF.Sin(radians));
}
