using HitType = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Server.Battles;

/// <summary>Works out what a hit does, from the weapon, the shell and the armour where it struck.</summary>
internal static class Armour
{
    private const float ShatteredShare = 0.35f;
    private const float OverPenetrationShare = 0.4f;

    /// <summary>A piercing shell with less than this share of the force that it needs glances off.</summary>
    private const float BounceBelow = 0.5f;

    private static readonly Dictionary<HIT_ZONE, Plating> sZones = new()
    {
        [HIT_ZONE.Deck] = new(AttrDeckArmor, AttrDeckCitadel, AttrDeckIgnition, AttrDeckPassthrough),
        [HIT_ZONE.Stern] = new(AttrSternArmor, AttrSternCitadel, AttrSternIgnition, AttrSternPassthrough),
        [HIT_ZONE.Bow] = new(AttrBowArmor, AttrBowCitadel, AttrBowIgnition, AttrBowPassthrough),
        [HIT_ZONE.Mainbelt] = new(
            AttrMainbeltArmor,
            AttrMainbeltCitadel,
            AttrMainbeltIgnition,
            AttrMainbeltPassthrough
        ),
        [HIT_ZONE.Sc] = new(AttrScArmor, AttrScCitadel, AttrScIgnition, AttrScPassthrough),
    };

    /// <param name="dice">Null for the hit as the armour alone decides it, without critical hits, fires or leaks.</param>
    /// <returns>Null for a hit that cannot touch its target at all.</returns>
    public static (float Damage, HitType Flags)? Resolve(Hit hit, Random? dice)
    {
        var (shooter, target, weapon) = (hit.Shooter, hit.Target, hit.Weapon);
        var passesBelow = hit.Ammunition == BULLET_TYPE.Deep && target.Class == ShipClass.Destroyer;
        if (passesBelow || (target.IsSubmerged ? !weapon.StrikesUnderWater : weapon == Weapon.DepthCharges))
            return null;

        var plating = sZones.GetValueOrDefault(hit.Zone, sZones[HIT_ZONE.Deck]);
        var (damage, flags) = (weapon, hit.Ammunition) switch
        {
            ({ Shells: { } shells }, BULLET_TYPE.Ap) => Pierce(
                hit,
                plating,
                shooter[shells.Damage],
                PiercingForce(hit, shells),
                dice
            ),
            ({ Shells: { } shells }, BULLET_TYPE.Sap) => Burst(
                hit,
                plating,
                shooter[shells.SemiDamage],
                shooter[shells.SemiHardness],
                dice
            ),
            ({ Hardness: { } hardness }, _) => Ignite(
                hit,
                plating,
                Burst(hit, plating, shooter[weapon.Damage], shooter[hardness], dice),
                dice
            ),
            _ => Hole(hit, dice),
        };
        return (damage * (1 - Math.Clamp(target[weapon.StrikesUnderWater ? AttrTArmor : AttrArmor], -1, 0.9f)), flags);
    }

    /// <summary>What a hit does as its weapon's sheet and the armour where it struck give it, leaving nothing to chance.</summary>
    public static float Worth(Hit hit) => Resolve(hit, dice: null)?.Damage ?? 0;

    /// <summary>The share of a hit's damage that wears down the part which it struck.</summary>
    public static float Demolition(Hit hit) =>
        hit.Shooter[
            hit.Ammunition switch
            {
                BULLET_TYPE.Ap => AttrGunApModuleDemolish,
                BULLET_TYPE.Sap => AttrGunSapModuleDemolish,
                _ => hit.Weapon.Demolition,
            }
        ];

    private static float PiercingForce(Hit hit, Weapon.PiercingShells shells) =>
        float.Lerp(
            hit.Shooter[shells.AtMuzzle],
            hit.Shooter[shells.AtFullRange],
            MathF.Min(hit.Shooter.DistanceTo(hit.Target) / MathF.Max(hit.Shooter[shells.Range], 1), 1)
        );

    private static (float, HitType) Pierce(Hit hit, Plating plating, float damage, float force, Random? dice)
    {
        var thickness = hit.Target[plating.Thickness];
        if (force < thickness)
            return force < thickness * BounceBelow
                ? (0, HitType.Bounce)
                : (damage * ShatteredShare, HitType.NotPenetrated);
        // One throw decides a telling blow, of the zone's citadel's chance and the gun's own together, as it always
        // has: the citadel's share of it strikes the citadel, the gun's share strikes elsewhere.
        var (citadel, kept) = (hit.Target[plating.Citadel], 1 - hit.Target[AttrResistCrit]);
        if (dice?.NextSingle() is { } thrown && thrown < (citadel + hit.Shooter[hit.Weapon.Critical]) * kept)
            return (Critical(hit, damage), thrown < citadel * kept ? HitType.KernelPenetrated : HitType.Critical);
        return dice != null && dice.NextSingle() < hit.Target[plating.Passthrough]
            ? (damage * OverPenetrationShare, HitType.TooPenetrated)
            : (damage, HitType.NormalPenetrated);
    }

    private static (float, HitType) Burst(Hit hit, Plating plating, float damage, float force, Random? dice)
    {
        if (force < hit.Target[plating.Thickness])
            return (damage * ShatteredShare, HitType.NotPenetrated);
        return IsCritical(hit, hit.Target[plating.Citadel] * hit.Shooter[AttrHeCritDecay], dice)
            ? (Critical(hit, damage), HitType.KernelPenetrated)
            : (damage, HitType.NormalPenetrated);
    }

    private static (float, HitType) Ignite(
        Hit hit,
        Plating plating,
        (float Damage, HitType Flags) burst,
        Random? dice
    ) => (burst.Damage, burst.Flags | (IsMishap(hit, hit.Target[plating.Ignition], dice) ? HitType.Fire : 0));

    private static (float, HitType) Hole(Hit hit, Random? dice)
    {
        var damage = hit.Shooter[hit.Weapon.Damage];
        var leak = IsMishap(hit, 1, dice) ? HitType.Watering : 0;
        return IsCritical(hit, hit.Shooter[hit.Weapon.Critical], dice)
            ? (Critical(hit, damage), HitType.Critical | leak)
            : (damage, HitType.Normal | leak);
    }

    private static float Critical(Hit hit, float damage) =>
        damage * MathF.Max(hit.Shooter[hit.Weapon.CriticalFactor], 1);

    private static bool IsCritical(Hit hit, float chance, Random? dice) =>
        dice != null && dice.NextSingle() < chance * (1 - hit.Target[AttrResistCrit]);

    private static bool IsMishap(Hit hit, float exposure, Random? dice) =>
        dice != null
        && dice.NextSingle() < hit.Shooter[hit.Weapon.Mishap] * exposure * (1 - hit.Target[AttrResistIgnite]);

    private sealed record Plating(
        ROLE_ATTR_E Thickness,
        ROLE_ATTR_E Citadel,
        ROLE_ATTR_E Ignition,
        ROLE_ATTR_E Passthrough
    );
}
