using System.Runtime.CompilerServices;

namespace Tidewake.Art.Ships;

/// <summary>A triangle laid over a grid whose cells have their centres at whole numbers.</summary>
internal readonly record struct FlatTriangle(Vector2 A, Vector2 B, Vector2 C)
{
    /// <summary>Twice the area; negative when the corners run clockwise with y up.</summary>
    public float SignedArea => Cross(B - A, C - A);

    /// <summary>The rows of a grid that it reaches; none when it has no area.</summary>
    public (int First, int Last) Rows(int height) =>
        MathF.Abs(SignedArea) < 1e-6f
            ? (0, -1)
            : (
                Math.Max(0, Maths.CeilToInt(MathF.Min(A.Y, MathF.Min(B.Y, C.Y)))),
                Math.Min(height - 1, Maths.FloorToInt(MathF.Max(A.Y, MathF.Max(B.Y, C.Y))))
            );

    /// <summary>The cells of a row that lie inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (int First, int Last) Columns(int y, int width)
    {
        var (left, right) = (width + 1f, -1f);
        foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(A, B), (B, C), (C, A)])
        {
            if (from.Y == to.Y || y < MathF.Min(from.Y, to.Y) || y > MathF.Max(from.Y, to.Y))
                continue;
            var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }
        return (Math.Max(0, Maths.CeilToInt(left - 1e-3f)), Math.Min(width - 1, Maths.FloorToInt(right + 1e-3f)));
    }

    /// <summary>The share that each corner has in a cell.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 ShareAt(int x, int y)
    {
        var point = new Vector2(x, y);
        var share = new Vector2(Cross(B - point, C - point), Cross(C - point, A - point)) / SignedArea;
        return new(share, 1 - share.X - share.Y);
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
