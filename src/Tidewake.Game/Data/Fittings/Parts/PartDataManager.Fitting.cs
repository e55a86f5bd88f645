using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Data;

public partial class PartDataManager
{
    // What proves that a ship has a kind of weapon; a kind's number is its place here.
    private static readonly ROLE_ATTR_E[] WeaponCounts =
    [
        AttrGun1Amount,
        AttrTorpedoAmount,
        AttrGun2Amount,
        AttrFighterAmount,
        AttrBomberAmount,
        AttrDiveAmount,
    ];

    /// <summary>The parts of a slot that are offered for the active ship.</summary>
    public List<PartData> GetPartsBySlot(int slot) =>
        [.. this.Where(part => part.Slot == slot && IsMeetConditonsToShow(part))];

    public bool IsMeetConditonsToShow(PartData part) =>
        PlayerDataManager.sInstance.ShipPackage.CurrentActive?.CurrentLevelInfo is { } ship && Fits(part, ship);

    public static bool Fits(PartData part, ShipLevelInfo ship) =>
        ship.ShipID == part.ShipIdLimit
        || (
            ship.DescLevel >= part.LevelLimitMin
            && ship.DescLevel <= part.LevelLimitMax
            && Admits(part.Weapons, GetShipWeaponList(ship))
            && Admits(part.Nations, [ship.NationId])
            && Admits(part.ShipTypes, [ship.Type])
        );

    /// <summary>An attribute's value after each of the ship's parts in turn.</summary>
    public float AddPartProperty(ShipData ship, float value, int attribute) =>
        ship.ShipParts.Aggregate(value, (sum, part) =>
            GetDataById((int)part.PartId)?.GetPartPropertyAdd(sum, attribute) ?? sum
        );

    private static IEnumerable<int> GetShipWeaponList(ShipLevelInfo ship) =>
        Enumerable.Range(0, WeaponCounts.Length).Where(kind => ship.GetProperty(WeaponCounts[kind]) > 0);

    private static bool Admits(string[] limit, IEnumerable<int> values) =>
        limit is [""] || values.Any(value => limit.Contains(value.ToString()));
}
