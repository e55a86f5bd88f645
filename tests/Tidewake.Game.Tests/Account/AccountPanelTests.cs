using Tidewake.Game.Account;

namespace Tidewake.Game.Tests;

public sealed class AccountPanelTests
{
    [Theory]
    [InlineData(700, 200, 500)]
    [InlineData(200, 200, 0)]
    // Bought gold that was spent leaves less held than was bought: nothing was received otherwise.
    [InlineData(100, 500, 0)]
    [InlineData(0, 0, 0)]
    public void What_was_received_otherwise_is_what_is_held_less_what_was_bought_and_never_below_nothing(
        int held,
        int bought,
        int received
    ) => Assert.Equal(received, AccountPanel.Received(held, bought));
}
