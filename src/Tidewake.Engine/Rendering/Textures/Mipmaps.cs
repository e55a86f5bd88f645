using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tidewake.Engine.Rendering;

/// <summary>
/// A picture's smaller levels made in memory, as the software renderer makes them by drawing each level from the one
/// above it: each texel of the smaller level is read bilinearly at its middle, which where a side halves lies midway
/// between two texels, and its weights of a half round up at each of the two steps (across, then up). Where a side of
/// three becomes one, the middle texel is read alone, and a side of one stays. Other odd sides put the middles at
/// other weights, which the renderer rounds in its own way: a picture with such a level is left to the device.
/// </summary>
public static class Mipmaps
{
    /// <summary>Whether every level down to 1 x 1 comes from the one above as these levels are made.</summary>
    public static bool CanMake(int width, int height)
    {
        for (; width > 1 || height > 1; (width, height) = (Math.Max(1, width >> 1), Math.Max(1, height >> 1)))
        {
            if (!Halves(width) || !Halves(height))
                return false;
        }
        return true;
    }

    /// <summary>The pixels of every level below the first, one after the other, largest first.</summary>
    public static int PixelsBelow(int width, int height)
    {
        var pixels = 0;
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width >> 1), Math.Max(1, height >> 1));
            pixels += width * height;
        }
        return pixels;
    }

    /// <summary>
    /// Pixels of a level kept in one array at most: a larger array lies on the heap of large objects, which only a
    /// full collection, seldom in a battle, takes back, and whose memory stays committed meanwhile.
    /// </summary>
    public const int MostPixelsInABand = 16 * 1024;

    /// <summary>
    /// Every level below the first, largest first, as <see cref="Halve"/> makes each from the one above it, in bands of
    /// whole rows of at most <see cref="MostPixelsInABand"/> pixels, and each band of one level; <see cref="CanMake"/>
    /// must hold for the size. A band of several rows starts at an even row, so that each pair of rows that the level
    /// below reads lies in one band.
    /// </summary>
    public static Color32[][] MakeAll(ReadOnlySpan<Color32> pixels, int width, int height)
    {
        List<Color32[]> bands = [];
        var aboveFirst = 0;
        var aboveIsPixels = true;
        while (width > 1 || height > 1)
        {
            var (across, up) = (Math.Max(1, width >> 1), Math.Max(1, height >> 1));
            var rowsInABand = Math.Max(2, MostPixelsInABand / across & ~1);
            var first = bands.Count;
            for (var y = 0; y < up; y += rowsInABand)
            {
                var band = new Color32[Math.Min(rowsInABand, up - y) * across];
                for (var row = 0; row < band.Length / across; row++)
                {
                    var (lower, upper) = Sources(y + row, height);
                    var rows = upper - lower + 1;
                    var source = aboveIsPixels
                        ? pixels.Slice(lower * width, rows * width)
                        : RowsOf(bands, aboveFirst, width, lower, rows);
                    Halve(source, width, rows, band.AsSpan(row * across, across));
                }
                bands.Add(band);
            }
            (aboveFirst, aboveIsPixels) = (first, false);
            (width, height) = (across, up);
        }
        return [.. bands];
    }

    // Rows of a level kept in bands from the given one on; the rows lie in one band.
    private static ReadOnlySpan<Color32> RowsOf(List<Color32[]> bands, int firstBand, int width, int row, int rows)
    {
        var rowsInABand = bands[firstBand].Length / width;
        var band = bands[firstBand + row / rowsInABand];
        return band.AsSpan(row % rowsInABand * width, rows * width);
    }

    /// <summary>The level below one of the given size; <see cref="CanMake"/> must hold for it.</summary>
    public static void Halve(ReadOnlySpan<Color32> above, int width, int height, Span<Color32> below)
    {
        var (across, up) = (Math.Max(1, width >> 1), Math.Max(1, height >> 1));
        var source = MemoryMarshal.Cast<Color32, uint>(above);
        var into = MemoryMarshal.Cast<Color32, uint>(below);
        for (var y = 0; y < up; y++)
        {
            var (lower, upper) = Sources(y, height);
            var lowerRow = source.Slice(lower * width, width);
            var upperRow = source.Slice(upper * width, width);
            var row = into.Slice(y * across, across);
            if (width % 2 == 0)
            {
                HalveRow(lowerRow, upperRow, row);
                continue;
            }
            for (var x = 0; x < across; x++)
            {
                var (left, right) = Sources(x, width);
                row[x] = Average(Average(lowerRow[left], lowerRow[right]), Average(upperRow[left], upperRow[right]));
            }
        }
    }

    // A row of a side that halves, whose texel x lies midway between texels 2x and 2x + 1: each pair is read as one
    // 64-bit word, four words to a vector, and the pair's mean is taken within its word.
    private static void HalveRow(ReadOnlySpan<uint> lowerRow, ReadOnlySpan<uint> upperRow, Span<uint> row)
    {
        var lower = MemoryMarshal.Cast<uint, ulong>(lowerRow);
        var upper = MemoryMarshal.Cast<uint, ulong>(upperRow);
        var x = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var into = MemoryMarshal.Cast<uint, Vector256<uint>>(row);
            for (var block = 0; block < into.Length; block++, x += 2 * Vector256<ulong>.Count)
            {
                var first = Average(
                    PairMeans(Vector256.Create(lower.Slice(x))),
                    PairMeans(Vector256.Create(upper.Slice(x)))
                );
                var second = Average(
                    PairMeans(Vector256.Create(lower.Slice(x + Vector256<ulong>.Count))),
                    PairMeans(Vector256.Create(upper.Slice(x + Vector256<ulong>.Count)))
                );
                into[block] = Vector256.Narrow(first, second);
            }
        }
        for (; x < row.Length; x++)
        {
            var (below, above) = (lower[x], upper[x]);
            row[x] = Average(Average((uint)below, (uint)(below >> 32)), Average((uint)above, (uint)(above >> 32)));
        }
    }

    // The mean of each word's two texels, in its low half.
    private static Vector256<ulong> PairMeans(Vector256<ulong> pairs) =>
        Average(pairs & Vector256.Create(0xFFFF_FFFFUL), pairs >>> 32);

    private static Vector256<ulong> Average(Vector256<ulong> a, Vector256<ulong> b) =>
        (a | b) - (((a ^ b) >>> 1) & Vector256.Create(0x7F7F_7F7FUL));

    private static bool Halves(int side) => side is 1 or 3 || side % 2 == 0;

    // The two texels of a side that a texel of the level below lies midway between, or the one that it lies on.
    private static (int, int) Sources(int index, int side) =>
        side switch
        {
            1 => (0, 0),
            3 => (1, 1),
            _ => (2 * index, 2 * index + 1),
        };

    // Each byte's mean, rounded up.
    private static uint Average(uint a, uint b) => (a | b) - (((a ^ b) >> 1) & 0x7F7F7F7Fu);
}
