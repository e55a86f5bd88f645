/*
 * Follows a training plan from purchase to its last claimed level, with the server's TrainingPlans
 * answering. Requests go out through the runtime data manager with a callback, and Play lets the
 * answer arrive; the shared table manager then judges from the received FundInfo which rewards are
 * open and whether the plan is finished.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Shops;

namespace Tidewake.Game.Tests;

public class TrainingPlanTests() : PlayerTest(typeof(TrainingPlans))
{
    /// <summary>
    /// These must match the level rows of the new captains' plan in the table.
    /// </summary>
    private static readonly uint[] NewCaptainsLevels = [2, 4, 6, 8, 10, 15, 20];

    protected override INeedInitialize[] MoreTables => [TrainingPlanDataManager.sInstance, RewardDataManager.sInstance];

    private static TrainingPlanDataManager Plans => TrainingPlanDataManager.sInstance;
    private static TrainingPlanRuntimeDataManager Plan => Player.TrainingPlanRuntimeData;

    [Fact]
    public void A_young_role_buys_the_new_captains_plan_and_claims_each_reached_level_once()
    {
        Assert.NotNull(Plan.FundInfo);
        Assert.True(Plans.IsUseNewPlayerData);
        Assert.Equal(NewCaptainsLevels, Plans.GetAllLevel());
        Assert.True(Plans.IsAddToAnnounceActivity);
        Assert.False(Plans.IsShowLeftTime());
        // Nothing can be claimed yet, since the plan is not bought.
        Assert.False(Plans.IsHaveNewRewardCanReceive());

        Serve<Wallet>((wallet, account) => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        var bought = 0;
        Plan.OnSendFundBuyReq(() => bought++);
        Play();
        Assert.Equal(1, bought);
        Assert.True(Plan.FundInfo!.Buy);
        // The callback is dropped once it has run, so a later answer cannot run it again.
        Assert.Null(Plan.OnReceiveFundBuyCallback);

        // Enough experience to pass level 2, the first that has a reward.
        Serve<Levels>((levels, account) => levels.AddExp(account, 1_000_000));
        Play();
        Assert.True(Plans.IsHaveNewRewardCanReceive());
        var claims = 0;
        Plan.OnSendGetFundRewardReq(2, () => claims++);
        Play();
        Assert.Equal(1, claims);
        Assert.Equal([2u], Plan.FundInfo!.Alread);
    }

    [Fact]
    public void A_refused_request_drops_its_callback_so_that_a_later_success_does_not_run_it()
    {
        var refusedBuy = 0;
        // No gold has been granted yet, so this purchase is refused.
        Plan.OnSendFundBuyReq(() => refusedBuy++);
        Play();
        Assert.False(Plan.FundInfo!.Buy);

        Serve<Wallet>((wallet, account) => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        var bought = 0;
        Plan.OnSendFundBuyReq(() => bought++);
        Play();
        // Had the refused callback been kept, the success would have counted in refusedBuy too.
        Assert.Equal((0, 1), (refusedBuy, bought));

        var refusedClaim = 0;
        // The plan is bought by now, but level 2 is not reached until the experience below is
        // added.
        Plan.OnSendGetFundRewardReq(2, () => refusedClaim++);
        Play();
        Serve<Levels>((levels, account) => levels.AddExp(account, 1_000_000));
        var claimed = 0;
        Plan.OnSendGetFundRewardReq(2, () => claimed++);
        Play();
        Assert.Equal((0, 1), (refusedClaim, claimed));
    }

    [Fact]
    public void The_plan_is_finished_when_every_level_of_the_plan_in_use_is_claimed()
    {
        var info = new fund_info { Buy = true, Before = true };
        // Levels 2, 4, 6 and 8 are claimed; 10, 15 and 20 stay open.
        info.Alread.AddRange(NewCaptainsLevels.Take(4));
        Plan.OnReceiveFundInfoRsp(info);
        // The common plan has four levels, but the new captains' plan in use has more.
        Assert.False(Plans.IsFinishTrainingPlan());
        info.Alread.AddRange(NewCaptainsLevels.Skip(4));
        Plan.OnReceiveFundInfoRsp(info);
        Assert.True(Plans.IsFinishTrainingPlan());
        // With the last level claimed there is nothing left to prompt for.
        Assert.False(Plans.IsHaveNewRewardCanReceive());
    }

    [Fact]
    public void Each_level_is_an_entry_of_its_two_reward_ids_and_the_board_entry_never_ends()
    {
        var entries = Plans.ConverToActivityConfigReward();
        Assert.Equal(NewCaptainsLevels.Length, entries.Count);
        Assert.All(entries, entry => Assert.Equal(2, entry.RewardIdList.Count));
        var board = Plans.ConverToActivityConfig();
        // The activity id is the type negated, and the largest int as end time keeps the entry
        // from running out.
        Assert.Equal((10086, -10086, int.MaxValue), (board.ActivityType, board.ActivityId, board.EndTime));
        Assert.Equal(30, board.ActiveDays);
    }
}
