using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

/// <summary>Damage that a scenario plants in a battle where no shell needs to fly.</summary>
internal static class Blows
{
    /// <summary>
    /// Hurts <paramref name="ship"/> as a main-gun high-explosive shell from <paramref name="source"/> would: what it takes
    /// is counted in the shooter's lines by weapon as a real hit's is, so that the result's lines add up to the damage
    /// that the verdict and the result give, where a bare hurt leaves them at nothing.
    /// </summary>
    public static void Strike(this Battle room, Warship ship, uint damage, Warship source)
    {
        var before = source.Tally.Counts.Damage;
        room.Hurt(ship, damage, source);
        source.Tally.CountHit(Weapon.MainGuns, BULLET_TYPE.He, source.Tally.Counts.Damage - before);
    }
}
