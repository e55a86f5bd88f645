namespace Tidewake.Sheets.Tests;

/// <summary>What the shipped sheets must hold for every screen and rule of the game to have something to show.</summary>
public sealed class ContentTests
{
    private static readonly Design sDesign = Design.Load();

    [Fact]
    public void The_fleet_has_thirteen_nations_and_ten_tiers_of_research_lines_with_some_special_ships()
    {
        var ships = ShipRoster.Shipped.All;
        Assert.True(ships.Count >= 150, $"{ships.Count} ships");
        Assert.Equal(13, ships.Select(ship => ship.Nation).Distinct().Count());
        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
            ships.Where(ship => !ship.IsPremium).Select(ship => ship.Tier).Distinct().Order()
        );
        foreach (var kind in new[] { ShipClass.Destroyer, ShipClass.Cruiser, ShipClass.Battleship, ShipClass.Carrier })
        {
            var line = ships.Where(ship => ship.Class == kind && !ship.IsPremium).Select(ship => ship.Tier).ToHashSet();
            HasAll(Enumerable.Range(line.Min(), 11 - line.Min()), line);
        }
        Assert.InRange(ships.Count(ship => ship.Class == ShipClass.Submarine), 1, 20);
        Assert.InRange(ships.Count(ship => ship.Feature == ShipFeature.Missiles), 1, 40);
        Assert.InRange(ships.Count(ship => ship.IsPremium), 3, 40);
    }

    // The band of premium ships at the top of a tree is as many rows high as one tier holds premium ships, and the
    // researched lines start just below it: a row of the band that is empty where the tree opens reads as a gap.
    [Fact]
    public void Premium_ships_fill_the_top_rows_of_a_tree_as_closely_as_their_tiers_allow()
    {
        foreach (var nation in sDesign.Rows<ship_rnd_raw>().GroupBy(ship => ship.Nation_id))
        {
            var premium = nation.Where(ship => ship.premium_ship > 0).ToList();
            var band = Math.Max(
                1,
                premium.GroupBy(ship => ship.tech_level).Select(tier => tier.Count()).DefaultIfEmpty().Max()
            );
            Assert.All(premium, ship => Assert.InRange(ship.the_line, 1, band));
            Assert.Equal(
                band + 1,
                nation
                    .Where(ship => ship.premium_ship == 0)
                    .Select(ship => ship.the_line)
                    .DefaultIfEmpty(band + 1)
                    .Min()
            );
        }
    }

    [Fact]
    public void Tables_that_the_game_reads_by_fixed_ids_have_those_rows()
    {
        Assert.Single(sDesign.Rows<location_config_raw>());
        Assert.Single(sDesign.Rows<fleet_battle_time_raw>(), row => row.type == 1);
        Assert.NotEmpty(sDesign.Rows<gold_exchange_raw>());
        Assert.NotEmpty(sDesign.Rows<anti_chat_ads_raw>());
        Assert.Contains(sDesign.Rows<pve_survive_event_raw>(), row => row.id == 1);
        Assert.Contains(sDesign.Rows<avatar_info_raw>(), row => row is { id: 100000, type: 1 });
        HasAll([501, 503], Ids(sDesign.Rows<item_info_raw>().Select(row => row.id)));
        HasAll([.. Enumerable.Range(1, 29)], Ids(sDesign.Rows<battle_honor_raw>().Select(row => row.id)));
        HasAll([200, 201, 202, 203], Ids(sDesign.Rows<scene_info_raw>().Select(row => row.id)));
        Assert.Contains(sDesign.Rows<fleet_building_raw>(), row => row.id == 2);
        HasAll([2, 4, 5, 8], Ids(sDesign.Rows<fleet_reward_raw>().Select(row => row.id)));
        HasAll([1, 2, 6, 11, 12], Ids(sDesign.Rows<vip_permission_raw>().Select(row => row.id)));
        HasAll([1, 2, 3, 4], Ids(sDesign.Rows<ship_desc_raw>().Select(row => row.ship_type)));
        Assert.True(sDesign.Rows<first_win_time_raw>().Count >= 2);
        Assert.All(new[] { 0, 1 }, type =>
            Assert.True(sDesign.Rows<name_list_raw>().Count(row => row.Type == type) >= 2)
        );
        Assert.Equal(3, sDesign.Rows<port_info_raw>().Count);

        var config = sDesign.Rows<system_config_raw>().Select(row => (row.sys_id, row.sub_id)).ToHashSet();
        int mailOfFleet = sDesign.Rows<system_config_raw>().Single(row => (row.sys_id, row.sub_id) == (1, 178)).value;
        Assert.Contains(sDesign.Rows<sys_mail_raw>(), row => row.id == mailOfFleet);
        HasAll([(17, 100), (3, 299), (3, 300), .. Enumerable.Range(1, 10).Select(tier => (17, tier))], config);
    }

    [Fact]
    public void Every_ship_type_has_rating_limits_and_every_map_its_scene_with_capture_points()
    {
        var limits = Ids(sDesign.Rows<ship_attrmax_raw>().Select(row => row.type));
        Assert.All(ShipRoster.Shipped.All, ship => Assert.Contains((int)ship.Class, limits));

        var points = sDesign.Rows<trans_point_raw>().ToLookup(point => point.scene_id);
        var battles = sDesign.Rows<scene_info_raw>().Where(scene => scene.map_type != 0 && scene.id >= 1000).ToList();
        Assert.True(battles.Select(scene => scene.id % 1000).Distinct().Count() >= 6);
        Assert.All(battles, scene =>
        {
            Assert.True(scene is { ocean_id: > 0, terrain_id: > 0, limit_time: > 0 }, $"Scene {scene.id}");
            Assert.True(scene.size.X > 0 && scene.size.Z > 0, $"Scene {scene.id} has no size");
            Assert.NotEmpty(points[scene.id]);
        });
    }

    [Fact]
    public void Texts_that_the_code_builds_from_numbers_exist_and_every_language_is_filled()
    {
        var common = sDesign.Texts(LOC_TYPE.l_common);
        string[] keys =
        [
            "LOC_DATE",
            "LOC_NUM_WAN",
            "LOC_ALL",
            "LOC_VOICE_BASE_ON_SHIP",
            // Every language that the edition offers is named; it offers no HX.
            .. Enumerable
                .Range(0, 13)
                .Where(language => language != (int)E_LANGUAGE.HX)
                .Select(language => $"LOC_LANGUAGE_NAME_{language}"),
            .. ShipRoster.Shipped.All.Select(ship => ship.Nation).Distinct().Select(nation => $"LOC_NATION_{nation}"),
            .. Enum.GetValues<ShipClass>().Select(kind => $"LOC_SHIP_TYPE_{(int)kind}"),
        ];
        Assert.All(keys, key => Assert.Contains(key, common));
        HasAll(
            Enumerable.Range(0, 21).Select(money => $"LOC_MONEY_NAME_{money}"),
            sDesign.Texts(LOC_TYPE.l_goods).Keys
        );
        Assert.Contains("[YY]", common["LOC_DATE"]);
        Assert.Contains("LOC_KV_ANDROID_VERSION_NUMBER", sDesign.Texts(LOC_TYPE.l_error_code));

        foreach (var sheet in Enumerable.Range(0, (int)LOC_TYPE.LOC_COUNT).Cast<LOC_TYPE>())
        {
            var english = sDesign.Texts(sheet);
            Assert.All(Enum.GetValues<E_LANGUAGE>().Where(language => language < E_LANGUAGE.LANGUAGE_NUM), language =>
                Assert.Equal(english.Keys, sDesign.Texts(sheet, language).Keys)
            );
        }
    }

    // The scene's name is a text that the game looks up in the player's language: Japanese and German name the seas in
    // words of their own, and every scene of a map shows its map's name.
    [Fact]
    public void Every_map_is_named_in_Japanese_and_German_in_words_of_their_own()
    {
        var english = sDesign.Texts(LOC_TYPE.l_raid);
        foreach (var map in BattleMaps.Shipped.All)
        {
            string key = $"LOC_MAP_{map.Id}";
            Assert.Equal(map.Name, english[key]);
            foreach (var language in new[] { E_LANGUAGE.JP, E_LANGUAGE.DE })
                Assert.NotEqual(map.Name, sDesign.Texts(LOC_TYPE.l_raid, language)[key]);
            Assert.All(
                sDesign.Rows<scene_info_raw>().Where(scene => scene.terrain_id == map.Id && scene.map_type == 3),
                scene => Assert.Equal(key, scene.name)
            );
        }
        Assert.StartsWith("カモメ岩", sDesign.Texts(LOC_TYPE.l_raid, E_LANGUAGE.JP)["LOC_RAID_CHAPTER_1"]);
    }

    // A check-in day shows the words and then, in a label of its own, the VIP level from which its reward is doubled.
    [Fact]
    public void The_words_before_a_check_in_day_s_VIP_level_end_on_VIP_in_every_language() =>
        Assert.All(Enum.GetValues<E_LANGUAGE>().Where(language => language < E_LANGUAGE.LANGUAGE_NUM), language =>
            Assert.EndsWith("VIP", sDesign.Texts(LOC_TYPE.l_common, language)["LOC_CHECKIN_VIP_DOUBLE"])
        );

    // The loading screen's tip is drawn at random beside a picture drawn at random of one class of ship or another, so
    // a tip that names a class would read as a caption that is wrong as often as not.
    [Fact]
    public void No_loading_tip_names_a_class_of_ship_in_any_language() =>
        Assert.All(Enum.GetValues<E_LANGUAGE>().Where(language => language < E_LANGUAGE.LANGUAGE_NUM), language =>
        {
            var common = sDesign.Texts(LOC_TYPE.l_common, language);
            var classes = Enum.GetValues<ShipClass>().Select(kind => common[$"LOC_SHIP_TYPE_{(int)kind}"]).ToList();
            Assert.All(Enumerable.Range(1, 15), number =>
            {
                var tip = common[$"LOC_TIPS_{number:D3}"];
                Assert.DoesNotContain(classes, name => tip.Contains(name, StringComparison.OrdinalIgnoreCase));
            });
        });

    private static HashSet<int> Ids(IEnumerable<int> ids) => [.. ids];

    private static void HasAll<T>(IEnumerable<T> expected, IEnumerable<T> actual) =>
        Assert.Empty(expected.Except(actual));
}
