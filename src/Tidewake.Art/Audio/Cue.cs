namespace Tidewake.Art.Audio;

/// <summary>How one named sound is made and played.</summary>
internal sealed record Cue(string Bus, float Seconds, float Volume, Action<Tape> Write)
{
    /// <summary>Recordings that differ by chance, so that a sound heard often does not tire.</summary>
    public int Takes { get; init; } = 1;
    public bool IsLoop { get; init; }
    public int MaxVoices { get; init; } = 3;
    public RollOff RollOff { get; init; } = RollOff.Default;

    public AudioClip Clip(string name, int take = 0) => new(name, Seconds, () => Record(take), sampleRate: Tape.Rate);

    public SoundGroup Group(string name, bool isLocalized = false) =>
        new(name, [.. Enumerable.Range(0, Takes).Select(take => Clip(name, take))])
        {
            Bus = Bus,
            Volume = Volume,
            Loop = IsLoop,
            PitchSpread = Takes > 1 ? 0.07f : 0,
            MaxVoices = MaxVoices,
            RollOff = RollOff,
            IsLocalized = isLocalized,
        };

    private float[] Record(int take)
    {
        var tape = new Tape(Seconds, take, IsLoop);
        Write(tape);
        return tape.Finish();
    }
}
