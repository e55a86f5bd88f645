/*
 * Compares the designs in ShipRoster.Shipped with what the loaded managers return for the same
 * ids. The single test loads texts, rating limits and ships first, since the helpers read them
 * without loading anything themselves. It then takes each design at level 1, compares name, tier
 * and nation, and hands it to three helpers for its ratings, its place in the tech tree and its
 * reforms.
 */
namespace Tidewake.Game.Tests;

public sealed class ShippedFleetTests : DataTest
{
    [Fact]
    public void Every_ship_has_its_name_ratings_place_in_the_tree_and_reforms()
    {
        Loaded(LocalizationManager.sInstance);
        Loaded(ShipShowAttrLimitDataManager.sInstance);
        var ships = Loaded(ShipDataManager.sInstance);
        Assert.All(ShipRoster.Shipped.All, design =>
        {
            var level = ships.GetShipLevelInfo(design.Id, 1)!;
            Assert.Equal(
                (design.Name, design.Tier, design.NationName),
                (level.Name, level.DescLevel, level.NationName)
            );
            Assert.All(level.PorpertyList, value => Assert.True(float.IsFinite(value) && value >= 0));
            AssertRatings(design, level);
            AssertPlaceInTree(ships, design);
            AssertReforms(ships, level);
        });
    }

    private static void AssertRatings(ShipDesign design, ShipLevelInfo level)
    {
        // One flag per rating, with the position as the numeric value of SHIP_SHOW_ATTR_TYPE. The
        // order must follow that enum, and a new rating needs its flag at the matching place.
        bool[] isRated =
        [
            true,
            true,
            design.MainGuns.IsFitted || design.LightGuns.IsFitted,
            design.Torpedoes.IsFitted,
            design.Class == ShipClass.Carrier,
            design.AntiAirGuns > 0,
            true,
        ];
        var limits = ShipShowAttrLimitDataManager.sInstance.GetAttrMaxdata(level.Type)!.PropertyList;
        foreach (var (kind, expected) in isRated.Index())
        {
            float rating = level.GetShowAttr(kind);
            // A weapon that the design does not fit must rate exactly zero; a small rest is an
            // error too.
            Assert.True(expected ? rating > 0 : rating == 0, $"Rating {kind} is {rating}");

            // A full bar would hide what a refit gains.
            if (expected && kind != (int)SHIP_SHOW_ATTR_TYPE.CONCEAL_MAX)
                Assert.True(rating < limits[kind], $"Rating {kind} fills its bar");
        }
    }

    private static void AssertPlaceInTree(ShipDataManager ships, ShipDesign design)
    {
        var place = ships.GetShipTechTreeInfo(design.Id)!;
        Assert.True(place.TheLine > 0 && place.BuyPrice > 0);
        // The comparison with the ship before it.
        (int, int)? comparison = place.Info is { } info ? (info.ShipId1, info.ShipId2) : null;
        // PreShipId1 is 0 for a ship with nothing before it, and then there must be no comparison.
        // Otherwise the pair is the earlier ship first and this one second.
        Assert.Equal(place.PreShipId1 == 0 ? null : (place.PreShipId1, design.Id), comparison);
        // Exactly one ship may hold this combination of nation, line, tier and premium state, so
        // two designs on one spot both fail. Ships without a tree entry give nulls and do not
        // match.
        Assert.Single(ships.GetShipDic().Values.Select(ship => ship.TechTree), other =>
            (other?.NationId, other?.TheLine, other?.Level, other?.PremiumShip > 0)
            == (design.Nation, place.TheLine, design.Tier, design.IsPremium)
        );
        // First-tier and premium ships are exempt. Others must follow a ship of their own nation
        // exactly one tier below, so a tier 5 ship needs one of tier 4, and must cost experience
        // to unlock.
        if (design is { Tier: > 1, IsPremium: false })
        {
            var before = ships.GetShipTechTreeInfo(place.PreShipId1)!;
            Assert.Equal((design.Nation, design.Tier - 1), (before.NationId, before.Level));
            Assert.True(place.UnlockExpPrice > 0);
        }
    }

    private static void AssertReforms(ShipDataManager ships, ShipLevelInfo level)
    {
        // Without this, a ship with no reforms would pass the loop unchecked.
        Assert.NotEmpty(level.ReformConfig);
        foreach (int type in level.ReformConfig)
        {
            // MaxLevel is the number of the last step, and that step is the one examined.
            int steps = ships.GetUpgradeConstraintTypeProp(level, type)!.MaxLevel;
            var last = ships.GetShipReformInfo(type, level.DescLevel, steps)!;
            Assert.True(last.Cost > 0 && last.ShipReformPropList.Count > 0, $"Reform {type} is free or empty");
            Assert.DoesNotContain("LOC_", last.DescStr);
        }
    }
}
