namespace Tidewake.Engine.Sound;

/// <summary>Plays one clip of a list at a time on the music bus. It is found by its object's name while it is enabled.</summary>
public sealed class PlaylistPlayer : Component
{
    /// <summary>A piece of music is the built-in asset of its name in this folder.</summary>
    public const string ClipFolder = "Music/";

    private static readonly List<PlaylistPlayer> sEnabled = [];
    private static readonly Random sRandom = new();

    public List<AudioClip> Clips = [];
    public bool Loop = true;
    public float Volume = 1;

    /// <summary>Seconds over which a clip that is stopped or replaced dies away.</summary>
    public float FadeOutTime = 0.6f;

    private PlayingSound? mSound;

    /// <summary>The clip that is playing or has run out; none after a stop.</summary>
    public AudioClip? CurrentClip => mSound?.Clip;
    public bool IsPlaying => mSound is { IsPlaying: true };

    public static PlaylistPlayer? Find(string? name) => sEnabled.Find(player => player.Name == name);

    public static AudioClip? LoadClip(string name) => BuiltInAssets.Load<AudioClip>(ClipFolder + name);

    public static void StopAll()
    {
        foreach (var player in sEnabled)
            player.Stop();
    }

    /// <summary>False, and nothing changes, when neither the list nor the music folder has a clip of that name.</summary>
    public bool Play(string clipName) => Play(Clips.Find(clip => clip.Name == clipName) ?? LoadClip(clipName));

    public bool PlayRandom() => Clips.Count > 0 && Play(Clips[sRandom.Next(Clips.Count)]);

    public void Stop()
    {
        mSound?.FadeOut(FadeOutTime);
        mSound = null;
    }

    public void FadeTo(float volume, float seconds)
    {
        this.KillTweens();
        Tween.To(() => Volume, value => Volume = value, volume, seconds, this).WithEase(Ease.Linear).InRealTime();
    }

    protected override void OnEnable() => sEnabled.Add(this);

    protected override void OnDisable()
    {
        sEnabled.Remove(this);
        Stop();
    }

    protected override void LateUpdate() => mSound?.Volume = Volume;

    private bool Play(AudioClip? clip)
    {
        if (clip == null || !IsActiveAndEnabled)
            return false;
        Stop();
        mSound = new(clip)
        {
            Bus = Sounds.Music,
            Volume = Volume,
            Loop = Loop,
        };
        return true;
    }
}
