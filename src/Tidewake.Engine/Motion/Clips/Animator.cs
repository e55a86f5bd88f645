namespace Tidewake.Engine.Motion;

/// <summary>
/// Plays the states of a controller on its object. Disabling it holds the state; deactivating the object returns it
/// to the default state.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    public AnimatorController? Controller;
    public float Speed = 1;
    public bool UsesRealTime;

    private readonly Dictionary<int, float> mParameters = [];
    private readonly Dictionary<AnimationClip, ClipState> mClips = new(ReferenceEqualityComparer.Instance);
    private readonly ClipFader mFader = new();
    private AnimatorState? mState;

    public string? StateName => mState?.Name;
    public float StateLength => mFader.Current?.Length ?? 0;

    /// <summary>Laps of the current state played so far; 1 or more once it has ended.</summary>
    public float NormalizedTime =>
        mFader.Current is not { } clip ? 0
        : clip.Speed < 0 ? 1 - clip.NormalizedTime
        : clip.NormalizedTime;

    bool IAnimated.IsListed { get; set; }

    /// <summary>The number that stands for a state's or a parameter's name, the same in every run.</summary>
    public static int Id(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(int id) => mParameters.GetValueOrDefault(id);

    public float GetFloat(string name) => GetFloat(Id(name));

    public void SetFloat(int id, float value) => mParameters[id] = value;

    public void SetFloat(string name, float value) => SetFloat(Id(name), value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void Play(string name, float normalizedTime = float.NegativeInfinity) => Play(Id(name), normalizedTime);

    /// <summary>
    /// Enters a state; an unknown one is ignored. Without a time it starts at the beginning, unless it is being played
    /// already and has not ended.
    /// </summary>
    public void Play(int id, float normalizedTime = float.NegativeInfinity)
    {
        if (Controller?.Find(id) is not { } next)
            return;
        var isUnderWay =
            next == mState
            && mFader.Current is { } clip
            && (!clip.HasEnded || clip.Wrap is WrapMode.Loop or WrapMode.PingPong);
        if (!isUnderWay || float.IsFinite(normalizedTime))
            Enter(next, MathF.Max(0, normalizedTime), 0);
    }

    public void CrossFade(string name, float seconds)
    {
        if (Controller?.Find(Id(name)) is { } next)
            Enter(next, 0, seconds);
    }

    /// <summary>Moves on by hand. With 0 it shows the current state's pose at once.</summary>
    public void Advance(float seconds)
    {
        if (Controller is not { States.Count: > 0 })
            return;
        if (mState is null || Controller.Find(mState.Id) != mState)
            Enter(Controller.States[0], 0, 0);
        if (mState!.Next is { } next && mFader.Current!.HasEnded)
            CrossFade(next, 0);
        TakeTransition(Controller);
        mFader.Advance(seconds * Speed);
    }

    protected override void OnEnable() => MotionSystem.Add(this);

    protected override void OnDisable()
    {
        if (SceneObject.ActiveInHierarchy)
            return;
        mState = null;
        mFader.Switch(null);
    }

    bool IAnimated.Step()
    {
        if (IsActiveAndEnabled)
            Advance(UsesRealTime ? Time.UnscaledDelta : Time.Delta);
        return IsActiveAndEnabled;
    }

    private void TakeTransition(AnimatorController controller)
    {
        foreach (var transition in controller.Transitions)
        {
            var applies = transition.From is null
                ? transition.IsTrigger || transition.To != StateName
                : transition.From == StateName;
            if (!applies || (GetFloat(transition.Parameter) != 0) != transition.Value)
                continue;
            if (transition.IsTrigger)
                SetFloat(transition.Parameter, 0);
            CrossFade(transition.To, transition.FadeTime);
            return;
        }
    }

    private void Enter(AnimatorState next, float normalizedTime, float fadeTime)
    {
        var variant = (int)MathF.Round(GetFloat(next.VariantParameter));
        var clip = next.Variants[Math.Clamp(variant, 0, next.Variants.Length - 1)];
        if (!mClips.TryGetValue(clip, out var playing))
            mClips[clip] = playing = new(clip, SceneObject);
        playing.Speed = next.Speed;
        playing.StartAt(clip.Length * (next.Speed < 0 ? 1 - normalizedTime : normalizedTime));
        mState = next;
        mFader.Switch(playing, fadeTime);
    }
}
