namespace Tidewake.Art.Audio;

/// <summary>A mono track onto which tones and noises are added. On a loop, what runs over the end comes round again.</summary>
public sealed class Tape(float seconds, int seed, bool isLoop)
{
    public const int Rate = 32_000;

    // Envelopes, glides and filters move once in this many samples.
    private const int Block = 16;
    private const float Peak = 0.89f;

    private readonly float[] mSamples = new float[(int)(seconds * Rate)];
    private readonly Random mRandom = new(seed);

    public float Seconds => seconds;

    /// <summary>The share of reverberation.</summary>
    public float Room { get; set; }

    /// <summary>Above 0, loud parts are pressed together, which gives a blast its body.</summary>
    public float Drive { get; set; }

    public static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    public float Between(float min, float max) => float.Lerp(min, max, mRandom.NextSingle());

    public Tape Tone(float at, Envelope envelope, float gain, float hertz, Timbre? timbre = null) =>
        Tone(at, envelope, gain, _ => hertz, timbre);

    /// <param name="hertz">The pitch at each moment of the tone.</param>
    public Tape Tone(float at, Envelope envelope, float gain, Func<float, float> hertz, Timbre? timbre = null)
    {
        var (wave, phase) = (timbre ?? Timbre.Sine, 0f);
        return Add(at, envelope, gain, (time, block) =>
        {
            var step = hertz(time) / Rate;
            for (var i = 0; i < block.Length; i++)
            {
                block[i] = wave.At(phase);
                phase += step;
                phase -= MathF.Floor(phase);
            }
        });
    }

    /// <summary>Noise below a frequency that slides from one value to another.</summary>
    public Tape Rumble(float at, Envelope envelope, float gain, float fromHertz, float toHertz) =>
        Noise(at, envelope, gain, fromHertz, toHertz, damping: 1.3f, isBand: false);

    /// <summary>Noise around a frequency that slides from one value to another.</summary>
    public Tape Hiss(float at, Envelope envelope, float gain, float fromHertz, float toHertz, float width = 1) =>
        Noise(at, envelope, gain, fromHertz, toHertz, width, isBand: true);

    /// <summary>Loud but never clipped, and without a click at either end. Stereo is interleaved.</summary>
    public float[] Finish(int channels = 1)
    {
        if (Drive > 0)
            Saturate();
        CutInaudibleDepths();
        var output = new float[mSamples.Length * channels];
        for (var channel = 0; channel < channels; channel++)
        {
            var hall = new Hall(channel);
            for (var i = isLoop ? Math.Max(0, mSamples.Length - 4 * Rate) : mSamples.Length; i < mSamples.Length; i++)
                hall.Next(mSamples[i]);
            for (var i = 0; i < mSamples.Length; i++)
                output[i * channels + channel] =
                    (mSamples[i] + (Room > 0 ? Room * hall.Next(mSamples[i]) : 0)) * EndFade(i);
        }
        var scale = Peak / Loudest(output);
        foreach (ref var sample in output.AsSpan())
            sample *= scale;
        return output;
    }

    private static float Loudest(float[] samples) => Math.Max(1e-6f, Math.Max(samples.Max(), -samples.Min()));

    private float EndFade(int index) =>
        isLoop ? 1 : Math.Min(1, (mSamples.Length - 1 - index) / (0.15f * mSamples.Length));

    // What lies below some 25 Hz only takes up room, and the hall would pile it up.
    private void CutInaudibleDepths()
    {
        const float Follow = 2 * MathF.PI * 25 / Rate;
        var drift = isLoop
            ? mSamples.TakeLast(Rate / 4).Aggregate(0f, (mean, sample) => float.Lerp(mean, sample, Follow))
            : 0;
        foreach (ref var sample in mSamples.AsSpan())
            sample -= drift = float.Lerp(drift, sample, Follow);
    }

    private void Saturate()
    {
        var scale = Drive / Loudest(mSamples);
        foreach (ref var sample in mSamples.AsSpan())
            sample = MathF.Tanh(sample * scale);
    }

    // A state-variable filter, levelled so that a gain means about the same loudness at any frequency.
    private Tape Noise(
        float at,
        Envelope envelope,
        float gain,
        float fromHertz,
        float toHertz,
        float damping,
        bool isBand
    )
    {
        var (band, low) = (0f, 0f);
        return Add(at, envelope, gain, (time, block) =>
        {
            var hertz = fromHertz * MathF.Pow(toHertz / fromHertz, MathF.Sqrt(time / envelope.Length));
            var g = float.TanPi(hertz / Rate);
            var (a, level) = (1 / (1 + g * (g + damping)), MathF.Sqrt(damping / g));
            for (var i = 0; i < block.Length; i++)
            {
                var v1 = a * (band + g * (2 * mRandom.NextSingle() - 1 - low));
                var v2 = low + g * v1;
                (band, low) = (2 * v1 - band, 2 * v2 - low);
                block[i] = (isBand ? v1 : v2) * level;
            }
        });
    }

    private Tape Add(float at, Envelope envelope, float gain, Action<float, Span<float>> fill)
    {
        Span<float> block = stackalloc float[Block];
        var (first, level) = ((int)(at * Rate), 0f);
        for (var done = 0; done < envelope.Length * Rate; done += Block)
        {
            fill((float)done / Rate, block);
            var rise = (gain * envelope.At((done + Block) / (float)Rate) - level) / Block;
            for (var i = 0; i < Block; i++)
            {
                var index = first + done + i;
                if (index >= mSamples.Length && !isLoop)
                    return this;
                mSamples[index % mSamples.Length] += block[i] * (level += rise);
            }
        }
        return this;
    }
}
