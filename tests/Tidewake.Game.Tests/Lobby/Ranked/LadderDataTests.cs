/*
 * Checks the client's ladder: how a season's levels and time windows are held, which level a score
 * reaches, when a season and its daily window are open, and what the reward boxes show. The
 * simpler tests build a season configuration directly. The others feed server messages to the
 * player's ladder manager, first the configuration and then the score record, whose season id
 * picks the season that counts as current. The reward-box tests then open the list and read its
 * items.
 */
namespace Tidewake.Game.Tests;

public class LadderDataTests() : PlayerTest
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    private static LadderRankDataManager Ladder => Player.LadderRankManager;

    /// <summary>Now on the server's local clock, in seconds from 1970.</summary>
    private uint LocalNow => (uint)(Network.ServerUTCTime + Network.ServerTimeZone);

    private static season_level_config Level(uint id, uint rankType, uint score) =>
        new()
        {
            LevelId = id,
            RankType = rankType,
            RankLevelScore = score,
        };

    private static LadderSeasonConfig Season(params season_level_config[] levels)
    {
        var season = new season_config { Id = 1 };
        season.Levels.AddRange(levels);
        return new LadderSeasonConfig(season);
    }

    /// <summary>
    /// Season bounds are seconds on the server's local clock, while windows are seconds within a
    /// day. The record must carry the same id 7 as the season, or the manager finds no current
    /// season. Its score of 150 is also the first record that later ones push back.
    /// </summary>
    private void Configure(uint begin, uint end, params (uint Begin, uint End)[] windows)
    {
        var season = new season_config
        {
            Id = 7,
            BeginTime = begin,
            EndTime = end,
            Levels = { Level(1, 1, 0), Level(2, 1, 100) },
        };
        foreach (var (from, to) in windows)
            season.Times.Add(new rank_battle_time_config { Begintime = from, Endtime = to });
        Ladder.OnReceiveBattleConfig(new rank_battle_config_rsp { Config = { season } });
        Ladder.OnReceiveRankBattleData(new rank_battle_data { DataSeasonId = 7, Score = 150 });
    }

    /// <summary>
    /// Levels are ordered by id and windows by their begin, whatever order the message has. Score
    /// 150 reaches level 2 (from 100) and has level 3 (from 200) ahead; 200 is on the top level, so
    /// nothing comes next, and -1 lies below the first threshold. Window times are seconds of the
    /// day: 72,000 / 3,600 = 20:00, and 86,400 wraps round to 00:00.
    /// </summary>
    [Fact]
    public void Levels_and_windows_are_held_in_order_and_a_score_finds_its_level_by_level_order()
    {
        var season = new season_config
        {
            Levels = { Level(3, 1, 200), Level(1, 1, 0), Level(2, 1, 100) },
            Times =
            {
                new rank_battle_time_config { Begintime = 72_000, Endtime = 79_200 },
                new rank_battle_time_config { Begintime = 43_200, Endtime = 50_400 },
            },
        };
        var held = new LadderSeasonConfig(season);
        Assert.Equal([1, 2, 3], held.LevelConfigs.Select(level => level.LevelId));
        Assert.Equal([43_200u, 72_000u], held.BattleTimeConfigs.Select(window => window.BeginTime));
        Assert.Equal((2, 3), (held.GetDataAsScore(150)!.LevelId, held.GetNextDataAsScore(150)!.LevelId));
        Assert.Equal(3, held.GetDataAsScore(200)!.LevelId);
        Assert.Null(held.GetNextDataAsScore(200));
        Assert.Null(held.GetDataAsScore(-1));
        Assert.Equal("20:00-22:00", held.BattleTimeConfigs[1].GetTimeString());
        Assert.Equal(
            "00:00-00:00",
            new LadderRankBattleTimeConfig(
                new rank_battle_time_config { Begintime = 0, Endtime = 86_400 }
            ).GetTimeString()
        );
    }

    /// <summary>
    /// At 100 both thresholds are met and the higher id wins. At 99 neither is, and the next level
    /// is the first of the two in id order.
    /// </summary>
    [Fact]
    public void Equal_thresholds_resolve_to_the_higher_level_and_the_lower_comes_next()
    {
        var season = Season(Level(4, 1, 100), Level(5, 1, 100));
        Assert.Equal(5, season.GetDataAsScore(100)!.LevelId);
        Assert.Equal(4, season.GetNextDataAsScore(99)!.LevelId);
    }

    /// <summary>
    /// The star is (id - 1) % 5, and the text key adds one to it: id 7 gives star 1 and key 2, and
    /// id 6 starts over at star 0 and key 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1), InlineData(5, 4, 5), InlineData(6, 0, 1), InlineData(7, 1, 2)]
    public void A_level_shows_its_place_among_the_five_of_its_rank(uint id, int star, int shownInKey)
    {
        var level = Season(Level(id, 2, 0)).LevelConfigs[0];
        Assert.Equal(star, level.Star);
        Assert.Equal(Loc.Text($"LOC_LADDER_RANK_2_{shownInKey}"), level.LevelDesc);
    }

    [Fact]
    public void Rank_types_are_listed_once_each_in_the_order_the_levels_bring_them()
    {
        var season = Season(Level(1, 1, 0), Level(2, 1, 1), Level(3, 2, 2), Level(4, 2, 3), Level(5, 3, 4));
        Assert.Equal([1, 2, 3], season.LadderLevelList);
        Assert.Equal([3, 4], season.GetLadderLevelList(2).Select(level => level.LevelId));
        // An id that the configuration does not hold gives null and does not throw, even when
        // there are no seasons at all.
        Assert.Null(new LadderBattleConfig(new rank_battle_config_rsp()).GetSeasonConfig(9));
    }

    /// <summary>
    /// Three ways to have no current season: no record, a record with season id 0, and a record for
    /// season 4 when only season 3 is configured. The last still reports its score of 80, so the
    /// score does not depend on finding the season.
    /// </summary>
    [Fact]
    public void Without_a_record_or_with_season_0_nothing_is_in_season()
    {
        Ladder.Clear();
        Assert.Null(Ladder.GetCurrentData());
        Assert.False(Ladder.IsInLadderSeasonTime() || Ladder.IsInLadderTime);
        Assert.Equal(0, Ladder.CurrSeasonScore);
        Ladder.OnReceiveRankBattleData(new rank_battle_data { DataSeasonId = 0, Score = 80 });
        Assert.Null(Ladder.GetCurrentData());

        Ladder.OnReceiveBattleConfig(new rank_battle_config_rsp { Config = { new season_config { Id = 3 } } });
        Ladder.OnReceiveRankBattleData(new rank_battle_data { DataSeasonId = 4, Score = 80 });
        Assert.Null(Ladder.GetCurrentData());
        Assert.False(Ladder.IsInLadderTime);
        Assert.Equal(80, Ladder.CurrSeasonScore);
    }

    [Fact]
    public void The_season_holds_to_its_last_second_and_a_window_to_its_last_second_of_the_day()
    {
        // Read once, so that the season bounds and the second of the day come from the same
        // moment.
        var now = LocalNow;
        var second = now % 86_400;
        // Both the season and the window end at this very second and still count as open, so both
        // ends are inclusive.
        Configure(now - 100, now, (second - 10, second));
        Assert.True(Ladder.IsInLadderSeasonTime());
        Assert.True(Ladder.IsInLadderTime);

        // The window ended a second ago while the season still runs, so only the window is closed.
        Configure(now - 100, now, (second - 10, second - 1));
        Assert.False(Ladder.IsInLadderTime);

        // A window over the whole day does not help once the season itself has ended.
        Configure(now - 100, now - 1, (0, 86_400));
        Assert.False(Ladder.IsInLadderSeasonTime() || Ladder.IsInLadderTime);
    }

    [Fact]
    public void The_last_two_records_give_the_change_and_a_reward_waits_even_without_its_items()
    {
        var now = LocalNow;
        Configure(now - 100, now + 100, (0, 86_400));
        // Each record pushes the one before it into the last place, so the 150 from the set-up is
        // gone after two more. Scores 100 and 130 both lie on level 2, which starts at 100, and so
        // no level change is announced.
        Ladder.OnReceiveRankBattleData(new rank_battle_data { DataSeasonId = 7, Score = 100 });
        Ladder.OnReceiveRankBattleData(new rank_battle_data { DataSeasonId = 7, Score = 130 });
        Assert.Equal((100u, 130u), (Ladder.LastRankBattleData!.Score, Ladder.RankBattleData!.Score));
        Assert.False(Ladder.IsShowLadderLevelChange);

        // The message names a season and no items; the notice is raised all the same, so code that
        // shows it must accept a null reward.
        Ladder.OnReceiveBattleReward(new rank_battle_reward_rsp { SeasonId = 6 });
        Assert.True(Ladder.IsShowLadderSeasonEndReward);
        Assert.Null(Ladder.LadderReward!.Reward);

        // A season start is received first, so that the clearing is checked with that message
        // behind it too. The records, the configuration and both pending notices must be gone; the
        // joined expression is null only if both records are.
        Ladder.OnReceiveSeasonStart(new rank_battle_conv_score_rsp());
        Ladder.Clear();
        Assert.Null(Ladder.RankBattleData ?? Ladder.LastRankBattleData);
        Assert.Null(Ladder.BattleConfig);
        Assert.False(Ladder.IsShowLadderSeasonEndReward || Ladder.IsShowNewLadderSeasonStart);
    }

    /// <summary>
    /// The box is found by rank type 2, not by level id 6. The list stays open beneath the preview
    /// until a special item is clicked, and reward 71003 has to give the preview at least one icon
    /// for that click.
    /// </summary>
    [Fact]
    public void A_special_item_opened_from_a_rank_type_s_rewards_hides_the_list_of_reward_boxes()
    {
        var season = new season_config
        {
            Id = 7,
            Levels =
            {
                Level(1, 1, 0),
                new season_level_config
                {
                    LevelId = 6,
                    RankType = 2,
                    RankLevelScore = 100,
                    RewardId = { 71003 },
                },
            },
        };
        Ladder.OnReceiveBattleConfig(new rank_battle_config_rsp { Config = { season } });
        Ladder.OnReceiveRankBattleData(new rank_battle_data { DataSeasonId = 7, Score = 150 });
        UILadderReawrdBoxList.Show();
        Step();
        var list = UILadderReawrdBoxList.Instance!;
        var box = list
            .RewardBoxGrid.GetComponentsInChildren<UILadderRewardBoxItem>()
            .Single(item => item.LadderLevel == 2);
        box.ShowDetailReward();
        Step();
        var preview = UICheckRewardsPanel.Instance!;
        Assert.True(preview.SceneObject.ActiveSelf);
        Assert.True(list.SceneObject.ActiveSelf);
        preview.OnClickSpecialItem!(preview.Icons[0]);
        Assert.False(list.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A box ends one below the first score of the next rank type: 1000 - 1 = 999 and 2500 - 1 =
    /// 2499. The top type has no next one and shows a plus. The score of 1200 lies in the second
    /// span, so only that box carries the player's mark.
    /// </summary>
    [Fact]
    public void Each_reward_box_spans_the_scores_up_to_the_next_rank_type_and_the_top_one_reads_from_its_first_up()
    {
        var season = new season_config { Id = 7, Levels = { Level(1, 1, 0), Level(6, 2, 1000), Level(11, 3, 2500) } };
        Ladder.OnReceiveBattleConfig(new rank_battle_config_rsp { Config = { season } });
        Ladder.OnReceiveRankBattleData(new rank_battle_data { DataSeasonId = 7, Score = 1200 });
        UILadderReawrdBoxList.Show();
        Step();
        var boxes = UILadderReawrdBoxList.Instance!.RewardBoxGrid.GetComponentsInChildren<UILadderRewardBoxItem>();
        Assert.Equal([1, 2, 3], boxes.Select(box => box.LadderLevel));
        // Grouped by the language's own separator, the open-ended top box too.
        var (thousand, below, top) = (Util.ToThousand(1000), Util.ToThousand(2499), Util.ToThousand(2500));
        Assert.Equal(["0-999", $"{thousand}-{below}", $"{top}+"], boxes.Select(box => box.ScoreLevel.Value));
        Assert.Equal([false, true, false], boxes.Select(box => box.PlayerMark.ActiveSelf));
    }
}
