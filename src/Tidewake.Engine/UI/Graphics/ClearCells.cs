using System.Runtime.CompilerServices;

namespace Tidewake.Engine.UI;

/// <summary>
/// The parts of a texture, in uv, that some sample reads as not fully clear: the texture is cut into a grid of cells,
/// and a cell where every sample would blend nothing in is left out. A frame or a vignette draws only these parts:
/// blended, a pixel of a clear cell would only cost its shading and change nothing.
/// </summary>
internal static class ClearCells
{
    // A smaller clear share does not pay for the triangles round it.
    private const float SmallestShare = 0.1f;

    // The grid has about this many cells along each side.
    private const int CellsAlong = 24;

    /// <summary>
    /// Where a texel covers at most this many pixels, and no lod bias raises the level, only the first level is
    /// read: the texture is seen at least twice its size, and each sample reads the four texels round it.
    /// </summary>
    public const float NearestTexelsPerPixel = 0.5f;

    // Mipmap levels below the first are read only where a texel covers less than this many pixels, and the
    // samples of the first two levels stay within this many texels of those of the first.
    public const float FarthestTexelsPerPixel = 2;
    private const int MipmapReach = 8;

    private static readonly ConditionalWeakTable<Texture, Found> sFound = [];

    /// <summary>
    /// The rectangles to draw, in uv, or null where leaving out the clear cells is not worth it. Null also for a
    /// picture whose pixels are held elsewhere, so that they are not had again for this.
    /// </summary>
    /// <param name="readsMipmaps">Whether samples may read levels below the first.</param>
    public static IReadOnlyList<Rect>? Of(Texture texture, bool readsMipmaps)
    {
        if (texture.IsHeldElsewhere)
            return null;
        if (
            sFound.TryGetValue(texture, out var found)
            && (found.Version, found.ReadsMipmaps) == (texture.Version, readsMipmaps)
        )
            return found.Drawn;
        var drawn = Find(texture, readsMipmaps ? MipmapReach : 0);
        sFound.AddOrUpdate(texture, new Found(texture.Version, readsMipmaps, drawn));
        return drawn;
    }

    private static List<Rect>? Find(Texture texture, int reach)
    {
        var (width, height, pixels) = (texture.Width, texture.Height, texture.Pixels);
        if (width < 4 || height < 4 || pixels.Length != width * height)
            return null;
        var (cellWidth, cellHeight) = ((width + CellsAlong - 1) / CellsAlong, (height + CellsAlong - 1) / CellsAlong);
        var (columns, rows) = ((width + cellWidth - 1) / cellWidth, (height + cellHeight - 1) / cellHeight);
        var clear = new bool[columns * rows];
        var clearTexels = 0;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (x0, y0) = (column * cellWidth, row * cellHeight);
            var (x1, y1) = (Math.Min(width, x0 + cellWidth), Math.Min(height, y0 + cellHeight));
            // A bilinear sample inside the cell also reads the texel beyond its edge.
            if (!IsClear(x0 - 1 - reach, x1 + reach, y0 - 1 - reach, y1 + reach))
                continue;
            clear[row * columns + column] = true;
            clearTexels += (x1 - x0) * (y1 - y0);
        }
        if (clearTexels < SmallestShare * width * height)
            return null;

        // Each row of cells gives the runs between its clear cells; a run goes on down while the rows below repeat it.
        var drawn = new List<Rect>();
        var open = new List<(int From, int To, int Row)>();
        for (var row = 0; row <= rows; row++)
        {
            var runs = row < rows ? Runs(row) : [];
            if (!runs.SequenceEqual(open.Select(run => (run.From, run.To))))
            {
                foreach (var (from, to, first) in open)
                    drawn.Add(
                        Rect.FromCorners(
                            new Vector2((float)from * cellWidth / width, (float)first * cellHeight / height),
                            new Vector2(
                                Math.Min(1, (float)to * cellWidth / width),
                                Math.Min(1, (float)row * cellHeight / height)
                            )
                        )
                    );
                open = runs.ConvertAll(run => (run.From, run.To, row));
            }
        }
        return drawn;

        List<(int From, int To)> Runs(int row)
        {
            var runs = new List<(int, int)>();
            for (var column = 0; column < columns; )
            {
                if (clear[row * columns + column])
                {
                    column++;
                    continue;
                }
                var from = column;
                while (column < columns && !clear[row * columns + column])
                    column++;
                runs.Add((from, column));
            }
            return runs;
        }

        // Beyond the edges the texture wraps round or stretches its border, as it is sampled.
        bool IsClear(int fromX, int toX, int fromY, int toY)
        {
            for (var y = fromY; y <= toY; y++)
            for (var x = fromX; x <= toX; x++)
                if (pixels[Along(y, height) * width + Along(x, width)].A != 0)
                    return false;
            return true;
        }

        int Along(int place, int size) =>
            texture.Wrap == TextureWrap.Repeat ? (place % size + size) % size : Math.Clamp(place, 0, size - 1);
    }

    private sealed record Found(int Version, bool ReadsMipmaps, List<Rect>? Drawn);
}
