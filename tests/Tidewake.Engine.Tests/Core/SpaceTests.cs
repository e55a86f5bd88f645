/*
 * Checks the engine's turns and axes, the way a Transform follows its parent, the repeatable draws
 * of SharedRandom and the addresses that WebAddress agrees to open. The hierarchy tests read world
 * positions between moves, so a place remembered from an earlier read must be renewed once a
 * parent moves or changes.
 */
namespace Tidewake.Engine.Tests;

public class SpaceTests : EngineTest
{
    /// <summary>
    /// Angles come back from 0 up to 360: -10 reads as 350, -90 as 270, and 360 as 0.
    /// </summary>
    [Theory]
    [
        InlineData(10, 20, 30, 10, 20, 30),
        InlineData(-10, -90, 0, 350, 270, 0),
        InlineData(90, 45, 0, 90, 45, 0),
        InlineData(0, 360, 0, 0, 0, 0)
    ]
    public void Euler_angles_read_back_in_a_full_turn(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new Vector3(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void Axes_are_left_handed()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(new Vector3(0, 270, 0), Quaternion.LookRotation(Vector3.Left).EulerAngles);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
        // A zero vector has no direction, and the angle must still come out as 0 rather than as
        // not-a-number.
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
    }

    [Fact]
    public void Child_keeps_its_place_when_adopted_and_then_follows_its_parent()
    {
        var (parent, child) = (new SceneObject().Transform, new SceneObject().Transform);
        parent.SetPose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(14, 0, 0);
        child.SetParent(parent);
        // The child is 4 along world X, which is the turned parent's own forward; halved by the
        // parent's scale of 2 that is 2 along local Z. Its world scale stays one.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        parent.Rotate(new Vector3(0, 90, 0));
        // After a second quarter turn the parent's forward is world -Z, so 2 local units at scale
        // 2 put the child 4 behind.
        AssertNear(new Vector3(10, 0, -4), child.Position);
    }

    /// <summary>A hull that sails each step, with a turret read every step and a mast read now and then.</summary>
    [Fact]
    public void Grandchildren_follow_a_moving_root_whether_or_not_read_between_its_moves()
    {
        var ship = new SceneObject().Transform;
        var (turret, gun, mast) = (
            new SceneObject().Transform,
            new SceneObject().Transform,
            new SceneObject().Transform
        );
        (turret.LocalPosition, gun.LocalPosition, mast.LocalPosition) = (new(0, 1, 0), new(0, 0, 2), new(0, 5, 0));
        turret.SetParent(ship, keepWorldPose: false);
        gun.SetParent(turret, keepWorldPose: false);
        mast.SetParent(ship, keepWorldPose: false);
        for (var step = 1; step <= 4; step++)
        {
            ship.Position = new(step, 0, 0);
            AssertNear(new Vector3(step, 1, 2), gun.Position);
            // The mast is read on even steps alone, so that it has two moves to catch up with
            // while the gun has one.
            if (step % 2 == 0)
                AssertNear(new Vector3(step, 5, 0), mast.Position);
        }
        ship.Rotate(new Vector3(0, 90, 0));
        // The ship stands at 4 by now, and the quarter turn swings the gun's reach of 2 from Z to
        // X, giving 6.
        AssertNear(new Vector3(6, 1, 0), gun.Position);
    }

    /// <summary>A part read under one hull, moved onto another and read again, then both hulls sail on.</summary>
    [Fact]
    public void A_part_moved_to_another_parent_follows_the_new_one_only()
    {
        var (first, second) = (new SceneObject().Transform, new SceneObject().Transform);
        var (part, stays) = (new SceneObject().Transform, new SceneObject().Transform);
        second.Position = new(0, 0, 100);
        (part.LocalPosition, stays.LocalPosition) = (new(1, 0, 0), new(0, 1, 0));
        part.SetParent(first, keepWorldPose: false);
        stays.SetParent(first, keepWorldPose: false);
        AssertNear(new Vector3(1, 0, 0), part.Position);
        AssertNear(new Vector3(0, 1, 0), stays.Position);

        part.SetParent(second, keepWorldPose: false);
        AssertNear(new Vector3(1, 0, 100), part.Position);
        for (var step = 1; step <= 3; step++)
        {
            (first.Position, second.Position) = (new(step, 0, 0), new(0, 0, 100 + step));
            AssertNear(new Vector3(1, 0, 100 + step), part.Position);
            AssertNear(new Vector3(step, 1, 0), stays.Position);
        }

        // Set loose while fresh, it stands where it was as its old hull sails away.
        part.SetParent(null);
        // The last step left the part at 100 + 3, and without a parent it must stay there whatever
        // its former hull does.
        second.Position = new(0, 0, 200);
        AssertNear(new Vector3(1, 0, 103), part.Position);
        stays.SetParent(part);
        first.Position = new(50, 0, 0);
        part.Position = new(0, 0, 0);
        // The other part stood at (3, 1, 0) when it was adopted by the one at (1, 0, 103), so its
        // local place is (2, 1, -103). The first hull's move to 50 no longer counts, and with the
        // new parent at the origin local and world place agree.
        AssertNear(new Vector3(2, 1, -103), stays.Position);
    }

    [Fact]
    public void Seed_gives_the_same_draws_on_every_machine()
    {
        SharedRandom.Seed(0);
        // These numbers pin the generator itself: another algorithm, or another way to turn a draw
        // into a range, changes them.
        Assert.Equal(
            [883, 431, 26],
            new[] { SharedRandom.Range(0, 1000), SharedRandom.Range(0, 1000), SharedRandom.Range(0, 1000) }
        );
    }

    [Theory]
    [
        InlineData("https://example.org/a?b=c", true),
        InlineData("file:///etc/passwd", false),
        InlineData("/bin/sh", false),
        InlineData("example.org", false),
        InlineData(null, false)
    ]
    public void Only_web_addresses_are_opened(string? text, bool isOpened) =>
        Assert.Equal(isOpened, WebAddress.Open(text));

    /// <summary>
    /// Compares by distance, which leaves room for rounding. Angles are not wrapped here, so 359.99
    /// would count as far from 0.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");
}
