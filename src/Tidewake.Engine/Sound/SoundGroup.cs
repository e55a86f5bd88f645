namespace Tidewake.Engine.Sound;

/// <summary>A sound that is played by name: its variations, and how they are played.</summary>
public sealed class SoundGroup : Asset
{
    // Not the shared generator: what is heard must not change what a seeded salvo draws.
    private static readonly Random sRandom = new(1);

    private int mLastVariation;

    public SoundGroup(string name, params AudioClip[] variations) => (Name, Variations) = (name, variations);

    public IReadOnlyList<AudioClip> Variations { get; }

    /// <summary>The name of its bus, if any.</summary>
    public string? Bus { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>Each play's pitch strays from 1 by up to this much.</summary>
    public float PitchSpread { get; init; }
    public bool Loop { get; init; }

    /// <summary>It is speech, of which each language may have its own clip.</summary>
    public bool IsLocalized { get; init; }
    public RollOff RollOff { get; init; } = RollOff.Default;

    /// <summary>With this many playing, a new play stops the oldest.</summary>
    public int MaxVoices { get; init; } = 8;

    /// <summary>A variation at random, but not the same twice in a row.</summary>
    public AudioClip? NextVariation()
    {
        if (Variations.Count > 1)
            mLastVariation = (mLastVariation + sRandom.Next(1, Variations.Count)) % Variations.Count;
        return Variations.Count > 0 ? Variations[mLastVariation] : null;
    }

    internal float NextPitch() => 1 + PitchSpread * (2 * sRandom.NextSingle() - 1);
}
