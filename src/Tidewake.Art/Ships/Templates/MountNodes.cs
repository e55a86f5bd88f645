namespace Tidewake.Art.Ships;

/// <summary>The objects of one mount in a ship's weapon model.</summary>
/// <param name="Plan">What it is and where it stands.</param>
/// <param name="Object">The mount itself, which is also its turning part.</param>
public sealed record MountNodes(MountPlan Plan, SceneObject Object)
{
    /// <summary>From left to right, under a holder of their own.</summary>
    public Transform[] Muzzles { get; init; } = [];

    /// <summary>Between the muzzles.</summary>
    public Transform? Flash { get; init; }
    public MeshRenderer[] Renderers { get; init; } = [];
    public Transform[] DeckSlots { get; init; } = [];

    /// <summary>The arm that launches a float plane, and the point on it where the plane starts.</summary>
    public Transform? Catapult { get; init; }
    public Transform? TakeOffPoint { get; init; }
}
