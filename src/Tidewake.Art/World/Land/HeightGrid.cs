namespace Tidewake.Art.World;

/// <summary>An island's ground, sampled on a square grid.</summary>
internal sealed class HeightGrid
{
    /// <summary>The share of an island's half width that its shelf spans.</summary>
    private const float Shelf = 0.35f;

    /// <summary>
    /// The rows of cells in a band of a drawn mesh. In bands of three, a battle island's ground and surf make the
    /// renderer shade ~10-20 % fewer corners than row after row; at random, twice as many, which cost the driver's
    /// thread ~1 ms a battle frame more for the ground alone.
    /// </summary>
    private const int DrawnBand = 3;

    private readonly float[] mHeights;
    private readonly Vector2 mCorner;
    private readonly float mCell;
    private readonly int mSide;

    /// <param name="cells">Along the side of a square of the island's area.</param>
    public HeightGrid(Island island, int cells)
    {
        mCell = MathF.Sqrt(island.Length * island.Width) / cells;
        mSide = (int)(2 * island.Reach / mCell) + 2;
        mCorner = new Vector2(island.X - island.Reach, island.Z - island.Reach);
        ShelfWidth = Shelf * MathF.Min(island.Length, island.Width) / 2;
        mHeights = new float[mSide * mSide];
        Parallel.For(0, mHeights.Length, i =>
        {
            var height = island.HeightAt(this[i].X, this[i].Z);
            mHeights[i] = height > 0 ? height : -Crossed(height) * ShelfWidth * Fall;
        });
    }

    /// <summary>How steeply the grid's sea bed falls. It falls evenly, which gives a clean waterline and tells the distance from it.</summary>
    public static float Fall => 0.4f;

    public float ShelfWidth { get; }

    public Vector3 this[int index] =>
        new(mCorner.X + index % mSide * mCell, mHeights[index], mCorner.Y + index / mSide * mCell);

    public float HeightAt(float x, float z)
    {
        var (u, v) = (
            Math.Clamp((x - mCorner.X) / mCell, 0, mSide - 1.001f),
            Math.Clamp((z - mCorner.Y) / mCell, 0, mSide - 1.001f)
        );
        var i = (int)v * mSide + (int)u;
        return float.Lerp(
            float.Lerp(mHeights[i], mHeights[i + 1], u % 1),
            float.Lerp(mHeights[i + mSide], mHeights[i + mSide + 1], u % 1),
            v % 1
        );
    }

    public Vector3 NormalAt(Vector3 point) =>
        Vector3.Normalize(
            new Vector3(
                HeightAt(point.X - mCell, point.Z) - HeightAt(point.X + mCell, point.Z),
                2 * mCell,
                HeightAt(point.X, point.Z - mCell) - HeightAt(point.X, point.Z + mCell)
            )
        );

    /// <summary>From 0 in the island's own shadow to 1 in full sun.</summary>
    public float SunlightAt(Vector3 point, Vector3 toSun)
    {
        var clearance = 1f;
        for (var gone = mCell * 1.5f; gone < mCell * 40; gone *= 1.35f)
        {
            var passed = point + toSun * gone;
            clearance = MathF.Min(clearance, (passed.Y - HeightAt(passed.X, passed.Z)) / gone);
        }
        return Maths.InverseLerp(-0.07f, 0.07f, clearance);
    }

    /// <summary>Below 0 in a gully and above it on a crest.</summary>
    public float Prominence(Vector3 point)
    {
        var reach = mCell * 3;
        var around =
            HeightAt(point.X - reach, point.Z)
            + HeightAt(point.X + reach, point.Z)
            + HeightAt(point.X, point.Z - reach)
            + HeightAt(point.X, point.Z + reach);
        return (point.Y - around / 4) / reach;
    }

    /// <summary>The triangles whose lowest and highest corners pass a test.</summary>
    /// <param name="isDrawn">
    /// Whether the cells go in bands of <see cref="DrawnBand"/> rows, column after column and back along the next band,
    /// rather than row after row: the renderer shades the corners of a few dozen triangles at a time, once each, so
    /// triangles that lie together share more of them.
    /// </param>
    public Mesh Cut(string name, Func<float, float, bool> keeps, bool isDrawn = false)
    {
        var (positions, indices, numbers) = (new List<Vector3>(), new List<int>(), new int[mHeights.Length]);
        var cells = mSide - 1;
        if (!isDrawn)
        {
            for (var i = 0; i < mHeights.Length - mSide; i++)
            {
                if (i % mSide != mSide - 1)
                    AddCell(i);
            }
        }
        for (var band = 0; isDrawn && band < cells; band += DrawnBand)
        {
            var rows = Math.Min(DrawnBand, cells - band);
            for (var step = 0; step < cells; step++)
            {
                var column = band / DrawnBand % 2 == 0 ? step : cells - 1 - step;
                for (var k = 0; k < rows; k++)
                    AddCell((band + (step % 2 == 0 ? k : rows - 1 - k)) * mSide + column);
            }
        }
        return new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Indices = [.. indices],
        };

        void AddCell(int i)
        {
            Add(i, i + mSide, i + mSide + 1);
            Add(i, i + mSide + 1, i + 1);
        }

        void Add(int a, int b, int c)
        {
            if (
                !keeps(
                    MathF.Min(mHeights[a], MathF.Min(mHeights[b], mHeights[c])),
                    MathF.Max(mHeights[a], MathF.Max(mHeights[b], mHeights[c]))
                )
            )
                return;
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            {
                if (numbers[corner] == 0)
                {
                    positions.Add(this[corner]);
                    numbers[corner] = positions.Count;
                }
                indices.Add(numbers[corner] - 1);
            }
        }
    }

    // Undoes the easing of the map's sea bed: 0 at the shore, 1 at the shelf's edge.
    private static float Crossed(float height) => 0.5f - MathF.Sin(MathF.Asin(1 - 2 * height / Island.SeaBed) / 3);
}
