namespace Tidewake.Art.Ships;

/// <summary>A triangle laid over a grid whose cells have their centres at whole numbers.</summary>
internal readonly record struct FlatTriangle(Vector2 A, Vector2 B, Vector2 C)
{
    /// <summary>Twice the area; negative when the corners run clockwise with y up.</summary>
    public float SignedArea => Cross(B - A, C - A);

    /// <summary>The index of each cell inside it, with the share that each corner has in that place.</summary>
    public IEnumerable<(int Cell, Vector3 Share)> Cover(int width, int height)
    {
        var area = SignedArea;
        if (MathF.Abs(area) < 1e-6f)
            yield break;
        var (lowest, highest) = (MathF.Min(A.Y, MathF.Min(B.Y, C.Y)), MathF.Max(A.Y, MathF.Max(B.Y, C.Y)));
        for (var y = Math.Max(0, Maths.CeilToInt(lowest)); y <= highest && y < height; y++)
        {
            var (left, right) = Span(y);
            for (var x = Math.Max(0, Maths.CeilToInt(left)); x <= right && x < width; x++)
            {
                var point = new Vector2(x, y);
                var (a, b) = (Cross(B - point, C - point) / area, Cross(C - point, A - point) / area);
                yield return (y * width + x, new(a, b, 1 - a - b));
            }
        }
    }

    private (float Left, float Right) Span(float y)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(A, B), (B, C), (C, A)])
        {
            if (from.Y == to.Y || y < MathF.Min(from.Y, to.Y) || y > MathF.Max(from.Y, to.Y))
                continue;
            var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }
        return (left - 1e-3f, right + 1e-3f);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
