/*
 * Checks how battle records are filled from server messages and what is then read from them. Each
 * test builds its messages by hand and passes them to the record, with no scene or connection
 * involved. Where a record gets several messages, the rule differs: seized points are replaced,
 * participants keep their newer report, and honours are compared with what was known before.
 */
namespace Tidewake.Game.Tests;

public class BattleRecordTests : EngineTest
{
    [Fact]
    public void The_points_record_is_filled_again_and_keeps_nothing_of_a_point_that_the_next_message_leaves_out()
    {
        var points = new PvpSeizeData().InitFromProto(
            new()
            {
                Flags =
                {
                    new battle_flag_info
                    {
                        FlagSide = 1,
                        FlagScore = { 30, 70 },
                        UserAmount = { 2, 1 },
                    },
                    new battle_flag_info { FlagSide = -1, FlagScore = { 0, 0 } },
                },
                SideScore = { 120, 80 },
            }
        );
        var firstPoint = points.FlagInfos[0];

        // The second message has one point without scores or users. The record and its first point
        // are reused rather than made anew, so their lists must be emptied, or the 30 and 70 of
        // the first message would still show.
        Assert.Same(points, points.InitFromProto(new() { Flags = { new battle_flag_info { FlagSide = 0 } } }));
        var only = Assert.Single(points.FlagInfos);
        Assert.Same(firstPoint, only);
        Assert.Equal((0, 0, 0), (only.FlagSide, only.FlagScore.Count, only.UserAmount.Count));
        Assert.Empty(points.TeamScores);
    }

    /// <summary>
    /// The amounts 3 and 4, filed under 2 and 8, must not swell a ribbon: main caliber stays at 12.
    /// The two entries for ribbon 2 add up to 5.
    /// </summary>
    [Fact]
    public void Ribbons_count_group_totals_only_and_add_up_when_listed_twice()
    {
        var count = new RodazeRiroDataCount(
            new()
            {
                WeaponHitType = { 0, 100, 2, 8 },
                WeaponHitAmount = { 12, 7, 3, 4 },
                TeamRibbonList =
                {
                    new battle_team_ribbon_count { RibbonId = 2, Num = 1 },
                    new battle_team_ribbon_count { RibbonId = 2, Num = 4 },
                },
            }
        );
        // One damage report can count for several ribbons, as HitType combines flags: torpedo,
        // citadel and burn each go up by 1.
        count.UpdateDamage(
            new DamageInfo
            {
                Damage = 50,
                WeaponIndex = 101,
                HitType = 8 | 64,
            }
        );

        Assert.Equal(
            [12, 7, 5, 1, 1, 1],
            new[]
            {
                BattleEventType.ribbon_main_caliber,
                BattleEventType.ribbon_secondary_caliber,
                BattleEventType.ribbon_spotted,
                BattleEventType.ribbon_torpedo,
                BattleEventType.ribbon_citadel,
                BattleEventType.ribbon_burn,
            }.Select(count.GetBattleEventAmount)
        );
        Assert.Equal(7u, count.GetHitAmount(ShipMountGroupType.NAVAL_GUN, BULLET_TYPE.Ap));
    }

    [Fact]
    public void Results_without_statistics_have_empty_ones()
    {
        var survival = new PveExistenceBattleResult(
            new()
            {
                Stage = 4,
                RemainTime = 9,
                TargetLife = 12345,
            }
        );
        // The raw values are converted: stage 4 means that wave 3 was reached, a target life of
        // 12345 is cut to 123, and 9 of remaining time comes to 0.
        Assert.Equal((false, 3u, 0u, 123u), (survival.IsWin, survival.Wave, survival.RemainTime, survival.NPCHP));
        // ShipDataCount must be an object even when the message brings no statistics, so that
        // readers can ask it for amounts without a null check.
        foreach (var count in new[] { survival.ShipDataCount!, new LadderRankBattleResult(new()).ShipDataCount! })
            Assert.Equal(0u, count.TotalHitAmount + count.GetDamage(0, 0) + count.GetHitAmount(0, 0));
    }

    [Fact]
    public void Stale_and_nameless_participant_reports_are_ignored()
    {
        var battle = new BattleInfo();
        role_data ship = new() { InstId = 7 };
        battle.InitFromProto(
            new()
            {
                Users =
                {
                    new battle_user(),
                    new battle_user
                    {
                        Rd = ship,
                        Damage = 40,
                        Score = 2,
                    },
                },
            }
        );
        // The damage falls from 40 back to 0 here, which marks the report as older than the one
        // held, so its score of 9 is not taken over. The nameless user in the first message got no
        // entry at all.
        battle.InitFromProto(
            new()
            {
                Users =
                {
                    new battle_user { Rd = ship, Score = 9 },
                },
            }
        );
        Assert.Equal(2, Assert.Single(battle.BattleUsersDic).Value.Score);
    }

    [Fact]
    public void Only_honours_that_rose_since_the_first_report_are_new()
    {
        var honours = new BattleHonorCollector();
        // The reports run from left to right on one collector. The first sets the starting amount,
        // the second repeats it, the third rises from 2 to 3, and type 30 does not count as new
        // even with an amount of 1.
        Assert.Equal(
            [false, false, true, false],
            [Report(9, 2, isFirst: true), Report(9, 2), Report(9, 3), Report(30, 1)]
        );
        // The last report does not mention type 9: its total stays at 3, while its newly won
        // amount is back to 0.
        Assert.Equal((3, 0), (honours.Honors[9], honours.NewHonors[9]));

        bool Report(uint type, uint amount, bool isFirst = false) =>
            honours.UpdateData(
                new()
                {
                    First = isFirst,
                    Honors =
                    {
                        new honor_info { HonorType = type, Amount = amount },
                    },
                }
            );
    }
}
