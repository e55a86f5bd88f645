namespace Tidewake.Engine.Sound;

/// <summary>Plays one clip from its object, for as long as it is enabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;

    /// <summary>The name of its bus, if any.</summary>
    public string? Bus;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool IsPositioned;
    public RollOff RollOff = RollOff.Default;

    /// <summary>Plays in the frame in which it is enabled.</summary>
    public bool PlayAutomatically;

    private PlayingSound? mSound;
    private bool mIsFresh;

    /// <summary>Raised when the clip has run out, not when it is stopped.</summary>
    public event Action? Ended;

    public bool IsPlaying => mSound is { IsPlaying: true };

    public void Play()
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled)
            return;
        mSound = new(Clip) { Bus = Bus is null ? null : Sounds.Bus(Bus), Follows = IsPositioned ? Transform : null };
        mSound.Ended += () => Ended?.Invoke();
        PassSettings();
    }

    public void Stop()
    {
        mIsFresh = false;
        mSound?.Abandon();
        mSound = null;
    }

    protected override void OnEnable() => mIsFresh = true;

    protected override void OnDisable() => Stop();

    protected override void LateUpdate()
    {
        if (mIsFresh && PlayAutomatically)
            Play();
        mIsFresh = false;
        PassSettings();
    }

    private void PassSettings()
    {
        if (mSound is not null)
            (mSound.Volume, mSound.Pitch, mSound.Loop, mSound.RollOff) = (Volume, Pitch, Loop, RollOff);
    }
}
