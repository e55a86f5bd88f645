/*
 * Checks the season pass: honour from battles and gold both raise the level, paid products open
 * the advanced track, and claims pay each level's rewards. Fight and Pay hand their events
 * straight to the feature, while claims and level purchases go through the client's requests. The
 * effects are read from the stored progress, the wallet and the war_order_info_rsp messages that
 * report the new state. Several tests set an exact honour or gold amount, so that one point more
 * or less would change the result.
 */
using Tidewake.Server.Pass;
using static Client.ERR_WAR_ORDER_CODE_E;

namespace Tidewake.Server.Tests;

public sealed class BattlePassTests() : PlayerTest(typeof(BattlePass))
{
    /// <summary>
    /// Choice 0 claims from the free track and 1 from the advanced one. Index picks an alternative
    /// and matters for a box, which the request must name as such.
    /// </summary>
    private static choice_get_war_box_req Claim(uint level, uint choice = 0, bool box = false, uint index = 0) =>
        new()
        {
            Level = level,
            Choice = choice,
            Index = index,
            IsBox = box ? 1u : 0,
        };

    /// <summary>
    /// Only the honour varies between battles; the other figures are fixed so that a difference in
    /// progress comes from honour alone.
    /// </summary>
    private static BattleFeat Battle(uint honour) =>
        new(2001, ShipClass.Cruiser, HasWon: true, Damage: 50_000, Kills: 0, WasSunk: false) { PrivateHonour = honour };

    private PassProgress Progress(Account account) => Server.Call(() => Server.Feature<BattlePass>().Progress(account));

    /// <summary>
    /// Calls the listener directly, so no battle has to be played for the honour to arrive.
    /// </summary>
    private void Fight(Account account, uint honour) =>
        Do<BattlePass>(pass => ((IBattleFeatListener)pass).OnBattle(account, Battle(honour)));

    /// <summary>
    /// OnPaid returns true for a product that belongs to the pass, and the assertion stops a test
    /// whose setup payment was not taken.
    /// </summary>
    private void Pay(Account account, uint product) =>
        Do<BattlePass>(pass => Assert.True(pass.OnPaid(account, (int)product)));

    [Fact]
    public void The_season_comes_before_the_progress_at_login()
    {
        var (_, account) = NewPlayer();
        var answers = LogInAgain(account);
        var season = answers.OfType<war_box_init_rsp>().Single();
        var progress = answers.OfType<war_order_info_rsp>().Single();
        // Single has already proved that each message comes once, so the two positions can be
        // compared.
        Assert.True(answers.IndexOf(season) < answers.IndexOf(progress));
        // Rows run from level 0 to the highest, hence one more than the highest level.
        Assert.Equal(PassSeasonContent.HighestLevel + 1, (uint)season.Info.Rewards.Count);
        // A row either has no box on both tracks or holds only rewards with Index 0 to 2, the
        // alternatives that a box claim may pick.
        Assert.All(
            season.Info.Rewards.SelectMany(row => row.FreeList.Concat(row.AdvancedList).Select((r, i) => (r, i, row))),
            entry => Assert.True(entry.row.FreeBoxType == 0 && entry.row.AdvancedBoxType == 0 || entry.r.Index < 3)
        );
        Assert.True(progress.Info is { Level: 0, Exp: 0, Advanced: false, ShowAdvancedType: false });
    }

    [Fact]
    public void Battles_fill_levels_by_private_honour_raised_by_the_boost()
    {
        var (client, account) = NewPlayer();
        // One battle can fill several levels and the rest is carried over: 1000 - 400 - 420 = 180.
        Fight(account, 1000);
        // 400 for level 0, 420 for level 1.
        Assert.True(Progress(account) is { Level: 2, Exp: 180 });

        Pay(account, PassSeasonContent.PassProduct);
        // Level 1 was reached before the pass was paid for, and its advanced reward can still be
        // claimed.
        var answers = client.Ask(Claim(1, choice: 1));
        Assert.Equal(ErrWarOrderCodeSuccess, answers.OfType<choice_get_war_box_rsp>().Single().Code);
        // The boost is counted in ten-thousandths, so 1000 is 10 %.
        Assert.Equal(1000u, answers.OfType<war_order_info_rsp>().Last().Info.IncPercentExp);

        // 237 honour, 10 % more: 260 on top of 180 makes the 440 of level 2.
        Fight(account, 237);
        // The boosted 260.7 is cut to 260, which fills the level exactly; rounded up to 261 it
        // would leave Exp 1.
        Assert.True(Progress(account) is { Level: 3, Exp: 0 });
    }

    [Fact]
    public void Claims_are_refused_by_cause_and_each_reward_pays_once()
    {
        var (client, account) = NewPlayer();
        // Reaches level 3 with nothing left over, so levels 0 to 3 can be claimed and level 5
        // cannot.
        Fight(account, 400 + 420 + 440);
        var silver = Balance(account, MONEY_TYPE.Silver);

        Assert.Equal(XpNotEnough, client.Ask<choice_get_war_box_rsp>(Claim(5)).Code);
        Assert.Equal(ErrWarOrderCodeNeedWarOrder, client.Ask<choice_get_war_box_rsp>(Claim(2, choice: 1)).Code);
        Assert.Equal(ErrWarOrderCodeInvalid, client.Ask<choice_get_war_box_rsp>(Claim(2, box: true)).Code);
        // Level 7 is out of reach too, yet the answer is Invalid and not XpNotEnough, so this
        // check comes before the one for the level.
        Assert.Equal(ErrWarOrderCodeInvalid, client.Ask<choice_get_war_box_rsp>(Claim(7)).Code);
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));

        var answers = client.Ask(Claim(2));
        // The new progress is sent right before the answer to the claim, so the client has it when
        // the answer arrives.
        Assert.IsType<war_order_info_rsp>(answers[^2]);
        Assert.True(answers[^1] is choice_get_war_box_rsp { Code: ErrWarOrderCodeSuccess, IsBox: 0 });
        Assert.Equal(silver + 6000, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(ErrWarOrderCodeGetAlread, client.Ask<choice_get_war_box_rsp>(Claim(2)).Code);

        // Levels 0, 1 and 3 are still due; level 0 pays a supply box.
        var all = client.Ask<choice_get_war_box_rsp>(new choice_get_war_box_req { CollectAll = true });
        Assert.Equal(ErrWarOrderCodeSuccess, all.Code);
        // Level 2 was claimed above and must not be paid again, so the silver adds up from the
        // other levels only.
        Assert.Equal(5500 + 6500, all.Reward.Money.Sum(money => money.MoneyValue));
        Assert.Equal(1u, Assert.Single(all.Reward.Item).ItemAmount);
        Assert.Equal(silver + 6000 + 12000, Balance(account, MONEY_TYPE.Silver));
    }

    [Fact]
    public void A_box_keeps_the_chosen_alternative_and_claim_all_leaves_boxes_alone()
    {
        var (client, account) = NewPlayer();
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 10_000));
        // Levels can be bought without the pass, which brings the box of level 4 within reach.
        Assert.Equal(
            ErrWarOrderCodeSuccess,
            client.Ask<upgrade_war_order_rsp>(new upgrade_war_order_req { TargetLevel = 4 }).Code
        );
        // Takes the plain rewards first, so that the next request finds only the box left; it
        // succeeds with an empty reward instead of failing.
        client.Ask(new choice_get_war_box_req { CollectAll = true });

        var empty = client.Ask<choice_get_war_box_rsp>(new choice_get_war_box_req { CollectAll = true });
        Assert.True(empty is { Code: ErrWarOrderCodeSuccess, Reward.Money.Count: 0, Reward.Item.Count: 0 });

        var silver = Balance(account, MONEY_TYPE.Silver);
        // Index 3 is one past the last alternative, and the refusal leaves the box unclaimed for
        // the next request.
        Assert.Equal(ErrWarOrderCodeInvalid, client.Ask<choice_get_war_box_rsp>(Claim(4, box: true, index: 3)).Code);
        var answers = client.Ask(Claim(4, box: true, index: 2));
        var flag = answers.OfType<war_order_info_rsp>().Single().Info.Flag.Single(flag => flag.Level == 4);
        Assert.True(flag is { Free: true, IndexFree: 2 });
        Assert.True(answers[^1] is choice_get_war_box_rsp { Code: ErrWarOrderCodeSuccess, IsBox: 1 });
        Assert.Equal(silver + 30_000, Balance(account, MONEY_TYPE.Silver));
        // This claim names alternative 0, not the 2 already taken, and is still refused: a box
        // pays once whichever alternative was chosen.
        Assert.Equal(ErrWarOrderCodeGetAlread, client.Ask<choice_get_war_box_rsp>(Claim(4, box: true)).Code);
    }

    [Fact]
    public void Levels_bought_cost_the_rows_up_to_the_target_and_endless_levels_the_formula()
    {
        var (client, account) = NewPlayer();
        // Empties the purse and puts in 359, one gold short of the 360 that levels 0 to 3 cost.
        Do<Wallet>(wallet =>
        {
            wallet.Charge(account, MONEY_TYPE.Gold, wallet.Balance(account, MONEY_TYPE.Gold));
            wallet.Grant(account, MONEY_TYPE.Gold, 359);
        });
        Assert.Equal(
            ErrWarOrderCodeGoldNotEnough,
            client.Ask<upgrade_war_order_rsp>(new upgrade_war_order_req { TargetLevel = 3 }).Code
        );
        Assert.Equal(0u, Progress(account).Level);

        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1));
        var answers = client.Ask(new upgrade_war_order_req { TargetLevel = 3 });
        Assert.Equal(3u, answers.OfType<war_order_info_rsp>().Single().Info.Level);
        Assert.Equal(ErrWarOrderCodeSuccess, answers.OfType<upgrade_war_order_rsp>().Single().Code);
        Assert.Equal(0, Balance(account, MONEY_TYPE.Gold));
        // A request without a target asks for an endless level, which needs the pass.
        Assert.Equal(ErrWarOrderCodeNeedWarOrder, client.Ask<upgrade_war_order_rsp>(new upgrade_war_order_req()).Code);

        Pay(account, PassSeasonContent.PassProduct);
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 100_000));
        // Fills the ordinary levels first, so that the gold read next is reduced by the two
        // endless levels alone.
        client.Ask(new upgrade_war_order_req { TargetLevel = PassSeasonContent.HighestLevel });
        var gold = Balance(account, MONEY_TYPE.Gold);
        client.Ask(new upgrade_war_order_req());
        client.Ask(new upgrade_war_order_req());
        // 200, then 200 + 200 × 500 × 1 / 10000.
        Assert.Equal(gold - 200 - 210, Balance(account, MONEY_TYPE.Gold));

        var top = PassSeasonContent.HighestLevel;
        // Two endless levels were bought, so top + 3 is not reached. Top + 2 is reached but
        // refused while top + 1 is unclaimed: endless rewards are taken in order, and the same
        // claim succeeds at the end.
        Assert.Equal(XpNotEnough, client.Ask<choice_get_war_box_rsp>(Claim(top + 3, choice: 1)).Code);
        Assert.Equal(ErrWarOrderCodeInvalid, client.Ask<choice_get_war_box_rsp>(Claim(top + 2, choice: 1)).Code);
        var crate = client.Ask<choice_get_war_box_rsp>(Claim(top + 1, choice: 1));
        Assert.True(crate is { Code: ErrWarOrderCodeSuccess, Reward.Item.Count: > 0 });
        Assert.Equal(ErrWarOrderCodeGetAlread, client.Ask<choice_get_war_box_rsp>(Claim(top + 1, choice: 1)).Code);
        Assert.Equal(ErrWarOrderCodeSuccess, client.Ask<choice_get_war_box_rsp>(Claim(top + 2, choice: 1)).Code);
    }

    [Fact]
    public void Paying_for_the_bundle_opens_the_advanced_track_with_its_levels_boost_and_rewards()
    {
        var (client, account) = NewPlayer();
        var gold = Balance(account, MONEY_TYPE.Gold);
        // A product that is not the pass's own is turned down with false.
        Do<BattlePass>(pass => Assert.False(pass.OnPaid(account, 200)));
        Pay(account, PassSeasonContent.BundleProduct);
        var push = client.Receive().OfType<war_order_info_rsp>().Last();
        Assert.True(
            push.Info is { Advanced: true, AdvancedType: 2, ShowAdvancedType: true, Level: 10, IncPercentExp: 1000 }
        );
        Assert.Equal(gold + 500, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(3, Count(account, (int)PassSeasonContent.EndlessCrate));

        // One honour is enough to cause another progress message, and in it ShowAdvancedType is
        // off again: the bundle is shown once.
        Fight(account, 1);
        Assert.False(client.Receive().OfType<war_order_info_rsp>().Last().Info.ShowAdvancedType);
    }

    [Fact]
    public void A_new_season_starts_the_progress_afresh()
    {
        var (_, account) = NewPlayer();
        Fight(account, 400);
        Assert.Equal(1u, Progress(account).Level);
        // The 34 days carry the clock past the season's end, and the ticks must run before the
        // login that reads the new season.
        TestClock.Advance(TimeSpan.FromDays(34));
        Server.RunDueTicks();
        var season = LogInAgain(account).OfType<war_box_init_rsp>().Single();
        Assert.Equal(2u, season.Info.Id);
        Assert.Equal(0u, Progress(account).Level);
    }
}
