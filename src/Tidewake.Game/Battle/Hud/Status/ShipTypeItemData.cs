/*
 * Holds what a class symbol shows of its ship, and the order in which the ships themselves are
 * sorted.
 */
namespace Tidewake.Game.Battle;

public class ShipTypeItemData(ulong shipInstanceId, int shipType, bool isAlive)
{
    public ulong ShipInstanceId = shipInstanceId;
    public int ShipType = shipType;
    public bool IsAlive = isAlive;

    /// <summary>Ships afloat first, then by type, then by id.</summary>
    public static int SortByShipType(ShipController s1, ShipController s2) => Rank(s1).CompareTo(Rank(s2));

    /// <summary>
    /// Tuples compare from the left and false comes before true, hence the negation.
    /// </summary>
    private static (bool, int, ulong) Rank(ShipController ship) =>
        (!ship.IsAlive(), ship.ShipProperty.ShipInfo.Type, ship.InstanceId);
}
