namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// The farthest depth that a kept layer's still draws left in each block of its pixels, read back once as the layer is
/// kept: a mesh whose box lies wholly behind it, over every block that the box may touch, would fill no pixel drawn
/// after them, since nothing drawn later makes a pixel farther.
/// </summary>
internal sealed class KeptDepth
{
    private const int Block = 8;

    // Well above what rounding to float moves a corner's depth by, in the units that the depth is read in.
    private const uint Margin = 4096;

    private readonly uint[] mFarthest;
    private readonly int mColumns;
    private readonly int mRows;
    private readonly int mWidth;
    private readonly int mHeight;

    /// <param name="depths">Whole numbers, 0 the nearest and the largest the farthest, a row after another.</param>
    public KeptDepth(ReadOnlySpan<uint> depths, int width, int height)
    {
        (mWidth, mHeight) = (width, height);
        (mColumns, mRows) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        mFarthest = new uint[mColumns * mRows];
        for (var row = 0; row < height; row++)
        {
            var line = depths.Slice(row * width, width);
            var blocks = mFarthest.AsSpan(row / Block * mColumns, mColumns);
            for (var column = 0; column < width; column++)
                blocks[column / Block] = Math.Max(blocks[column / Block], line[column]);
        }
    }

    /// <summary>
    /// Whether a box, placed by a matrix and seen through a view, lies behind the kept depth wherever it could be drawn.
    /// A box that reaches behind the eye is taken to be seen.
    /// </summary>
    /// <param name="isTopDown">Whether the target holds its rows from the top down, as a stand-in for the screen does.</param>
    public bool Hides(in Bounds box, in Matrix4x4 toClip, bool isTopDown)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var nearest = float.MaxValue;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Corner(corner);
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (!(clip.W > 1e-4f))
                return false;
            var onGrid = (new Vector2(clip.X, isTopDown ? -clip.Y : clip.Y) / clip.W + Vector2.One) * 0.5f;
            (low, high) = (Vector2.Min(low, onGrid), Vector2.Max(high, onGrid));
            nearest = MathF.Min(nearest, (clip.Z / clip.W + 1) * 0.5f);
        }
        return IsBehind(low, high, nearest);
    }

    /// <summary>
    /// Whether each of a run of triangles, placed by a matrix and seen through a view, lies behind the kept depth
    /// wherever it could be drawn: a mesh whose box reaches past the kept draws may still lie behind them.
    /// </summary>
    public bool Hides(Mesh mesh, SubMesh triangles, in Matrix4x4 toClip, bool isTopDown)
    {
        var positions = mesh.Positions;
        var indices = mesh.Indices.AsSpan(triangles.FirstIndex, triangles.IndexCount);
        for (var first = 0; first + 3 <= indices.Length; first += 3)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var nearest = float.MaxValue;
            for (var corner = 0; corner < 3; corner++)
            {
                var clip = Vector4.Transform(new Vector4(positions[indices[first + corner]], 1), toClip);
                if (!(clip.W > 1e-4f))
                    return false;
                var onGrid = (new Vector2(clip.X, isTopDown ? -clip.Y : clip.Y) / clip.W + Vector2.One) * 0.5f;
                (low, high) = (Vector2.Min(low, onGrid), Vector2.Max(high, onGrid));
                nearest = MathF.Min(nearest, (clip.Z / clip.W + 1) * 0.5f);
            }
            if (!IsBehind(low, high, nearest))
                return false;
        }
        return true;
    }

    // Whether a rectangle of the grid, from 0 to 1 across, lies behind the kept depth at every block that it may touch,
    // given the nearest depth within it.
    private bool IsBehind(Vector2 low, Vector2 high, float nearest)
    {
        if (!(nearest > 0))
            return false;
        if (nearest >= 1)
            return true;
        // A pixel or more of slack on each side, for the rounding of the corners onto the grid.
        var (left, right) = ((int)MathF.Floor(low.X * mWidth) - 1, (int)MathF.Ceiling(high.X * mWidth) + 1);
        var (bottom, top) = ((int)MathF.Floor(low.Y * mHeight) - 1, (int)MathF.Ceiling(high.Y * mHeight) + 1);
        (left, right) = (Math.Max(left, 0), Math.Min(right, mWidth - 1));
        (bottom, top) = (Math.Max(bottom, 0), Math.Min(top, mHeight - 1));
        if (left > right || bottom > top)
            return true;
        var behind = (double)nearest * uint.MaxValue - Margin;
        for (var row = bottom / Block; row <= top / Block; row++)
        {
            var blocks = mFarthest.AsSpan(row * mColumns, mColumns);
            for (var column = left / Block; column <= right / Block; column++)
            {
                if (blocks[column] >= behind)
                    return false;
            }
        }
        return true;
    }
}
