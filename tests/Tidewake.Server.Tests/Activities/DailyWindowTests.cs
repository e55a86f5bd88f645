/*
 * Tries DailyWindows.Holds at the edges of a window written as two texts: from 18:00 to 23:00,
 * 22:59:59 is still inside and 23:00 is not. Either bound failing to read, even an empty one,
 * closes the window altogether.
 */
using System.Globalization;
using Tidewake.Server.Activities;

namespace Tidewake.Server.Tests;

public class DailyWindowTests
{
    [Theory]
    [InlineData("18:00", "23:00", "18:00", true)]
    [InlineData("18:00", "23:00", "22:59:59", true)]
    [InlineData("18:00", "23:00", "23:00", false)]
    [InlineData("18:00", "23:00", "17:59", false)]
    [InlineData("9:30", "10:00:30", "10:00:15", true)]
    [InlineData("", "23:00", "12:00", false)]
    [InlineData("18:00", "evening", "19:00", false)]
    public void A_window_holds_its_begin_and_not_its_end_and_one_that_does_not_read_holds_nothing(
        string begin,
        string end,
        string now,
        bool holds
    ) => Assert.Equal(holds, DailyWindows.Holds((begin, end), TimeSpan.Parse(now, CultureInfo.InvariantCulture)));
}
