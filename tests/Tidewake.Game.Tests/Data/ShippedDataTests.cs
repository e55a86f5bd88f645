/*
 * Loads the sheets that ship with the game and checks that they agree with one another, so a
 * failure here usually points at data and not at code. One test starts the static managers found
 * by reflection; the others load only the managers they need through Loaded and read from those.
 * They compare the naval college with the feature unlocks, then examine the ships of the tech
 * tree: names, ratings, reforms and the gain from star to star.
 */
using System.Reflection;

namespace Tidewake.Game.Tests;

public class ShippedDataTests : DataTest
{
    [Fact]
    public void Every_static_manager_loads_from_the_shipped_sheets()
    {
        // Collects each concrete INeedInitialize type in the assembly of SheetData, so a new
        // manager is covered without a change here. FlattenHierarchy is needed to find a static
        // sInstance that is inherited from a base class; a type without that property ends the
        // test with a null reference.
        var managers = typeof(SheetData)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(INeedInitialize)))
            .Select(type =>
                (INeedInitialize)
                    type.GetProperty(
                                "sInstance",
                                BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy
                            )!
                        .GetValue(null)!
            )
            .ToList();
        // Loading need not be finished when Initialize returns, so the managers are all started
        // first and then given 200 steps before IsInitialized is read.
        managers.ForEach(manager => manager.Initialize());
        Step(200);

        // The check below would pass on an empty list, so this one makes sure that the search
        // still finds the managers.
        Assert.True(managers.Count >= 83, $"Only {managers.Count} managers were found.");
        // Comparing names instead of a count makes a failure say which managers did not load.
        Assert.Empty(
            managers.Where(manager => !manager.IsInitialized).Select(manager => manager.GetType().Name).ToList()
        );
        Assert.Null(DesignDataFailure.AssetName);
    }

    // The features that the naval college names, by the icon of its lists.
    private static readonly Dictionary<string, SystemUnlockType> sCollegeFeatures = new()
    {
        ["shop"] = SystemUnlockType.Shop,
        ["research"] = SystemUnlockType.Development,
        ["raid"] = SystemUnlockType.Raid,
        ["commander"] = SystemUnlockType.Commander,
        ["fleet"] = SystemUnlockType.Fleet,
        ["equipment"] = SystemUnlockType.Equipment,
        ["challenge"] = SystemUnlockType.NewTaskChallenge,
        ["ranked"] = SystemUnlockType.LadderRank,
        ["league"] = SystemUnlockType.League,
        ["tasks"] = SystemUnlockType.Task,
        ["friends"] = SystemUnlockType.Friend,
        ["events"] = SystemUnlockType.Active,
        ["crates"] = SystemUnlockType.DailyContainer,
        ["tech"] = SystemUnlockType.Tech,
    };

    [Fact]
    public void What_the_naval_college_says_a_level_opens_opens_at_that_level()
    {
        var unlocks = Loaded(SystemUnlockDataManager.sInstance);
        var college = Loaded(TaskDataManger.sInstance).GetNavalCollegeTaskInfoList();

        // Assert.All accepts an empty list, so an unloaded college would otherwise pass.
        Assert.NotEmpty(college);
        // Flattens the college into one pair for each icon and the level that promises it.
        Assert.All(
            college.SelectMany(level => level.GetUnlockInfo().Select(feature => (level.TargetAmount, feature.Icon))),
            promise =>
            {
                // An icon that is new in the sheet fails here, with its name as the message, until
                // sCollegeFeatures maps it to a feature.
                Assert.True(sCollegeFeatures.TryGetValue(promise.Icon, out var feature), promise.Icon);
                // The icon stands on both sides only so that a failure shows it; what is compared
                // is the promised level with the unlock level.
                Assert.Equal((promise.Icon, promise.TargetAmount), (promise.Icon, unlocks.GetData(feature)!.Level));
            }
        );
    }

    // The battle list opens the campaign to every captain, so the college names it among what the first level opens.
    [Fact]
    public void The_college_names_the_campaign_among_what_a_new_captain_has_open()
    {
        var college = Loaded(TaskDataManger.sInstance).GetNavalCollegeTaskInfoList();
        // The lowest level is searched for, so the order of the list does not matter. Together
        // with the test above this also ties the raid unlock to level 1.
        var first = college.MinBy(level => level.TargetAmount)!;
        Assert.Equal(1, first.TargetAmount);
        Assert.Contains("raid", first.GetUnlockInfo().Select(feature => feature.Icon));
    }

    [Fact]
    public void Every_ship_of_the_tree_has_a_name_its_ratings_and_its_reforms()
    {
        Loaded(LocalizationManager.sInstance);
        Loaded(ShipShowAttrLimitDataManager.sInstance);
        var ships = Loaded(ShipDataManager.sInstance);
        // Ships outside the tech tree carry no such entry and are left out.
        var tree = ships.GetShipDic().Values.Where(ship => ship.TechTree != null).ToList();

        Assert.True(tree.Count >= 150);
        Assert.All(tree, info =>
        {
            var ship = info.LevelInfoList[0];
            // A text without a translation would still show its LOC_ key.
            Assert.DoesNotContain("LOC_", ship.Name + ship.NationName + ship.TypeName);
            Assert.InRange(ship.DescLevel, 1, GlobalDefine.MAX_SHIP_LEVEL);
            Assert.All(Enum.GetValues<SHIP_SHOW_ATTR_TYPE>(), rating => Assert.True(ship.GetShowAttr(rating) >= 0));
            Assert.True(ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.DP_MAX) > 0, ship.Name);
            Assert.True(ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.SPEED_MAX) > 0, ship.Name);
            Assert.True(ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.CONCEAL_MAX) > 0, ship.Name);
            // Holds both ways: torpedoes must be rated, and a ship without them must rate exactly
            // zero.
            Assert.Equal(
                ship.GetProperty(ROLE_ATTR_E.AttrTorpedoAmount) > 0,
                ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.TORPEDO_MAX) > 0
            );
            // Looks up the highest step that the constraint allows for each reform type. A type
            // with no constraint row fails on the null.
            Assert.All(ship.ReformConfig, type =>
                Assert.NotNull(
                    ships.GetShipReformInfo(
                        type,
                        ship.DescLevel,
                        ships.GetUpgradeConstraintTypeProp(ship, type)!.MaxLevel
                    )
                )
            );
        });
    }

    [Fact]
    public void Each_star_above_the_first_raises_every_rating_that_the_ship_has_up_to_its_types_limit()
    {
        var limits = Loaded(ShipShowAttrLimitDataManager.sInstance);
        var ships = Loaded(ShipDataManager.sInstance);
        var tree = ships.GetShipDic().Values.Where(ship => ship.TechTree != null).ToList();
        Assert.All(tree, info =>
        {
            var stars = info.LevelInfoList;
            // LevelMax must match the number of rows, or a star would be promised without data.
            Assert.Equal(stars[0].LevelMax, stars.Count);
            // Pairs each star with the next one: three stars give (1, 2) and (2, 3).
            foreach (var (lower, higher) in stars.Zip(stars.Skip(1)))
            foreach (var rating in Enum.GetValues<SHIP_SHOW_ATTR_TYPE>())
            {
                var (before, after) = (lower.GetShowAttr(rating), higher.GetShowAttr(rating));
                // A missing limit counts as 0, which accepts equal ratings but never a falling
                // one.
                var limit = limits.GetAttrMaxdata(lower.Type)?.PropertyList.ElementAtOrDefault((int)rating) ?? 0;
                // With a limit of 100, 40 to 45 passes and 40 to 40 fails. 100 to 100 passes
                // because the bar is full, and 0 to 0 because the ship lacks that weapon.
                Assert.True(
                    after > before || (after == before && (before == 0 || before >= limit)),
                    $"{lower.Name} {rating}: {before} at star {lower.Level}, {after} at star {higher.Level}"
                );
            }
        });
    }
}
