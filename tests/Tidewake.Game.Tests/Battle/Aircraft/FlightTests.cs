using static Tidewake.Game.Battle.PlaneDivePathFinding;

namespace Tidewake.Game.Tests;

public class FlightTests
{
    [Theory]
    [InlineData(new[] { 0f, 1, -1 }), InlineData(new[] { -0.5f, 0.5f }), InlineData(new[] { -0.5f, 0.5f, -1.5f, 1.5f })]
    public void Torpedoes_fan_out_from_the_middle(float[] places) =>
        Assert.Equal(places, places.Select((_, number) => DiveWeapon.PlaceInFan(number, places.Length)));

    [Fact]
    public void Every_planned_approach_is_smooth_and_ends_on_the_chosen_heading()
    {
        var flyable = 0;
        foreach (var (target, attackDir) in Aims())
        {
            var plan = new StartAttackInfo();
            plan.Plan(new(0, 16, 0), Vector3.Forward, target, attackDir, 20);
            if (plan.AttackPathType == ApproachLeg.TooClose)
                continue;
            flyable++;
            AssertHeading(Vector3.Forward, plan.StartPos, plan.StartCenterCirclePos, plan.StarRotDir);
            AssertHeading(plan.StartToEndTangentDir, plan.StartTangentPos, plan.StartCenterCirclePos, plan.StarRotDir);
            AssertHeading(plan.StartToEndTangentDir, plan.EndTangentPos, plan.EndCenterCirclePos, plan.EndRotDir);
            AssertHeading(
                attackDir,
                (target - attackDir * 20) with
                {
                    Y = 16,
                },
                plan.EndCenterCirclePos,
                plan.EndRotDir
            );
        }
        Assert.True(flyable > Aims().Count() * 0.9);
    }

    private static IEnumerable<(Vector3 Target, Vector3 AttackDir)> Aims() =>
        from distance in new[] { 3f, 17, 22, 26, 90 }
        from bearing in Enumerable.Range(0, 12)
        from heading in Enumerable.Range(0, 12)
        select (Compass(bearing * 30 + 7) * distance, Compass(heading * 30 + 2));

    private static Vector3 Compass(float degrees) => Quaternion.Euler(0, degrees, 0) * Vector3.Forward;

    private static void AssertHeading(Vector3 expected, Vector3 point, Vector3 centre, float sense) =>
        Assert.InRange(Vector3.Angle(expected, Vector3.Cross(centre - point, sense * Vector3.Up)), 0, 1);
}
