namespace Tidewake.Engine.Sound;

/// <summary>Plays sound groups by name. A name that matches no group plays nothing and gives null.</summary>
public static class Sounds
{
    /// <summary>A group is the built-in asset of its name in this folder.</summary>
    public const string GroupFolder = "Sounds/";

    private static readonly Dictionary<string, SoundGroup?> sGroups = [];
    private static readonly Dictionary<string, AudioBus> sBuses = [];

    static Sounds()
    {
        FrameLoop.Add(FramePhase.Layout, Advance);
        FrameLoop.Resetting += Reset;
    }

    /// <summary>Above every other bus.</summary>
    public static AudioBus Master => Bus(nameof(Master));

    /// <summary>The bus of all playlists.</summary>
    public static AudioBus Music => Bus(nameof(Music));

    /// <summary>Picks the clip for each play in the group's stead, as for a language or a speaker; null refuses the play.</summary>
    public static Func<SoundGroup, AudioClip?>? ChooseClip { get; set; }

    internal static List<PlayingSound> Playing { get; } = [];

    /// <summary>The bus of a name, made when it is first asked for.</summary>
    public static AudioBus Bus(string name) => sBuses.TryGetValue(name, out var bus) ? bus : sBuses[name] = new(name);

    public static void AddGroup(SoundGroup group) => sGroups[group.Name] = group;

    public static SoundGroup? FindGroup(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!sGroups.TryGetValue(name, out var group))
            sGroups[name] = group = BuiltInAssets.Has(GroupFolder + name)
                ? BuiltInAssets.Load<SoundGroup>(GroupFolder + name)
                : null;
        return group;
    }

    public static PlayingSound? Play(string? name, float volume = 1, float delay = 0) =>
        Start(name, volume, delay, null, null);

    public static PlayingSound? PlayAt(string? name, Vector3 position, float volume = 1, float delay = 0) =>
        Start(name, volume, delay, position, null);

    /// <summary>Plays where a transform is now.</summary>
    public static PlayingSound? PlayAt(string? name, Transform place, float volume = 1, float delay = 0) =>
        Start(name, volume, delay, place.Position, place);

    public static PlayingSound? PlayFollowing(string? name, Transform source, float volume = 1, float delay = 0)
    {
        var sound = PlayAt(name, source, volume, delay);
        sound?.Follows = source;
        return sound;
    }

    public static bool IsPlaying(string name) => Playing.Exists(sound => sound.IsPlaying && sound.Group?.Name == name);

    /// <summary>Stops every play of a group, or only those at or following a transform.</summary>
    public static void Stop(string? name, Transform? source = null)
    {
        using var sounds = new Snapshot<PlayingSound>(Playing);
        foreach (var sound in sounds)
        {
            if (
                sound.Group is { } group
                && group.Name == name
                && (source is null || ReferenceEquals(sound.Origin, source))
            )
                sound.Stop();
        }
    }

    public static void StopBus(string name)
    {
        using var sounds = new Snapshot<PlayingSound>(Playing);
        foreach (var sound in sounds)
        {
            if (sound.Bus?.Name == name)
                sound.Stop();
        }
    }

    private static PlayingSound? Start(string? name, float volume, float delay, Vector3? position, Transform? origin)
    {
        if (
            FindGroup(name) is not { } group
            || (ChooseClip is null ? group.NextVariation() : ChooseClip(group)) is not { } clip
        )
            return null;
        MakeRoom(group);
        return new(clip)
        {
            Group = group,
            Bus = group.Bus is null ? null : Bus(group.Bus),
            Volume = volume,
            Pitch = group.NextPitch(),
            Loop = group.Loop,
            Delay = delay,
            Position = position,
            Origin = origin,
            RollOff = group.RollOff,
        };
    }

    private static void MakeRoom(SoundGroup group)
    {
        for (int i = Playing.Count - 1, voices = 0; i >= 0; i--)
        {
            if (Playing[i].IsPlaying && ReferenceEquals(Playing[i].Group, group) && ++voices >= group.MaxVoices)
                Playing[i].Stop();
        }
    }

    private static void Advance()
    {
        if (Playing.Count == 0)
            return;
        var ears = AudioMixer.IsPulled ? AudioListener.Ears : null;
        for (int i = 0, count = Playing.Count; i < count; i++)
            Playing[i].Advance(Time.UnscaledDelta, ears);
        Playing.RemoveAll(static sound => !sound.IsPlaying);
    }

    private static void Reset()
    {
        foreach (var sound in Playing)
            sound.Abandon();
        Playing.Clear();
        sGroups.Clear();
        sBuses.Clear();
        ChooseClip = null;
        AudioMixer.Reset();
    }
}
