/*
 * Feeds hand-written sheet rows to the importers of several tables and checks what comes out.
 * Import turns rows into a database object; where the rule lies in the lookup, Serve puts that
 * object behind its manager. The cases concern what single rows do not show: how rows are grouped,
 * ordered and numbered, which row answers when none matches exactly, and what a manager keeps
 * across a restart or drops at logout.
 */
namespace Tidewake.Game.Tests;

public class TableImportTests : DataTest
{
    [Fact]
    public void Each_money_effect_of_a_skill_adds_its_own_amount()
    {
        // Level 2 comes first on purpose, as levels are found by number and not by row. Each
        // amount belongs to the effect type with the same suffix: type 9 adds 0.1 to honor and
        // type 10 adds 0.25 to silver.
        var skill = Import<PlayerSkillDatabase>(
            new player_skill_effect_raw { id = 5, level = 2 },
            new player_skill_effect_raw
            {
                id = 5,
                level = 1,
                effect_type_1 = 9,
                money_extra_1 = 0.1f,
                effect_type_2 = 10,
                money_extra_2 = 0.25f,
            }
        )
            .SerializablePlayerSkillDataList.Values.Single();
        Assert.Equal((0.1f, 0.25f), (skill.GetLevelInfo(1)!.HonorIncrease, skill.GetLevelInfo(1)!.SilverIncrease));
        Assert.Null(skill.GetLevelInfo(0));
    }

    [Fact]
    public void Capture_points_are_lettered_within_their_scene()
    {
        var scenes = Import<SceneDatabase>(
            new scene_info_raw { id = 5 },
            new scene_info_raw { id = 6 },
            new trans_point_raw { scene_id = 5, point_type = 1 },
            new trans_point_raw { scene_id = 6, point_type = 1 },
            new trans_point_raw { scene_id = 5, point_type = 2 },
            new trans_point_raw { scene_id = 5, point_type = 1 }
        ).SerializableSceneData.Values;
        // Scene 5 comes first with its three points, then scene 6 with one. Points of type 1 count
        // up from 0 within their scene, while the type 2 point gets -1 and uses up no number.
        Assert.Equal(
            [0, -1, 1, 0],
            scenes.SelectMany(scene => scene.TransitionInfoList).Select(point => point.SeizeIndex)
        );
    }

    /// <summary>
    /// Rows that share id, star type and a group other than 0 become one condition with both npc
    /// ids. Group 0 means ungrouped, so the rows stay two conditions.
    /// </summary>
    [Theory]
    [InlineData(1, 1), InlineData(0, 2)]
    public void Star_conditions_of_one_group_merge(int group, int conditions)
    {
        var stars = Import<StageStarDatabase>(
            new raid_star_raw
            {
                id = 9,
                star_type = 4,
                group = group,
                npc_id = 501,
            },
            new raid_star_raw
            {
                id = 9,
                star_type = 4,
                group = group,
                npc_id = 502,
            }
        ).SerializableStageStarData;
        Assert.Equal(conditions, stars.Count);
        Assert.Equal([501, 502], stars.SelectMany(star => star.NpcIds));
    }

    [Fact]
    public void Gold_exchange_stays_at_its_last_step_and_is_absent_without_one()
    {
        var steps = Import<GoldExchangeDatabase>(new gold_exchange_raw { num = 1 }, new gold_exchange_raw { num = 2 });
        // Step 9 lies past the end and gives the last row, number 2. An empty table has no last
        // row to fall back on and gives null.
        Assert.Equal(2, Serve<GoldExchangeDataManager>(steps).GetData(9)!.Num);
        Assert.Null(Serve<GoldExchangeDataManager>(Import<GoldExchangeDatabase>()).GetData(1));
    }

    [Fact]
    public void A_vip_privilege_holds_until_a_higher_level_changes_it()
    {
        var vip = Serve<VIPDataManager>(
            Import<VIPDatabase>(
                new vip_level_raw { level = 0 },
                new vip_permission_raw
                {
                    level = 0,
                    id = 12,
                    value = 1,
                },
                new vip_permission_raw
                {
                    level = 2,
                    id = 12,
                    value = 2,
                }
            )
        );
        // Asks for levels -1 to 3. Level 1 has no row and keeps the value from level 0, level 3
        // keeps that of level 2, and below the first row there is nothing to keep.
        Assert.Equal(
            [null, 1, 1, 2, 2],
            Enumerable.Range(-1, 5).Select(level => vip.GetLevelNewestPermission(level, 12)?.Value)
        );
    }

    /// <summary>
    /// The result is the shift from the dates in the sheet to the current cycle. At the very start
    /// it is still -1 second, and 30 seconds later it is 0. Noon on the 21st is 15.5 days after the
    /// start, of which 14 whole days count and the rest is dropped.
    /// </summary>
    [Theory]
    [
        InlineData("2020-01-06 00:00:00", -1),
        InlineData("2020-01-06 00:00:30", 0),
        InlineData("2020-01-21 12:00:00", 14 * 86400)
    ]
    public void Fleet_battles_repeat_in_whole_cycles(string now, int seconds)
    {
        var times = Serve<FleetBattleTimeDataManager>(
            Import<FleetBattleTimeDatabase>(
                new fleet_battle_time_raw
                {
                    type = 1,
                    begin_time = "2020-01-06",
                    end_time = "2020-01-13",
                }
            )
        );
        Assert.Equal(TimeSpan.FromSeconds(seconds), times.GetNowBattleTimeCycleDays(Util.ToDateTime(now)));
    }

    [Fact]
    public void A_tapped_building_stays_quiet_across_a_restart_until_its_effect_ends_again()
    {
        // The saved clicks start out unreadable; SetClicked must still work and leave a record
        // that can be read.
        Preferences.SetString(GlobalDefine.FLEET_BUILDING_CLICK_KEY, "damaged");
        var buildings = Import<FleetBuildingDatabase>(new fleet_building_raw { id = 1 });
        var port = new fleet_building { BuildingId = 1, ExpireTime = 100 };
        Serve<FleetBuildingDataManager>(buildings).SetClicked(port);

        // Serving the table again stands for the restart, so the click can be known only from the
        // preferences.
        var restarted = Serve<FleetBuildingDataManager>(buildings);
        Assert.False(restarted.ShouldShowClickVFX(port));
        // A click is remembered together with the expiry time it was made for. At 100 the building
        // stays quiet; a new time of 200 no longer matches and the effect shows again.
        port.ExpireTime = 200;
        Assert.True(restarted.ShouldShowClickVFX(port));
    }

    [Fact]
    public void Avatars_are_listed_latest_unlock_first_then_free_then_locked_and_forgotten_at_logout()
    {
        // Avatar 2 costs nothing and so counts as unlocked without an entry in the list; the
        // others cost 50.
        var avatars = Serve<AvatarManager>(
            Import<AvatarDatabase>([
                .. Enumerable.Range(1, 5).Select(id => new avatar_info_raw { id = id, money_price = id == 2 ? 0 : 50 }),
            ])
        );
        avatars.UnlockAvatarIdList = [new() { AvatarId = 4, UlockTime = 10 }, new() { AvatarId = 3, UlockTime = 20 }];
        // 3 was unlocked at 20 and 4 at 10, so 3 leads. The free 2 follows, then the locked 1 and
        // 5 by id.
        Assert.Equal([3, 4, 2, 1, 5], avatars.AvatarList.Select(avatar => avatar.Id));

        avatars.ClearUnlocked();
        Assert.Empty(avatars.UnlockAvatarIdList);
        Assert.False(avatars.IsAvatarUnlock(3));
        Assert.Equal([2], avatars.AvatarList.Where(avatar => avatar.IsUnlocked).Select(avatar => avatar.Id));
        // The order is worked out again after clearing: 3 and 4 fall back among the locked ones.
        Assert.Equal([2, 1, 3, 4, 5], avatars.AvatarList.Select(avatar => avatar.Id));
    }

    /// <summary>
    /// A set is a run of neighbouring rows with one id. In 7, 8, 7 the second 7 opens a new set,
    /// and the doubled key makes the dictionary throw, so the rows of a set must stay together in
    /// the sheet.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 7, 7, 8, 8 }, new[] { 7, 8 }, true)]
    [InlineData(new[] { 7, 8, 7 }, new[] { 7, 8, 7 }, false)]
    public void A_bot_skill_set_is_its_first_row_and_a_split_set_will_not_load(int[] ids, int[] sets, bool loads)
    {
        var table = Import<NpcSkillDatabase>([
            .. ids.Select((id, row) => new npc_skill_raw { id = id, next_skill_wait_time = 10 * row }),
        ]).SerializableNpcSkillData;
        Assert.Equal(sets, table.Keys);
        // The wait is ten times the row index, so the sets starting at rows 0 and 3 show 0 and 30;
        // later rows of a set do not change it.
        if (loads)
            Assert.Equal([0, 30], table.ToDictionary().Values.Select(set => set.SkillInterval));
        else
            Assert.ThrowsAny<ArgumentException>(() => table.ToDictionary());
    }

    [Fact]
    public void Pickups_keep_the_sheet_order_and_none_come_without_their_sheet()
    {
        var pickups = Import<InBattlePickupDataBase>([
            .. new[] { 3, 1, 2 }.Select(id => new inbattle_pickup_raw { id = id }),
        ]);
        Assert.Equal([3, 1, 2], pickups.SerializabLevelUpInfoList.Select(pickup => pickup.id));
        // Without any sheet the list must be empty and not null, as callers go through it
        // directly.
        Assert.Empty(
            ((InBattlePickupDataBase)new InBattlePickupDataBase().SerializeData([])).SerializabLevelUpInfoList
        );
    }
}
