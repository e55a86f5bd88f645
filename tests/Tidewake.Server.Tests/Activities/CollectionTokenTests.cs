/*
 * Covers the token board, where buying a node also buys the predecessors it still lacks, and gold
 * makes up for missing tokens. The first two tests set a player's tokens and gold through the
 * server's features, then send the request that Buy builds and compare balances before and after.
 * The others call CollectionTokens directly for the rounding of the price and for the walk along
 * the predecessors.
 */
using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class CollectionTokenTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const uint Board = 4801;
    private const int FirstToken = 6310;
    private const int SecondToken = 6311;

    [Fact]
    public void A_late_node_buys_its_chain_with_the_tokens_held_and_gold_for_the_rest()
    {
        var (client, account) = NewPlayer();
        Do<Inventory>(items => items.Add(account, FirstToken, 7));
        var gold = Balance(account, MONEY_TYPE.Gold);
        var silver = Balance(account, MONEY_TYPE.Silver);

        // Node 4 comes after 2 and 1: 14 of the first token and 2 of the second; 7 held, the rest at 10 and 20 hundredths.
        var answers = client.Ask(Buy(4));
        var answer = Assert.Single(answers.OfType<active_reward_rsp>());
        var data = answers.OfType<active_user_data>().Last();
        Assert.Equal(ERROR_CODE.Ok, answer.Result);
        Assert.True(answers.IndexOf(answer) < answers.IndexOf(data), "the answer comes before the records");
        Assert.Equal(0, Count(account, FirstToken));
        // The shortfall is 7 × 10 + 2 × 20 = 110 hundredths, which rounds up to 2 gold.
        Assert.Equal(gold - 2, Balance(account, MONEY_TYPE.Gold));
        // Each node bought on the way pays its own silver, 70,000 in all, and not just the node
        // asked for.
        Assert.Equal(silver + 10_000 * (1 + 2 + 4), Balance(account, MONEY_TYPE.Silver));
        var record = Assert.Single(data.Datas, entry => entry.ActiveId == Board);
        Assert.Equal([1u, 2u, 4u], record.RewardRecord);

        // Bought already: nothing more is taken.
        Assert.Equal(ERROR_CODE.RewardExists, client.Ask<active_reward_rsp>(Buy(2)).Result);
        Assert.Equal(gold - 2, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(ERROR_CODE.Notexists, client.Ask<active_reward_rsp>(Buy(99)).Result);
    }

    [Fact]
    public void A_chain_that_gold_cannot_make_up_changes_nothing()
    {
        var (client, account) = NewPlayer();
        // Takes the whole balance, so that even the smallest shortfall cannot be paid.
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, wallet.Balance(account, MONEY_TYPE.Gold)));
        Do<Inventory>(items => items.Add(account, SecondToken, 1));
        var answer = client.Ask<active_reward_rsp>(Buy(3));
        Assert.Equal(ERROR_CODE.MoneyErr, answer.Result);
        // The token held must outlive the refusal: a purchase that fails may not leave its tokens
        // spent.
        Assert.Equal(1, Count(account, SecondToken));
    }

    /// <summary>
    /// Prices are in hundredths of a gold: 2 × 250 = 500 is exactly 5, 5 × 20 = 100 is exactly 1,
    /// and 6 × 20 = 120 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 5)]
    [InlineData(0, 5, 1)]
    [InlineData(0, 6, 2)]
    public void Gold_for_the_tokens_short_is_rounded_up_to_whole_gold(long short1, long short2, long gold) =>
        Assert.Equal(gold, CollectionTokens.GoldFor(short1, 250, short2, 20));

    [Fact]
    public void A_loop_of_predecessors_ends_the_chain()
    {
        var board = new active_config_collection_token
        {
            TasksList =
            {
                new active_config_collection_token_task { TokenTaskId = 1, PrevTokenTaskId = 2 },
                new active_config_collection_token_task { TokenTaskId = 2, PrevTokenTaskId = 1 },
            },
        };
        // The walk goes from task 2 back to 1, whose predecessor is 2 again, and must stop there.
        // The chain lists predecessors first, hence 1 and then 2.
        var chain = CollectionTokens.ChainOf(board, board.TasksList[1], []);
        Assert.Equal([1u, 2u], chain.Select(task => task.TokenTaskId));
    }

    private static active_reward_req Buy(uint task) =>
        new()
        {
            ActiveId = Board,
            ActiveType = (uint)ACTIVE_TYPE.CollectionToken,
            Index = task,
        };
}
