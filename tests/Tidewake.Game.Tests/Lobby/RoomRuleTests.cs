/*
 * Checks the small pure rules behind the room screens: tier text, ship limits, time choices and
 * button labels.
 */
namespace Tidewake.Game.Tests;

public class RoomRuleTests
{
    /// <summary>
    /// Bit 0 stands for tier Ⅰ. 0b1001110100 sets bits 2, 4, 5, 6 and 9, so neighbours Ⅴ to Ⅶ join
    /// into a run. 2047 also sets bit 10, which has no tier and is ignored.
    /// </summary>
    [Theory]
    [InlineData(1023u, "Ⅰ-Ⅹ")]
    [InlineData(0b1001110100u, "Ⅲ, Ⅴ-Ⅶ, Ⅹ")]
    [InlineData(1u, "Ⅰ")]
    [InlineData(2047u, "Ⅰ-Ⅹ")]
    [InlineData(0u, "")]
    public void Open_tiers_read_as_runs_of_roman_numerals(uint openShipLevel, string text) =>
        Assert.Equal(text, RoomShipRules.LevelText(openShipLevel));

    /// <summary>
    /// A count equal to the limit still keeps it.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(2, 3, false)]
    [InlineData(2, 2, true)]
    [InlineData(-1, 1, false)]
    [InlineData(-1, 0, true)]
    public void A_class_limit_of_0_is_none_and_of_minus_1_allows_no_ship(int limit, int count, bool keeps) =>
        Assert.Equal(keeps, RoomShipRules.CheckShipLimit(limit, count));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(305, 3)]
    [InlineData(999, 0)]
    [InlineData(302, 0)]
    public void A_time_choice_ticks_its_own_toggle_303_for_none_the_first_for_an_unknown(int timeId, int position) =>
        Assert.Equal(position, RoomMapEditPanel.PositionOf(timeId));

    [Theory]
    [InlineData(9, "9")]
    [InlineData(10, "A")]
    [InlineData(11, "B")]
    public void A_tier_button_shows_digits_below_ten_and_letters_from_ten(int level, string text) =>
        Assert.Equal(text, ShipLevelSelectButton.ShortText(level));
}
