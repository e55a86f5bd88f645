using System.Numerics;

namespace Tidewake.Desktop.Tests;

/// <summary>
/// The pointer that the window holds by hand, where it cannot read the mouse's own motion: put back in the middle as it
/// strays, so that a hand turning the aim one way never brings it to an edge, and the motion of its putting back is none
/// of the hand's.
/// </summary>
public class PointerHoldTests
{
    private static readonly Vector2 Window = new(1280, 720);
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(640, 360, false)]
    [InlineData(320, 360, false)]
    [InlineData(319, 360, true)]
    [InlineData(961, 360, true)]
    [InlineData(640, 180, false)]
    [InlineData(640, 539, false)]
    [InlineData(640, 541, true)]
    [InlineData(0, 0, true)]
    public void The_pointer_is_put_back_in_the_middle_once_it_strays_a_quarter_of_the_window(
        float x,
        float y,
        bool isPutBack
    ) => Assert.Equal(isPutBack ? Middle : null, new PointerHold().PutBack(new Vector2(x, y), Window));

    [Theory]
    [InlineData(640, 360, false)]
    [InlineData(2, 360, false)]
    [InlineData(1, 360, true)]
    [InlineData(640, 0, true)]
    [InlineData(1277, 360, false)]
    [InlineData(1278, 360, true)]
    [InlineData(640, 719, true)]
    [InlineData(-5, 800, true)]
    public void A_hidden_pointer_on_the_windows_last_point_is_at_its_edge(float x, float y, bool isAtEdge) =>
        Assert.Equal(isAtEdge, PointerHold.IsAtEdge(new Vector2(x, y), Window));

    [Fact]
    public void A_hand_that_goes_on_one_way_turns_the_aim_by_all_its_motion_and_the_pointer_reaches_no_edge()
    {
        var hold = new PointerHold();
        var pointer = hold.PutAt(Middle);
        Assert.True(hold.IsPutBack(pointer));
        var (turned, least) = (0f, pointer.X);
        for (var move = 0; move < 40; move++)
        {
            // The hand's motion of 100 points to the left, then the motion of the pointer's putting back, if any.
            pointer -= new Vector2(100, 0);
            Assert.False(hold.IsPutBack(pointer));
            (turned, least) = (turned + 100, MathF.Min(least, pointer.X));
            if (hold.PutBack(pointer, Window) is { } middle)
            {
                pointer = middle;
                Assert.True(hold.IsPutBack(pointer));
            }
        }
        Assert.Equal(4000, turned);
        Assert.True(least >= 200, $"the pointer came to {least}");
    }

    [Fact]
    public void Only_the_first_motion_to_where_the_pointer_was_put_is_its_putting_back()
    {
        var hold = new PointerHold();
        hold.PutAt(Middle);
        Assert.False(hold.IsPutBack(new Vector2(600, 360)));
        Assert.True(hold.IsPutBack(Middle + new Vector2(0.4f, 0)));
        Assert.False(hold.IsPutBack(Middle));

        hold.PutAt(Middle);
        hold.Forget();
        Assert.False(hold.IsPutBack(Middle));
    }
}
