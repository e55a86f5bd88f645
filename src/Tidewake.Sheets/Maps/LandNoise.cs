namespace Tidewake.Sheets;

/// <summary>Smooth noise in about [-1, 1] that is the same on every machine.</summary>
public static class LandNoise
{
    public static float At(float x, float z, int seed)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(z);
        float u = Ease(x - column);
        float v = Ease(z - row);
        return float.Lerp(
            float.Lerp(Corner(column, row, seed), Corner(column + 1, row, seed), u),
            float.Lerp(Corner(column, row + 1, seed), Corner(column + 1, row + 1, seed), u),
            v
        );
    }

    /// <summary>Each octave is twice as fine and half as strong as the last, and turned so that no grid shows.</summary>
    public static float Layered(float x, float z, int seed, int octaves)
    {
        float sum = 0;
        float weight = 0.55f;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += weight * At(x, z, seed + octave);
            (x, z, weight) = (1.6f * x + 1.2f * z, 1.6f * z - 1.2f * x, weight / 2);
        }
        return sum;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static float Corner(int column, int row, int seed)
    {
        uint hash = unchecked((uint)(column * 374761393 + row * 668265263 + seed * 1442695041));
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 32767.5f - 1;
    }
}
