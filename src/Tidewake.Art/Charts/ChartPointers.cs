namespace Tidewake.Art.Charts;

/// <summary>The ships' points on a chart: white with a dark edge, bow upwards. Bars across the hull tell the class.</summary>
public static class ChartPointers
{
    private const int Side = 64;
    private const float Edge = 0.13f;
    private const float BarWidth = 0.07f;

    private static readonly Vector2[] sHull =
    [
        new(0, 0.84f),
        new(0.4f, 0.3f),
        new(0.4f, -0.8f),
        new(-0.4f, -0.8f),
        new(-0.4f, 0.3f),
    ];
    private static readonly Vector2[] sDart = [new(0, 0.8f), new(0.42f, -0.66f), new(-0.42f, -0.66f)];
    private static readonly Vector2[] sArrow = [new(0, 0.8f), new(0.56f, -0.68f), new(0, -0.34f), new(-0.56f, -0.68f)];
    private static readonly Vector2[] sSpindle = [new(0, 0.8f), new(0.34f, 0), new(0, -0.8f), new(-0.34f, 0)];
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
            "2" => Draw(sHull, p => Slant(p, -0.2f)),
            "3" => Draw(sHull, p => Math.Min(Slant(p, -0.02f), Slant(p, -0.42f))),
            "4" => Draw(sHull, p => Math.Min(Math.Abs(p.Y - 0.2f), p.Y < 0.2f ? Math.Abs(p.X) : 1)),
            "5" => Draw(sSpindle),
            "10" or "14" or "15" => Draw(sSquare, p => Math.Abs(p.Length() - 0.2f)),
            _ => Draw(sHull),
        };

    private static float Slant(Vector2 point, float level) => Math.Abs(point.Y - level - point.X * 0.4f);

    private static Texture Draw(Vector2[] outline, Func<Vector2, float>? distanceToBars = null)
    {
        var pixels = new Color32[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = (new Vector2(i % Side, i / Side) + new Vector2(0.5f)) * 2 / Side - Vector2.One;
            var outside = SignedDistance(outline, point);
            var lit = Cover(Math.Max(outside, BarWidth - (distanceToBars?.Invoke(point) ?? 1)));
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
