namespace Tidewake.Game.UI;

/// <summary>
/// A rounded, shaded box with a border, sharp at any size. Its colour tints all of it, and a fill shortens it. Beside a
/// control, it shows that control's state. Given a sprite, it is a plain image. It is one quad whose pixels the device
/// works out from the box's measures (<c>UI/Shape</c>); with a halo, a material or a mesh modifier of its own, it is
/// made of loops of triangles that blend in the same way.
/// </summary>
[NoPatch]
public class Plate : Image, IControlLook
{
    private const float FocusWidth = 2;

    private ControlState mState;
    private int mCornerSteps;
    private bool mIsWorkedOut;

    /// <summary>What plates and rings worked out at each pixel are drawn with, so that they share calls.</summary>
    internal static Material WorkedOutLook => field ??= new Material("UI/Shape");

    /// <summary>Off, every plate is made of loops of triangles, as one with a halo is: to compare the two.</summary>
    public static bool WorksOutPixels { get; set; } = true;

    public override Material? DrawnWith => mIsWorkedOut ? WorkedOutLook : Material;

    [field: Copied]
    public Skin Skin
    {
        get;
        set => SetLook(ref field, value);
    } = Skin.Flat;

    public void Show(ControlState state) => SetLook(ref mState, state);

    protected override void FillMesh(MeshBuilder mesh)
    {
        mIsWorkedOut = false;
        if (Sprite != null)
        {
            base.FillMesh(mesh);
            return;
        }
        var box = FilledBox();
        if (box.Width <= 0 || box.Height <= 0)
            return;

        var skin = mState.HasFlag(ControlState.Selected) ? Skin.Selected ?? Skin : Skin;
        var isFocused = mState.HasFlag(ControlState.Focused);
        var (top, bottom, border) = (Lit(skin.Top), Lit(skin.Bottom), isFocused ? Theme.Bright : Lit(skin.Border));
        var hasBorder = isFocused || skin.Border.A > 0;
        var pixel = 1 / PixelScale;
        var half = Math.Min(box.Width, box.Height) / 2;
        var radius = Math.Min(skin.Radius, half);
        mCornerSteps =
            radius == 0 ? 1 : Math.Clamp((int)MathF.Ceiling(90 / Arc.WidestSegment(radius * PixelScale)), 3, 16);

        // Each edge blends over one pixel. Square plates keep hard edges, so that neighbours meet without a seam.
        var blend = radius == 0 ? 0 : pixel / 2;
        var hasHalo = skin.HaloSize > 0 && !mState.HasFlag(ControlState.Disabled);
        var borderWidth = !hasBorder
            ? 0
            : Math.Max(pixel, isFocused ? Math.Max(FocusWidth, skin.BorderWidth) : skin.BorderWidth);
        if (WorksOutPixels && !hasHalo && Material == null && !HasModifiers())
        {
            var (upper, lower) = hasBorder
                ? (top.A > 0 ? top : border.WithAlpha(0), bottom.A > 0 ? bottom : border.WithAlpha(0))
                : (top, bottom);
            // One with no alpha anywhere is left off the canvas's list, as its loops would be.
            (Color32 upperShown, Color32 lowerShown, Color32 borderShown) = (
                upper * Color,
                lower * Color,
                border * Color
            );
            if (upperShown.A > 0 || lowerShown.A > 0 || (hasBorder && borderShown.A > 0))
            {
                AddWorkedOutQuad(mesh, box, radius, blend, borderWidth, upperShown, lowerShown, borderShown);
                mIsWorkedOut = true;
                return;
            }
        }
        if (hasHalo)
        {
            AddLoop(skin.HaloSize, skin.Halo.WithAlpha(0), joins: false);
            AddLoop(skin.HaloSize * 0.4f, skin.Halo.WithAlpha(skin.Halo.A * 0.3f));
            AddLoop(0, skin.Halo);
        }
        if (hasBorder)
        {
            var width = borderWidth;
            AddLoop(blend, border.WithAlpha(0), joins: false);
            AddLoop(-blend, border);
            AddLoop(blend - width, border);
            AddShadedLoop(
                -blend - width,
                top.A > 0 ? top : border.WithAlpha(0),
                bottom.A > 0 ? bottom : border.WithAlpha(0),
                true
            );
        }
        else
        {
            AddShadedLoop(blend, top.WithAlpha(0), bottom.WithAlpha(0), joins: false);
            AddShadedLoop(-blend, top, bottom, joins: true);
        }
        if (top.A > 0 || bottom.A > 0)
            FillLastLoop(mesh);

        void AddLoop(float outset, Color colour, bool joins = true) => AddShadedLoop(outset, colour, colour, joins);

        void AddShadedLoop(float outset, Color upper, Color lower, bool joins)
        {
            outset = Math.Max(outset, -half);
            AddOutline(mesh, box, outset, Math.Max(0, radius + outset), upper * Color, lower * Color);
            if (joins)
                JoinLastLoops(mesh);
        }
    }

    private int LoopLength => 4 * (mCornerSteps + 1);

    /// <summary>
    /// A quad drawn with <see cref="WorkedOutLook"/> over a box about a centre, each corner carrying its place from the
    /// centre and the measures and colours from which the device works out its pixels.
    /// </summary>
    internal static void AddWorkedOut(
        MeshBuilder mesh,
        Vector2 centre,
        Vector2 min,
        Vector2 max,
        Color32 colour,
        Vector2 measures,
        Vector3 more,
        Vector4 colours
    )
    {
        var first = mesh.VertexCount;
        foreach (var place in (ReadOnlySpan<Vector2>)[new(min.X, max.Y), max, new(max.X, min.Y), min])
        {
            mesh.AddVertex(
                UIVertex.Default with
                {
                    Position = new Vector3(centre + place, 0),
                    Color = colour,
                    Uv0 = place,
                    Uv1 = measures,
                    Normal = more,
                    Tangent = colours,
                    Texture = Texture.White,
                }
            );
        }
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first + 2, first + 3, first);
    }

    // The box grown by the blended edge, each corner carrying the measures and colours from which its pixels are worked
    // out, and white, so that a tint multiplies all of them.
    private static void AddWorkedOutQuad(
        MeshBuilder mesh,
        Rect box,
        float radius,
        float blend,
        float borderWidth,
        Color32 upper,
        Color32 lower,
        Color32 border
    )
    {
        var colours = new Vector4(
            Bytes(upper.R, upper.G, upper.B),
            Bytes(upper.A, lower.R, lower.G),
            Bytes(lower.B, lower.A, border.R),
            Bytes(border.G, border.B, border.A)
        );
        var reach = box.Size / 2 + new Vector2(blend);
        AddWorkedOut(
            mesh,
            box.Center,
            -reach,
            reach,
            Color32.White,
            box.Size / 2,
            new Vector3(radius, blend, borderWidth),
            colours
        );

        // Three bytes to a number, which a float holds exactly.
        static float Bytes(byte first, byte second, byte third) => first | second << 8 | third << 16;
    }

    private void AddOutline(MeshBuilder mesh, Rect box, float outset, float radius, Color upper, Color lower)
    {
        var reach = box.Size / 2 + new Vector2(outset - radius);
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = box.Center + reach * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            for (var step = 0; step <= mCornerSteps; step++)
            {
                var (x, y) = MathF.SinCos((corner + (float)step / mCornerSteps) * MathF.PI / 2);
                var point = centre + new Vector2(x, y) * radius;
                mesh.AddVertex(point, Color.Lerp(lower, upper, (point.Y - box.Y) / box.Height));
            }
        }
    }

    private void JoinLastLoops(MeshBuilder mesh)
    {
        var (inner, outer) = (mesh.VertexCount - LoopLength, mesh.VertexCount - 2 * LoopLength);
        for (var i = 0; i < LoopLength; i++)
        {
            var next = (i + 1) % LoopLength;
            mesh.AddTriangleWithArea(outer + i, outer + next, inner + next);
            mesh.AddTriangleWithArea(inner + next, inner + i, outer + i);
        }
    }

    private void FillLastLoop(MeshBuilder mesh)
    {
        var first = mesh.VertexCount - LoopLength;
        for (var i = first + 2; i < mesh.VertexCount; i++)
            mesh.AddTriangleWithArea(first, i - 1, i);
    }

    private Rect FilledBox()
    {
        var box = RectTransform.Rect;
        if (Type != ImageType.Filled)
            return box;
        var filled = box.Size * FillAmount;
        return FillMethod switch
        {
            FillMethod.FromRight => box with { X = box.XMax - filled.X, Width = filled.X },
            FillMethod.FromBottom => box with { Height = filled.Y },
            FillMethod.FromTop => box with { Y = box.YMax - filled.Y, Height = filled.Y },
            _ => box with { Width = filled.X },
        };
    }

    private Color Lit(Color colour)
    {
        if (mState.HasFlag(ControlState.Disabled))
        {
            var grey = colour.R * 0.3f + colour.G * 0.59f + colour.B * 0.11f;
            return Color.Lerp(colour, new Color(grey * 0.9f, grey, grey * 1.15f, colour.A), 0.85f);
        }
        if (mState.HasFlag(ControlState.Pressed))
            return Color.Lerp(colour, Theme.Ground, 0.28f) with { A = Math.Max(colour.A, 0.7f) };
        if (!mState.HasFlag(ControlState.Hovered) || mState.HasFlag(ControlState.Focused))
            return colour;
        return colour with
        {
            R = colour.R * 1.1f + 0.03f,
            G = colour.G * 1.1f + 0.06f,
            B = colour.B * 1.1f + 0.09f,
            A = Math.Max(colour.A, 0.45f),
        };
    }
}
