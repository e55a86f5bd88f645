namespace Tidewake.Server.Battles;

/// <summary>A turret, a set of tubes, the rudder or the engine, by the code that hit reports give it: kind x 32 + index + 1.</summary>
internal readonly record struct ShipPart(uint Code)
{
    private const int CodesPerKind = 32;

    /// <summary>The status is a bit mask kept in a float, which holds this many parts exactly.</summary>
    private const int MostOfAKind = 22;

    // In the order of PART_DAMAGED_TYPE.
    private static readonly (ROLE_ATTR_E Life, ROLE_ATTR_E RepairTime, ROLE_ATTR_E Status)[] sKinds =
    [
        (AttrGun1Hp, AttrTimeAutorepairGun1, AttrGun1Status),
        (AttrGun2Hp, AttrTimeAutorepairGun2, AttrGun2Status),
        (AttrTorpedoHp, AttrTimeAutorepairTorpedo, AttrTorpedoStatus),
        (AttrRudderHp, AttrTimeAutorepairRudder, AttrRudderStatus),
        (AttrEngineHp, AttrTimeAutorepairEngine, AttrEngineStatus),
        (AttrGun3Hp, AttrTimeAutorepairGun3, AttrGun3Status),
    ];

    public bool Exists => Code / CodesPerKind < sKinds.Length && Code % CodesPerKind is > 0 and <= MostOfAKind;
    public PART_DAMAGED_TYPE Kind => (PART_DAMAGED_TYPE)(Code / CodesPerKind);
    public ROLE_ATTR_E Life => sKinds[(int)Kind].Life;
    public ROLE_ATTR_E RepairTime => sKinds[(int)Kind].RepairTime;
    public ROLE_ATTR_E Status => sKinds[(int)Kind].Status;
    public uint StatusBit => 1u << (int)(Code % CodesPerKind);
}
