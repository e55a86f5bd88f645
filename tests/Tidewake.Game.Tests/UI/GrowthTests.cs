namespace Tidewake.Game.Tests;

/// <summary>The one rule by which a page's few parts grow into a larger room.</summary>
public class GrowthTests
{
    // A thing of 400 x 200 in rooms of several shapes, growing at most twice as large.
    [Theory]
    // A room that only just holds it, or less, draws it as laid out: never smaller.
    [InlineData(400, 200, 0, 0, 1)]
    [InlineData(100, 100, 0, 0, 1)]
    // The side that binds first sets the scale, so that the shape is kept.
    [InlineData(600, 1000, 0, 0, 1.5)]
    [InlineData(2000, 250, 0, 0, 1.25)]
    // The cap.
    [InlineData(5000, 5000, 0, 0, 2)]
    // The margin is kept free before the thing grows: 648 less 48 is 600 wide, 424 less 24 is 400 high.
    [InlineData(648, 5000, 48, 0, 1.5)]
    [InlineData(5000, 424, 0, 24, 2)]
    [InlineData(5000, 324, 0, 24, 1.5)]
    [InlineData(448, 5000, 48, 0, 1)]
    public void A_thing_grows_by_the_side_that_binds_first_between_its_size_and_the_cap(
        float width,
        float height,
        float marginX,
        float marginY,
        float scale
    ) =>
        Assert.Equal(
            scale,
            Growth.ToFill(new Vector2(width, height), new Vector2(400, 200), 2, new Vector2(marginX, marginY)),
            3
        );

    [Theory]
    // By the width alone, however short the room.
    [InlineData(600, 0, 400, 1.5)]
    // A thing of no size is drawn as laid out.
    [InlineData(600, 0, 0, 1)]
    public void A_side_of_no_length_does_not_bind(float room, float height, float width, float scale)
    {
        Assert.Equal(scale, Growth.ToFill(new Vector2(room, 10), new Vector2(width, height), 2), 3);
        Assert.Equal(scale, Growth.ToFillWidth(room, width, 2), 3);
    }
}
