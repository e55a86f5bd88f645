/*
 * Checks what a player's goods turn into: boxes into rewards, kits into silver, materials into
 * crafted items, and time or gold into oil. Each test notes the balances of a new player, sends a
 * request, and compares the answer with the account's state on the server. Refused requests must
 * leave goods and money as they were.
 */
using static Client.GOODS_OPERATE_RESULT;

namespace Tidewake.Server.Tests;

public sealed class GoodsTests : PlayerTest
{
    /// <summary>
    /// A new player holds exactly one, as the count after the refused request shows.
    /// </summary>
    private const int SupplyBox = 701;

    [Fact]
    public void A_box_pays_its_reward_and_leaves_its_grid_unless_the_whole_request_fails()
    {
        var (client, account) = NewPlayer();
        var (silver, kits) = (Balance(account, MONEY_TYPE.Silver), Count(account, RepairKit));
        var box = new use_item_req.Types.item_quantity { ItemId = SupplyBox, Count = 1 };

        // Each entry could be met alone, but together they ask for two boxes where one is held, so
        // neither is opened.
        var refused = Assert.Single(client.Ask(new use_item_req { Items = { box, box } }));
        Assert.Equal((int)GorGoodsNotEnough, Assert.IsType<request_result>(refused).ErrorCode);
        Assert.Equal((1, silver), (Count(account, SupplyBox), Balance(account, MONEY_TYPE.Silver)));

        var answers = client.Ask(new use_item_req { Items = { box } });
        // The emptied grid is told first, as a resource with id 0 at its grid index.
        Assert.True(answers[0] is role_goods_msg { Resources.Resources: [{ Id: 0, GridIndex: > 0 }] });
        var reward = answers.OfType<use_item_result>().Single().Results.Single().Reward.Single();
        // Compares with the reward as reported, so the amounts in the box may change without
        // breaking the test.
        Assert.Equal(silver + reward.Money.Single().MoneyValue, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(kits + reward.Item.Single(item => item.ItemId == RepairKit).ItemAmount, Count(account, RepairKit));
    }

    /// <summary>
    /// A new player has 20 kits in grid 1, so 21 is one too many. The largest uint would be -1 as
    /// an int, and a signed comparison would let it pass. The last two cases name a grid without
    /// the kits and an item that can't be sold.
    /// </summary>
    [Theory]
    [
        InlineData(RepairKit, 1, 4, GorOk),
        InlineData(RepairKit, 1, 21, GorGoodsNotEnough),
        InlineData(RepairKit, 1, uint.MaxValue, GorGoodsNotEnough)
    ]
    [InlineData(RepairKit, 2, 1, GorInvalidGridIndex), InlineData(SupplyBox, 3, 1, GorGoodsTypeErr)]
    public void Only_what_is_held_and_has_a_price_is_sold(
        uint item,
        uint grid,
        uint count,
        GOODS_OPERATE_RESULT expected
    )
    {
        var (client, account) = NewPlayer();
        var silver = Balance(account, MONEY_TYPE.Silver);
        var answer = client.Ask<request_result>(
            new role_goods_remove_req
            {
                GoodsType = GOODS_TYPE.GtResource,
                GoodsId = item,
                GridIndex = grid,
                Num = count,
            }
        );
        // Each kit sells for 50 silver: selling 4 leaves 16 and pays 200. Refused counts become 0
        // before any cast.
        var sold = expected == GorOk ? (int)count : 0;
        Assert.Equal(
            ((int)expected, 20 - sold, silver + 50 * sold),
            (answer.ErrorCode, Count(account, RepairKit), Balance(account, MONEY_TYPE.Silver))
        );
    }

    /// <summary>
    /// One 602 takes three 601 and 400 silver, so 9 materials make 3. Neither 4 nor 0 is a whole
    /// number of batches. 102 is 34 batches but exceeds the 100 held, and 99 is within stock but
    /// its 33 batches cost 13200 silver, more than a new player has.
    /// </summary>
    [Theory]
    [InlineData(9, GorOk, 3), InlineData(4, GorCraftItemNum, 0), InlineData(0, GorCraftItemNum, 0)]
    [InlineData(102, GorGoodsNotEnough, 0), InlineData(99, GorMoneyNotEnough, 0)]
    public void Crafting_takes_whole_batches_or_nothing(uint materials, GOODS_OPERATE_RESULT expected, int made)
    {
        var (client, account) = NewPlayer();
        Do<Inventory>(inventory => inventory.Add(account, 601, 100));
        var silver = Balance(account, MONEY_TYPE.Silver);
        var answer = client.Ask<item_craft_rsp>(new item_craft_req { CraftId = 2, MaterialNum = { materials } });
        Assert.Equal(expected, (GOODS_OPERATE_RESULT)answer.ErrorCode);
        Assert.Equal(
            (100 - 3 * made, made, silver - 400 * made),
            (Count(account, 601), Count(account, 602), Balance(account, MONEY_TYPE.Silver))
        );
    }

    [Fact]
    public void Oil_comes_back_a_point_at_a_time_and_fills_for_gold()
    {
        var (client, account) = NewPlayer();
        RunFor(TimeSpan.FromSeconds(50));
        // Leaves 240 of 300, so asking for 241 next is one point too many and must throw without
        // taking anything.
        Do<Oil>(oil => oil.Spend(account, 60));
        Assert.Throws<Refusal>(() => Do<Oil>(oil => oil.Spend(account, 241)));
        for (var i = 0; i < 3; i++)
        {
            client.Ask(new heart());
            RunFor(TimeSpan.FromSeconds(50));
        }

        // Three steps of 50 seconds make 150 since the spending. One point took 120 of them and 30
        // count towards the next, which leaves 90. The 50 seconds before the spending don't count,
        // as the oil was full.
        Assert.True(
            client.Ask<complete_role_durable_rsp>(new complete_role_durable_req()).Durable
                is { Durable: 241, LeftMaintainTime: 90 }
        );
        var filled = client.Ask<complete_role_durable_rsp>(
            new complete_role_durable_req { Supply = true, Single = true }
        );
        Assert.True(filled.Durable is { Durable: 300, LeftMaintainTime: 0 });
        Assert.Equal(260, Balance(account, MONEY_TYPE.Gold));
    }
}
