namespace Tidewake.Game.Tests;

public class NavalCollegeScrollTests
{
    // Ten levels show at once; the selected one is put between the fifth and the sixth.
    [Theory]
    [InlineData(0, 20, 0f)]
    [InlineData(10, 19, 0.55f)]
    [InlineData(19, 19, 1f)]
    [InlineData(3, 9, 0f)]
    [InlineData(5, 5, 0f)]
    [InlineData(0, 0, 0f)]
    public void The_selected_level_is_centred_and_a_short_ladder_never_scrolls(
        int selected,
        int count,
        float expected
    ) => Assert.Equal(expected, UINavalCollege.ScrollValueFor(selected, count), 3);

    [Theory]
    [InlineData(12, 1f)]
    [InlineData(15, 0.5f)]
    [InlineData(9, 0f)]
    [InlineData(4, 0f)]
    public void An_arrow_moves_three_levels_and_none_on_a_short_ladder(int count, float expected) =>
        Assert.Equal(expected, UINavalCollege.MoveDeltaFor(count), 3);
}
