/*
 * Feeds hand-built league messages to the client's league data and checks the state that comes
 * out. Some tests turn a single season into a LeagueConfigData and read its levels and legend
 * tiers. The others push whole answers through the player's LeagueDataManager, where the season
 * list must come before the player's record, because a score becomes a level only against a
 * season's levels. The change flags of that manager stay up until cleared, so tests reset them
 * between two answers. The last test lays out a real panel to check its item heights.
 */
namespace Tidewake.Game.Tests;

public class LeagueDataTests() : PlayerTest
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    private static LeagueInfoDataManager League => Player.LeagueDataManager;

    /// <summary>
    /// The clock is read anew at every use, so a test that compares several bounds keeps one
    /// reading in a local.
    /// </summary>
    private uint Now => Network.ServerUTCTime;

    /// <summary>
    /// Starts must come highest first: ids count down from the number of starts, so 300, 200, 100,
    /// 0 become levels 4, 3, 2, 1. The messages therefore arrive in descending order and the code
    /// under test has to turn them round.
    /// </summary>
    private static league_battle_config Season(uint id, uint begin, uint end, params uint[] startsFromTheTop)
    {
        var config = new league_battle_config
        {
            Id = id,
            Index = id,
            BeginTime = begin,
            EndTime = end,
            Version = 1,
        };
        for (var i = 0; i < startsFromTheTop.Length; i++)
            config.Levels.Add(
                new league_level_config
                {
                    LevelId = (uint)(startsFromTheTop.Length - i),
                    RankLevelScore = startsFromTheTop[i],
                }
            );
        return config;
    }

    /// <summary>Season 1 began just now and runs on, its four levels starting from 300, 200, 100 and 0 points.</summary>
    private static void ReceiveRunningSeason(uint now) =>
        League.ReceiveLeagueConfig(
            new league_battle_config_rsp
            {
                CurrentLeagueId = 1,
                Config = { Season(1, now - 10, now + 1000, 300, 200, 100, 0) },
            }
        );

    /// <summary>
    /// Skips the manager, so neither the server clock nor a current season matters, and begin and
    /// end times of 0 and 1 will do.
    /// </summary>
    private static LeagueConfigData Built(league_battle_config config)
    {
        var season = new LeagueConfigData();
        season.SetData(config);
        return season;
    }

    [Fact]
    public void Levels_sent_from_the_top_ascend_in_groups_of_three_with_the_top_one_the_legend()
    {
        // A level ends one point below the next one's start, so the level from 100 ends at 199.
        // The top level has no next and ends at its own start, 300.
        var season = Built(Season(1, 0, 1, 300, 200, 100, 0));
        Assert.Equal([1, 2, 3, 4], season.LevelRewards.Select(level => level.LevelId));
        Assert.Equal(
            [(0, 99), (100, 199), (200, 299), (300, 300)],
            season.LevelRewards.Select(level => (level.StartScore, level.EndScore))
        );
        Assert.Equal([false, false, false, true], season.LevelRewards.Select(level => level.IsLegend));
        // Levels 1 to 3 share main level 1 and its whole span, 0 to 299. Level 4 opens main level
        // 2 as its first sub-level.
        Assert.Equal(
            [(1, 1, 0, 299), (1, 2, 0, 299), (1, 3, 0, 299), (2, 1, 300, 300)],
            season.LevelRewards.Select(level =>
                (level.MainLevelId, level.SubLevelId, level.MainStartScore, level.MainEndScore)
            )
        );
        // 150 falls in 100 to 199, which is level 2. A score above the top level's end still
        // counts as the top level, and one below every start gives 0, meaning no level.
        Assert.Equal([2, 3, 4, 0], new[] { 150, 299, 5000, -1 }.Select(season.GetLevelByScore));
    }

    [Fact]
    public void A_level_whose_next_starts_with_it_or_one_point_higher_counts_as_a_legend()
    {
        // Turned round, the starts are 0, 100, 100, 101, 300. Level 2 shares its start with level
        // 3, and level 3 starts one point below level 4, so neither spans more than a single
        // score. Level 4 has 199 points before the next start and is an ordinary level; level 5 is
        // the top.
        var season = Built(Season(1, 0, 1, 300, 101, 100, 100, 0));
        Assert.Equal([false, true, true, false, true], season.LevelRewards.Select(level => level.IsLegend));
    }

    [Fact]
    public void Legend_tiers_come_best_first_and_a_place_beyond_them_has_none()
    {
        // The tiers are added worst first, so the order and the indexes from 1 can only come from
        // SetData.
        var config = Season(1, 0, 1, 0);
        config.RankReward.Add(new league_rank_config { Begin = 11, End = 50 });
        config.RankReward.Add(new league_rank_config { Begin = 4, End = 10 });
        config.RankReward.Add(new league_rank_config { Begin = 1, End = 3 });
        var season = Built(config);
        Assert.Equal(
            [(1, 3, 1), (4, 10, 2), (11, 50, 3)],
            season.RankRewards.Select(tier => (tier.Begin, tier.End, tier.Index))
        );
        // Place 5 lies within 4 to 10, the second tier. Place 51 is past the last tier's end, and
        // callers must be ready for null.
        Assert.Equal(2, season.GetRankReward(5)!.Index);
        Assert.Null(season.GetRankReward(51));
    }

    [Fact]
    public void A_season_that_begins_or_ends_this_second_is_neither_current_nor_next_nor_last()
    {
        // One reading serves all three seasons, so the end of season 1 and the beginning of season
        // 2 fall on exactly the same second.
        var now = Now;
        League.ReceiveLeagueConfig(
            new league_battle_config_rsp
            {
                CurrentLeagueId = 2,
                Config =
                {
                    Season(1, now - 100, now, 0),
                    Season(2, now, now + 100, 0),
                    Season(3, now - 50, now + 50, 0),
                },
            }
        );
        // CurrentLeagueId names season 2, yet season 3 is current, because it alone has begun
        // before now and ends after it. Both bounds are exclusive, which also keeps season 1 from
        // being the last and season 2 from being the next.
        Assert.Equal(3, League.CurretnSeasonConfig!.SeasonId);
        Assert.Null(League.LastSeasonConfig);
        Assert.Null(League.NextSeasonConfig);

        // A new answer replaces the seasons held before: season 3 would still be running, but it
        // is gone and nothing is current.
        League.ReceiveLeagueConfig(new league_battle_config_rsp { Config = { Season(4, now + 10, now + 20, 0) } });
        Assert.Equal(4, League.NextSeasonConfig!.SeasonId);
        Assert.Null(League.CurretnSeasonConfig);
        Assert.True(League.IsNotStart);
    }

    /// <summary>
    /// A stored 0 means that no season was seen on this device, so season 6 is kept silently. A
    /// received season 0 is no new season either, but it still overwrites the stored 5.
    /// </summary>
    [Theory]
    [InlineData(5, 6u, true, 6)]
    [InlineData(0, 6u, false, 6)]
    [InlineData(5, 0u, false, 0)]
    public void A_device_tells_of_a_new_season_only_once_it_has_seen_an_earlier_one(
        int stored,
        uint season,
        bool changes,
        int kept
    )
    {
        // The key ends in the user id, so accounts that share a device each keep their own last
        // season. It has to match the key that the manager reads.
        var key = "LEAGUE_" + Player.CurrentPlayerData.UserId;
        Preferences.SetInt(key, stored);
        // Cleared by hand, so that the assertion reads only what the next answer sets.
        League.IsSeasonChange = false;
        League.ReceiveLeagueInfoData(new league_battle_data { DataSeasonId = season, Score = 420 });
        Assert.Equal(changes, League.IsSeasonChange);
        // The score sent with the new season, 420, is what the player carries over into it.
        if (changes)
            Assert.Equal(420, League.InheritScore);
        Assert.Equal(kept, Preferences.GetInt(key));
    }

    [Fact]
    public void A_level_change_is_told_only_while_a_season_runs()
    {
        var now = Now;
        ReceiveRunningSeason(now);
        // This answer lays the baseline: 150 points are level 2. It may raise the change flag
        // itself, hence the reset before the second answer.
        League.ReceiveLeagueInfoData(
            new league_battle_data
            {
                DataSeasonId = 1,
                Score = 150,
                MaxScore = 150,
            }
        );
        League.IsLevelChange = false;
        League.ReceiveLeagueInfoData(
            new league_battle_data
            {
                DataSeasonId = 1,
                Score = 250,
                MaxScore = 250,
            }
        );
        // 250 points are level 3, one above the baseline, so the change is also an upgrade.
        Assert.True(League.IsLevelChange && League.IsUpgrade);
        Assert.Equal(3, League.CurrentLevel!.LevelId);

        League.IsLevelChange = false;
        // The same season is sent again with its end ten seconds in the past, which leaves none
        // running.
        League.ReceiveLeagueConfig(
            new league_battle_config_rsp { Config = { Season(1, now - 1000, now - 10, 300, 200, 100, 0) } }
        );
        League.ReceiveLeagueInfoData(
            new league_battle_data
            {
                DataSeasonId = 1,
                Score = 50,
                MaxScore = 250,
            }
        );
        // 50 points would be level 1 in a running season. Without one the level is not worked out
        // again: it stays 3 and no change is told.
        Assert.False(League.IsLevelChange);
        Assert.Equal(3, League.CurrentLevel!.LevelId);
    }

    [Fact]
    public void The_first_unclaimed_promotion_is_offered_and_a_level_listed_twice_keeps_its_first_state()
    {
        var now = Now;
        ReceiveRunningSeason(now);
        // Level 1 comes twice, first claimed and then unclaimed. Were the later entry to win,
        // level 1 would be offered below instead of level 2.
        League.ReceiveLeagueInfoData(
            new league_battle_data
            {
                DataSeasonId = 1,
                Score = 250,
                LevelRewards =
                {
                    new level_reward_status { Level = 1, RewardFlag = true },
                    new level_reward_status { Level = 2, RewardFlag = false },
                    new level_reward_status { Level = 3, RewardFlag = false },
                    new level_reward_status { Level = 1, RewardFlag = false },
                },
            }
        );
        Assert.Equal(2, League.GetLevelRewardId());
        Assert.True(League.HasLevelRewardToOpen());
        // The argument is no level id: level 1 is claimed, yet 1 gives true, and level 2 is
        // unclaimed, yet 2 gives false. It fits the main level: unclaimed levels 2 and 3 belong to
        // group 1, while group 2 holds only level 4.
        Assert.True(League.HasLevelRewardToOpen(1));
        Assert.False(League.HasLevelRewardToOpen(2));
    }

    /// <summary>
    /// With three levels to a group, 950 points are level 10, the first of group 4, and 1650 points
    /// are level 17, in group 6. 5000 points lie past every start and give level 30, the legend,
    /// whose group is 10.
    /// </summary>
    [Theory]
    [InlineData(50, "LOC_LEAGUE_RANK_1")]
    [InlineData(950, "LOC_LEAGUE_RANK_4")]
    [InlineData(1650, "LOC_LEAGUE_RANK_6")]
    [InlineData(5000, "LOC_LEAGUE_RANK_10")]
    public void A_week_s_reward_names_the_level_by_its_group_and_the_legend_by_the_legend_s_name(
        uint score,
        string name
    )
    {
        // Thirty levels of a hundred points, as the seasons are sent: level 10 is a group's first, not the legend.
        var now = Now;
        // The starts run from 2900 down to 0, highest first as Season needs them.
        var starts = Enumerable.Range(0, 30).Select(level => (uint)(29 - level) * 100).ToArray();
        League.ReceiveLeagueConfig(
            new league_battle_config_rsp { CurrentLeagueId = 1, Config = { Season(1, now - 10, now + 1000, starts) } }
        );
        League.ReceiveLeagueInfoData(
            new league_battle_data
            {
                DataSeasonId = 1,
                Score = score,
                RewardFlag1 = true,
                LastScore = score,
            }
        );
        Assert.Equal(Loc.Text(name), League.LeagueReward!.CycleRewardLevelName);
    }

    [Fact]
    public void A_list_item_takes_a_line_more_for_every_seven_reward_cells_past_the_first_seven()
    {
        // A line holds seven cells, so 7 still fits on the first, 8 opens a second and 15 a third.
        Assert.Equal([0, 0, 1, 1, 2], new[] { 1, 7, 8, 14, 15 }.Select(LeagueRewardCells.ExtraLines));
        var season = Built(Season(1, Now - 10, Now + 1000, 0));
        // The tiers go straight into the list, past SetData, so they keep this order. Each number
        // serves both as the tier's place and as its count of reward ids.
        foreach (var ids in new[] { 1, 8, 15 })
            season.RankRewards.Add(
                new LeagueRankReward
                {
                    Begin = ids,
                    End = ids,
                    RewardIds = [.. Enumerable.Repeat(71003, ids)],
                }
            );
        var panel = UIRoot.Create<LeagueRankRewardPanel>();
        panel.Show(season);
        // Without a step the layout has not run and the heights read below would not be the final
        // ones.
        Step();
        // The list that holds them keeps each item at the height its lines ask for.
        var heights = panel
            .ItemGridTrans.GetComponentsInChildren<LeagueRankRewardItem>()
            .Select(item => item.RectTrans.Rect.Height)
            .ToArray();
        // Cells are counted from the items and not from the ids, since one reward id can stand for
        // several items.
        var cells = season.RankRewards.Select(tier => LeagueInfoDataManager.GetRewardItems(tier.RewardIds).Length);
        // An item with one line of cells is 165 high and each further line adds 100, so one extra
        // line makes 265.
        Assert.Equal(cells.Select(count => 165f + 100 * LeagueRewardCells.ExtraLines(count)), heights);
        // Guards the comparison above against passing with items that all have one height.
        Assert.True(heights[0] < heights[^1]);
    }
}
