using System.Numerics;

namespace Tidewake.Desktop.Tests;

/// <summary>
/// The watch on a pointer held by reading the mouse's own motion: a pointer that only says where it is, as a remote
/// desktop's or a pen's, is told from the mouse, whose own motion may come a pump after the move that it made.
/// </summary>
public class PointerWatchTests
{
    // Each pump: whether the mouse's own motion came in it, and where the pointer then stood.
    public static TheoryData<string, (bool Motion, float X)[], float?> Pumps =>
        new()
        {
            { "still", [(false, 640), (false, 640), (false, 640)], null },
            { "the mouse, its motion in the same pump", [(false, 640), (true, 700), (true, 760), (false, 760)], null },
            { "the mouse, its motion a pump late", [(false, 640), (false, 700), (true, 760), (true, 760)], null },
            { "a pointer put where it is to be", [(false, 640), (false, 700), (false, 700)], 60 },
            { "put there twice, told at the second look", [(false, 640), (false, 700), (false, 760)], 120 },
            { "a stir under half a point", [(false, 640), (false, 640.3f), (false, 640.3f)], null },
        };

    [Theory]
    [MemberData(nameof(Pumps))]
    public void A_pointer_that_moves_with_no_motion_of_its_own_is_told_with_how_far_it_went(
        string _,
        (bool Motion, float X)[] pumps,
        float? motionless
    )
    {
        var watch = new PointerWatch();
        Vector2? told = null;
        foreach (var (motion, x) in pumps)
        {
            if (motion)
                watch.NoteOwnMotion();
            told ??= watch.Look(new Vector2(x, 360));
        }
        Assert.Equal(motionless, told?.X);
    }

    [Fact]
    public void A_pointer_taken_afresh_is_not_judged_by_where_it_stood_before()
    {
        var watch = new PointerWatch();
        watch.Look(new Vector2(640, 360));
        watch.Forget();
        Assert.Null(watch.Look(new Vector2(100, 100)));
        Assert.Null(watch.Look(new Vector2(100, 100)));
    }
}
