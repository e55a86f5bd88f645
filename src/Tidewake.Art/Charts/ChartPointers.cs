namespace Tidewake.Art.Charts;

/// <summary>The ships' points on a chart: white with a dark edge, bow upwards. Their shapes are those of the class symbols.</summary>
public static class ChartPointers
{
    private const int Side = 64;
    private const float Edge = 0.13f;
    private const float CutWidth = 0.07f;

    private static readonly Vector2[] sHull =
    [
        new(0, 0.84f),
        new(0.4f, 0.3f),
        new(0.4f, -0.8f),
        new(-0.4f, -0.8f),
        new(-0.4f, 0.3f),
    ];
    private static readonly Vector2[] sDart = [new(0, 0.8f), new(0.42f, -0.66f), new(0, -0.38f), new(-0.42f, -0.66f)];
    private static readonly Vector2[] sKite = [new(0, 0.84f), new(0.44f, -0.2f), new(0, -0.8f), new(-0.44f, -0.2f)];
    private static readonly Vector2[] sDeck =
    [
        new(0.24f, 0.82f),
        new(0.4f, 0.62f),
        new(0.4f, -0.8f),
        new(-0.4f, -0.8f),
        new(-0.4f, 0.62f),
        new(-0.24f, 0.82f),
    ];

    // The own ship's arrow carries a shaft astern of its head, so that her bow reads at a glance whichever way she
    // heads: a bare arrowhead's two barbs are as sharp as its point, and on a small chart any of the three reads as the bow.
    private static readonly Vector2[] sArrow =
    [
        new(0, 0.86f),
        new(0.56f, 0.06f),
        new(0.2f, 0.06f),
        new(0.2f, -0.84f),
        new(-0.2f, -0.84f),
        new(-0.2f, 0.06f),
        new(-0.56f, 0.06f),
    ];
    private static readonly Vector2[] sSpindle = [new(0, 0.8f), new(0.24f, 0), new(0, -0.8f), new(-0.24f, 0)];
    private static readonly Vector2[] sSquare =
    [
        new(0.5f, 0.5f),
        new(0.5f, -0.5f),
        new(-0.5f, -0.5f),
        new(-0.5f, 0.5f),
    ];

    /// <param name="kind">A ship type's number, or "own".</param>
    [BuiltIn(Symbol.TextureFolder + MiniMapController.PointerFolder + "*")]
    private static Texture Find(string kind) =>
        kind switch
        {
            "own" => Draw(sArrow),
            "1" => Draw(sDart),
            "2" => Draw(sKite, p => Hole(p, -0.18f)),
            "3" => Draw(sHull, p => Math.Min(Hole(p, 0.25f), Math.Min(Hole(p, -0.13f), Hole(p, -0.51f)))),
            "4" => Draw(sDeck, p => Math.Max(Math.Abs(p.X), Math.Abs(p.Y) - 0.5f)),
            "5" => Draw(sSpindle),
            "10" or "14" or "15" => Draw(sSquare, p => Math.Abs(p.Length() - 0.2f)),
            _ => Draw(sHull),
        };

    private static float Hole(Vector2 point, float along) => Vector2.Distance(point, new(0, along)) - 0.06f;

    private static Texture Draw(Vector2[] outline, Func<Vector2, float>? distanceToCuts = null)
    {
        var pixels = new Color32[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = (new Vector2(i % Side, i / Side) + new Vector2(0.5f)) * 2 / Side - Vector2.One;
            var outside = SignedDistance(outline, point);
            var lit = Cover(Math.Max(outside, CutWidth - (distanceToCuts?.Invoke(point) ?? 1)));
            pixels[i] = Color.Lerp(Theme.Ground, Color.White, lit).WithAlpha(Cover(outside - Edge));
        }
        return new Texture(Side, Side, pixels) { HasMipmaps = true };
    }

    private static float Cover(float outside) => Maths.Clamp01(0.5f - outside * Side / 2);

    private static float SignedDistance(Vector2[] outline, Vector2 point)
    {
        var (nearest, isInside, from) = (float.MaxValue, false, outline[^1]);
        foreach (var to in outline)
        {
            var (side, offset) = (to - from, point - from);
            nearest = Math.Min(
                nearest,
                (offset - side * Maths.Clamp01(Vector2.Dot(offset, side) / side.LengthSquared())).Length()
            );
            isInside ^= from.Y > point.Y != to.Y > point.Y && offset.X < side.X * offset.Y / side.Y;
            from = to;
        }
        return isInside ? -nearest : nearest;
    }
}
