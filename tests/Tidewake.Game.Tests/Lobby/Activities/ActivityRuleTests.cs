/*
 * Checks how activity configs and the player's records become reward states and hint flags.
 * Several tests push records through PushRecords and read the achieve lists on
 * Player.AnnounceData; the others build a config in place and call one rule directly. Time windows
 * are written as offsets from Now, so a case depends on its distance from the server clock and not
 * on a fixed date. Some tests add entries to the config held by the AnnounceDataManager singleton,
 * which the rules read, so what they add is visible to later checks in the same test.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Game.Tests;

public class ActivityRuleTests() : PlayerTest(typeof(ActivityCalendar), typeof(Tidewake.Server.Tasks.ShipCollections))
{
    /// <summary>
    /// LoginSteps looks this id up with Single, so the calendar must list exactly one login
    /// activity under it.
    /// </summary>
    private const int MusterRoll = 1101;
    private const int SpendAndBeThanked = 301;
    private const int SecondsADay = 86_400;

    private static AnnounceRuntimeData Announce => Player.AnnounceData;
    /// <summary>
    /// Read afresh at each use, so it moves on when a test calls Play; two reads around a Play
    /// differ.
    /// </summary>
    private uint Now => Network.ServerUTCTime;

    [Fact]
    public void A_daily_login_found_later_in_the_pass_keeps_the_claimable_step_found_before_it()
    {
        Play(60);
        // The order of the two records is the point. The spending record yields a claimable step,
        // and the login record after it yields none because its day was claimed just now. If the
        // later result overwrote the shared flag instead of adding to it, IsHaveRewardToAchieve
        // would end up false.
        PushRecords(
            new active_user_info
            {
                ActiveId = SpendAndBeThanked,
                ActiveType = (uint)ACTIVE_TYPE.ConsumeTotal,
                Amount = 150,
            },
            new active_user_info
            {
                ActiveId = MusterRoll,
                ActiveType = (uint)ACTIVE_TYPE.LoginEveryday,
                Amount = 1,
                LastLoginRecvTime = Now,
            }
        );
        Assert.Equal(AchieveState.CAN_ACHIEVE, Announce.ConsumeTotalAchieveList.Single().AchieveState[0]);
        Assert.Equal(AchieveState.UNDOING, LoginSteps()[1]);
        Assert.True(Announce.IsHaveRewardToAchieve);
    }

    /// <summary>
    /// Amount counts signed days and bought counts paid ones; together they give the number of
    /// taken steps. With 3 signed and the last claim a day ago, the fourth step is claimable. With
    /// 2 signed and a claim today, the third waits. With 1 signed, 1 bought and a claim today, the
    /// third can be bought. The ints in takenStates are cast to AchieveState before comparing.
    /// </summary>
    [Theory]
    [InlineData(3u, 0u, -1, new[] { 2, 2, 2 }, AchieveState.CAN_ACHIEVE)]
    [InlineData(2u, 0u, 0, new[] { 2, 2 }, AchieveState.UNDOING)]
    [InlineData(1u, 1u, 0, new[] { 2, 2 }, AchieveState.CAN_BUY)]
    public void A_login_day_is_signed_bought_or_waited_for(
        uint amount,
        uint bought,
        int lastClaimDays,
        int[] takenStates,
        AchieveState next
    )
    {
        Play(60);
        // Now is unsigned and the day offset is signed, so C# adds them as long: an offset of -1
        // gives Now - 86400 without wrapping, and the cast brings it back to uint.
        PushRecords(
            new active_user_info
            {
                ActiveId = MusterRoll,
                ActiveType = (uint)ACTIVE_TYPE.LoginEveryday,
                Amount = amount,
                ShareCount = bought,
                LastLoginRecvTime = (uint)(Now + lastClaimDays * SecondsADay),
            }
        );
        var steps = LoginSteps();
        var taken = (int)(amount + bought);
        Assert.Equal(takenStates.Select(state => (AchieveState)state), steps.Take(taken));
        // Once every step is taken there is no next step to look at, and the index would run past
        // the list.
        if (taken < steps.Count)
            Assert.Equal(next, steps[taken]);
    }

    [Theory]
    [InlineData(0, AchieveState.CAN_ACHIEVE), InlineData(-1, AchieveState.UNACHIEVE)]
    public void A_daily_record_counts_only_on_its_own_day(int dayOffset, AchieveState expected)
    {
        // The record carries the day it was earned in CircleValue. Its amount of 500 is above both
        // thresholds, 50 and 200, so only the day decides: today's record makes both steps
        // claimable, yesterday's leaves both unachieved.
        var today = Util.DateTimeToYMD(PlayerDataManager.sInstance.LocalServerUTCDateTime.AddDays(dayOffset));
        var record = new active_user_info { CircleValue = (uint)today, Amount = 500 };
        var info = Announce.CheckDailyRewardCanAchieved(record, [50, 200], out var isAchieve);
        Assert.Equal([expected, expected], info.AchieveState);
        Assert.Equal(dayOffset == 0, isAchieve);
    }

    [Fact]
    public void At_its_end_a_spending_ladder_leaves_the_pass_and_a_recharge_ladder_stays()
    {
        Play(60);
        PushRecords(
            new active_user_info
            {
                ActiveId = 399,
                ActiveType = (uint)ACTIVE_TYPE.ConsumeTotal,
                Amount = 20,
            },
            new active_user_info
            {
                ActiveId = 299,
                ActiveType = (uint)ACTIVE_TYPE.RechargeTotal,
                Amount = 20,
            }
        );
        var held = AnnounceDataManager.sInstance.LocalConfigData;
        // Builds a window that opened 100 seconds ago and closes one second from now, short enough
        // for the test to outlive it.
        ActivityConfigBase Ending(int id, ACTIVE_TYPE kind) =>
            new()
            {
                ActivityId = id,
                ActivityType = (int)kind,
                BegainTime = (int)Now - 100,
                EndTime = (int)Now + 1,
            };
        // Both ladders need 10 and the pushed records hold 20, so the step is reached in either
        // case and only the end time can change the outcome. They are added after the push, hence
        // the explicit call to CheckRewardCanAchieved.
        held.ConsumeTotals.Add(
            new ActivityConfigConsumeTotal { Config = Ending(399, ACTIVE_TYPE.ConsumeTotal), NeedValue = [10] }
        );
        held.RechargeTotals.Add(
            new ActivityConfigRechargeTotal { Config = Ending(299, ACTIVE_TYPE.RechargeTotal), NeedValue = [10] }
        );
        Announce.CheckRewardCanAchieved();
        // Shows that the spending ladder was listed while it ran; without this, its absence later
        // would prove nothing.
        Assert.Contains(Announce.ConsumeTotalAchieveList, info => info.ActivityId == 399);

        // 1.2 seconds carries the clock past the end at one second. The lists are only compared
        // after another pass has rebuilt them.
        Play(1.2f);
        Announce.CheckRewardCanAchieved();
        Assert.DoesNotContain(Announce.ConsumeTotalAchieveList, info => info.ActivityId == 399);
        Assert.Equal(
            AchieveState.CAN_ACHIEVE,
            Announce.RechargeTotalAchieveList.Single(info => info.ActivityId == 299).AchieveState[0]
        );
    }

    [Fact]
    public void A_token_box_shows_while_an_exchange_that_takes_each_of_its_tokens_covers_its_time()
    {
        var exchange = new ActivityConfigExchangeDaily
        {
            Config = new ActivityConfigBase
            {
                ActivityId = 1401,
                ActivityType = (int)ACTIVE_TYPE.ExchangeEveryday,
                BegainTime = (int)Now - 100,
                EndTime = (int)Now + 1000,
            },
            CostGoodId = 6310,
            CostGoodId2 = 6311,
        };
        var exchanges = AnnounceDataManager.sInstance.LocalConfigData.ExchangeDaily;
        // The singleton's list is changed here, so the finally block takes the entry out again
        // even when an assertion fails.
        exchanges.Insert(0, exchange);
        try
        {
            var box = new ActivityConfigDrawBox
            {
                BaseInfo = new ActivityConfigBase { BegainTime = (int)Now - 50, EndTime = (int)Now + 500 },
            };
            var announce = AnnounceDataManager.sInstance;
            // The box runs from Now - 50 to Now + 500, inside the exchange's Now - 100 to Now +
            // 1000. Both tokens match, and so does one alone, but 6312 is not a cost of the
            // exchange and fails the whole set.
            Assert.True(announce.IsHasSameTokenInExchangeDaily([6310, 6311], box));
            Assert.True(announce.IsHasSameTokenInExchangeDaily([6311], box));
            Assert.False(announce.IsHasSameTokenInExchangeDaily([6310, 6312], box));
            // One second beyond the exchange's end is enough: the box must lie wholly within the
            // exchange's time.
            box.BaseInfo.EndTime = exchange.Config.EndTime + 1;
            Assert.False(announce.IsHasSameTokenInExchangeDaily([6310], box));
        }
        finally
        {
            exchanges.Remove(exchange);
        }
    }

    [Fact]
    public void A_cycle_that_is_not_positive_counts_as_not_looping()
    {
        // Begin and end are equal, so the cycle length is zero. SetActivityTime then hands back
        // the plain begin with cycle 0, and a record from an arbitrary cycle such as 7 is
        // accepted.
        var header = new ActivityConfigBase
        {
            IsActivityLoop = true,
            BegainTime = (int)Now - 100,
            EndTime = (int)Now - 100,
        };
        Announce.SetActivityTime(header, out var begin, out var cycle);
        Assert.Equal((header.BegainTime, 0), (begin, cycle));
        Assert.True(Announce.IsInCurActivityLoop(header, 7));
    }

    [Fact]
    public void A_looping_activity_counts_its_cycles_from_one()
    {
        const int Cycle = 1000;
        // The cycle length is end minus begin, here 1000. At 2500 seconds after the begin two
        // cycles are complete, so the third is running and started at begin + 2000. A record from
        // cycle 2 is therefore out of date.
        var header = new ActivityConfigBase
        {
            IsActivityLoop = true,
            BegainTime = (int)Now - 2500,
            EndTime = (int)Now - 2500 + Cycle,
        };
        Announce.SetActivityTime(header, out var begin, out var cycle);
        Assert.Equal((header.BegainTime + 2 * Cycle, 3), (begin, cycle));
        Assert.False(Announce.IsInCurActivityLoop(header, 2));
    }

    [Theory]
    [InlineData(0u, 2u, AchieveState.UNACHIEVE)]
    [InlineData(1u, 2u, AchieveState.RESIGN)]
    [InlineData(0u, 7u, AchieveState.UNDOING)]
    [InlineData(0u, 5u, AchieveState.UNACHIEVE)]
    public void A_day_of_a_recharge_series_is_missed_made_up_or_ahead(uint makeUp, uint day, AchieveState expected)
    {
        // The series began five days and a minute ago, so five whole days are over and the sixth
        // is running. Days 2 and 5 are missed, day 7 is still ahead, and a missed day with makeUp
        // set to 1 can be made up.
        var series = new ActivityConfigRechargeSeries
        {
            Config = new ActivityConfigBase
            {
                BegainTime = (int)Now - 5 * SecondsADay - 60,
                EndTime = (int)Now + SecondsADay,
            },
            TotalDays = [0],
            NeedValue = [day],
            Resign = [makeUp],
        };
        var info = Announce.CheckRechargeSeriesRewardCanAchieved(new active_user_info(), series, out _);
        Assert.Equal(expected, info.AchieveState.Single());
    }

    /// <summary>
    /// The invitations have earned 250 points, three invitees and level 12, which reach point
    /// stages 100 and 200, count stages 1 and 3, and level stages 5 and 10. Row one has taken them
    /// all. Row two leaves 200 points untaken and row four leaves one level stage of the first
    /// invitee; both raise the level tip. Row three leaves count stage 3 and raises the count tip.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 100, 200 }, new uint[] { 1, 3 }, 2, false, false)]
    [InlineData(new uint[] { 100 }, new uint[] { 1, 3 }, 2, true, false)]
    [InlineData(new uint[] { 100, 200 }, new uint[] { 1 }, 2, false, true)]
    [InlineData(new uint[] { 100, 200 }, new uint[] { 1, 3 }, 1, true, false)]
    // A level raised by 100000 is level 12 still, short of the third stage.
    [InlineData(new uint[] { 100, 200 }, new uint[] { 1, 3 }, 2, false, false, 100_012u)]
    public void Referral_tips_show_a_reached_stage_not_yet_taken(
        uint[] pointStagesTaken,
        uint[] countStagesTaken,
        int firstInviteeRecords,
        bool levelTip,
        bool countTip,
        uint inviteeLevel = 12
    )
    {
        const int Referral = 6299;
        var header = new active_config_base
        {
            ActiveId = Referral,
            ActiveType = (uint)ACTIVE_TYPE.FriendInvite,
            BeginTime = Now - 100,
            EndTime = Now + SecondsADay,
        };
        var invite = new active_config_friend_invite
        {
            BaseInfo = header,
            Fic = new friend_invite_config
            {
                Rpr =
                {
                    new uint[] { 100, 200, 300 }.Select(points => new referral_points_reward
                    {
                        ReferralPoints = points,
                    }),
                },
                Ulrp = { new uint[] { 5, 10, 15 }.Select(level => new user_level_reward_points { UserLevel = level }) },
                Icr = { new uint[] { 1, 3, 5 }.Select(count => new invitee_count_reward { InviteeCount = count }) },
            },
        };
        var data = new friend_invite_data
        {
            ReferralPoints = 250,
            ReferralPointsRewards = { pointStagesTaken.Select(Taken) },
            InviteeCountRewards = { countStagesTaken.Select(Taken) },
        };
        // Only the first invitee varies. The records all name stage 5, so what settles an invitee
        // is how many records there are against how many levels were reached, not which stages
        // they name.
        for (var i = 0; i < 3; i++)
            data.InviteeUsers.Add(
                new invitee_user_info_data
                {
                    UserLevel = inviteeLevel,
                    StageRewards = { Enumerable.Repeat(Taken(5), i == 0 ? firstInviteeRecords : 2) },
                }
            );
        PushRecords(
            new active_user_info
            {
                ActiveId = Referral,
                ActiveType = (uint)ACTIVE_TYPE.FriendInvite,
                Fid = data,
            }
        );
        // The referral singleton is given a config set of its own after the player's record has
        // arrived; the two tips are then computed by separate calls and have to be run before they
        // are read.
        var set = new ActivityConfigData();
        var referral = new ActivityFriendReferData();
        referral.SetData(invite);
        set.FriendReferConfigList.Add(referral);
        var refer = ActivityFriendReferDataManager.sInstance;
        refer.Initialize(set);
        refer.CalLvRedTip();
        refer.CalFCountRedTip();
        Assert.Equal((levelTip, countTip), (refer.RedTip_lv, refer.RedTip_count));

        static friend_stage_reward_data Taken(uint stage) => new() { Stage = stage, RewardIndex = 1 };
    }

    private List<AchieveState> LoginSteps() =>
        Announce.LoginDailyAchievedList.Single(info => info.ActivityId == MusterRoll).AchieveState;

    /// <summary>
    /// Sends the records under the config version the client already holds, so the push does not
    /// announce a newer calendar.
    /// </summary>
    private void PushRecords(params active_user_info[] records)
    {
        var data = new active_user_data { ConfigVersion = (uint)Announce.GetConfigVersion() };
        data.Datas.AddRange(records);
        Push(data);
    }
}
