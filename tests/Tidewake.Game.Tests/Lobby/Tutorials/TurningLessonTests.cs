/*
 * Checks the geometry that ends a turning lesson: Turning.IsDone compares a ship's heading with a
 * range, or with the direction to a target when there is one, and the MoveControl helpers must
 * cope with directions that have no length.
 */
namespace Tidewake.Game.Tests;

public class TurningLessonTests : EngineTest
{
    private static Transform Ship(float heading)
    {
        var ship = new SceneObject("Ship").Transform;
        ship.Rotation = Quaternion.Euler(0, heading, 0);
        return ship;
    }

    /// <summary>
    /// Both bounds are excluded, so 0 fails in 0 to 10. The heading is not wrapped into the range:
    /// 5 fails in 350 to 370, though 365 would lie inside.
    /// </summary>
    [Theory]
    [InlineData(45, 40, 50, true)]
    [InlineData(0, 0, 10, false)]
    [InlineData(60, 40, 50, false)]
    [InlineData(355, 350, 360, true)]
    [InlineData(5, 350, 370, false)]
    public void A_heading_ends_the_lesson_only_strictly_inside_its_range(
        float heading,
        float low,
        float high,
        bool isDone
    ) => Assert.Equal(isDone, Turning.IsDone(Ship(heading), null, 0, new Vector2(low, high)));

    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(85, 10, true)]
    [InlineData(90, 0.5f, true)]
    public void With_a_target_the_bow_must_come_within_its_angle_and_the_range_is_ignored(
        float heading,
        float minAngle,
        bool isDone
    )
    {
        var target = new SceneObject("Mark").Transform;
        target.Position = new Vector3(100, 0, 0);
        // The mark lies at heading 90, so 85 is 5 degrees off and passes with 10. The range -1 to
        // 361 holds every heading, yet heading 0 fails.
        Assert.Equal(isDone, Turning.IsDone(Ship(heading), target, minAngle, new Vector2(-1, 361)));
    }

    [Fact]
    public void Directions_too_short_to_tell_make_no_angle()
    {
        Assert.Equal(0, MoveControl.Angle(Vector3.Zero, Vector3.UnitX));
        Assert.Equal(Vector3.Zero, MoveControl.Flat(new Vector3(0, 5, 0)));
        Assert.Equal(180, MoveControl.Angle(MoveControl.Flat(new Vector3(0, 3, 1)), -Vector3.UnitZ), 3);
    }
}
