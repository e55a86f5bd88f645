/*
 * Checks the rules that activity data follows once it is read: time windows, sorting of rewards,
 * rates, button and display texts, prices, token icons and installation channels. Most tests fill
 * a small configuration object, directly or through SetData with a server message, and compare
 * what it then gives. The private helpers at the end build those objects. Tests of waiting times
 * also move the test clock and read texts from the shared localization manager, whose language
 * must be English again afterwards.
 */
namespace Tidewake.Game.Tests;

public class ActivityKindTests : DataTest
{
    /// <summary>
    /// The waiting times are put together from localized texts, so the texts must be loaded before
    /// a test runs.
    /// </summary>
    public ActivityKindTests() => Loaded(LocalizationManager.sInstance);

    /// <summary>
    /// Seconds are dropped: from 12:30:40 to 20:00 is 7:29:20, shown as 7h29m. At 21:00 the second
    /// window is already running, so the wait goes to 10:00 tomorrow, 13 hours on. From 19:00:01
    /// there are 59:59 left, and the hours are left out when they are zero.
    /// </summary>
    [Theory]
    [InlineData("12:30:40", "7h29m"), InlineData("21:00:00", "13h0m"), InlineData("19:00:01", "59m")]
    public void The_wait_for_an_event_battle_is_to_the_next_window_of_today_or_the_first_of_tomorrow(
        string now,
        string wait
    )
    {
        var target = Clock.Now.Date + TimeSpan.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        // Moving the clock by the difference sets the time of day and keeps the date.
        TestClock.Advance(target - Clock.Now);
        List<ActivityConfigEncounterTime> windows = [Window("10:00", "12:00"), Window("20:00", "22:00")];

        Assert.Equal(wait, AnnounceDataManager.sInstance.GetStartTime(windows));
    }

    [Theory]
    [
        InlineData(E_LANGUAGE.TR, "7 sa 29 dk"),
        InlineData(E_LANGUAGE.DE, "7 h 29 min"),
        InlineData(E_LANGUAGE.CHT, "7小時29分")
    ]
    public void The_wait_sets_its_minutes_apart_from_its_hours_where_the_language_sets_its_units_apart(
        E_LANGUAGE language,
        string wait
    )
    {
        var texts = LocalizationManager.sInstance;
        // The steps after the load come before the text is read, and the same pair in the finally
        // block brings English back. The manager is shared, so without that a later test would
        // read its texts in this language.
        texts.LoadResourcesByLanguage((int)language);
        Step(6);
        try
        {
            var target = Clock.Now.Date + new TimeSpan(12, 30, 40);
            TestClock.Advance(target - Clock.Now);
            Assert.Equal(wait, AnnounceDataManager.sInstance.GetStartTime([Window("20:00", "22:00")]));
        }
        finally
        {
            texts.LoadResourcesByLanguage((int)E_LANGUAGE.EN);
            Step(6);
        }
    }

    /// <summary>
    /// The begin belongs to the window and the end does not, so 21:59:59 is inside and 22:00:00 is
    /// outside. A window whose end is earlier than its begin is not carried over midnight: 22:00 to
    /// 02:00 does not hold 23:00.
    /// </summary>
    [Fact]
    public void A_window_holds_its_begin_but_not_its_end_and_one_that_does_not_read_holds_nothing()
    {
        var evening = Window("20:00", "22:00");
        Assert.True(evening.IsInTime(At("20:00:00")));
        Assert.True(evening.IsInTime(At("21:59:59")));
        Assert.False(evening.IsInTime(At("22:00:00")));
        Assert.False(Window("22:00", "02:00").IsInTime(At("23:00:00")));
        // Hours are padded to two digits when shown, so "9:05" becomes "09:05".
        Assert.Equal("09:05-23:30", Window("9:05", "23:30").GetTimeString());

        // Times that cannot be read must not throw: the window holds no moment, and its text and
        // the wait for it are empty.
        var broken = Window("", "nine");
        Assert.False(broken.IsInTime(At("12:00:00")));
        Assert.Equal("", broken.GetTimeString());
        Assert.Equal("", AnnounceDataManager.sInstance.GetStartTime([broken]));
    }

    [Fact]
    public void Login_steps_are_ordered_by_day_with_their_rewards_even_with_a_repeated_or_missing_day()
    {
        // The helper gives the rewards the ids 2, 0, 1, so day 3 has reward 2, day 1 reward 0 and
        // day 2 reward 1. Sorted by day, the ids come out as 0, 1, 2 only if each reward moves
        // along with its day.
        var login = Login([3, 1, 2], 3);
        login.SortRewardByDay();
        Assert.Equal([1u, 2u, 3u], login.StepDay);
        Assert.Equal([0, 1, 2], login.Rewards.Select(reward => reward.RewardId));

        // Both rewards of day 2 must be kept, in the order they came: id 2 was sent before id 1,
        // which gives 0, 2, 1.
        var repeated = Login([2, 1, 2], 3);
        repeated.SortRewardByDay();
        Assert.Equal([1u, 2u, 2u], repeated.StepDay);
        Assert.Equal([0, 2, 1], repeated.Rewards.Select(reward => reward.RewardId));

        // One day stands against two rewards, and the reward without a day must not be lost in the
        // sorting.
        var short_ = Login([2], 2);
        short_.SortRewardByDay();
        Assert.Equal([2u], short_.StepDay);
        Assert.Equal(2, short_.Rewards.Count);
    }

    [Fact]
    public void A_draw_box_orders_its_rewards_by_priority_and_tells_rates_that_are_numbers()
    {
        // The highest priority comes first, and the weights move with their rewards. Reward 12 has
        // priority 3 and weight 30 of a total of 100, so it leads with a rate of 30.
        var box = DrawBox([11, 12, 13], [1, 3, 2], [10, 30, 60]);
        Assert.Equal([12, 13, 11], box.Rewards);
        Assert.Equal([3, 2, 1], box.Priority);
        Assert.Equal([30f, 60f, 10f], box.GetRewardRates);

        // A total weight of zero must give rates of 0, where a plain division of 0 by 0 would give
        // NaN.
        Assert.Equal([0f, 0f], DrawBox([1, 2], [1, 2], [0, 0]).GetRewardRates);

        // Lists of unequal length are kept as sent rather than lost with the whole configuration.
        var uneven = DrawBox([1, 2], [1, 2, 3], [5]);
        // Sorting by priority would have put reward 2 first; the order 1, 2 shows that the list
        // was left as it came.
        Assert.Equal([1, 2], uneven.Rewards);
    }

    /// <summary>
    /// Weights and qualities are matched to slots by index, and a slot past the end of a list gets
    /// 0. The total is 5 + 15 = 20, so the rates are 25, 75 and 0 percent. A total of 0 must give a
    /// rate of 0 instead of a division by zero.
    /// </summary>
    [Fact]
    public void Roulette_slots_take_weights_and_qualities_by_position_and_a_wheel_without_weight_gives_no_chance()
    {
        var message = new active_config_roulette
        {
            Rewards = { new roulette_reward(), new roulette_reward(), new roulette_reward() },
            Weight = { 5, 15 },
            Quality = { 2 },
        };
        var wheel = new ActivityConfigRoulette();
        wheel.SetData(message);
        Assert.Equal([5, 15, 0], wheel.RewardList.Select(slot => slot.Weight));
        Assert.Equal([2, 0, 0], wheel.RewardList.Select(slot => slot.Quality));
        Assert.Equal(20, wheel.TotalWeight);
        Assert.Equal([25f, 75f, 0f], wheel.RewardList.Select(slot => slot.GetRewardRate(wheel.TotalWeight)));
        Assert.Equal(0f, wheel.RewardList[0].GetRewardRate(0));
    }

    /// <summary>
    /// The page may come as a string or a number and is read as a string either way. Without a text
    /// the result is false, yet the page that was found is still handed out. An array, plain words
    /// and an empty text give false and null without throwing.
    /// </summary>
    [Theory]
    [InlineData("{\"text\":\"Go\",\"page\":\"3\"}", true, "3")]
    [InlineData("{\"text\":\"Go\",\"page\":8,\"data\":null}", true, "8")]
    [InlineData("{\"page\":\"3\"}", false, "3")]
    [InlineData("[1,2]", false, null)]
    [InlineData("not json", false, null)]
    [InlineData("", false, null)]
    public void A_button_needs_a_text_and_a_page_and_text_that_is_no_object_describes_none(
        string json,
        bool isValid,
        string? page
    )
    {
        var header = new ActivityConfigBase { ButtonText = json };
        Assert.Equal(isValid, header.TryParseButtonTextJson(out _, out var url, out var read, out var data));
        Assert.Equal(page, read);
        Assert.Null(url);
        Assert.Null(data);
    }

    /// <summary>
    /// An empty piece and a piece that is no number both become 0 and keep their place, so the
    /// positions after them do not shift.
    /// </summary>
    [Theory]
    [
        InlineData("2|0|1", new[] { 2, 0, 1 }),
        InlineData("3||1", new[] { 3, 0, 1 }),
        InlineData("2|x|1", new[] { 2, 0, 1 })
    ]
    public void Display_positions_read_a_piece_that_is_no_number_as_hidden(string text, int[] positions) =>
        Assert.Equal(positions, new BundleControlDisplayData { items_index = text }.GetItemIndexes);

    [Fact]
    public void A_limited_offer_keeps_the_display_it_read_before_a_bad_position()
    {
        var offer = new ActivityConfigLimitPurchase();
        offer.SetData(
            new active_config_limit_purchase { ControlDisplay = "{\"show_price\":1,\"items_index\":\"3|x\"}" }
        );
        // The bad position is reported as an error in the log, not thrown, so the price flag read
        // from the same text survives. Rewards positions, missing from the text, come out as an
        // empty list.
        ExpectError("cannot be read");
        Assert.True(offer.IsShowPrice);
        Assert.Equal([3, 0], offer.ItemsIndexes);
        Assert.Empty(offer.RewardsIndexes);
    }

    /// <summary>
    /// The fraction is dropped, not rounded: 999 less 15 percent is 849.15 and gives 849.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1000, 800), InlineData(0.15f, 999, 849), InlineData(0f, 999, 999)]
    public void A_discounted_price_is_cut_toward_zero(float discount, int price, int expected) =>
        Assert.Equal(expected, AnnounceDataManager.sInstance.GetDiscountValue(discount, price));

    /// <summary>
    /// Some ranges share one icon for their items, as 6005 does with "anchor", while 4321 and 6310
    /// carry the item id in the icon's name. 6300 and 6310 show that neighbouring ids can fall
    /// under different rules.
    /// </summary>
    [Theory]
    [InlineData(6005, "anchor"), InlineData(6105, "rudder"), InlineData(4321, "gachakey_4321")]
    [InlineData(6300, "easter_egg"), InlineData(6310, "token_6310"), InlineData(7000, "rudder")]
    public void Token_icons_follow_their_item_ranges(int itemId, string style) =>
        Assert.Equal(style, AnnounceDataManager.DivTokenType(itemId));

    /// <summary>
    /// "A" with "B" is rewarded although no single entry holds both names. Two empty names match
    /// nothing, even though each entry has one empty name itself.
    /// </summary>
    [Theory]
    [InlineData("A", "B", true), InlineData("A", "", true), InlineData("", "B", true), InlineData("C", "D", false)]
    [InlineData("", "", false)]
    public void An_installation_is_rewarded_by_its_pair_then_its_campaign_then_its_channel(
        string channel,
        string campaign,
        bool hasChannel
    )
    {
        var conversion = new ActivityConfigAttributionConversion();
        conversion.rewardData.Add(new() { channelName = "A", channel2Name = "" });
        conversion.rewardData.Add(new() { channelName = "", channel2Name = "B" });
        Assert.Equal(hasChannel, conversion.HasChannel(channel, campaign));
    }

    /// <summary>
    /// The two entries of index 2 must stay in the order they were sent, which their RankMin values
    /// 7 and 8 make visible. A Reward that the message leaves unset is null after reading, so users
    /// of the list have to check it.
    /// </summary>
    [Fact]
    public void Rank_rewards_of_an_encounter_battle_are_ordered_by_index_and_may_lack_a_reward()
    {
        var battle = new ActivityConfigEncounterBattle();
        battle.SetData(
            new active_config_befall_battle
            {
                RankRewards =
                {
                    new active_config_befall_rank_reward { Index = 3 },
                    new active_config_befall_rank_reward { Index = 1, Reward = new active_config_reward() },
                    new active_config_befall_rank_reward { Index = 2, RankMin = 7 },
                    new active_config_befall_rank_reward { Index = 2, RankMin = 8 },
                },
            }
        );
        Assert.Equal([1, 2, 2, 3], battle.RankRewardList.Select(reward => reward.Index));
        Assert.Equal([7, 8], battle.RankRewardList.Where(reward => reward.Index == 2).Select(reward => reward.RankMin));
        Assert.NotNull(battle.RankRewardList[0].Reward);
        Assert.Null(battle.RankRewardList[3].Reward);
        // No ship limits were sent, and asking for one must give 0 rather than fail.
        Assert.Equal(0, battle.GetShipMaxNum(5));
    }

    private static ActivityConfigEncounterTime Window(string begin, string end) =>
        new() { BeginTime = begin, EndTime = end };

    /// <summary>
    /// The date is arbitrary, as the windows hold times of day without a date.
    /// </summary>
    private static DateTime At(string time) =>
        new DateTime(2030, 6, 12) + TimeSpan.Parse(time, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds the days as given, with rewards whose ids run 2, 0, 1 and then repeat. The ids differ
    /// from the positions, so a test can see which reward went where.
    /// </summary>
    private static ActivityConfigLoginDaily Login(uint[] days, int rewards) =>
        new()
        {
            StepDay = [.. days],
            Rewards =
            [
                .. Enumerable.Range(0, rewards).Select(i => new ActivityConfigReward { RewardId = (i + 2) % 3 }),
            ],
        };

    /// <summary>
    /// Goes through SetData, as a server message does, so the lists are sorted before the test
    /// reads them. Each inner initializer adds a whole array to the message's repeated field.
    /// </summary>
    private static ActivityConfigDrawBox DrawBox(uint[] rewards, uint[] priorities, uint[] weights)
    {
        var box = new ActivityConfigDrawBox();
        box.SetData(
            new active_config_box
            {
                Rewards = { rewards },
                Priority = { priorities },
                Weight = { weights },
            }
        );
        return box;
    }
}
