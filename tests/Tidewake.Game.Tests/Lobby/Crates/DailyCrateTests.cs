/*
 * Covers the daily crate track from both ends. Crafted records and boxes check the client's
 * arithmetic for levels, fill and rates, while the last test runs battles, openings and a new day
 * on the server and follows the updates the client receives. Its steps build on each other, since
 * the exp, the flag and the crates held carry over from one to the next.
 */
using Tidewake.Server.Crates;
using Tidewake.Server.Players;

namespace Tidewake.Game.Tests;

public class DailyCrateTests() : PlayerTest(typeof(DailyCrates))
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    private static BoxRuntimeData Boxes => Player.BoxDataManager;

    private static BoxExpInfo Record(uint exp, uint flag, uint held = 0, uint ret = 0) =>
        new(
            new box_info_rsp
            {
                CurExp = exp,
                Flag = flag,
                HaveNum = held,
                Ret = ret,
            }
        );

    /// <summary>
    /// Reports a battle to the crates directly, without playing one; the honour given is what the
    /// track gains.
    /// </summary>
    private void Fight(uint honour) =>
        Serve<DailyCrates>(
            (crates, account) =>
                ((IBattleFeatListener)crates).OnBattle(
                    account,
                    new BattleFeat(2001, ShipClass.Cruiser, true, 0, 0, false) { PrivateHonour = honour }
                )
        );

    // The thresholds of the content are 500, 2000, 5000 and 9000.
    [Theory]
    [InlineData(7000u, 0b0111u, 3u, 3, 0.5f, 2000f, -1)]
    [InlineData(12000u, 0b0111u, 3u, 3, 1f, 0f, 3)]
    [InlineData(12000u, 0b1111u, 4u, -1, 1f, 0f, -1)]
    [InlineData(100u, 0b10000u, 1u, 1, 0f, 1900f, -1)]
    [InlineData(3000u, 0b0011u, 2u, 2, 0.333f, 2000f, -1)]
    public void The_track_counts_its_levels_from_the_flag_and_fills_towards_the_next_threshold(
        uint exp,
        uint flag,
        uint got,
        int index,
        float fill,
        float remaining,
        int available
    )
    {
        var record = Record(exp, flag);
        // Each set bit of the flag counts as one crate got, and that count is the index of the
        // next one. With all four got the index is -1.
        Assert.Equal((got, 4 - got, index), (record.GotBoxCount, record.RemainBoxCount, record.GetBoxIndex()));
        // The fill runs from the last threshold to the next: 7000 gives (7000 - 5000) / (9000 -
        // 5000) = 0.5. Exp outside that span is held at 0 or 1, as 100 and 12000 show.
        Assert.Equal(fill, record.GetCurrBoxExpFillAmount(), 3);
        Assert.Equal(remaining, record.GetCurrBoxRemainExp());
        // A crate is available only once its threshold is reached and its level not yet got, so
        // 12000 with three got gives index 3.
        Assert.Equal(available, record.GetAvaBoxIndex());
        Assert.Equal(1f, record.GetBoxExpFillAmount(-1));
    }

    [Fact]
    public void Box_rates_are_shares_of_the_weights_and_the_items_are_made_once()
    {
        var box = new BoxInfo(
            new box_message
            {
                BoxId = 9101,
                Reward = { 9101, 424242 },
                Weight = { 1, 3 },
            }
        );
        // Weights 1 and 3 make 1/4 and 3/4, in percent.
        Assert.Equal([25f, 75f], box.GetRewardRates);
        Assert.Same(box.GetGameItems(), box.GetGameItems());
        Assert.Equal(RewardDataManager.sInstance.GetData(9101)!.Count, box.GetGameItems().Length);
        // A total weight of 0 must give a rate of 0 and not the result of a division by zero.
        Assert.Equal([0f], new BoxInfo(new box_message { Weight = { 0 } }).GetRewardRates);
    }

    [Fact]
    public void Each_item_takes_its_own_rewards_rate_however_many_rows_its_reward_has()
    {
        // 9101 has three rows, 424242 none, 9102 two; the last has no weight.
        var box = new BoxInfo(new box_message { Reward = { 9101, 424242, 9102 }, Weight = { 1, 1 } });
        Assert.Equal(5, box.GetGameItems().Length);
        Assert.Equal([50f, 50f, 50f, float.NaN, float.NaN], box.GetGameItemRates());
        // The share is the position of the item's reward in the box; position 1 has no rows and so
        // does not appear.
        Assert.Equal([0, 0, 0, 2, 2], box.GetGameItemShares());
    }

    [Fact]
    public void Battles_fill_the_track_each_threshold_adds_a_crate_and_opened_crates_pay_their_kind()
    {
        Assert.NotNull(Boxes.GetBoxInfo(9101));
        Assert.NotNull(Boxes.GetBoxInfo(702));
        Assert.Null(Boxes.GetBoxInfo(-1));
        Assert.True(Boxes.CurrBoxExpInfo is { CurrExp: 0, Flag: 0, BoxCount: 0 });
        var seen = new List<BoxExpInfo>();
        Boxes.OnBoxExpInfoUpdateListener += seen.Add;

        // 2500 passes 500 and 2000, so two bits are set and two crates added, in a single update.
        Fight(2500);
        Assert.True(Boxes.CurrBoxExpInfo is { CurrExp: 2500, Flag: 0b11, BoxCount: 2 });
        Assert.Single(seen);

        var used = new List<use_item_result>();
        Network.RegisterOnMessageReceived<use_item_result>(used.Add);
        // Four requests that must be refused while two crates are held. Each still brings an
        // update with a non-zero Ret, which takes the count seen from one to five, but none brings
        // a result or uses up a crate.
        foreach (var (choice, count) in new[] { (3u, 1u), (0u, 3u), (0u, 0u), (0u, 11u) })
        {
            Boxes.SendGetBoxRequest(0, choice, count);
            Play();
        }
        Assert.Empty(used);
        Assert.Equal(5, seen.Count);
        Assert.True(seen[^1] is { BoxCount: 2, Ret: not 0 });

        // Opening both at once gives one entry with a reward for each crate, and leaves the day's
        // exp untouched.
        Boxes.SendGetBoxRequest(0, 1, 2);
        Play();
        Assert.True(used is [{ Results: [{ ItemId: 9102, Count: 2, Reward.Count: 2 }] }]);
        Assert.True(Boxes.CurrBoxExpInfo is { CurrExp: 2500, BoxCount: 0, Ret: 0 });

        // The total of 12,500 passes 5000 and 9000; the two levels already got add no crate again.
        Fight(10_000);
        Assert.True(Boxes.CurrBoxExpInfo is { Flag: 0b1111, BoxCount: 2 });
        Assert.True(Boxes.CurrBoxExpInfo.IsAllBoxGot());

        // A new day empties the track but leaves the unopened crates.
        Serve<DailyCrates>((crates, account) => ((IDailyReset)crates).OnNewDay(account));
        Assert.True(Boxes.CurrBoxExpInfo is { CurrExp: 0, Flag: 0, BoxCount: 2 });
    }
}
