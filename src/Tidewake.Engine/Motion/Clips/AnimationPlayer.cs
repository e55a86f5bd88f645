namespace Tidewake.Engine.Motion;

/// <summary>Plays named clips on its object, one at a time, in game time.</summary>
public sealed class AnimationPlayer : Component, IAnimated
{
    /// <summary>The default clip.</summary>
    public AnimationClip? Clip;

    /// <summary>Starts the default clip whenever the player is enabled.</summary>
    public bool PlayAutomatically = true;

    /// <summary>The clips that can be played by name, beside the default one.</summary>
    public List<AnimationClip> Clips = [];

    private readonly Dictionary<AnimationClip, ClipState> mStates = new(ReferenceEqualityComparer.Instance);
    private readonly ClipFader mFader = new();
    private ClipState? mReversed;
    private bool mIsAutoPlayDue;

    public bool IsPlaying => mFader.Current is not null || (mIsAutoPlayDue && PlayAutomatically && Clip is not null);

    bool IAnimated.IsListed { get; set; }

    /// <summary>The time, speed and wrap mode of a clip; null for an unknown name.</summary>
    public ClipState? this[string name] => Find(name) is { } clip ? StateOf(clip) : null;

    public AnimationPlayer AddClip(AnimationClip clip)
    {
        Clips.RemoveAll(other => other.Name == clip.Name);
        Clips.Add(clip);
        return this;
    }

    public bool IsPlayingClip(string name) => mFader.Current?.Clip.Name == name;

    /// <summary>
    /// Plays a clip (the default one without a name) from its state's time, which is 0 unless it is playing or was set.
    /// False when there is no such clip.
    /// </summary>
    public bool Play(string? name = null) => CrossFade(name, 0);

    /// <summary>Plays a clip from its end to its start, this once.</summary>
    public bool PlayReversed(string? name = null)
    {
        if (!Play(name))
            return false;
        mReversed = mFader.Current!;
        mReversed.Speed = -MathF.Abs(mReversed.Speed);
        mReversed.StartAt(mReversed.Length);
        return true;
    }

    public bool CrossFade(string? name, float seconds)
    {
        if (Find(name) is not { } clip)
            return false;
        mIsAutoPlayDue = false;
        mReversed?.Speed = MathF.Abs(mReversed.Speed);
        mReversed = null;
        var (last, next) = (mFader.Current, StateOf(clip));
        if (last != next)
        {
            if (seconds <= 0)
                last?.StartAt(0);
            if (next.Wrap == WrapMode.Once && next.HasEnded)
                next.StartAt(next.Speed < 0 ? next.Length : 0);
            mFader.Switch(next, seconds);
        }
        MotionSystem.Add(this);
        return true;
    }

    /// <summary>Stops and rewinds, leaving the objects as they are.</summary>
    public void Stop()
    {
        mIsAutoPlayDue = false;
        Rewind();
        mFader.Switch(null);
    }

    public void Rewind()
    {
        foreach (var state in mStates.Values)
            state.StartAt(0);
    }

    public void Rewind(string name) => this[name]?.StartAt(0);

    /// <summary>Poses the objects as at a share (0 to 1) of a clip, without playing it.</summary>
    public void Sample(string name, float normalizedTime)
    {
        if (this[name] is not { } state)
            return;
        state.NormalizedTime = normalizedTime;
        state.Sample();
    }

    // The default clip starts in the animation phase, so that whoever adds the player can still set it up.
    protected override void OnEnable()
    {
        mIsAutoPlayDue = mFader.Current is null;
        MotionSystem.Add(this);
    }

    protected override void OnDisable() => Stop();

    bool IAnimated.Step()
    {
        if (!IsActiveAndEnabled)
            return false;
        if (mIsAutoPlayDue && PlayAutomatically)
            Play();
        mIsAutoPlayDue = false;

        mFader.Advance(Time.Delta);
        if (mFader.Current is { Wrap: WrapMode.Once, HasEnded: true } ended)
        {
            ended.StartAt(0);
            mFader.Switch(null);
        }
        return IsPlaying;
    }

    private AnimationClip? Find(string? name)
    {
        if (name is null || Clip?.Name == name)
            return Clip;
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    private ClipState StateOf(AnimationClip clip)
    {
        if (!mStates.TryGetValue(clip, out var state))
            mStates[clip] = state = new(clip, SceneObject);
        return state;
    }
}
