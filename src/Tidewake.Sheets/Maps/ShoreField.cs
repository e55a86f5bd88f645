/*
 * Precomputes shore distances so that a lookup costs only a blend of four samples. The constructor
 * sets land to 0 and water to the map's size, then sweeps the grid forwards and backwards so that
 * distances spread from land in all directions. After that the samples are only read.
 */
namespace Tidewake.Sheets;

/// <summary>The distance to the nearest land, sampled on a grid over a map.</summary>
internal sealed class ShoreField
{
    private const float Cell = 1.5f;

    private readonly int mSide;
    private readonly float mHalf;
    private readonly float[] mDistances;

    public ShoreField(BattleMap map)
    {
        // One sample more than there are cells, so both edges are covered: size 300 gives 201
        // samples, from -150 to 150.
        mSide = (int)MathF.Ceiling(map.Size / Cell) + 1;
        mHalf = (mSide - 1) * Cell / 2;
        mDistances = new float[mSide * mSide];
        for (int i = 0; i < mDistances.Length; i++)
            mDistances[i] = map.IsLand(i % mSide * Cell - mHalf, i / mSide * Cell - mHalf) ? 0 : map.Size;
        Sweep(first: 0, step: 1);
        Sweep(first: mSide - 1, step: -1);
    }

    public float At(float x, float z)
    {
        // The upper limit stays just under the last sample because the blend also reads the next
        // column and row. Points off the grid take the value at its edge.
        float u = Math.Clamp((x + mHalf) / Cell, 0, mSide - 1.001f);
        float v = Math.Clamp((z + mHalf) / Cell, 0, mSide - 1.001f);
        int i = (int)v * mSide + (int)u;
        float distance = float.Lerp(
            float.Lerp(mDistances[i], mDistances[i + 1], u % 1),
            float.Lerp(mDistances[i + mSide], mDistances[i + mSide + 1], u % 1),
            v % 1
        );

        // The true shore lies somewhere between a land sample and the water beside it.
        return MathF.Max(0, distance - Cell / 2);
    }

    // Each cell takes the shortest way through the neighbours that the sweep has already passed.
    private void Sweep(int first, int step)
    {
        (int X, int Z)[] passed = [(1, 0), (0, 1), (1, 1), (-1, 1), (2, 1), (-2, 1), (1, 2), (-1, 2)];
        // A straight step costs 1.5, a diagonal 2.12 and a two-by-one step 3.35.
        float[] lengths = Array.ConvertAll(passed, offset =>
            Cell * MathF.Sqrt(offset.X * offset.X + offset.Z * offset.Z)
        );
        for (int row = first; IsInside(row); row += step)
        {
            for (int column = first; IsInside(column); column += step)
            {
                ref float distance = ref mDistances[row * mSide + column];
                for (int k = 0; k < passed.Length; k++)
                {
                    // Multiplying by step mirrors the offsets, so the backward sweep also looks
                    // only at samples it has already updated.
                    int x = column - step * passed[k].X;
                    int z = row - step * passed[k].Z;
                    if (IsInside(x) && IsInside(z))
                        distance = MathF.Min(distance, mDistances[z * mSide + x] + lengths[k]);
                }
            }
        }
    }

    private bool IsInside(int index) => index >= 0 && index < mSide;
}
