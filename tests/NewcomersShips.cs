using Client;
using Tidewake.Sheets;

namespace Tidewake.Tests;

/// <summary>
/// The ships that the shipped design gives a new captain, one of each class, as the server commissions them when his
/// role is made: what a test of a newcomer's ships sails, whatever ids the design gives them.
/// </summary>
internal static class NewcomersShips
{
    private static readonly Lazy<Dictionary<ShipClass, int>> sByClass = new(Read);

    public static int Cruiser => Of(ShipClass.Cruiser);

    public static int Destroyer => Of(ShipClass.Destroyer);

    public static int Battleship => Of(ShipClass.Battleship);

    /// <summary>The new captain's ship of a class; a design that gives him none fails the test that asks.</summary>
    public static int Of(ShipClass kind) =>
        sByClass.Value.TryGetValue(kind, out var id)
            ? id
            : throw new InvalidOperationException($"The design gives a new captain no {kind}.");

    private static Dictionary<ShipClass, int> Read()
    {
        var design = Design.Load();
        var roster = new ShipRoster(design);
        return design
            .Rows<role_init_item_raw>()
            .Where(row => row.item_type == (int)GOODS_TYPE.GtShip)
            .Select(row => roster.Find(row.item_id))
            .OfType<ShipDesign>()
            .GroupBy(ship => ship.Class)
            .ToDictionary(ships => ships.Key, ships => ships.First().Id);
    }
}
