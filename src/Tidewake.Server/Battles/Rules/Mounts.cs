namespace Tidewake.Server.Battles;

/// <summary>
/// The mounts that a ship carries, as its sheet counts them: a mount's id is its group x 100 + its index + 1, and the
/// index is below the count of its group.
/// </summary>
internal static class Mounts
{
    /// <summary>The groups of the catapults, whose planes carry no weapon that strikes a ship.</summary>
    public const int SeaFighterGroup = 7;
    public const int SeaScoutGroup = 11;

    private const int PerGroup = 100;

    /// <summary>The attribute that counts the mounts of a group: barrels, tubes, racks, launchers and decks.</summary>
    private static readonly Dictionary<int, ROLE_ATTR_E> sCounts = new()
    {
        [Weapon.MainGuns.Group] = AttrGun1Amount,
        [Weapon.Torpedoes.Group] = AttrTorpedoAmount,
        [Weapon.Secondaries.Group] = AttrGun2Amount,
        [Weapon.Bombers.Group] = AttrBomberAmount,
        [Weapon.Fighters] = AttrFighterAmount,
        [Weapon.TorpedoBombers.Group] = AttrDiveAmount,
        [Weapon.LightGuns.Group] = AttrGun3Amount,
        [Weapon.DepthCharges.Group] = AttrDcAmount,
        [Weapon.Missiles.Group] = AttrMissileAmount,
        [Weapon.TacticalBombers.Group] = AttrTasBomberAmount,
        [Weapon.TacticalTorpedoBombers.Group] = AttrTasDiverAmount,
    };

    /// <summary>The groups of one mount at most, with the attribute that a ship which has it gives a value.</summary>
    private static readonly Dictionary<int, ROLE_ATTR_E> sSingles = new()
    {
        [SeaFighterGroup] = AttrSeafighterHp,
        [SeaScoutGroup] = AttrSeascoutHp,
        [Weapon.AirStrike.Group] = AttrAsLimit,
    };

    public static int GroupOf(uint mountId) => (int)((mountId - 1) / PerGroup);

    public static uint FirstOf(int group) => (uint)(group * PerGroup + 1);

    /// <summary>Whether the ship has the mount: anti-aircraft guns fire nothing that others hear of.</summary>
    public static bool IsCarried(Warship ship, uint mountId)
    {
        if (mountId == 0)
            return false;
        var (group, index) = (GroupOf(mountId), (int)((mountId - 1) % PerGroup));
        var count =
            sCounts.TryGetValue(group, out var counted) ? (int)ship[counted]
            : sSingles.TryGetValue(group, out var fitted) ? (ship[fitted] > 0 ? 1 : 0)
            : 0;
        return index < count;
    }
}
