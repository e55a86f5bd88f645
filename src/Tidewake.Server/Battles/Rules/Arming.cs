namespace Tidewake.Server.Battles;

internal static class Arming
{
    /// <summary>
    /// A torpedo that strikes before it has run its arming distance does no harm: by the points that its report names,
    /// and, for a ship's torpedo, by where the server knew the launcher to be and knows the ship struck to be. A torpedo
    /// plane drops its torpedo where only the clients know.
    /// </summary>
    public static bool IsUnarmed(Hit hit, Rulebook rules)
    {
        if (ArmingDistanceOf(hit.Weapon, rules) is not { } distance)
            return false;
        if (hit is { Origin: { } from, Place: { } to } && float.Hypot(to.X - from.X, to.Z - from.Z) < distance)
            return true;
        var (launcher, struck) = (hit.LaunchedFrom, hit.Target.Position);
        return hit.Weapon == Weapon.Torpedoes
            && launcher is { } start
            && float.Hypot(struck.X - start.X, struck.Z - start.Z) < distance;
    }

    private static int? ArmingDistanceOf(Weapon weapon, Rulebook rules) =>
        weapon == Weapon.Torpedoes ? rules.TorpedoArmingDistance
        : weapon == Weapon.TorpedoBombers || weapon == Weapon.TacticalTorpedoBombers ? rules.AirTorpedoArmingDistance
        : null;
}
