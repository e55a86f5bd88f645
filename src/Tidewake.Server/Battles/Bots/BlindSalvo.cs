/*
 * Turns one weapon's salvo into numbers that chance can settle: how many projectiles, how likely
 * each is to hit, and how long they fly. Of fixes these from the two ships' attributes and
 * distance at the moment of the call, and Roll later draws the hits from them.
 */
namespace Tidewake.Server.Battles;

/// <summary>A bot's salvo, with what it takes to settle it by chance when no client is there to fly it.</summary>
internal sealed record BlindSalvo(Weapon Weapon, int Mounts, int Projectiles, float HitChance, float FlightSeconds)
{
    /// <summary>
    /// Repeats weight the draw: belt and deck each take 2 hits in 7, the other three zones 1 in 7.
    /// </summary>
    private static readonly HIT_ZONE[] sZones =
    [
        HIT_ZONE.Mainbelt,
        HIT_ZONE.Mainbelt,
        HIT_ZONE.Deck,
        HIT_ZONE.Deck,
        HIT_ZONE.Sc,
        HIT_ZONE.Bow,
        HIT_ZONE.Stern,
    ];

    public static BlindSalvo Of(Weapon weapon, Warship ship, Warship target)
    {
        var distance = ship.DistanceTo(target);
        // Scales every hit chance below, so a torpedo's 0.15 falls to 0.09 against a destroyer.
        var size = target.Class == ShipClass.Destroyer ? 0.6f : 1;
        return weapon switch
        {
            _ when weapon == Weapon.MainGuns => Guns(AttrGun1Amount, AttrGun1AmmoAmount, AttrGun1Speed, share: 0.8f),
            _ when weapon == Weapon.Secondaries => Guns(AttrGun2Amount, AttrGun2AmmoAmount, AttrGun2Speed, share: 0.5f),
            _ when weapon == Weapon.LightGuns => Guns(AttrGun3Amount, AttrGun3AmmoAmount, AttrGun3Speed, share: 0.5f),
            _ when weapon == Weapon.Missiles => new(
                weapon,
                (int)ship[AttrMissileAmount],
                (int)(ship[AttrMissileAmount] * ship[AttrMissileAmmo]),
                0.5f * size,
                distance / MathF.Max(ship[AttrMissileSpeed], 1)
            ),
            _ when weapon == Weapon.Torpedoes => new(
                weapon,
                1,
                (int)ship[AttrTorpedoAmmoAmount],
                0.15f * size,
                distance / ship[AttrTorpedoSpeed]
            ),
            _ when weapon == Weapon.Bombers => Planes(AttrBomberAmmo, AttrBomberSpeed),
            _ when weapon == Weapon.TorpedoBombers => Planes(AttrDiveAmmo, AttrDiveSpeed),
            _ => new(weapon, 1, (int)ship[AttrAsAmmoValue], 0.3f * size, ship[AttrAsPreattack]),
        };

        // Rounds up, so 3 mounts of 3 barrels at a share of 0.5 give 5 projectiles. Lerp does not
        // clamp: the chance is 0.5 at half range, 0.3 at full range, and keeps falling beyond it.
        BlindSalvo Guns(ROLE_ATTR_E mounts, ROLE_ATTR_E barrels, ROLE_ATTR_E speed, float share) =>
            new(
                weapon,
                (int)ship[mounts],
                (int)MathF.Ceiling(ship[mounts] * ship[barrels] * share),
                size * float.Lerp(0.7f, 0.3f, distance / ship[weapon.Shells!.Range]),
                distance / ship[speed]
            );

        BlindSalvo Planes(ROLE_ATTR_E planes, ROLE_ATTR_E speed) =>
            new(weapon, 1, (int)ship[planes], 0.4f * size, distance / ship[speed]);
    }

    /// <summary>
    /// Lazy: the dice are thrown as the result is enumerated, so a second enumeration rolls
    /// different hits.
    /// </summary>
    public IEnumerable<Hit> Roll(Warship ship, Warship target, BULLET_TYPE ammunition, Random dice) =>
        Enumerable
            .Range(0, Projectiles)
            .Where(_ => dice.NextSingle() < HitChance)
            .Select(_ => new Hit(ship, target, Weapon, ammunition, sZones[dice.Next(sZones.Length)]));
}
