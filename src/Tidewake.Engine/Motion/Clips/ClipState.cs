namespace Tidewake.Engine.Motion;

/// <summary>A clip as one object plays it.</summary>
public sealed class ClipState
{
    private readonly SceneObject mRoot;
    private readonly object?[] mTargets;
    private bool mIsAtStart = true;

    internal ClipState(AnimationClip clip, SceneObject root)
    {
        Clip = clip;
        Wrap = clip.Wrap;
        mRoot = root;
        mTargets = new object?[clip.Tracks.Count];
    }

    public AnimationClip Clip { get; }
    public float Length => Clip.Length;
    public WrapMode Wrap { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds played. It goes on counting past the clip's length.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }

    internal bool HasEnded => Speed < 0 ? Time <= 0 : Time >= Length;

    /// <summary>Poses the objects as at <see cref="Time"/>.</summary>
    public void Sample(float weight = 1)
    {
        var time = Wrap.Apply(Time, Length);
        for (var i = 0; i < mTargets.Length; i++)
        {
            var track = Clip.Tracks[i];
            if (mTargets[i] is null || (mTargets[i] is EngineObject found && found == null))
                mTargets[i] = Find(track);
            if (mTargets[i] is { } target)
                track.Pose(target, time, weight);
        }
    }

    internal void StartAt(float time) => (Time, mIsAtStart) = (time, true);

    /// <summary>Moves on, poses, and only then raises events, so that they see the pose and may start something else.</summary>
    internal void Advance(float seconds, float weight)
    {
        var (from, includeFrom) = (Time, mIsAtStart);
        mIsAtStart = false;
        Time += seconds * Speed;
        Sample(weight);
        Clip.RaiseEvents(mRoot, from, Time, includeFrom);
    }

    private object? Find(ClipTrack track)
    {
        var node = track.Path.Length == 0 ? mRoot.Transform : mRoot.Transform.Find(track.Path);
        return node == null ? null : track.Find(node);
    }
}
