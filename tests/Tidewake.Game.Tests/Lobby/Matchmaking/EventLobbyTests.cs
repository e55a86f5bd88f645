/*
 * Pins three small rules of the event lobby: which reason refuses a ship, which text sheet that
 * reason is read from, and how the remaining time is written. All are static or extension methods,
 * so the tests need no setup.
 */
namespace Tidewake.Game.Tests;

public class EventLobbyTests
{
    /// <summary>
    /// The last two arguments, 5 and 8, are the tier ends and both are allowed. The checks run
    /// tier, class limit, battle: tier 9 with limit 0 in battle fails all three and reports the
    /// tier. A class limit of 0 refuses the ship.
    /// </summary>
    [Theory]
    // tier, class limit, in battle: the first rule that matches decides.
    [InlineData(5, 2, false, ShipSelectErrorCode.None)]
    [InlineData(8, 2, false, ShipSelectErrorCode.None)]
    [InlineData(4, 2, false, ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR)]
    [InlineData(9, 0, true, ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR)]
    [InlineData(6, 0, true, ShipSelectErrorCode.LOC_TS_SHIP_TYPE_ERROR)]
    [InlineData(6, 1, true, ShipSelectErrorCode.LOC_SHIP_INUSE_TIPS_2)]
    public void A_ship_enters_inside_both_tier_ends_with_a_class_limit_and_out_of_battle(
        int tier,
        int classLimit,
        bool isInBattle,
        ShipSelectErrorCode expected
    ) => Assert.Equal(expected, ShipSelectErrorCodes.Of(tier, classLimit, isInBattle, 5, 8));

    [Fact]
    public void Only_the_running_battle_tip_is_read_from_the_error_codes()
    {
        Assert.Equal(LOC_TYPE.l_error_code, ShipSelectErrorCode.LOC_SHIP_INUSE_TIPS_2.Sheet());
        Assert.Equal(LOC_TYPE.l_common, ShipSelectErrorCode.LOC_TS_SHIP_LEVEL_ERROR.Sheet());
        Assert.Equal(LOC_TYPE.l_common, ShipSelectErrorCode.LOC_TS_SHIP_TYPE_ERROR.Sheet());
    }

    /// <summary>
    /// The format is hours and minutes, cut off and not rounded: 7199 seconds are 1 hour and 59
    /// whole minutes, and anything under a minute reads 00:00.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00")]
    [InlineData(3599, "00:59")]
    [InlineData(3600, "01:00")]
    [InlineData(7199, "01:59")]
    public void The_time_left_drops_the_seconds(int seconds, string expected) =>
        Assert.Equal(expected, EventLobbyPanel.TimeLeft(seconds));
}
