/*
 * Tests the battle pass in two ways. The first tests build a season and a player's progress by
 * hand, through Season and Progress, and check the level, price and endless box arithmetic. The
 * others use the player's own pass against the server: they grant gold or a payment, send a
 * request, and call Play so that the reply arrives before the result is read.
 */
using Tidewake.Server.Pass;

namespace Tidewake.Game.Tests;

public class BattlePassDataTests() : PlayerTest(typeof(BattlePass))
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    private static BattlePassDataManager Pass => Player.BattlePassRuntimeData;

    private void GiveGold(int amount) =>
        Serve<Tidewake.Server.Players.Wallet>((wallet, account) => wallet.Grant(account, MONEY_TYPE.Gold, amount));

    /// <summary>
    /// Makes rows for levels 0 to top inclusive, with costs of 10 plus the level, so a price in a
    /// result tells which row it came from.
    /// </summary>
    private static WarOrderBox Season(uint top, war_order_reward_infinite? endless)
    {
        var wire = new war_order_box_message { Infinitereward = endless };
        for (uint level = 0; level <= top; level++)
            wire.Rewards.Add(
                new war_order_reward_level
                {
                    Level = level,
                    UpgradeCost = 10 + level,
                    UpgradeExp = 100,
                }
            );
        var season = new WarOrderBox();
        season.Init(wire);
        return season;
    }

    /// <summary>
    /// Each level in taken is marked as having had its advanced reward claimed.
    /// </summary>
    private static WarOrderInfo Progress(uint level, bool advanced, params uint[] taken)
    {
        var wire = new war_order_info { Level = level, Advanced = advanced };
        wire.Flag.AddRange(taken.Select(at => new war_order_reward_flag { Level = at, Advanced = true }));
        var info = new WarOrderInfo();
        info.Init(wire);
        return info;
    }

    /// <summary>
    /// Below the top level 11 the shown level is one higher than the stored one, and the price is
    /// the current row's: level 3 costs 13. Without the advanced pass, level 11 stays at 12. With
    /// it the count restarts past 11, so level 14 shows 3 and costs 100 + 3 × 5 = 115.
    /// </summary>
    [Theory]
    [InlineData(3u, false, 4, 5, 13, 100)]
    [InlineData(11u, false, 12, 12, 100, 100)]
    [InlineData(11u, true, 0, 1, 100, 100)]
    [InlineData(14u, true, 3, 4, 115, 115)]
    [InlineData(5u, true, 6, 7, 15, 100)]
    public void The_next_level_is_priced_by_its_row_and_past_the_table_by_the_endless_formula(
        uint level,
        bool advanced,
        int shown,
        int next,
        int cost,
        int exp
    )
    {
        var endless = new war_order_reward_infinite
        {
            UpgradeCost = 100,
            IncrementalCost = 500,
            UpgradeExp = 100,
            IncrementalExp = 500,
        };
        var info = Season(11, endless).GetBattlePassCurrentData(Progress(level, advanced));
        Assert.Equal((shown, next, cost, exp), (info.UILevel, info.UINextLevel, info.UpgradeCost, info.UpgradeExp));
        Assert.Equal(advanced && level >= 11, info.IsPremium);
    }

    [Fact]
    public void Endless_boxes_are_counted_past_the_highest_level_taken()
    {
        // At level 13 with a top of 11, boxes 12 and 13 wait and the index names the first of
        // them. Taking 12 leaves one box at 13, and with none waiting the index is -1.
        Assert.Equal((2, 12), (Progress(13, true).GetInfiniteBoxNum(11), Progress(13, true).GetInfiniteBoxIndex(11)));
        Assert.Equal(
            (1, 13),
            (Progress(13, true, 12).GetInfiniteBoxNum(11), Progress(13, true, 12).GetInfiniteBoxIndex(11))
        );
        Assert.Equal((0, -1), (Progress(11, true).GetInfiniteBoxNum(11), Progress(11, true).GetInfiniteBoxIndex(11)));
        // A season sent without a skin falls back to the default folder, and one with the single
        // row 0 is already at its highest level there.
        Assert.Equal("CrateSkin_Default", Season(0, null).SkinIconFolderName);
        Assert.True(Season(0, null).IsMaxLevel(0));
    }

    [Fact]
    public void Claims_move_the_progress_and_the_banner_stops_glowing_once_all_is_taken()
    {
        var season = Pass.WarOrderBoxConfig!;
        Assert.True(Pass.CurrentWarOrderInfo is { Level: 0, Advanced: false });
        Assert.True(Pass.CurrentWarOrderInfo!.IsAvaRewardGet(0, season));

        Serve<BattlePass>((pass, account) => pass.OnPaid(account, (int)PassSeasonContent.PassProduct));
        Assert.True(UIBattlePassActivatedPopup.sInstance is { SceneObject.ActiveSelf: true });
        Assert.True(UIBattlePassActivatedPopup.sInstance!.NormalBattlePass.ActiveSelf);

        GiveGold(100_000);
        var codes = new List<ERR_WAR_ORDER_CODE_E>();
        // Handlers are attached before the request is sent, so the reply that Play brings in is
        // not missed.
        Pass.OnUpgradeWarOrder += codes.Add;
        Pass.SendUpgradeWarOrderReq(13);
        Play();
        Assert.Equal([ERR_WAR_ORDER_CODE_E.ErrWarOrderCodeSuccess], codes);
        Assert.Equal(13, Pass.CurrentWarOrderInfo!.Level);

        var rewards = new List<(RewardDetailed Reward, bool Infinite, bool All)>();
        Pass.OnWarBoxReward += (reward, infinite, all) => rewards.Add((reward, infinite, all));
        // Taking everything leaves out rewards that need a choice, so levels 4 and 9 still wait
        // and the pass still reports something to take.
        Pass.SendChoiceGetWarBoxReq(0, true, true, false, 0);
        Play();
        Assert.True(rewards is [{ All: true, Infinite: false }]);
        Assert.True(Pass.CurrentWarOrderInfo.IsAvaRewardGet(13, season));

        var boxes = season.GetRewardBoxLevelList();
        Assert.Equal([4, 9], boxes.Select(row => row.Level));
        var chosen = 0;
        Pass.OnWarBoxMultiRewardRsp += () => chosen++;
        Pass.SendChoiceGetWarBoxReq(4, true, false, true, 1);
        Pass.SendChoiceGetWarBoxReq(9, false, false, true, 2);
        Play();
        Assert.Equal(2, chosen);
        // The same season object gives an empty list now, so the list depends on the player's
        // claims and not just on the season's rows.
        Assert.Empty(season.GetRewardBoxLevelList());
        Assert.Equal(2, Pass.CurrentWarOrderInfo.GetWarOrderRewardFlag(9)!.AdvancedIndex);
        // Level 12 has no advanced reward and level 7 no free one: nothing waits.
        Assert.False(Pass.CurrentWarOrderInfo.IsAvaRewardGet(13, season));

        var refreshed = 0;
        Pass.OnWarOrderInfoUpdate += () => refreshed++;
        // Level 7 has no such reward to give, yet the request still brings one progress update.
        Pass.SendChoiceGetWarBoxReq(7, true, false, false, 0);
        Play();
        Assert.Equal(1, refreshed);
    }

    [Fact]
    public void The_milestone_notice_comes_once_a_level_and_never_again_once_switched_off()
    {
        GiveGold(5000);
        Serve<Tidewake.Server.Players.Levels>((levels, account) => levels.AddExp(account, 1_000_000));
        // A precondition for the notice: the experience granted above must have lifted the player
        // to level 5.
        Assert.True(Player.CurrentPlayerData.Level >= 5);
        Pass.SendUpgradeWarOrderReq(8);
        Play();
        Pass.IsCheckBattlePassMilestoneNotice = true;
        // Both keys are cleared so that values left in Preferences cannot decide the first answer.
        Preferences.DeleteKey(Pass.GetBattlePassMilestoneNoticeKey());
        Preferences.DeleteKey(Pass.GetBattlePassMilestoneNoticeLevelKey());

        Assert.True(Pass.IsShowBattlePassMilestoneNotice());
        // Asking uses up the check flag. The later calls run with it false, so their answers come
        // from the stored values alone.
        Assert.False(Pass.IsCheckBattlePassMilestoneNotice);
        // The stored level is compared with the pass level 8: equal means it was already shown,
        // while 7 lets the notice come again.
        Preferences.SetInt(Pass.GetBattlePassMilestoneNoticeLevelKey(), 8);
        Assert.False(Pass.IsShowBattlePassMilestoneNotice());
        Preferences.SetInt(Pass.GetBattlePassMilestoneNoticeLevelKey(), 7);
        Assert.True(Pass.IsShowBattlePassMilestoneNotice());
        // Storing the season's id switches the notice off even though the stored level would allow
        // it; another season's id has no effect.
        Preferences.SetInt(Pass.GetBattlePassMilestoneNoticeKey(), Pass.WarOrderBoxConfig!.Id);
        Assert.False(Pass.IsShowBattlePassMilestoneNotice());
        Preferences.SetInt(Pass.GetBattlePassMilestoneNoticeKey(), Pass.WarOrderBoxConfig.Id + 1);
        Assert.True(Pass.IsShowBattlePassMilestoneNotice());
    }
}
