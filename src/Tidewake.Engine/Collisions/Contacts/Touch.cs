namespace Tidewake.Engine.Collisions;

/// <summary>Two colliders that touch in one step.</summary>
internal readonly struct Touch(Collider a, Collider b)
{
    private readonly int mIdOfA = a.Step.Id;
    private readonly int mIdOfB = b.Step.Id;

    public Collider A { get; } = a;
    public Collider B { get; } = b;

    /// <summary>Of the step, at which they first touched.</summary>
    public float Share { get; init; }

    /// <summary>As A sees it. None for a trigger.</summary>
    public ContactPoint? Contact { get; init; }

    public (int, int) Key => (Math.Min(mIdOfA, mIdOfB), Math.Max(mIdOfA, mIdOfB));

    /// <summary>Neither has been disabled since.</summary>
    public bool IsCurrent => A.Step.Id == mIdOfA && B.Step.Id == mIdOfB;
}
