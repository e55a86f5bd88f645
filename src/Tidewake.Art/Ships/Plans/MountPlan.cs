namespace Tidewake.Art.Ships;

/// <summary>One mount of a ship. Lengths are in world units.</summary>
/// <param name="Kind">Its group.</param>
/// <param name="Index">Its place in its group.</param>
/// <param name="Position">Its pivot, in the ship's frame.</param>
public sealed record MountPlan(MountKind Kind, int Index, Vector3 Position)
{
    /// <summary>The bearing at which it is stowed; always inside <see cref="Arc"/>.</summary>
    public float RestYaw { get; init; }

    /// <summary>The bearings to which it can turn.</summary>
    public Arc Arc { get; init; }

    /// <summary>The bearings at which it may fire, as pairs of start and end.</summary>
    public Vector2[] AttackAngles
    {
        get => field ?? Arc.Sectors;
        init;
    }

    /// <summary>In the mount's frame, from left to right.</summary>
    public Vector3[] Muzzles { get; init; } = [];

    /// <summary>Where its planes wait, in the mount's frame.</summary>
    public Vector3[] DeckSlots { get; init; } = [];

    /// <summary>What is seen of it; like mounts share one.</summary>
    public Model? Model { get; init; }

    public bool IsCatapult => Kind is MountKind.SeaFighter or MountKind.SeaScout;
}
