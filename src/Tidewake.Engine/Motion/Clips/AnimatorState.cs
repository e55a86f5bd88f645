namespace Tidewake.Engine.Motion;

/// <param name="Name">What it is played by.</param>
/// <param name="Variants">Its clips; the value of <paramref name="VariantParameter"/> on entry picks one.</param>
/// <param name="VariantParameter">The id of a parameter.</param>
/// <param name="Speed">Negative plays the clip backwards from its end.</param>
/// <param name="Next">The state that follows when the clip has ended; without one the last pose stays.</param>
internal sealed record AnimatorState(
    string Name,
    AnimationClip[] Variants,
    int VariantParameter,
    float Speed,
    string? Next
)
{
    public int Id { get; } = Animator.Id(Name);
}
