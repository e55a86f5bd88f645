namespace Tidewake.Engine.Motion;

/// <summary>The states of an <see cref="Animator"/> and what leads from one to another. The first state is the default.</summary>
public sealed class AnimatorController : Asset
{
    internal List<AnimatorState> States { get; } = [];
    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a state. Without a clip it leaves the objects alone.</summary>
    public AnimatorController State(string name, AnimationClip? clip = null, string? next = null, float speed = 1)
    {
        States.Add(new(name, [clip ?? new AnimationClip(name, 0)], 0, speed, next));
        return this;
    }

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorController State(AnimationClip clip, string? next = null) => State(clip.Name, clip, next);

    /// <summary>Adds a state that plays the clip whose index a parameter holds.</summary>
    public AnimatorController Variants(string name, string parameter, params AnimationClip[] clips)
    {
        States.Add(new(name, clips, Animator.Id(parameter), 1, null));
        return this;
    }

    /// <summary>Lets a trigger lead to a state, from any state unless one is named.</summary>
    public AnimatorController OnTrigger(string trigger, string to, string? from = null, float fadeTime = 0)
    {
        Transitions.Add(new(from, to, Animator.Id(trigger), true, true, fadeTime));
        return this;
    }

    public AnimatorController When(string parameter, bool value, string to, string? from = null, float fadeTime = 0)
    {
        Transitions.Add(new(from, to, Animator.Id(parameter), value, false, fadeTime));
        return this;
    }

    internal AnimatorState? Find(int id)
    {
        foreach (var state in States)
        {
            if (state.Id == id)
                return state;
        }
        return null;
    }
}
