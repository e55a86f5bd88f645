/*
 * Writes seven kinds of activity into the calendar's data, with their ids, run times, prices and
 * rewards fixed in code. AddTo hands its one CalendarBuilder to a private method per kind, which
 * asks the builder for a header, wraps it in a config entry and appends that to its own list in
 * calendar.Data. Nothing is kept in the class between calls, so a second AddTo on the same builder
 * would ask for the same ids again. Day, Package and Node build the repeated rows and work out the
 * fields that follow from a price or an id.
 */
using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>
/// Collect-ship stages, day-by-day packages for new captains, previews of what comes, the collection-token grid,
/// the event-mode posters, the coffer and a new-dock offer.
/// </summary>
public sealed class OfferCalendar : ICalendarContent
{
    public const uint FleetMuster = 3801;
    public const uint HarbourCoffer = 5601;

    /// <summary>The gold key of the recharge row that buys the coffer.</summary>
    public const uint CofferProduct = 56010;
    /// <summary>
    /// Shared by the fleet muster and the first week's stores through ActiveDays, so a change here
    /// moves both.
    /// </summary>
    private const uint RoleDays = 14;
    /// <summary>
    /// The same ship type number that the yard sale in ShopCalendar filters on as the string "2".
    /// </summary>
    private const uint Cruiser = 2;
    /// <summary>
    /// The page number handed to PageButton; the previews below pass 1 to reach the battles in the
    /// same way.
    /// </summary>
    private const int TechTreeJump = 10;

    public void AddTo(CalendarBuilder calendar)
    {
        // No step reads what another has added, and each fills a different list, so an activity
        // can be taken out by dropping its call.
        AddFleetMuster(calendar);
        AddFirstWeekStores(calendar);
        AddPreview(calendar);
        AddTokenBoard(calendar);
        AddPosters(calendar);
        AddCoffer(calendar);
        AddNewDock(calendar);
    }

    // The stages of ships to collect.
    private static void AddFleetMuster(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // The header is held in a local because ActiveDays and Button are not arguments of Header
        // and have to be set on the result.
        var muster = calendar.Header(
            FleetMuster,
            ACTIVE_TYPE.CollectShip,
            -3,
            25,
            "LOC_SV_FLEET_MUSTER",
            body: "LOC_SV_FLEET_MUSTER_BODY"
        );
        muster.ActiveDays = RoleDays;
        // A step not yet reached sends the captain to where cruisers are researched.
        muster.Button = PageButton("LOC_SV_TO_THE_TECH_TREE", TechTreeJump);
        // Needs and Rewards are parallel lists: one cruiser of level 1 earns 30,000 silver, three
        // of level 2 earn 60 gold. A new stage needs an entry in both, at the same position.
        data.CollectRewards.Add(
            new active_config_collect_ship
            {
                BaseInfo = muster,
                Needs =
                {
                    new collect_ship_need
                    {
                        Num = 1,
                        Level = 1,
                        Type = Cruiser,
                    },
                    new collect_ship_need
                    {
                        Num = 3,
                        Level = 2,
                        Type = Cruiser,
                    },
                },
                Rewards = { Money(silver: 30_000), Money(gold: 60) },
            }
        );
    }

    private static void AddFirstWeekStores(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        var packages = calendar.Header(
            3701,
            ACTIVE_TYPE.DailyOpen,
            -3,
            25,
            "LOC_SV_FIRST_WEEK_STORES",
            body: "LOC_SV_EACH_DAY_OF_YOUR_FIRST_WEEK"
        );
        packages.ActiveDays = RoleDays;
        // Each Day call is one day, in order. The first day holds two packages, the gold one that
        // Day makes and the rations for silver; the second and third hold the gold one alone.
        data.DailyOpen.Add(
            new active_config_daily_open
            {
                BaseInfo = packages,
                Subtype = 0,
                Items = { Day(100, 75, Package(Rations, MONEY_TYPE.Silver, 20_000, 50)), Day(150, 80), Day(200, 60) },
            }
        );
    }

    private static void AddPreview(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // The header ends at 21, as the first item does, while the second item stops earlier, at
        // 10. An item meant to last longer than 21 would need the header's end moved too.
        data.Preview.Add(
            new active_config_activity_preview
            {
                BaseInfo = calendar.Header(4501, ACTIVE_TYPE.ActivityPreview, -3, 21, "LOC_SV_COMING_SOON"),
                Items =
                {
                    new active_config_activity_preview_item
                    {
                        // PreviewBeginTime equals EndTime, so the announcement stops at the moment
                        // the previewed battle is due; the second item leaves that field unset.
                        Title = "LOC_SV_SECOND_WIND_RETURNS",
                        Desc = "LOC_SV_THE_RESPAWN_BATTLE_IS_BACK_FOR",
                        BeginTime = calendar.At(-1),
                        EndTime = calendar.At(21),
                        PreviewBeginTime = calendar.At(21),
                        Sort = 1,
                        BgUrl = calendar.Picture("Preview/SecondWind"),
                        JumpJson = PageButton("LOC_SV_BATTLES", 1),
                    },
                    new active_config_activity_preview_item
                    {
                        Title = "LOC_SV_LAST_FLAG_AFLOAT",
                        Desc = "LOC_SV_THE_BATTLE_ROYALE_RUNS_AT_NOON",
                        BeginTime = calendar.At(-1),
                        EndTime = calendar.At(10),
                        Sort = 2,
                        BgUrl = calendar.Picture("Preview/LastFlag"),
                        JumpJson = PageButton("LOC_SV_BATTLES", 1),
                    },
                },
            }
        );
    }

    private static void AddTokenBoard(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // IndexId repeats the header's id, so the two literals have to change together.
        var tokens = calendar.Header(4801, ACTIVE_TYPE.CollectionToken, -2, 12, "LOC_SV_HARBOUR_TOKENS");
        tokens.IndexId = 4801;
        // Tasks form a tree through their previous ids: 1 opens 2 and 3, 2 leads to 4, 3 leads to
        // 5, and the final task 6 hangs on 4. Task 5 is thus a side branch that the final one does
        // not name. Task 6 is written out because Node makes only Normal tasks paid in silver. The
        // ids 6310 and 6311 also stand as literals in Node and must match here; 6311 is the number
        // of RouletteCalendar.WheelToken too, which the wheel both pays out and accepts.
        data.CollectionTokens.Add(
            new active_config_collection_token
            {
                BaseInfo = tokens,
                TokenId1 = 6310,
                CostGold1 = 10,
                TokenId2 = 6311,
                CostGold2 = 20,
                SkinName = "Harbour",
                // Rows count from 1 down the board's three, columns from 1 to the right.
                TasksList =
                {
                    Node(1, 0, 2, 1, needFirst: 5),
                    Node(2, 1, 1, 2, needFirst: 5),
                    Node(3, 1, 3, 2, needSecond: 3),
                    Node(4, 2, 1, 3, needFirst: 4, needSecond: 2),
                    Node(5, 3, 3, 3, needSecond: 4),
                    new active_config_collection_token_task
                    {
                        TokenTaskId = 6,
                        TokenTaskType = TOKEN_TASK_TYPE.Finally,
                        PrevTokenTaskId = 4,
                        NeedTokenId1 = 6310,
                        NeedTokenNum1 = 10,
                        NeedTokenId2 = 6311,
                        NeedTokenNum2 = 5,
                        Row = 2,
                        Col = 4,
                        Reward = Money(gold: 150),
                    },
                },
            }
        );
    }

    // The event modes' posters.
    private static void AddPosters(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Position decides the poster: the title at index 0 goes to poster 1, with header id 5301
        // and order 101, and the last to 5305 and 105.
        string[] posterTitles =
        [
            "LOC_SV_ENCOUNTER_AT_THE_SHOALS",
            "LOC_SV_RANKED_SEASON",
            "LOC_SV_SECOND_WIND",
            "LOC_SV_LAST_FLAG_AFLOAT",
            "LOC_SV_GRAND_ARMADA",
        ];
        // The bound is written by hand and must equal the number of titles: a sixth title would be
        // ignored, and a missing one would throw on the index.
        for (uint poster = 1; poster <= 5; poster++)
            data.PosterList.Add(
                new active_poster_data
                {
                    BaseInfo = calendar.Header(5300 + poster, ACTIVE_TYPE.Poster, -3, 25, posterTitles[poster - 1]),
                    Id = poster,
                    Show = 1,
                    // The event modes are listed with the other events, after them.
                    Tab = 0,
                    Order = 100 + poster,
                }
            );
    }

    private static void AddCoffer(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // IapId ties the coffer to its recharge row by CofferProduct, so that row must carry the
        // same number as its gold key. The two level scores rise, 100 and then 300.
        data.Coffers.Add(
            new active_config_coffer
            {
                BaseInfo = calendar.Header(HarbourCoffer, ACTIVE_TYPE.Coffer, -2, 12, "LOC_SV_CAPTAINS_COFFER"),
                BattleScore = 20,
                Level1Score = 100,
                Level2Score = 300,
                MoneyType = (uint)MONEY_TYPE.Gold,
                GameModes = { (uint)GAME_MODE.GmTeamMachine, (uint)GAME_MODE.GmTeamRandom },
                IapId = CofferProduct,
            }
        );
    }

    private static void AddNewDock(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Two prices are set, 1,200 gold and 50,000 silver. The indexes in the JSON are positions
        // among the parts of the reward: row 70005 gives repair kits first and silver second, so
        // another row may need other indexes.
        data.NewDock.Add(
            new active_config_new_dock
            {
                BaseInfo = ShopCalendar.Pictured(
                    calendar,
                    calendar.Header(
                        5801,
                        ACTIVE_TYPE.NewDock,
                        -2,
                        12,
                        "LOC_SV_NEW_IN_DOCK",
                        body: "LOC_SV_FRESH_FROM_THE_YARDS_REPAIR_KITS"
                    ),
                    "NewDock"
                ),
                MoneyType = (uint)MONEY_TYPE.Gold,
                Cost = 1200,
                MoneyType2 = (uint)MONEY_TYPE.Silver,
                Cost2 = 50_000,
                Rewards = Reward(70005),
                ControlDisplay = """{"show_time":"1","appraised_price":"2400","reward_index":"1","silver_index":"2"}""",
            }
        );
    }

    /// <summary>
    /// The reward row of the first day's extra package, sold for silver.
    /// </summary>
    private const uint Rations = 70016;

    // A day's first package is the ladders' step for gold; further ones follow it.
    private static active_config_daily_open_item Day(
        uint price,
        uint discount,
        params active_config_daily_open_subitem[] more
    ) => new() { Subitems = { Package(70005, MONEY_TYPE.Gold, price, discount), more } };

    /// <summary>
    /// Discount is the percentage of the original price still paid, not the part taken off, and
    /// Origin is worked back from it in whole numbers, rounded down. A price of 100 at 75 gives
    /// 10,000 / 75 = 133, and 20,000 at 50 gives 40,000. A discount of 0 would throw on the
    /// division, and a price above 42,949,672 would overflow the uint product.
    /// </summary>
    private static active_config_daily_open_subitem Package(uint reward, MONEY_TYPE money, uint price, uint discount) =>
        new()
        {
            RewardId = reward,
            MoneyType = (uint)money,
            Origin = price * 100 / discount,
            Price = price,
            Discount = discount,
        };

    /// <summary>
    /// A token id is written only when some of that token are needed, so an unused slot holds 0 for
    /// both id and number. Previous 0 marks a task with none before it. The silver grows with the
    /// id, 10,000 for task 1 up to 50,000 for task 5, so renumbering a task also changes its
    /// reward.
    /// </summary>
    private static active_config_collection_token_task Node(
        uint id,
        uint previous,
        uint row,
        uint col,
        uint needFirst = 0,
        uint needSecond = 0
    ) =>
        new()
        {
            TokenTaskId = id,
            TokenTaskType = TOKEN_TASK_TYPE.Normal,
            PrevTokenTaskId = previous,
            NeedTokenId1 = needFirst > 0 ? 6310u : 0,
            NeedTokenNum1 = needFirst,
            NeedTokenId2 = needSecond > 0 ? 6311u : 0,
            NeedTokenNum2 = needSecond,
            Row = row,
            Col = col,
            Reward = Money(silver: 10_000 * id),
        };
}
