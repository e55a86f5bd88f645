/*
 * Rings a mono signal one sample at a time: six echoes run side by side and are summed, then pass
 * through three smears in turn. The lines keep their contents between calls, so a signal needs an
 * instance of its own and its samples in order.
 */
namespace Tidewake.Art.Audio;

/// <summary>Reverberation from damped echoes that are then smeared. Each channel has lengths of its own, which widens the sound.</summary>
internal sealed class Hall(int channel)
{
    private const float Feedback = 0.84f;
    private const float Brightness = 0.55f;

    private readonly float[][] mEchoes = Lines(channel, 1009, 1151, 1277, 1399, 1523, 1669);
    private readonly float[][] mSmears = Lines(channel, 401, 251, 163);
    private readonly float[] mDamped = new float[6];
    private int mTime;

    public float Next(float input)
    {
        var sum = 0f;
        for (var i = 0; i < mEchoes.Length; i++)
        {
            ref var slot = ref mEchoes[i][mTime % mEchoes[i].Length];
            sum += slot;
            // The damped value trails the echo, so each pass round the line loses treble as well
            // as level.
            mDamped[i] += (slot - mDamped[i]) * Brightness;
            slot = input + mDamped[i] * Feedback;
        }
        foreach (var line in mSmears)
        {
            ref var slot = ref line[mTime % line.Length];
            var delayed = slot;
            slot = sum + delayed * 0.5f;
            sum = delayed - slot * 0.5f;
        }
        mTime++;
        return sum * 0.25f;
    }

    private static float[][] Lines(int channel, params int[] lengths) =>
        Array.ConvertAll(lengths, length => new float[length + 37 * channel]);
}
