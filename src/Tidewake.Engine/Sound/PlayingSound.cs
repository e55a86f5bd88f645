namespace Tidewake.Engine.Sound;

/// <summary>
/// One play of a clip. It keeps its own time, in real seconds, so it lasts and ends alike with and without a device.
/// A handle stays safe to use after the end.
/// </summary>
public sealed class PlayingSound
{
    // Even a sound straight to one side reaches the other ear.
    private const float WidestPan = 0.75f;

    private MixerChannel? mChannel;
    private (float Volume, float PerSecond, bool ThenStop)? mFade;

    /// <summary>Starts the clip. Its properties count from the end of this frame.</summary>
    public PlayingSound(AudioClip clip)
    {
        Clip = clip;
        Sounds.Playing.Add(this);
    }

    /// <summary>Raised once, when the clip has run out or the sound is stopped.</summary>
    public event Action? Ended;

    public AudioClip Clip { get; }
    public SoundGroup? Group { get; init; }
    public AudioBus? Bus { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Seconds left before it is heard.</summary>
    public float Delay { get; set; }

    /// <summary>None for a sound that is heard alike everywhere.</summary>
    public Vector3? Position { get; set; }

    /// <summary>When this is destroyed or deactivated a looping sound stops, and another plays out where it is.</summary>
    public Transform? Follows { get; set; }
    public RollOff RollOff { get; set; } = RollOff.Default;

    /// <summary>Seconds of the clip played.</summary>
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; } = true;

    /// <summary>The transform that it was played at or follows.</summary>
    internal Transform? Origin { get; init; }

    public void Stop()
    {
        mChannel?.Stop();
        End();
    }

    public void FadeTo(float volume, float seconds) => Fade(volume, seconds, thenStop: false);

    public void FadeOut(float seconds = 0.2f) => Fade(0, seconds, thenStop: true);

    internal void Advance(float seconds, Transform? ears)
    {
        Follow();
        AdvanceFade(seconds);
        Delay = MathF.Max(0, Delay - seconds);
        if (!IsPlaying || Delay > 0)
            return;

        Feed(ears);
        Time += seconds * Pitch;
        if (Loop && Clip.Length > 0)
            Time %= Clip.Length;
        else if (Time >= Clip.Length)
            End();
    }

    /// <summary>Silences it without telling anyone.</summary>
    internal void Abandon()
    {
        Ended = null;
        Stop();
    }

    private void End()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        if (Ended is { } ended)
            Log.Guard(ended);
    }

    private void Fade(float volume, float seconds, bool thenStop)
    {
        mFade = (volume, seconds > 0 ? MathF.Abs(volume - Volume) / seconds : 0, thenStop);
        if (seconds <= 0)
            Volume = volume;
        AdvanceFade(0);
    }

    private void AdvanceFade(float seconds)
    {
        if (mFade is not var (volume, perSecond, thenStop))
            return;
        Volume = Maths.MoveTowards(Volume, volume, perSecond * seconds);
        if (Volume != volume)
            return;
        mFade = null;
        if (thenStop)
            Stop();
    }

    private void Follow()
    {
        if (Follows is null)
            return;
        if (Follows != null && Follows.SceneObject.ActiveInHierarchy)
            Position = Follows.Position;
        else if (Loop)
            Stop();
        else
            Follows = null;
    }

    private void Feed(Transform? ears)
    {
        if (!AudioMixer.IsPulled)
            return;
        var gains = Balance(ears) * (Volume * (Group?.Volume ?? 1) * (Bus?.Gain ?? 1) * Sounds.Master.Gain);
        if (!float.IsFinite(gains.X + gains.Y))
            gains = Vector2.Zero;
        if (mChannel is null)
            AudioMixer.Add(mChannel = new(Clip, Time, gains, Pitch, Loop));
        else
            mChannel.Set(gains, Pitch, Loop);
    }

    private Vector2 Balance(Transform? ears)
    {
        if (Position is not { } position || ears is null)
            return Vector2.One;
        var offset = position - ears.Position;
        var pan = WidestPan * Vector3.Dot(offset.Normalized, ears.Right);
        return Vector2.SquareRoot(new(1 - pan, 1 + pan)) * RollOff.GainAt(offset.Length());
    }
}
