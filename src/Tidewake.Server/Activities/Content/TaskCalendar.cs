/*
 * Fills the calendar with a line of tasks, a points challenge, ship collections, a survey, two
 * shares, and gifts for returning, for coming through a partner channel and for a first purchase.
 * AddTo runs one private method per kind; each takes a header from the CalendarBuilder, completes
 * it where needed and adds a message to that kind's list in calendar.Data. Ids, targets and
 * rewards are written here, and the class keeps no state, so the content varies only with what the
 * builder supplies. It describes the activities and neither checks nor pays a claim.
 */
using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>Task lines, the personal challenge, ship collections, surveys, shares and the sundry rewards.</summary>
public sealed class TaskCalendar : ICalendarContent
{
    // The pictures that a share activity picks from, served under the share root of the web server.
    private const string SharePictures = "Harbour_Dawn.png|Fleet_Line.png|Quay_Evening.png";

    /// <summary>
    /// Each call fills a different list of calendar.Data and reads nothing that another call put
    /// there. The steps must stay free of clock and chance of their own, since ICalendarContent
    /// asks for the same activities for the same epoch.
    /// </summary>
    public void AddTo(CalendarBuilder calendar)
    {
        AddTaskLine(calendar);
        AddPersonalChallenge(calendar);
        AddFleetRegister(calendar);
        AddSurvey(calendar);
        AddShares(calendar);
        AddReturnBack(calendar);
        AddChannelReward(calendar);
        AddFirstPurchase(calendar);
    }

    /// <summary>
    /// Both tasks sit in one message and so share its header, picture and time limit. A task added
    /// to Data needs an id of its own, from which Task also works out its silver.
    /// </summary>
    private static void AddTaskLine(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        var line = calendar.Header(4601, ACTIVE_TYPE.TaskLine, -3, 14, "LOC_SV_LINE_OF_DUTY");
        line.IconUrl = calendar.Picture("TaskLine/LineOfDuty");
        data.TaskLine.Add(
            new active_config_task_line
            {
                BaseInfo = line,
                TimeLimitClose = 1,
                // Three battles, then five wins: targets that the task-text table names.
                Data = { Task(1, 1, 3), Task(2, 3, 5) },
            }
        );
    }

    // Its last two days are for claiming what the points reached.
    private static void AddPersonalChallenge(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        var challenge = calendar.Header(5901, ACTIVE_TYPE.PersonalChallenges, -3, 14, "LOC_SV_CAPTAINS_CHALLENGE");
        // The end of play is measured back from the EndTime that Header has set, 2 × 86,400 =
        // 172,800 seconds earlier, so this must come after that call. An activity of two days or
        // less would leave no time to play.
        challenge.ActiveEndtime = challenge.EndTime - 2 * 86_400;
        data.PersonalChallenges.Add(
            new active_config_personal_challenges
            {
                BaseInfo = challenge,
                Cfg = new active_config_personal_challenges_cfg
                {
                    TakeType = 1,
                    MinShipLevel = 1,
                    MaxShipLevel = 10,
                    GameMode = { (uint)GAME_MODE.GmTeamMachine, (uint)GAME_MODE.GmTeamRandom },
                    Tasks =
                    {
                        new active_config_personal_challenges_task
                        {
                            // The LevelPt thresholds below follow from these points: the first
                            // task's 10 meets the first threshold, and both tasks together give 10
                            // + 25 = 35, which meets the second. If a Pt changes, the thresholds
                            // need to change with it.
                            Level = 1,
                            Target = 3,
                            Pt = 10,
                        },
                        new active_config_personal_challenges_task
                        {
                            Level = 2,
                            Target = 6,
                            Pt = 25,
                        },
                    },
                    Rewards =
                    {
                        new active_config_personal_challenges_reward { LevelPt = 10, RewardId = 70007 },
                        new active_config_personal_challenges_reward { LevelPt = 35, RewardId = 70005 },
                    },
                },
            }
        );
    }

    /// <summary>
    /// Describes three collections in four fields that must keep the same length and order: the
    /// third, for example, has id 3, index 3, category 2_1 and category index 3. Two of the fields
    /// are lists of numbers and two are strings joined with bars, so a fourth collection has to be
    /// added to all four.
    /// </summary>
    private static void AddFleetRegister(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.ShipCollects.Add(
            new active_config_ship_collect
            {
                BaseInfo = calendar.Header(6001, ACTIVE_TYPE.ShipCollect, -3, 25, "LOC_SV_FLEET_REGISTER"),
                // A category is named by its page type and number.
                CollectIdList = { 1, 2, 3 },
                CollectIndexList = { 1, 2, 3 },
                CollectCategory = "1_1|1_2|2_1",
                CollectCategoryIndex = "1|2|3",
            }
        );
    }

    private static void AddSurvey(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.Survey.Add(
            new active_config_survey
            {
                BaseInfo = calendar.Header(6301, ACTIVE_TYPE.Survey, -3, 14, "LOC_SV_TELL_THE_ADMIRALTY"),
                Data = new active_config_survey_data
                {
                    Items =
                    {
                        new active_config_survey_item
                        {
                            // This id numbers the survey within the activity and is separate from
                            // the header's 6301. The form's path comes from Surveys, so that it is
                            // written in one place only.
                            SurveyId = 1,
                            Title = "LOC_SV_A_WORD_ON_THE_NEW_MODES",
                            Content = "LOC_SV_THREE_QUESTIONS_A_CRATE_OF_SILVER",
                            BoxGroup = SurveyBoxes(),
                            BackgroundPicture = calendar.Picture("Survey/NewModes_01"),
                            Url = Surveys.FormPath,
                        },
                    },
                },
            }
        );
    }

    // A share a day and a share once, each with its reward.
    private static void AddShares(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Both shares have the same ACTIVE_TYPE, so their ids, 3601 and 3602, are what keeps a
        // player's records of them apart: a record is looked up by type and id together.
        var shareDaily = calendar.Header(
            3601,
            ACTIVE_TYPE.SnsShare,
            -3,
            25,
            "LOC_SV_SHARE_THE_HARBOUR",
            body: "LOC_SV_SHARE_A_PICTURE_OF_THE_HARBOUR"
        );
        // IconUrl carries the whole list of three pictures here, joined with bars, and not a
        // single address from calendar.Picture as in the other headers that set it.
        shareDaily.IconUrl = SharePictures;
        var shareOnce = calendar.Header(
            3602,
            ACTIVE_TYPE.SnsShare,
            -3,
            25,
            "LOC_SV_SHARE_ONCE",
            body: "LOC_SV_SHARE_A_PICTURE_OF_THE_FLEET"
        );
        shareOnce.IconUrl = SharePictures;
        // Subtype separates the two: 1 is the daily share, paid in silver, and 0 is the one that
        // pays once, in gold.
        data.SnsShare.Add(
            new active_config_sns_share
            {
                BaseInfo = shareDaily,
                Subtype = 1,
                Reward = Money(silver: 10_000),
            }
        );
        data.SnsShare.Add(
            new active_config_sns_share
            {
                BaseInfo = shareOnce,
                Subtype = 0,
                Reward = Money(gold: 20),
            }
        );
    }

    private static void AddReturnBack(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.Returnback.Add(
            new active_config_return_back { BaseInfo = Welcome(calendar), Rewards = Money(silver: 50_000) }
        );
    }

    private static void AddChannelReward(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.ChannelReward.Add(
            new active_config_channel_reward
            {
                BaseInfo = calendar.Header(3501, ACTIVE_TYPE.ChannelRward, -3, 25, "LOC_SV_FAIR_WINDS_GIFT"),
                Channels =
                {
                    new active_config_channel_desc
                    {
                        // Channels is a list, so a gift for another channel is one more entry
                        // under the same header, with its own name, texts and reward.
                        ChannelName = "harbourlink",
                        Title = "LOC_SV_A_GIFT_FROM_THE_HARBOUR",
                        Content = "LOC_SV_FOR_SAILING_IN_THROUGH_OUR_PARTNERS",
                        Image = 1,
                        Reward = Money(gold: 50),
                    },
                },
            }
        );
    }

    /// <summary>
    /// This offer is of the kind FirstRecharge, not the RechargeReward that FirstRechargeRewards
    /// marks and settles, so changes to that class do not reach it.
    /// </summary>
    private static void AddFirstPurchase(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.FirstRecharge.Add(
            new active_config_first_recharge
            {
                BaseInfo = FirstPurchase(calendar),
                Reward = Money(silver: 100_000, gold: 100),
                Price = 200,
            }
        );
    }

    // Its button leads to the shop's top-up.
    private static active_config_base FirstPurchase(CalendarBuilder calendar)
    {
        var header = calendar.Header(3101, ACTIVE_TYPE.FirstRecharge, -10, 40, "LOC_SV_FIRST_PURCHASE");
        header.Button = PageButton("LOC_SV_TOP_UP", 5);
        header.IconUrl = calendar.Picture("Offer/FirstPurchase");
        return header;
    }

    /// <summary>
    /// Builds one task for ships of level 1 to 10 in the two listed modes. The silver grows with
    /// the id: Task(1, 1, 3) gives 20,000 × 1 = 20,000 and Task(2, 3, 5) gives 20,000 × 2 = 40,000,
    /// so renumbering a task also changes its pay.
    /// </summary>
    private static active_config_task_line_info Task(uint id, uint target, uint amount) =>
        new()
        {
            TaskId = id,
            TargetType = target,
            TargetAmount = amount,
            MinShipLevel = 1,
            MaxShipLevel = 10,
            GameMode = { (uint)GAME_MODE.GmTeamMachine, (uint)GAME_MODE.GmTeamRandom },
            BoxGroup = OneBox(20_000 * id),
            QuickFinish = 50,
        };

    /// <summary>
    /// Wraps one amount of silver in the group and box messages that BoxGroup takes. With a single
    /// reward in a single box there is nothing to choose, and BoxIndex and BoxType stay unset.
    /// </summary>
    private static multiple_select_box_group OneBox(uint silver) =>
        new()
        {
            Boxes =
            {
                new multiple_select_box
                {
                    Rewards =
                    {
                        new multiple_select_box_reward
                        {
                            Index = 1,
                            MoneyType = (uint)MONEY_TYPE.Silver,
                            MoneyValue = silver,
                        },
                    },
                },
            },
        };

    // Silver or gold, at the player's choice, and a box of silver.
    private static multiple_select_box_group SurveyBoxes() =>
        new()
        {
            Boxes =
            {
                new multiple_select_box
                {
                    // The two rewards of this box are the alternatives, 30,000 silver or 30 gold,
                    // told apart by their Index, which must therefore differ within the box.
                    BoxIndex = 1,
                    BoxType = (uint)REWARD_BOX_TYPE.Misc,
                    Rewards =
                    {
                        new multiple_select_box_reward
                        {
                            Index = 1,
                            MoneyType = (uint)MONEY_TYPE.Silver,
                            MoneyValue = 30_000,
                        },
                        new multiple_select_box_reward
                        {
                            Index = 2,
                            MoneyType = (uint)MONEY_TYPE.Gold,
                            MoneyValue = 30,
                        },
                    },
                },
                new multiple_select_box
                {
                    BoxIndex = 2,
                    Rewards =
                    {
                        new multiple_select_box_reward
                        {
                            // Index counts within a box and so starts again at 1, while BoxIndex
                            // tells the boxes apart. This silver comes on top of the choice:
                            // 40,000 silver in all, or 10,000 silver and 30 gold.
                            Index = 1,
                            MoneyType = (uint)MONEY_TYPE.Silver,
                            MoneyValue = 10_000,
                        },
                    },
                },
            },
        };

    /// <summary>
    /// The header is finished here and not inside AddReturnBack's initializer, because the picture
    /// is set on the object that Header returns.
    /// </summary>
    private static active_config_base Welcome(CalendarBuilder calendar)
    {
        var header = calendar.Header(
            4401,
            ACTIVE_TYPE.ReturnBack,
            -3,
            25,
            "LOC_SV_WELCOME_BACK",
            body: "LOC_SV_THE_HARBOUR_KEPT_YOUR_BERTH_HERE"
        );
        header.IconUrl = calendar.Picture("ReturnBack/Welcome");
        return header;
    }
}
