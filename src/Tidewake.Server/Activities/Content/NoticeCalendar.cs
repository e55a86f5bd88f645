/*
 * Fills the calendar with what the player reads or is shown outside battle: board notices,
 * advertisements, banners, a reminder, videos, the event hub, a loading theme and the salvage
 * ranks. AddTo runs one method per group, and each takes headers and pictures from the builder,
 * sets the extra header fields and appends to lists that no other method here touches. Entries
 * refer to each other by number only, as hub items do, so the order of the calls does not matter
 * but the numbers must agree.
 */
using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>Announcements, banners, advertisements, local reminders, rewarded videos, the hub and a loading theme.</summary>
public sealed class NoticeCalendar : ICalendarContent
{
    // The first slot id of each strip of banners; a strip holds as many ids as the system configuration gives.
    private const uint UpperBanners = 0;
    /// <summary>
    /// The upper strip starts at 0, so it has the five ids 0 to 4 before the lower strip begins. A
    /// configuration that gave the upper strip more than five would run into this one.
    /// </summary>
    private const uint LowerBanners = 5;

    // The pages of the announcement board, by the header's title label.
    private const uint NoticesPage = 1;
    /// <summary>
    /// Compared by value with the header's title label, so a notice belongs to the page whose
    /// number it carries, whichever list it is added to.
    /// </summary>
    private const uint NewsPage = 2;

    public void AddTo(CalendarBuilder calendar)
    {
        AddBoardNotices(calendar);
        AddAdvertisements(calendar);
        AddReminders(calendar);
        AddRewardedVideos(calendar);
        AddHub(calendar);
        AddLoadingTheme(calendar);
        AddSalvageRanks(calendar);
    }

    // The announcement board's notices and news.
    private static void AddBoardNotices(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        var notice = calendar.Header(
            10004,
            ACTIVE_TYPE.Notice,
            -3,
            25,
            "LOC_SV_HARBOUR_OFFICE",
            body: "LOC_SV_THE_YARDS_ARE_OPEN_ALL_WEEK"
        );
        (notice.TitleLabel, notice.ShowSort) = (NoticesPage, 1);
        // Gives {"text":"LOC_SV_GO_TO_THE_SHOP","page":"23","data":"0"}: the numbers are written
        // as strings, and data is 0 when left out. The text is put in as it stands, so it must
        // hold no quotes or backslashes.
        notice.Button = PageButton("LOC_SV_GO_TO_THE_SHOP", 23);
        data.Notices.Add(new active_config_notice { BaseInfo = notice, ButtonPosition = 0 });
        var review = calendar.Header(
            10003,
            ACTIVE_TYPE.Notice,
            -1,
            14,
            "LOC_SV_FLEET_REVIEW",
            body: "LOC_SV_THE_WHOLE_FLEET_PASSES_THE_HARBOUR"
        );
        (review.TitleLabel, review.ShowSort) = (NoticesPage, 2);
        review.IconUrl = calendar.Picture("Notice/FleetReview");
        review.Button = AddressButton("LOC_SV_ORDER_OF_SAILING", "https://tidewake.example/fleet-review");
        data.Notices.Add(new active_config_notice { BaseInfo = review, ButtonPosition = 1 });
        var announced = calendar.Header(
            10002,
            ACTIVE_TYPE.Notice,
            20,
            27,
            "LOC_SV_COMING_SOON",
            body: "LOC_SV_A_NEW_EVENT_IS_ON_ITS"
        );
        (announced.TitleLabel, announced.ShowSort) = (NoticesPage, 3);
        // The same number as the header's id. The hub's third item refers to this notice as 10002,
        // so the id, this index and that reference have to be changed together.
        announced.IndexId = 10002;
        data.Notices.Add(new active_config_notice { BaseInfo = announced });
        var extra = calendar.Header(
            10401,
            ACTIVE_TYPE.NoticeEx,
            -3,
            25,
            "LOC_SV_SAILING_ORDERS",
            body: "LOC_SV_READ_THE_ORDERS_OF_THE_WEEK"
        );
        extra.TitleLabel = NewsPage;
        extra.IconUrl = calendar.Picture("Notice/SailingOrders");
        extra.Button = PageButton("LOC_SV_TO_THE_SHOP", 23);
        // Uses the same message type as the board's notices but goes to a list of its own, with
        // the NoticeEx type in its header to match.
        data.NoticesEx.Add(new active_config_notice { BaseInfo = extra, ShowLeftTime = 1 });
    }

    // The advertisement, the event banners of both strips and the publisher's own.
    private static void AddAdvertisements(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Bears the title of the damage race and is taken down on day 6, a day before that race
        // stops counting damage on day 7. Moving the race calls for a look at this end day too.
        var advertisement = calendar.Header(10201, ACTIVE_TYPE.Advertisement, -1, 6, "LOC_SV_BROADSIDE_TALLY");
        advertisement.IconUrl = calendar.Picture("Notice/BroadsideTally");
        advertisement.Button = PageButton("LOC_SV_OPEN_THE_STORES", 23);
        data.Advertisement.Add(new active_config_notice { BaseInfo = advertisement });
        // Event banners: two that take turns in the upper strip's first slot, two in the lower strip's first.
        var banner = calendar.Header(10301, ACTIVE_TYPE.AdvertisementEx, -2, 12, "LOC_SV_ADMIRALS_CHEST");
        banner.ShowSort = UpperBanners;
        // The one button here that passes data: it comes out as page "8" with data "4990".
        banner.Button = PageButton("LOC_SV_ADMIRALS_CHEST", 8, 4990);
        banner.IconUrl = calendar.Picture("Banner/AdmiralsChest");
        data.AdvertisementEx.Add(new active_config_notice { BaseInfo = banner, Discount = 40 });
        var hubBanner = calendar.Header(10302, ACTIVE_TYPE.AdvertisementEx, -2, 12, "LOC_SV_EVENT_HUB");
        (hubBanner.ShowSort, hubBanner.Label) = (UpperBanners, "");
        hubBanner.Button = PageButton("LOC_SV_THE_EVENTS_OF_THE_WEEK", 36);
        hubBanner.IconUrl = calendar.Picture("Banner/EventHub");
        data.AdvertisementEx.Add(new active_config_notice { BaseInfo = hubBanner });
        var tokenBanner = calendar.Header(10303, ACTIVE_TYPE.AdvertisementEx, -2, 12, "LOC_SV_HARBOUR_TOKENS");
        (tokenBanner.ShowSort, tokenBanner.Label) = (LowerBanners, "");
        tokenBanner.Button = PageButton("LOC_SV_SPEND_YOUR_TOKENS", 78);
        tokenBanner.IconUrl = calendar.Picture("Banner/HarbourTokens");
        data.AdvertisementEx.Add(new active_config_notice { BaseInfo = tokenBanner, Discount = 15 });
        // Has the same ShowSort as the token banner, 5, which is what makes the two take turns in
        // one slot. A value of 6 would give it a slot of its own.
        var newsBanner = calendar.Header(10304, ACTIVE_TYPE.AdvertisementEx, -2, 12, "LOC_SV_HARBOUR_NEWS");
        newsBanner.ShowSort = LowerBanners;
        // The same JSON that AddressButton builds from this text and address, written out by hand;
        // a change to that helper's format has to be repeated here.
        newsBanner.Button = "{\"text\":\"LOC_SV_READ_THE_NEWS\",\"url\":\"https://tidewake.example/harbour-news\"}";
        newsBanner.IconUrl = calendar.Picture("Banner/HarbourNews");
        data.AdvertisementEx.Add(new active_config_notice { BaseInfo = newsBanner });
        var publisher = calendar.Header(
            5501,
            ACTIVE_TYPE.KorvathAdvertisement,
            -2,
            12,
            "LOC_SV_FROM_THE_PUBLISHER",
            body: "LOC_SV_A_NEW_FLOTILLA_OF_HULLS_IS"
        );
        // Two buttons in one string: the first opens page 23 and the second, with keys ending in
        // 2, opens an address. AddressButton and PageButton each write a single button, so neither
        // can produce this.
        publisher.Button =
            "{\"text\":\"LOC_SV_TO_THE_SHOP\",\"page\":\"23\",\"text2\":\"LOC_SV_READ_MORE\",\"url2\":\"https://tidewake.example/publisher\"}";
        publisher.IconUrl = calendar.Picture("Advert/FromThePublisher");
        // The showing times repeat the header's days, -2 and 12, through At. They are separate
        // values, so a change to the header's days must be made here as well.
        data.KorvathAdvertisement.Add(
            new active_config_notice
            {
                BaseInfo = publisher,
                ShowBeginTime = calendar.At(-2),
                ShowEndTime = calendar.At(12),
                ShowLeftTime = 1,
                Discount = 15,
            }
        );
    }

    private static void AddReminders(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.ClientPushs.Add(
            new active_config_client_push
            {
                BaseInfo = calendar.Header(2201, ACTIVE_TYPE.ClientPush, -3, 25, "LOC_SV_REMINDERS"),
                Pushs =
                {
                    new active_config_client_push_time
                    {
                        // Half an hour before the evening window of the last flag afloat, which
                        // opens at 20:00. The time is plain text with no tie to that window, so
                        // moving the window means moving this too.
                        PushTime = "19:30",
                        PushType = 1,
                        Title = "LOC_SV_BATTLE_ROYALE",
                        Content = "LOC_SV_THE_LAST_FLAG_AFLOAT_SAILS_AT",
                    },
                },
            }
        );
    }

    private static void AddRewardedVideos(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // One item for each place that offers a video, told apart by Cate. The check-in and
        // first-win items set no RewardId, so this table does not say what they pay, and only the
        // gold item sets a wait between videos.
        data.VedioAds.Add(
            new active_config_vedioad
            {
                BaseInfo = calendar.Header(2901, ACTIVE_TYPE.VedioAd, -3, 25, "LOC_SV_REWARDED_VIDEOS"),
                Cfgs =
                {
                    new active_config_vedioad_item
                    {
                        Cate = (uint)AD_TYPE.BattleResult,
                        Times = 3,
                        Name = "battle_result",
                        RewardId = 70005,
                    },
                    new active_config_vedioad_item
                    {
                        Cate = (uint)AD_TYPE.Box,
                        Times = 2,
                        Name = "box",
                        // The crate board shows what reward 50 holds before the view.
                        RewardId = 50,
                    },
                    new active_config_vedioad_item
                    {
                        Cate = (uint)AD_TYPE.Replenish,
                        Times = 1,
                        Name = "check_in",
                    },
                    new active_config_vedioad_item
                    {
                        Cate = (uint)AD_TYPE.Firstwin,
                        Times = 2,
                        Name = "first_win",
                    },
                    new active_config_vedioad_item
                    {
                        Cate = (uint)AD_TYPE.Gold,
                        Times = 5,
                        Name = "gold_coins",
                        // Ten minutes between two videos.
                        CoolingTime = 600,
                        RewardId = 72901,
                    },
                },
            }
        );
    }

    // The gallery keeps the order sent, so the entries go out by ascending step.
    private static void AddHub(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Each item points to another calendar entry by RefId together with RefActiveType, since
        // the number alone does not give the kind. The last one points to notice 10002, which
        // begins on day 20, while the hub closes on day 14; for the hub's whole run that event is
        // therefore still to come, and the item has no button.
        data.Hub.Add(
            new active_config_hub
            {
                BaseInfo = calendar.Header(2501, ACTIVE_TYPE.Hub, -3, 14, "LOC_SV_EVENT_HUB"),
                HubType = 1,
                Items =
                {
                    new active_config_hub_item
                    {
                        Title = "LOC_SV_BROADSIDE_TALLY",
                        Body = "LOC_SV_CLIMB_THE_RANKS_OF_THE_DAMAGE",
                        Button = PageButton("LOC_SV_TO_BATTLE", 1),
                        IconUrl = calendar.Picture("Hub/BroadsideTally"),
                        RefId = 1301,
                        RefActiveType = (uint)ACTIVE_TYPE.DropdownItem,
                        Step = 1,
                    },
                    new active_config_hub_item
                    {
                        Title = "LOC_SV_HARBOUR_TOKENS",
                        Body = "LOC_SV_SPEND_THE_HARBOURS_TOKENS_ON_THE",
                        Button = PageButton("LOC_SV_TO_THE_BOARD", 78),
                        IconUrl = calendar.Picture("Hub/HarbourTokens"),
                        RefId = 4801,
                        RefActiveType = (uint)ACTIVE_TYPE.CollectionToken,
                        Step = 2,
                    },
                    new active_config_hub_item
                    {
                        Title = "LOC_SV_COMING_SOON",
                        Body = "LOC_SV_A_NEW_EVENT_IS_ON_ITS",
                        IconUrl = calendar.Picture("Hub/ComingSoon"),
                        RefId = 10002,
                        RefActiveType = (uint)ACTIVE_TYPE.Notice,
                        Step = 3,
                    },
                },
            }
        );
        // The order is kept on the builder, beside the data and not inside the hub's entry. The
        // ids jump from 1 to 4, but Order runs on without a gap from 1 to 4, so a new row takes
        // the next Order whatever its id.
        calendar.HubOrder.Add(new active_hub_id_order { Id = 0, Order = 1 });
        calendar.HubOrder.Add(new active_hub_id_order { Id = 1, Order = 2 });
        calendar.HubOrder.Add(new active_hub_id_order { Id = 4, Order = 3 });
        calendar.HubOrder.Add(new active_hub_id_order { Id = 5, Order = 4 });
    }

    private static void AddLoadingTheme(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // The pictures sit one level down, in the theme's Data, and not in the header's IconUrl as
        // with banners and notices. They are added in the order of their numbers, 00 to 02.
        data.LoadingTheme.Add(
            new active_config_loading_theme
            {
                BaseInfo = calendar.Header(6401, ACTIVE_TYPE.LoadingTheme, -3, 25, "LOC_SV_FLEET_REVIEW"),
                Data = new active_config_loading_theme_data
                {
                    Urls =
                    {
                        calendar.Picture("LoadingTheme/FleetReview_00"),
                        calendar.Picture("LoadingTheme/FleetReview_01"),
                        calendar.Picture("LoadingTheme/FleetReview_02"),
                    },
                },
            }
        );
    }

    private static void AddSalvageRanks(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        var drop = calendar.Header(1301, ACTIVE_TYPE.DropdownItem, -3, 14, "LOC_SV_SALVAGE_RANKS");
        // Equal to the header's id, and the number by which the hub's first item refers to this
        // entry. The hub is built earlier, which does no harm because it holds just the number.
        drop.IndexId = 1301;
        // Ranks 1 to 3 pay the first item by ids 70010 to 70012 and the second by 70013 to 70015,
        // always three higher. Rank 4 pays the first item only, with the same id as rank 3.
        data.DropdownItems.Add(
            new active_config_dropdown_item
            {
                BaseInfo = drop,
                Data = new active_config_dropdown_data { ShipMinLevel = 1, ShipMaxLevel = 10 },
                // Listed out of order: the table sorts them. Each rank's ids pay the first and the second event item.
                Rewards =
                {
                    new active_config_dropdown_rewards { Rank = 2, Rewards = Tokens(70011, 70014) },
                    new active_config_dropdown_rewards { Rank = 1, Rewards = Tokens(70010, 70013) },
                    new active_config_dropdown_rewards { Rank = 3, Rewards = Tokens(70012, 70015) },
                    new active_config_dropdown_rewards { Rank = 4, Rewards = Tokens(70012) },
                },
            }
        );
    }

    /// <summary>
    /// Collects any number of reward ids into one reward. The inner braces call Add with the whole
    /// array, which appends its ids in the order given: Tokens(70011, 70014) lists both and
    /// Tokens(70012) just the one. Unlike Reward, which sets the single RewardId, this fills
    /// RewardIdList and leaves RewardId unset.
    /// </summary>
    private static active_config_reward Tokens(params uint[] rewardIds) => new() { RewardIdList = { rewardIds } };
}
