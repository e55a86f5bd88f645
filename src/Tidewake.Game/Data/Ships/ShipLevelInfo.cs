/*
 * Offers names, type tests and checked attribute reads on a level row, and makes copies that can
 * be changed. Names are looked up at each read and not stored. Clone copies the object in one go,
 * then gives the copy its own number arrays and blanks the fields that a copy must not carry.
 */
namespace Tidewake.Game.Data;

/// <summary>One level of one ship. Rows are shared: take a <see cref="Clone"/> before changing one.</summary>
public partial class ShipLevelInfo
{
    /// <summary>
    /// The length of both attribute arrays, so attribute numbers must be below AttrLocalMax.
    /// </summary>
    private const int AttributeCount = (int)ROLE_ATTR_E.AttrLocalMax;
    private const string AlternateFireMark = "15";

    /// <summary>Always the name of <see cref="ShipID"/>, whatever is assigned.</summary>
    public string Name
    {
        // The ID is padded to five digits: ship 123 is looked up as LOC_ShipName_00123.
        get => Loc.Text($"LOC_ShipName_{ShipID:d5}", LOC_TYPE.l_ShipInfo);
        set { }
    }

    public string NationName => Loc.Text(GlobalDefine.LOC_SHIP_NATION + NationId);
    public string TypeName => Loc.Text(GlobalDefine.LOC_SHIP_TYPE + Type);
    public string DescLevelStr => Util.ConvertShipLevelToStr(DescLevel);
    public string SilhouetteFg => $"{GlobalDefine.SHIP_HPBAR_ICON_PATH}{Icon_path}_FG";
    public string SilhouetteBg => $"{GlobalDefine.SHIP_HPBAR_ICON_PATH}{Icon_path}_BG";
    public int[] PartSlots => [.. CellText.IntegersAmong(PartSlot)];
    public WARSHIP_TYPE WarshipType => (WARSHIP_TYPE)Type;
    /// <summary>
    /// A null or empty ShipSpecial fails the pattern and gives false.
    /// </summary>
    public bool IsAlternateFireGun1 => ShipSpecial is [AlternateFireMark, ..];
    public bool IsBarbette => WarshipType == WARSHIP_TYPE.Fortress;
    public bool IsDropShip => WarshipType == WARSHIP_TYPE.Transport;
    /// <summary>
    /// Type 3 gives 8. Bit 0 is never set, and 0 means no type; types must stay below 32, where the
    /// shift would start again at bit 0.
    /// </summary>
    public int ShipTypeMask => Type < 1 ? 0 : 1 << Type;

    public bool IsOnTerrainObject() =>
        WarshipType is WARSHIP_TYPE.Fortress or WARSHIP_TYPE.GameobjectBuilding or WARSHIP_TYPE.GameobjectAirport;

    /// <summary>-1 for a number that is no attribute.</summary>
    public float GetProperty(int propertyType) => Entry(PorpertyList, propertyType);

    public float GetProperty(ROLE_ATTR_E attribute) => GetProperty((int)attribute);

    public float GetFakeProperty(int propertyType) => Entry(FakePropertyList, propertyType);

    public float GetFakeProperty(ROLE_ATTR_E attribute) => GetFakeProperty((int)attribute);

    public bool IsEquipmentTypeContain(int EquipSlot) => EquipmentConfig.Contains(EquipSlot);

    /// <summary>
    /// Writes to this object, so call it on a clone. The tier in DescLevel stays as it was.
    /// </summary>
    public void AdditionNpcShipData(NpcShipData npc) => (NationId, Level) = (npc.Nation, npc.Level);

    /// <summary>A copy without the default paint, alternating fire, and the squadrons' detection and skills.</summary>
    public ShipLevelInfo Clone()
    {
        // This copies array references only; without the new arrays below, a change to the clone's
        // attributes would also change the shared row.
        var copy = (ShipLevelInfo)MemberwiseClone();
        copy.PorpertyList = [.. PorpertyList];
        copy.FakePropertyList = [.. FakePropertyList];
        copy.ReformConfig = [.. ReformConfig];
        copy.TraitsConfig = [.. TraitsConfig];
        copy.EquipmentConfig = [.. EquipmentConfig];
        copy.CrewClass = [.. CrewClass];
        copy.ForgetUncopied();
        return copy;
    }

    /// <summary>
    /// As uint a negative index becomes a huge number, so one comparison catches both ends. Callers
    /// must tell the -1 from a real value.
    /// </summary>
    private static float Entry(float[] values, int index) => (uint)index < values.Length ? values[index] : -1;

    /// <summary>
    /// Must run on the copy, never on a shared row, as it wipes the values for good.
    /// </summary>
    private void ForgetUncopied()
    {
        PaintID = AfmGun1FireRound = AfmBuff = TasCdReset = 0;
        AfmGun1Reload = AfmGun1ShellInterval = 0;
        FighterRangeDetection = FighterAngleDetection = FighterAssuredDetection = 0;
        BomberRangeDetection = BomberAngleDetection = BomberAssuredDetection = 0;
        DiverRangeDetection = DiverAngleDetection = DiverAssuredDetection = 0;
        TasBomberRangeDetection = TasBomberAngleDetection = TasBomberAssuredDetection = 0;
        TasDiverRangeDetection = TasDiverAngleDetection = TasDiverAssuredDetection = 0;
        PlaneSkillsId = PlaneSkillsNum = "";
        // Null is also what the constructor stores for no skills, so readers meet only one such
        // case.
        PlaneSkillInfoList = null;
    }
}
