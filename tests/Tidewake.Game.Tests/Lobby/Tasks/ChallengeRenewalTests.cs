/*
 * Checks the countdown to the daily and weekly challenge renewals, and that either one falling
 * below a second is enough to renew the board.
 */
namespace Tidewake.Game.Tests;

public class ChallengeRenewalTests
{
    // Renewals at 100 s (daily) and 200 s (weekly) of the app clock.
    [Theory]
    [InlineData(98.9f, 1, 101, false)]
    [InlineData(99f, 1, 101, false)]
    [InlineData(99.5f, 0, 100, true)]
    [InlineData(100.5f, 0, 99, true)]
    [InlineData(130f, -30, 70, true)]
    public void The_time_left_is_cut_to_whole_seconds_and_the_board_is_renewed_below_one(
        float now,
        int daily,
        int weekly,
        bool isDue
    )
    {
        // The cut goes towards zero: at 99.5 the daily 0.5 gives 0, and at 100.5 the daily -0.5
        // gives 0 as well.
        var left = UINewChallengeTask.SecondsLeft([100, 200], now);
        Assert.Equal((daily, weekly), left);
        Assert.Equal(isDue, UINewChallengeTask.IsRenewalDue(left.Daily, left.Weekly));
    }

    [Fact]
    public void The_weekly_renewal_at_zero_is_due_while_the_daily_one_is_not() =>
        Assert.True(UINewChallengeTask.IsRenewalDue(5, 0));
}
