namespace Tidewake.Engine.Sound;

/// <summary>Samples from -1 to 1, mono or interleaved stereo.</summary>
public sealed class AudioClip : Asset
{
    private Func<float[]>? mSynthesize;
    private volatile float[]? mSamples;

    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioMixer.SampleRate)
    {
        (Name, Channels, SampleRate) = (name, channels, sampleRate);
        Length = (float)samples.Length / channels / sampleRate;
        mSamples = samples;
    }

    /// <summary>
    /// A clip whose samples are made on a worker thread when it is first to be heard, and never without a sound device.
    /// </summary>
    public AudioClip(
        string name,
        float length,
        Func<float[]> synthesize,
        int channels = 1,
        int sampleRate = AudioMixer.SampleRate
    )
    {
        (Name, Length, Channels, SampleRate) = (name, length, channels, sampleRate);
        mSynthesize = synthesize;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Null until they are made.</summary>
    public float[]? Samples => mSamples;

    /// <summary>Starts making the samples, so that the first play is not late.</summary>
    public Task Prepare() =>
        Interlocked.Exchange(ref mSynthesize, null) is { } synthesize
            ? Task.Run(() => Make(synthesize))
            : Task.CompletedTask;

    private void Make(Func<float[]> synthesize)
    {
        if (FrameLog.IsOn)
            FrameLog.Note($"sound made {Name}");
        Log.Guard(() => mSamples = synthesize(), this);
        mSamples ??= [];
    }
}
