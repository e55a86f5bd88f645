/*
 * Checks that the nation, class and tier packed into each shipped ship's id agree with her roster
 * entry.
 */
namespace Tidewake.Sheets.Tests;

public sealed class ShipIdTests
{
    [Fact]
    public void Every_shipped_ships_id_reads_back_as_its_nation_class_and_tier_premium_or_not()
    {
        // Without a premium ship in the roster, the loop would pass with that case untested.
        Assert.Contains(ShipRoster.Shipped.All, ship => ship.IsPremium);
        foreach (var ship in ShipRoster.Shipped.All)
        {
            var id = (uint)ship.Id;
            Assert.Equal(
                ((uint)ship.Nation, (uint)ship.Class, (uint)ship.Tier),
                (ShipDesign.NationOf(id), ShipDesign.ClassOf(id), ShipDesign.TierOf(id))
            );
        }
    }
}
