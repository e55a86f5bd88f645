/*
 * Checks the mode pages: tier ranges, dates and rank titles through static helpers, and the
 * skirmish page through a real widget. The skirmish test first compares the page with the
 * calendar's encounter, then puts another encounter in front of it and opens the page again. What
 * is left over from the first drawing would show up in the second.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Game.Tests;

public class ModePageTests() : PlayerTest(typeof(ActivityCalendar))
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    /// <summary>
    /// Equal ends give one name. Tiers 0 and 13 have no name, yet the joining dash stays, so " - "
    /// is what remains.
    /// </summary>
    [Theory]
    [InlineData(5, 8, "Ⅴ - Ⅷ")]
    [InlineData(10, 10, "Ⅹ")]
    [InlineData(11, 11, "★")]
    [InlineData(0, 13, " - ")]
    public void Tier_ranges_join_two_tier_names_or_show_one(int min, int max, string shown) =>
        Assert.Equal(shown, ModeTexts.TierRange(min, max));

    [Fact]
    public void Mode_dates_follow_the_text_languages_date_pattern() =>
        Assert.Equal("2024/03/07", ModeTexts.ShortDate(new DateTime(2024, 3, 7, 20, 0, 0)));

    [Fact]
    public void Rank_reward_titles_name_the_podium_a_band_or_taking_part()
    {
        // With type 0 the title comes from the ranks: 4 to 10 is a band, and 7 to 7 a single
        // place. Type 1 overrides them, so 1 to 3 becomes the title for taking part.
        ActivityConfigBefallRankReward Band(int min, int max, int type = 0) =>
            new()
            {
                RankMin = min,
                RankMax = max,
                RewardType = type,
            };
        Assert.Equal(
            [
                Loc.Text("LOC_POSTER_RANK_1"),
                Loc.Text("LOC_POSTER_RANK_2"),
                Loc.Format("LOC_POSTER_RANK_4", 4) + " - " + Loc.Format("LOC_POSTER_RANK_4", 10),
                Loc.Format("LOC_POSTER_RANK_4", 7),
                Loc.Text("LOC_POSTER_RANK_5"),
            ],
            new[] { Band(1, 1), Band(2, 2), Band(4, 10), Band(7, 7), Band(1, 3, 1) }.Select(
                UIAnnTeamSkirRewardTemplate.TitleOf
            )
        );
    }

    [Fact]
    public void A_skirmish_shows_its_limits_in_class_order_and_another_encounter_is_drawn_afresh()
    {
        var page = UIRoot.Create<UIAnnTeamSkirmish>();
        var shown = AnnounceDataManager.sInstance.GetEncounterBattleActivity()!;
        page.InitActivity(shown.BaseConfig);
        Assert.Equal(
            LocalizationManager.sInstance.GetDateTimeByLanguage(shown.BaseConfig.GetBeginDateTime()),
            page.StartDate.Value
        );
        Assert.Equal(shown.TimeList.Count, page.Windows.Count());
        Assert.Equal(shown.RankRewardList.Count, page.RankRewards.Count);

        var other = new ActivityConfigEncounterBattle
        {
            BaseConfig = shown.BaseConfig,
            DestroyerMaxNum = 2,
            CruiserMaxNum = 7,
            CarrierMaxNum = 1,
            RodazeRiroMaxNum = 6,
            Silver = 20,
            TimeList = [shown.TimeList[0]],
        };
        // The new encounter shares its BaseConfig with the old one, so both answer to the same
        // header. It must stand first in the list to be the one found.
        AnnounceDataManager.sInstance.LocalConfigData.EncounterBattles.Insert(0, other);
        page.InitActivity(shown.BaseConfig);
        Play();
        // The cruiser limit of 7 gets no entry, and the others follow as destroyer 2, carrier 1
        // and RodazeRiro 6.
        Assert.Equal([2, 1, 6], page.ShipLimits.Select(limit => limit.Limit));
        Assert.Single(page.Windows);
        Assert.Empty(page.RankRewards);
        Assert.Equal("20%", page.SliverRewardPercent.Value);
        // No XP bonus was set, so the whole block around the label is hidden and not just its
        // number.
        Assert.False(page.XPRewardPercent.Transform.Parent!.SceneObject.ActiveSelf);
    }
}
