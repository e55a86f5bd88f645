/*
 * Checks what the player's managers make of the server's messages on check-ins, login rewards,
 * growth rewards and titles. A test pushes a message as the server would send it and then reads
 * the manager's state, so the order of the pushes matters: a later one replaces or extends what an
 * earlier one left. Days are reckoned from TestClock.
 */
using Tidewake.Server.Tasks;

namespace Tidewake.Game.Tests;

public class DailyAndTitleDataTests() : PlayerTest(typeof(TaskLists))
{
    /// <summary>
    /// The managers look up rewards and titles in these tables, so they are loaded along with the
    /// player's own.
    /// </summary>
    protected override INeedInitialize[] MoreTables =>
        [
            TaskDataManger.sInstance,
            RewardDataManager.sInstance,
            CheckInInfoDataManager.sInstance,
            CheckInRewardDataManager.sInstance,
            LoginRewardExcelDataManager.sInstance,
            TitleDataManager.sInstance,
            GrowthRewardDataManager.sInstance,
        ];

    private static uint Seconds(DateTimeOffset moment) => (uint)moment.ToUnixTimeSeconds();

    [Fact]
    public void Check_ins_count_the_days_of_the_period_so_far_and_open_today_after_a_day_has_passed()
    {
        var rewards = Player.LoginRewarData;
        // The pushed status must carry the id of the period now running, so it is taken from the
        // status already held.
        var period = rewards.CheckInStatus!.Id;
        client_checkin_day Day(uint index) => new() { Index = index };
        var yesterday = Seconds(TestClock.GetUtcNow().AddDays(-1));

        Push(
            new role_checkin_status
            {
                State = new() { Id = period, LastDay = yesterday },
                Days = { Day(1), Day(2) },
            }
        );
        // 12 June: twelve days of the period so far, two of them checked in.
        Assert.Equal((10, true), (rewards.CheckInAvailableNum, rewards.IsCanCheckInToday));

        // This list replaces the earlier one: with only day 1 left, the count is 12 - 1 = 11.
        // LastDay is now today, which closes today's check-in.
        Push(
            new role_checkin_status
            {
                State = new() { Id = period, LastDay = Seconds(TestClock.GetUtcNow()) },
                Days = { Day(1) },
            }
        );
        Assert.Equal((11, false), (rewards.CheckInAvailableNum, rewards.IsCanCheckInToday));
    }

    [Fact]
    public void A_login_day_left_unclaimed_lights_the_prompt_and_the_seven_days_count_as_all_got_only_when_all_are()
    {
        var rewards = Player.LoginRewarData;
        List<bool> answers = [];
        // One login day that has not been received, which is what the prompt looks for.
        Push(new login_reward_state { AccumulateAlltimeLrs = { new recv_reward_state { LoginTime = 1 } } });
        // The answer comes through a callback; it is gathered here, while the day is still
        // unclaimed, and checked at the end.
        rewards.IsOperablePrompt(answers.Add);
        Assert.False(rewards.IsSevenDayRewardAllGet);
        var all = new login_reward_state();
        // The day in LoginTime tells the entries apart, so the seven make seven keys in the
        // dictionary.
        for (uint day = 1; day <= 7; day++)
            all.AccumulateAlltimeLrs.Add(new recv_reward_state { LoginTime = day, Recved = true });
        Push(all);
        Assert.True(rewards.IsSevenDayRewardAllGet);
        Assert.Equal(7, rewards.AddUpRewardDic.Count);
        Assert.True(answers[0]);
    }

    [Fact]
    public void A_growth_entry_sent_again_replaces_the_one_of_its_id_and_kind_and_moves_to_the_end()
    {
        static growth_reward_info Entry(uint id, uint type, uint day) =>
            new()
            {
                Id = id,
                Type = type,
                SubmitDay = day,
            };
        // Id and type together are the key. The second push replaces (7, 4) and puts it behind 8,
        // while (7, 5) counts as a new entry.
        Push(new growth_reward_record { Rewards = { Entry(7, 4, 1), Entry(8, 4, 1) } });
        Push(new growth_reward_record { Rewards = { Entry(7, 4, 2), Entry(7, 5, 2) } });

        var record = Player.GrowthRewardManager.CurrentGrowthRewardRecord!;
        Assert.Equal(
            [(8, 4u, 1u), (7, 4u, 2u), (7, 5u, 2u)],
            record.RewardInfoList.Select(e => (e.Id, e.Type, e.SubmitTime))
        );
        Assert.True(Player.GrowthRewardManager.CanGetKVAccountReward());
    }

    [Fact]
    public void A_title_added_leaves_the_titles_in_progress_and_is_announced_once()
    {
        var titles = Player.TitleManager;
        // The full list comes first and puts title 1011 in progress, so that the addition below
        // has something to remove.
        Push(
            new role_alias_list
            {
                Method = ALIAS_LIST_METHOD.AlmList,
                AliasList = new()
                {
                    AliasState =
                    {
                        new role_alias_state { AliasId = 1011, TargetProc = 1 },
                    },
                },
            }
        );
        Push(
            new role_alias_list
            {
                Method = ALIAS_LIST_METHOD.AlmAdd,
                AliasList = new() { AliasOwner = { new role_alias_owner { AliasId = 1011 } } },
            }
        );

        Assert.True(titles.IsOwnerTitle(1011));
        // An id of -1 is never an owned title.
        Assert.False(titles.IsOwnerTitle(-1));
        Assert.Empty(titles.achievingList);
        // The title appears once in the list of titles to show, although two messages named it.
        Assert.Equal([1011], TitleDataManager.sInstance.showTitleList);
        // The list to show lives in a shared table manager, so logging out must empty it or the
        // next role would be shown this title.
        Player.ClearOnLogout(null);
        Assert.Empty(TitleDataManager.sInstance.showTitleList);
        LogInToNewRole();
    }
}
