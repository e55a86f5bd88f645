/*
 * Builds the mesh of a picture as one quad, a bordered grid or a radial fan, and tells layouts the
 * size it asks for. Setters mark the mesh dirty, and the base class calls FillMesh at the next
 * rebuild. FillMesh takes the rectangle from ShownRect and the texture place from PlaceFor, then
 * picks the shape. The shapes are worked out in shares, 0 to 1 from the lower left corner, which
 * give both position and uv.
 */
namespace Tidewake.Engine.UI;

/// <summary>Shows a sprite, or its plain colour when it has none.</summary>
public class Image : Graphic, ILayoutSource
{
    [field: Copied]
    public Sprite? Sprite
    {
        get;
        set => SetShape(ref field, value);
    }

    [field: Copied]
    public ImageType Type
    {
        get;
        // Goes through SetShape because slicing also changes the size asked of the layout.
        set => SetShape(ref field, value);
    }

    [field: Copied]
    public bool PreserveAspect
    {
        get;
        set => SetLook(ref field, value);
    }

    [field: Copied]
    public FillMethod FillMethod
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>From 0 to 1. A bar whose sprite has a border keeps its ends as it shortens.</summary>
    [field: Copied]
    public float FillAmount
    {
        get;
        // NaN fails the comparison and so ends as 0, like a negative value.
        set => SetLook(ref field, value > 0 ? Math.Min(value, 1) : 0);
    } = 1;

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    [field: Copied]
    public float FillStartAngle
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The degrees that a whole radial fill covers.</summary>
    [field: Copied]
    public float FillSweep
    {
        get;
        set => SetLook(ref field, value);
    } = 360;

    [field: Copied]
    public bool FillClockwise
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    /// <summary>
    /// Holds for Filled as well as Sliced, and only with a sprite, which FillMesh relies on when it
    /// passes Sprite on.
    /// </summary>
    private bool IsSliced => Type != ImageType.Simple && Sprite is { } sprite && sprite.Border != default;

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        RectTransform.SetSize(Axis.Horizontal, Sprite.Size.X);
        RectTransform.SetSize(Axis.Vertical, Sprite.Size.Y);
    }

    public LayoutSize GetLayoutSize(Axis axis) =>
        new(
            0,
            Sprite is null ? 0
                : IsSliced ? Sprite.Border.Along(axis) / Sprite.PixelsPerUnit
                : Sprite.Size[(int)axis],
            -1
        );

    protected override void FillMesh(MeshBuilder mesh)
    {
        var rect = ShownRect();
        if (rect.Width <= 0 || rect.Height <= 0 || (Type == ImageType.Filled && FillAmount <= 0))
            return;
        var place = PlaceFor(rect);
        if (Type == ImageType.Filled && FillMethod == FillMethod.Radial)
        {
            AddSector(mesh, rect, place);
            return;
        }
        var share = Type == ImageType.Filled ? FilledShare() : new Rect(0, 0, 1, 1);
        // FromRight at 0.25 on a 200 wide rectangle leaves the last 50. A plain quad cuts its uv
        // by the same share, while slices squeeze the whole sprite into what is left.
        rect = new Rect(rect.Min + rect.Size * share.Min, rect.Size * share.Size);
        if (IsSliced)
            AddSlices(mesh, rect, place, Sprite!);
        else
            mesh.AddQuad(rect, Color, new Rect(place.At(share.Min), place.Uv.Size * share.Size), place.Texture);
    }

    private Rect ShownRect()
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null || IsSliced)
            return rect;
        // The smaller ratio fits the sprite inside: 50 by 50 in 200 by 100 gives 100 by 100,
        // placed so that the pivot stays at the origin.
        var ratio = rect.Size / Sprite.Size;
        var size = Sprite.Size * Math.Min(ratio.X, ratio.Y);
        return new Rect(-size * RectTransform.Pivot, size);
    }

    private AtlasPlace PlaceFor(Rect rect)
    {
        if (Sprite is null)
            return new AtlasPlace(MainTexture!, MainTexture is null ? default : new Rect(0, 0, 1, 1));
        // A material may move or repeat the texture, which would stray into the atlas's other pictures.
        if (Material != null)
            return new AtlasPlace(Sprite.Texture, Sprite.Uv);
        // Slices draw their border at a fixed scale, whatever the rectangle's size. The larger
        // axis decides, so that neither loses sharpness.
        var zoom = IsSliced ? Vector2.One / Sprite.PixelsPerUnit : rect.Size / Sprite.Rect.Size;
        return Sprite.PlaceFor(Math.Max(zoom.X, zoom.Y) * PixelScale);
    }

    private Rect FilledShare() =>
        FillMethod switch
        {
            FillMethod.FromLeft => new Rect(0, 0, FillAmount, 1),
            FillMethod.FromRight => new Rect(1 - FillAmount, 0, FillAmount, 1),
            FillMethod.FromBottom => new Rect(0, 0, 1, FillAmount),
            _ => new Rect(0, 1 - FillAmount, 1, FillAmount),
        };

    private void AddSlices(MeshBuilder mesh, Rect rect, AtlasPlace place, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom),
            high = new(sprite.Border.Right, sprite.Border.Top);
        var room = rect.Size / Vector2.Max(low + high, new Vector2(1e-3f));
        // Borders shrink together when they do not fit: 20 and 20 in a width of 30 become 15 each
        // at one pixel per unit.
        var unitsPerPixel = Math.Min(1 / sprite.PixelsPerUnit, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> points =
        [
            rect.Min,
            rect.Min + low * unitsPerPixel,
            rect.Max - high * unitsPerPixel,
            rect.Max,
        ];
        ReadOnlySpan<Vector2> shares =
        [
            Vector2.Zero,
            low / sprite.Rect.Size,
            Vector2.One - high / sprite.Rect.Size,
            Vector2.One,
        ];
        var first = mesh.VertexCount;
        for (var y = 0; y < 4; y++)
        for (var x = 0; x < 4; x++)
        {
            mesh.AddVertex(
                new Vector2(points[x].X, points[y].Y),
                Color,
                place.At(new Vector2(shares[x].X, shares[y].Y)),
                place.Texture
            );
            if (x == 3 || y == 3)
                continue;
            var corner = first + y * 4 + x;
            // Corners 4 and 5 further on belong to the next row, which is not added yet, so
            // AddTriangleWithArea could not read them here.
            mesh.AddTriangle(corner, corner + 4, corner + 5);
            mesh.AddTriangle(corner + 5, corner + 1, corner);
        }
    }

    // A fan from the middle whose rim follows the rectangle, with a vertex at each corner that it passes.
    private void AddSector(MeshBuilder mesh, Rect rect, AtlasPlace place)
    {
        var sweep = Math.Clamp(FillSweep, 0, 360) * FillAmount;
        // An anticlockwise fill starts earlier instead of running backwards, which keeps the
        // triangles' winding: a quarter from 0 spans -90 to 0.
        var start = FillClockwise ? FillStartAngle : FillStartAngle - sweep;
        var middle = mesh.VertexCount;
        Add(RectTransform.Middle);
        AddRim(start);
        // The first corner strictly after the start: 0 gives 45, and 45 gives 135, so no rim point
        // is doubled.
        for (var corner = MathF.Floor((start - 45) / 90) * 90 + 135; corner < start + sweep; corner += 90)
            AddRim(corner);
        AddRim(start + sweep);
        for (var i = middle + 2; i < mesh.VertexCount; i++)
            mesh.AddTriangle(middle, i - 1, i);

        void AddRim(float degrees)
        {
            // Sine goes to x, so 0 points up and angles grow clockwise. Dividing by twice the
            // larger part lands on the edge: 90 gives (0.5, 0).
            var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));
            Add(RectTransform.Middle + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }

        void Add(Vector2 share) => mesh.AddVertex(rect.Min + rect.Size * share, Color, place.At(share), place.Texture);
    }
}
