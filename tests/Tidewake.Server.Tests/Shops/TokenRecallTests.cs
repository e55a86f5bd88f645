/*
 * Checks that leftover tokens are taken and paid for in silver once their activities are over. The
 * work is done by the server's due ticks, so the test advances the clock and runs them by hand. A
 * second run proves that the payment happens once.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Shops;

namespace Tidewake.Server.Tests;

public sealed class TokenRecallTests() : PlayerTest(typeof(ActivityCalendar), typeof(TokenRecall))
{
    private const int TallyToken = 6310;

    [Fact]
    public void Tokens_still_held_when_their_activities_end_are_taken_from_a_captain_in_the_harbour_and_paid()
    {
        var (client, account) = NewPlayer();
        Do<Inventory>(items => items.Add(account, TallyToken, 5));
        // Runs the ticks already due and discards their messages, so that what follows comes from
        // the end of the activities alone.
        Server.RunDueTicks();
        client.Receive();
        var silver = Balance(account, MONEY_TYPE.Silver);

        // Long enough to pass the end of the activities that use the token.
        TestClock.Advance(TimeSpan.FromDays(30));
        Server.RunDueTicks();
        var notice = Assert.Single(client.Receive().OfType<item_token_removed_notify>());
        var token = Assert.Single(notice.ItemTokens);
        Assert.Equal(((uint)TallyToken, 5u, (uint)MONEY_TYPE.Silver), (token.GoodsId, token.Num, token.PriceKind));
        // The whole stack goes, and each of its five tokens is paid at the same price.
        Assert.Equal(0, Count(account, TallyToken));
        Assert.Equal(silver + 5 * TokenRecall.SilverEach, Balance(account, MONEY_TYPE.Silver));

        // Nothing is left to take at the next end.
        Server.RunDueTicks();
        Assert.Empty(client.Receive().OfType<item_token_removed_notify>());
    }
}
