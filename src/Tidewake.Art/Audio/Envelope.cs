namespace Tidewake.Art.Audio;

/// <summary>How loud a sound is over its length: a rise, then a hold or an exponential decay, then a fall to nothing.</summary>
/// <param name="Decay">Seconds in which it falls to about a third; 0 holds the level.</param>
public readonly record struct Envelope(float Attack, float Decay, float Length, float Release)
{
    public static Envelope Struck(float decay, float attack = 0.002f) => new(attack, decay, attack + decay * 6, decay);

    public static Envelope Held(float length, float attack = 0.01f, float release = 0.03f) =>
        new(attack, 0, length, release);

    public static Envelope Swell(float length) => new(length / 2, 0, length, length / 2);

    public float At(float time)
    {
        var level = Math.Min(1, time / Attack) * Math.Clamp((Length - time) / Release, 0, 1);
        return Decay > 0 && time > Attack ? level * MathF.Exp((Attack - time) / Decay) : level;
    }
}
