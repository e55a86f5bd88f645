namespace Tidewake.Protocol.Tests;

public class FirstWinWindowsTests
{
    // Some day's midnight, in seconds; the resets are at 04:00 and 16:00.
    private const long Midnight = 1_800_000_000 / 86_400 * 86_400;
    private static readonly long[] Resets = [At(4), At(16)];

    private static long At(double hours) => Midnight + (long)(hours * 3600);

    [Theory]
    // Hours from today's midnight: the ship's last first win, and now.
    [InlineData(3, 3.99, false)]
    [InlineData(3, 4.01, true)]
    [InlineData(5, 15.99, false)]
    [InlineData(5, 16.01, true)]
    [InlineData(-7, 1, false)] // won yesterday after its 16:00 reset: that window runs on past midnight
    [InlineData(-9, 1, true)] // won yesterday before it
    [InlineData(-9, 4.01, true)]
    [InlineData(-30, 0.01, true)] // won the day before yesterday
    public void A_ship_s_first_win_is_due_once_a_reset_has_passed_since_its_last_yesterday_s_included(
        double lastWon,
        double now,
        bool isDue
    ) => Assert.Equal(isDue, FirstWinWindows.IsDue(Resets, At(lastWon), At(now)));

    [Fact]
    public void A_ship_that_has_never_won_is_due_but_a_day_of_one_reset_offers_no_bonus()
    {
        Assert.True(FirstWinWindows.IsDue(Resets, lastWin: 0, At(1)));
        Assert.False(FirstWinWindows.IsDue([At(4)], lastWin: 0, At(12)));
    }
}
