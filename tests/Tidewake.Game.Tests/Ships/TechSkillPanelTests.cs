/*
 * Checks the sums that the tech skill panel shows, through static methods that need no engine or
 * panel.
 */
namespace Tidewake.Game.Tests;

public class TechSkillPanelTests
{
    /// <summary>
    /// Minutes are rounded up: 60 seconds are one whole minute and cost 1, 61 begin a second and
    /// cost 2.
    /// </summary>
    [Theory]
    [
        InlineData(59.5f, 1),
        InlineData(60, 1),
        InlineData(61, 2),
        InlineData(90, 2),
        InlineData(120, 2),
        InlineData(121, 3)
    ]
    public void Finishing_costs_a_gold_for_every_minute_begun(float secondsLeft, int gold) =>
        Assert.Equal(gold, ShipTechSkillInfoPanel.GoldToFinish(secondsLeft));

    /// <summary>
    /// Level 5 gives 0.006 + 4 x 0.006 = 0.03; level 0 gives nothing yet, and at the highest level
    /// there is no next value, so 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.006f), InlineData(1, 0.006f, 0.012f), InlineData(5, 0.03f, 0)]
    public void An_attribute_shows_its_value_now_and_after_the_next_level(int level, float now, float after)
    {
        var attribute = new AttrInfo(2, 1, 0.006f, 0.006f);
        Assert.Equal(now, ShipTechSkillInfoPanel.ValueNow(attribute, level), 5);
        Assert.Equal(after, ShipTechSkillInfoPanel.ValueAfter(attribute, level, maxLevel: 5), 5);
    }
}
