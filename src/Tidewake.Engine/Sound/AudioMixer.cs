using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tidewake.Engine.Sound;

/// <summary>Sums what is playing for the sound device, which pulls from a thread of its own.</summary>
public static class AudioMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const float Ceiling = 0.98f;

    // The limiter gives way at once and recovers over about a fifth of a second.
    private const float Recovery = 5f / SampleRate;

    private static readonly ConcurrentQueue<MixerChannel> sArrivals = [];
    private static readonly List<MixerChannel> sChannels = [];
    private static volatile bool sIsPulled;
    private static float sLimit = 1;

    /// <summary>Whether a device has asked for sound. Until one does, nothing is synthesized or queued.</summary>
    public static bool IsPulled => sIsPulled;

    /// <summary>Fills a buffer with interleaved left and right samples, never beyond -1 to 1.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (sChannels)
        {
            sIsPulled = true;
            while (sArrivals.TryDequeue(out var channel))
                sChannels.Add(channel);
            for (var i = sChannels.Count - 1; i >= 0; i--)
            {
                if (!sChannels[i].MixInto(frames))
                    sChannels.RemoveAt(i);
            }
            Limit(frames);
        }
    }

    internal static void Add(MixerChannel channel) => sArrivals.Enqueue(channel);

    internal static void Reset()
    {
        lock (sChannels)
        {
            sArrivals.Clear();
            sChannels.Clear();
            (sIsPulled, sLimit) = (false, 1);
        }
    }

    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            sLimit += (1 - sLimit) * Recovery;
            if (peak * sLimit > Ceiling)
                sLimit = Ceiling / peak;
            frame = float.IsFinite(peak) ? frame * sLimit : Vector2.Zero;
        }
    }
}
