namespace Tidewake.Art.Audio;

/// <summary>Every sound that is played by name.</summary>
public static class SoundLibrary
{
    private static readonly Dictionary<string, Cue> sCues = InterfaceSounds
        .Cues.Concat(BattleSounds.Cues)
        .Concat(BridgeSounds.Cues)
        .Concat(Ambience.Cues)
        .ToDictionary();

    /// <summary>Spoken lines aside, which are whatever begins with "dialog_" or is a text key.</summary>
    public static IEnumerable<string> Names => sCues.Keys;

    [BuiltIn(Sounds.GroupFolder + "*")]
    private static SoundGroup? Find(string name) =>
        sCues.TryGetValue(name, out var cue)
            ? cue.Group(name)
            : RadioSignals.Line(name, speaker: "")?.Group(name, isLocalized: true);
}
