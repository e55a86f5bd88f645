namespace Tidewake.Server.Battles;

/// <summary>A turret, a set of tubes, the rudder or the engine, by the code that hit reports give it: kind x 32 + index + 1.</summary>
internal readonly record struct ShipPart(uint Code)
{
    private const int CodesPerKind = 32;

    /// <summary>The status is a bit mask kept in a float, which holds this many parts exactly.</summary>
    private const int MostOfAKind = 22;

    // In the order of PART_DAMAGED_TYPE, each with what counts a ship's parts of its kind: she has one rudder and one
    // engine.
    private static readonly (
        ROLE_ATTR_E Life,
        ROLE_ATTR_E RepairTime,
        ROLE_ATTR_E Status,
        ROLE_ATTR_E? Count
    )[] sKinds =
    [
        (AttrGun1Hp, AttrTimeAutorepairGun1, AttrGun1Status, AttrGun1Amount),
        (AttrGun2Hp, AttrTimeAutorepairGun2, AttrGun2Status, AttrGun2Amount),
        (AttrTorpedoHp, AttrTimeAutorepairTorpedo, AttrTorpedoStatus, AttrTorpedoAmount),
        (AttrRudderHp, AttrTimeAutorepairRudder, AttrRudderStatus, null),
        (AttrEngineHp, AttrTimeAutorepairEngine, AttrEngineStatus, null),
        (AttrGun3Hp, AttrTimeAutorepairGun3, AttrGun3Status, AttrGun3Amount),
    ];

    /// <summary>
    /// Whether the ship has the part that a hit report names: a model's boxes number the mounts of each kind as her
    /// sheet counts them, and a report that names another part, such as a second engine, breaks nothing.
    /// </summary>
    public bool IsPartOf(Warship ship)
    {
        if (Code / CodesPerKind >= sKinds.Length || Code % CodesPerKind is 0 or > MostOfAKind)
            return false;
        var count = sKinds[(int)Kind].Count is { } counted ? ship[counted] : 1;
        return Index < count;
    }

    public PART_DAMAGED_TYPE Kind => (PART_DAMAGED_TYPE)(Code / CodesPerKind);
    public ROLE_ATTR_E Life => sKinds[(int)Kind].Life;
    public ROLE_ATTR_E RepairTime => sKinds[(int)Kind].RepairTime;
    public ROLE_ATTR_E Status => sKinds[(int)Kind].Status;
    public uint StatusBit => 1u << (int)(Code % CodesPerKind);

    private int Index => (int)(Code % CodesPerKind) - 1;
}
