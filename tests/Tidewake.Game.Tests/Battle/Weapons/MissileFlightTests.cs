namespace Tidewake.Game.Tests;

public class MissileFlightTests : ShipTest
{
    private static readonly Vector3 Launcher = new(0, 10, 0);
    private static readonly Vector3 Mark = new(100, 0, 0);

    // Over (0, 10, 0) to (100, 0, 0) the curve's control point stands at (15, 11, 0): a sixth of the way along and
    // 6 up, with 0.05 more for each unit of level distance.
    private static Vector3 Curve(float t) =>
        (1 - t) * (1 - t) * Launcher + 2 * t * (1 - t) * new Vector3(15, 11, 0) + t * t * Mark;

    [Fact]
    public void A_missile_steps_along_its_curve_from_the_first_of_fifty_points_and_ends_at_its_mark_on_the_water()
    {
        var missile = new SceneObject("Missile").AddComponent<MissileController>();
        missile.Trans.Position = Launcher;
        // Two seconds for the straight line from launcher to mark.
        missile.Speed = MathF.Sqrt(10_100) / 2;
        missile.TargetPos = Mark;
        missile.Spawn();

        Step();
        AssertNear(Curve(1 / 50f), missile.Trans.Position);
        RunFor(0.9f);
        Assert.True(missile.Trans.Position.Y > 0);
        RunFor(1.2f);
        AssertNear(Mark, missile.Trans.Position);
        Step();
        AssertNear(Mark, missile.Trans.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
