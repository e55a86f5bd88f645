using System.Reflection;

namespace Tidewake.Game.Tests;

public class ShippedDataTests : DataTest
{
    [Fact]
    public void Every_static_manager_loads_from_the_shipped_sheets()
    {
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
        managers.ForEach(manager => manager.Initialize());
        Step(200);

        Assert.True(managers.Count >= 83, $"Only {managers.Count} managers were found.");
        Assert.Empty(
            managers.Where(manager => !manager.IsInitialized).Select(manager => manager.GetType().Name).ToList()
        );
        Assert.Null(DesignDataFailure.AssetName);
    }

    [Fact]
    public void Every_ship_of_the_tree_has_a_name_its_ratings_and_its_reforms()
    {
        Loaded(LocalizationManager.sInstance);
        Loaded(ShipShowAttrLimitDataManager.sInstance);
        var ships = Loaded(ShipDataManager.sInstance);
        var tree = ships.GetShipDic().Values.Where(ship => ship.TechTree != null).ToList();

        Assert.True(tree.Count >= 150);
        Assert.All(tree, info =>
        {
            var ship = info.LevelInfoList[0];
            Assert.DoesNotContain("LOC_", ship.Name + ship.NationName + ship.TypeName);
            Assert.InRange(ship.DescLevel, 1, GlobalDefine.MAX_SHIP_LEVEL);
            Assert.All(Enum.GetValues<SHIP_SHOW_ATTR_TYPE>(), rating => Assert.True(ship.GetShowAttr(rating) >= 0));
            Assert.True(ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.DP_MAX) > 0, ship.Name);
            Assert.True(ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.SPEED_MAX) > 0, ship.Name);
            Assert.True(ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.CONCEAL_MAX) > 0, ship.Name);
            Assert.Equal(
                ship.GetProperty(ROLE_ATTR_E.AttrTorpedoAmount) > 0,
                ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.TORPEDO_MAX) > 0
            );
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
}
