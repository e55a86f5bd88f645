/*
 * Tabulates a cycle once, so that each sample of a tone costs a blend of two neighbours instead of
 * a sum of sines; Tape.Tone keeps the phase and steps it by the pitch.
 */
namespace Tidewake.Art.Audio;

/// <summary>One cycle of a waveform, summed from harmonics.</summary>
public sealed class Timbre
{
    private const int Size = 2048;

    /// <summary>
    /// One entry more than the cycle has steps, so that index + 1 stays in range for a phase just
    /// below 1.
    /// </summary>
    private readonly float[] mCycle = new float[Size + 1];

    public Timbre(params float[] harmonics)
    {
        for (var i = 0; i <= Size; i++)
        {
            for (var h = 0; h < harmonics.Length; h++)
                mCycle[i] += harmonics[h] * float.SinPi(2f * (h + 1) * i / Size);
        }
    }

    public static Timbre Sine { get; } = new(1);
    public static Timbre Mellow { get; } = new(1, 0.28f, 0.1f, 0.03f);
    /// <summary>
    /// Has odd harmonics alone: 1, 3, 5 and 7.
    /// </summary>
    public static Timbre Hollow { get; } = new(1, 0, 0.25f, 0, 0.09f, 0, 0.03f);
    public static Timbre Plucked { get; } = new(0.5f, 0.5f, 0.34f, 0.2f, 0.1f, 0.06f, 0.03f);
    public static Timbre Bowed { get; } = new(0.8f, 0.42f, 0.27f, 0.17f, 0.12f, 0.07f, 0.045f, 0.025f, 0.012f);
    public static Timbre Brassy { get; } = new(0.6f, 0.55f, 0.4f, 0.28f, 0.17f, 0.1f, 0.05f, 0.025f);

    /// <param name="phase">From 0 to below 1.</param>
    public float At(float phase)
    {
        var place = phase * Size;
        var index = (int)place;
        return float.Lerp(mCycle[index], mCycle[index + 1], place - index);
    }
}
