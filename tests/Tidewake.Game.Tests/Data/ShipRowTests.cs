/*
 * Checks how raw table rows for ships, reforms and parts turn into the objects that the game
 * reads. Rows are written by hand with just the columns that matter, then go straight into
 * ShipLevelInfo or PartData, or through Import and Serve into a ShipDataManager. The tests follow
 * the data from columns to attributes and ratings, then to lookups by level and reform step, and
 * last to the rules for fitting a part.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Tests;

public class ShipRowTests : DataTest
{
    [Fact]
    public void Columns_feed_their_attributes_and_a_clone_has_its_own()
    {
        var ship = new ShipLevelInfo(
            new()
            {
                level = 3,
                dp = 9000,
                gun1_ap_damage = 700,
                missile_range = 50,
                tas_diver_reload = 4,
                bomber_squad = 2,
                paint_id = 9,
                reform_point = "3|x||5",
                plane_skill_id = "0,12|7",
                plane_skill_num = "0,2|3",
            }
        );
        // Filled drops zeros but keeps the index, so equality also proves that no further
        // attribute was set. Of this row, missile_range must not show up here, as it belongs to
        // the second list; bomber_squad feeds both lists under different attributes.
        Assert.Equal(
            [(AttrMaxLife, 9000), (AttrGun1ApDamage, 700), (AttrLocalBomberSquad, 2)],
            Filled(ship.PorpertyList)
        );
        Assert.Equal([(AttrBomberAmount, 2), (AttrMissileRange, 50)], Filled(ship.FakePropertyList));
        Assert.Equal(-1, ship.GetProperty(AttrLocalMax));
        // "3|x||5" is split at the bars, and pieces that are not numbers are left out instead of
        // being read as zero.
        Assert.Equal([3, 5], ship.ReformConfig);
        // Bars separate plane types and commas separate the skills of one type; ids and counts
        // pair by position in both. "0,12" with "0,2" gives skill 12 twice for the first type, as
        // id 0 is skipped, and "7" with "3" gives skill 7 three times for the second.
        Assert.Equal(
            [(12, 2, SHIP_PLANE_SKILL_TYPE.Figher), (7, 3, SHIP_PLANE_SKILL_TYPE.Bomber)],
            ship.PlaneSkillInfoList!.Select(skill => (skill.PlaneSkillId, skill.PlaneSkillNum, skill.PlaneSkillType))
        );

        var copy = ship.Clone();
        // Writing to the clone must leave the ship at 9000, so the attribute array has to be
        // copied and not shared. The clone does carry the attributes (700), but neither the paint
        // id (0) nor the plane skills (null).
        copy.PorpertyList[(int)AttrMaxLife] = 1;
        Assert.Equal(
            (9000, 700, 0, null),
            (ship.GetProperty(AttrMaxLife), copy.GetProperty(AttrGun1ApDamage), copy.PaintID, copy.PlaneSkillInfoList)
        );

        static IEnumerable<(ROLE_ATTR_E, float)> Filled(float[] values) =>
            values.Select((value, index) => ((ROLE_ATTR_E)index, value)).Where(entry => entry.value != 0);
    }

    [Fact]
    public void Guns_with_one_kind_of_shell_are_rated_by_it_and_missing_weapons_rate_zero()
    {
        Loaded(ShipShowAttrLimitDataManager.sInstance);
        // Only gun1_damage is given and no armour-piercing value. The second gun has damage but no
        // reload, range or barrels, and the rating must still come out as a plain 75. Without any
        // torpedo columns that rating is 0.
        var ship = new ShipLevelInfo(
            new()
            {
                type = 1,
                gun1_damage = 100,
                gun1_singleside = 2,
                gun1_range = 50,
                gun1_reload = 4,
                gun2_damage = 80,
            }
        );
        Assert.Equal(75, ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.ARTILLERY_MAX));
        Assert.Equal(0, ship.GetShowAttr(SHIP_SHOW_ATTR_TYPE.TORPEDO_MAX));
    }

    [Fact]
    public void Levels_and_reforms_are_found_by_position()
    {
        var ships = Serve<ShipDataManager>(
            Import<ShipDatabase>(
                new ship_info_raw
                {
                    id = 7,
                    level = 1,
                    desc_level = 2,
                },
                new ship_info_raw
                {
                    id = 7,
                    level = 2,
                    desc_level = 2,
                },
                new ship_rnd_raw { ship_id = 7, premium_ship = 1 },
                new upgrade_raw
                {
                    upgradeType = 4,
                    ship_level = 1,
                    upgradeLevel = 1,
                },
                new upgrade_raw
                {
                    upgradeType = 4,
                    ship_level = 2,
                    upgradeLevel = 1,
                    propType1 = 2,
                    propValue1 = 5,
                    propType2 = 4,
                }
            )
        );

        // Levels count from 1. Levels 0 and 3 have no row and fall back to the last one, which
        // gives 2, 1, 2, 2 for levels 0 to 3.
        Assert.Equal([2, 1, 2, 2], Enumerable.Range(0, 4).Select(level => ships.GetShipLevelInfo(7, level)!.Level));
        // The flag comes from premium_ship in the other sheet, joined by ship_id.
        Assert.True(ships.GetShipLevelInfo(7, 2)!.IsGoldShip);
        // Both upgrade rows are step 1, so entry 0 is an added step for the state before any
        // reform, without properties.
        var unreformed = ships.GetShipReformList(7, 4)!.SingleTypeReformList[0];
        Assert.Empty(unreformed.ShipReformPropList);
        var first = ships.GetNextReformInfoLevel(unreformed)!;
        // The ship's desc_level 2 selects the upgrade row with ship_level 2, the one that holds
        // the 5; the row for ship_level 1 would give no property. The second property has a type
        // but no value and is dropped, hence a single entry.
        Assert.Equal(5, Assert.Single(first.ShipReformPropList).PropValue);
        Assert.Null(ships.GetNextReformInfoLevel(first));
    }

    /// <summary>
    /// A part that names ship 7 fits it although tier 9 and nation 4 would rule it out. Without a
    /// named ship, tier, weapon and nation must all agree, and an empty list sets no limit. Lists
    /// are matched by whole entries: nation 2 is in "1|2" but not in "12".
    /// </summary>
    [Theory]
    [InlineData(7, 9, "1", "4", true), InlineData(0, 3, "1|2", "", true), InlineData(0, 6, "", "", false)]
    [InlineData(0, 3, "0", "", false), InlineData(0, 3, "", "1|2", true), InlineData(0, 3, "", "12", false)]
    public void Parts_fit_their_own_ship_or_one_within_all_limits(
        int ownShip,
        int lowestTier,
        string weapons,
        string nations,
        bool fits
    )
    {
        var ship = new ShipLevelInfo(
            new()
            {
                id = 7,
                desc_level = 5,
                nation = 2,
                torpedo_amount = 1,
            }
        );
        var part = new PartData(
            new()
            {
                shipid_limit = ownShip,
                level_limit_min = lowestTier,
                level_limit_max = 10,
                weapon_limit = weapons,
                nation_limit = nations,
            }
        );
        Assert.Equal(fits, PartDataManager.Fits(part, ship));
    }
}
