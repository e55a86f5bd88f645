/*
 * Checks the activity managers that decide by score, date or saved record: the coffer, the day
 * count, the challenge levels and the publisher ads. Tests of the coffer, the challenge and the
 * ads build an ActivityConfigData by hand and hand it to a shared manager through Initialize
 * before they ask it anything. Running gives those activities a period around the present moment,
 * and Score changes the coffer score on the server's side.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Game.Tests;

public class SubManagerTests() : PlayerTest(typeof(ActivityCalendar), typeof(Tidewake.Server.Tasks.ShipCollections))
{
    private const int SecondsADay = 86_400;

    private int Now => (int)Network.ServerUTCTime;

    [Fact]
    public void The_coffer_opens_by_itself_at_the_buy_level_and_at_the_full_score_once_each()
    {
        var set = new ActivityConfigData();
        set.Coffers.Add(
            new ActivityConfigCoffer
            {
                ConfigBase = Running(ACTIVE_TYPE.Coffer, 5601),
                FirstLevelScore = 100,
                SecondLevelScore = 300,
            }
        );
        var coffer = AnnCofferDataManager.sInstance;
        coffer.Initialize(set);
        // The record of past showings lies in saved preferences, so it is cleared first; a showing
        // left there would turn the first answer below into false.
        coffer.ClearShowInTownRecord();
        Assert.Equal("HAD_SHOWN_IN_TOWN_CAN_BUY5601", AnnCofferDataManager.HAD_SHOWN_IN_TOWN_CAN_BUY_KEY);

        Score(150);
        // The tuple asks twice, left to right. The first call answers true and records the
        // showing, so the second answers false. 150 lies between the buy level of 100 and the full
        // score of 300.
        Assert.Equal((true, false), (coffer.IsCanShowInTown(), coffer.IsCanShowInTown()));
        Score(300);
        Assert.Equal((true, false), (coffer.IsCanShowInTown(), coffer.IsCanShowInTown()));

        coffer.ClearShowInTownRecord();
        Assert.True(coffer.IsCanShowInTown());
        // With the record cleared at a score of 300, the coffer opens for the full score and
        // leaves the buy level's key unset, so the two showings are recorded apart.
        Assert.Equal(0, Preferences.GetInt(AnnCofferDataManager.HAD_SHOWN_IN_TOWN_CAN_BUY_KEY));
    }

    /// <summary>
    /// Midnights passed are counted, not spans of 24 hours. A start 30 seconds before today's
    /// midnight already gives day 1, one a second after it gives day 0, and one 30 seconds before
    /// yesterday's midnight gives day 2.
    /// </summary>
    [Theory]
    [InlineData(-30, 1), InlineData(-14 * 3600, 1), InlineData(1, 0), InlineData(-SecondsADay - 30, 2)]
    public void A_daily_package_day_counts_calendar_days_from_its_start(int startFromMidnight, int day)
    {
        // Taking off the seconds since the last whole day leaves today's midnight in UTC.
        var midnight = Now - Now % SecondsADay;
        var open = new ActivityConfigDailyOpen
        {
            ConfigBase = new ActivityConfigBase { BegainTime = midnight + startFromMidnight },
            IsNewPlayerActivity = false,
        };
        Assert.Equal(day, AnnDailyOpenDataManager.sInstance.GetCurDoingDay(open));
        Assert.Equal(day, AnnRebornBattleDataManager.sInstance.GetCurDoingDay(open));
    }

    /// <summary>
    /// A level that is exactly reached counts as passed: 100 points look to 200 and miss 100, while
    /// 250 look to 300 and miss 50. From the last level on, nothing is missing.
    /// </summary>
    [Theory]
    [InlineData(0, 100), InlineData(100, 100), InlineData(250, 50), InlineData(300, 0), InlineData(999, 0)]
    public void The_points_to_the_next_challenge_level_are_to_the_first_level_above(int points, int missing)
    {
        var challenge = new ActivityConfigPersonalChallenge
        {
            BaseConfig = Running(ACTIVE_TYPE.PersonalChallenges, 5901),
        };
        challenge.MissionConfig.RewardList =
        [
            .. new[] { 100, 200, 300 }.Select(level => new ActivityConfigPersonalChallengeReward
            {
                LevelPoint = level,
            }),
        ];
        // The levels skip from 2 to 5, so the expected maximum of 5 is the highest TaskLevel and
        // not the number of tasks.
        challenge.MissionConfig.TaskList =
        [
            .. new[] { 1, 2, 5 }.Select(level => new ActivityConfigPersonalChallengeTask { TaskLevel = level }),
        ];
        var set = new ActivityConfigData();
        set.PersonalChallenge.Add(challenge);
        ActivityPersonalChallengeManager.sInstance.Initialize(set);
        Assert.Equal(
            (missing, 5),
            (
                ActivityPersonalChallengeManager.sInstance.GetPointToNextLevel(points),
                ActivityPersonalChallengeManager.sInstance.GetMaxLevel()
            )
        );
    }

    [Fact]
    public void Publisher_ads_are_put_up_once_a_day_until_each_has_been_seen()
    {
        var set = new ActivityConfigData();
        set.KorvathAds.AddRange(
            Enumerable
                .Range(1, 3)
                .Select(n => new ActivityConfigNotice { Config = Running(ACTIVE_TYPE.KorvathAdvertisement, 5500 + n) })
        );
        var ads = AnnKorvathAdDataManager.sInstance;
        ads.Initialize(set);
        Assert.True(ads.CheckShowAllAdsToday(() => { }));
        // Two of the three ads are taken off, so one is left in the saved list, and that one is
        // enough for the next check to answer true.
        ads.RemoveAdFromNeedToShowAds([.. set.KorvathAds.Take(2)]);
        ads.SaveNeedToShowAds();
        var dayKey = AnnKorvathAdDataManager.mShowAdIdentify + AnnKorvathAdDataManager.mTodayDateStr;
        Assert.Single(SaveStore.Load<List<ActivityConfigNotice>>(dayKey));
        Assert.True(ads.CheckShowAllAdsToday(() => { }));

        // Every ad of the day seen: the day's list is left empty.
        SaveStore.Save(new List<ActivityConfigNotice>(), dayKey);
        Assert.False(ads.CheckShowAllAdsToday(() => { }));
    }

    private ActivityConfigBase Running(ACTIVE_TYPE kind, int id) =>
        new()
        {
            ActivityId = id,
            ActivityType = (int)kind,
            BegainTime = Now - 100,
            EndTime = Now + SecondsADay,
            Label = "",
            Title = "",
            Content = "",
            ButtonText = "",
            IconUrl = "",
            Alias = "",
        };

    /// <summary>
    /// Sets the score in the server's counters for the test's account, so the coffer manager meets
    /// it as server data rather than as a value put into it.
    /// </summary>
    private void Score(uint value) =>
        Serve<Tidewake.Server.Players.Counters>(
            (counters, account) => counters.Set(account, ROLE_FUNCD_ID.RoleCofferScore, value)
        );
}
