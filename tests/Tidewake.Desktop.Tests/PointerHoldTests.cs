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
    [InlineData(640, 202, false)]
    [InlineData(640, 201, true)]
    [InlineData(640, 518, false)]
    [InlineData(640, 519, true)]
    [InlineData(0, 0, true)]
    public void The_pointer_is_put_back_in_the_middle_once_it_strays_a_quarter_of_the_window_or_within_a_motion_of_its_edge(
        float x,
        float y,
        bool isPutBack
    ) => Assert.Equal(isPutBack ? Middle : null, new PointerHold().PutBack(new Vector2(x, y), Window));

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 450)]
    public void No_motion_of_up_to_a_reach_from_where_the_pointer_is_left_takes_it_to_the_windows_edge(
        float width,
        float height
    )
    {
        var window = new Vector2(width, height);
        for (var x = 0f; x < width; x += 1)
        for (var y = 0f; y < height; y += 1)
        {
            var at = new Vector2(x, y);
            if (PointerHold.HasStrayed(at, window))
                continue;
            var (near, far) = (at - new Vector2(PointerHold.Reach), at + new Vector2(PointerHold.Reach));
            Assert.True(near.X >= 1 && near.Y >= 1, $"{at} in {window}");
            Assert.True(far.X <= width - 2 && far.Y <= height - 2, $"{at} in {window}");
        }
        Assert.False(PointerHold.HasStrayed(window / 2, window));
    }

    [Fact]
    public void In_a_window_too_small_for_a_reach_every_motion_off_the_middle_is_put_back()
    {
        var window = new Vector2(300, 200);
        Assert.False(PointerHold.HasStrayed(window / 2, window));
        Assert.True(PointerHold.HasStrayed(window / 2 + new Vector2(1, 0), window));
        Assert.True(PointerHold.HasStrayed(window / 2 - new Vector2(0, 1), window));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(40)]
    [InlineData(100)]
    [InlineData(200)]
    public void A_hand_that_goes_on_towards_each_edge_by_any_step_turns_the_aim_by_all_its_motion(float step)
    {
        foreach (var way in new[] { new Vector2(1, 0), new Vector2(-1, 0), new Vector2(0, 1), new Vector2(0, -1) })
        {
            var hold = new PointerHold();
            var pointer = hold.PutAt(Middle);
            Assert.True(hold.IsPutBack(pointer));
            var turned = 0f;
            for (var move = 0; move < 50; move++)
            {
                // The window keeps the pointer on its points, so a motion past its edge stops there.
                var to = Vector2.Clamp(pointer + way * step, Vector2.Zero, Window - Vector2.One);
                turned += Vector2.Dot(to - pointer, way);
                pointer = to;
                Assert.False(hold.IsPutBack(pointer));
                if (hold.PutBack(pointer, Window) is { } middle)
                    Assert.True(hold.IsPutBack(pointer = middle));
            }
            Assert.Equal(50 * step, turned);
        }
    }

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

    [Theory]
    [InlineData(-40, 3)]
    [InlineData(-40, 10)]
    [InlineData(-50, 2)]
    [InlineData(-100, 6)]
    [InlineData(40, 12)]
    [InlineData(5, 100)]
    public void Motions_that_come_before_the_putting_back_put_the_pointer_back_once_and_turn_the_aim_by_the_hands_motion_alone(
        float step,
        int motionsAPump
    )
    {
        // The display's pointer, the put-backs that the window has asked of it and not yet made, and the motions made
        // and not yet read. The display makes each put-back between two of the hand's motions, so those made before it
        // come after the window has asked for it.
        var hold = new PointerHold();
        var (pointer, read) = (hold.PutAt(Middle), Middle);
        Assert.True(hold.IsPutBack(pointer));
        var (asked, made) = (new Queue<Vector2>(), new Queue<Vector2>());
        var (moved, turned) = (0f, 0f);
        for (var pump = 0; pump < 40; pump++)
        {
            for (var motion = 0; motion < motionsAPump; motion++)
            {
                if (asked.TryDequeue(out var middle))
                    made.Enqueue(pointer = middle);
                made.Enqueue(pointer += new Vector2(step, 0));
                moved += step;
            }
            // The window tells a motion by how far it went from the last one that it read.
            while (made.TryDequeue(out var at))
            {
                var by = at - read;
                read = at;
                if (hold.IsPutBack(at))
                    continue;
                turned += by.X;
                if (hold.PutBack(at, Window) is { } middle)
                    asked.Enqueue(middle);
            }
            hold.Pumped();
        }
        Assert.Equal(moved, turned);
    }

    [Fact]
    public void A_putting_back_whose_motion_never_comes_lets_the_pointer_be_put_back_again_after_its_pumps()
    {
        var hold = new PointerHold();
        var strayed = new Vector2(100, 360);
        Assert.Equal(Middle, hold.PutBack(strayed, Window));
        for (var pump = 0; pump < PointerHold.PumpsForPutBack; pump++)
        {
            Assert.Null(hold.PutBack(strayed, Window));
            hold.Pumped();
        }
        Assert.Equal(Middle, hold.PutBack(strayed, Window));
    }
}
