namespace Tidewake.Game.Tests;

public class SquadronFlightTests : EngineTest
{
    private const float FlightStep = GlobalDefine.PLANE_UPDATE_DELTA_TIME;

    [Theory]
    [InlineData(0f, 0.36667f, 0)]
    [InlineData(30f, 0.18333f, 1)]
    [InlineData(-30f, 0.18333f, -1)]
    public void A_step_ramps_the_speed_and_a_turn_halves_the_way_made(float offCourse, float run, int sense)
    {
        var engine = Squadron(speed: 10, cruise: 20, acceleration: 30);
        engine.DesiredForward = Heading(offCourse);
        engine.UpdateLocBehaviour();
        Assert.Equal(10.99999f, engine.CurrentSpeed, 0.0001f);
        Assert.Equal(run, engine.Trans.Position.Length(), 0.0005f);
        Assert.Equal(sense, engine.RotationSign);
        Assert.Equal(
            MathF.Abs(offCourse) > 0 ? 15 * FlightStep : 0,
            Vector3.Angle(Vector3.Forward, engine.Trans.Forward),
            0.01f
        );
    }

    [Fact]
    public void A_heading_less_than_a_degree_off_is_taken_at_once()
    {
        var engine = Squadron(speed: 10, cruise: 10, acceleration: 0);
        engine.DesiredForward = Heading(0.9f);
        engine.UpdateLocBehaviour();
        Assert.Equal(0, engine.RotationSign);
        Assert.Equal(0, engine.CurrentAngular);
        Assert.Equal(0, Vector3.Angle(Heading(0.9f), engine.Trans.Forward), 0.01f);
    }

    [Fact]
    public void A_squadron_at_rest_neither_turns_nor_moves()
    {
        var engine = Squadron(speed: 0, cruise: 20, acceleration: 30);
        engine.DesiredForward = Heading(90);
        engine.UpdateLocBehaviour();
        Assert.Equal(Vector3.Zero, engine.Trans.Position);
        Assert.Equal(Vector3.Forward, engine.Trans.Forward);
    }

    private static Vector3 Heading(float degrees) => Quaternion.Euler(0, degrees, 0) * Vector3.Forward;

    private PlanePropeller Squadron(float speed, float cruise, float acceleration)
    {
        var squadron = new SceneObject("Squadron");
        var engine = squadron.AddComponent(
            new PlanePropeller
            {
                AngularSpeed = 15,
                Speed = cruise,
                AccSpeed = acceleration,
            }
        );
        squadron.AddComponent<PlaneController>();
        Step();
        engine.CurrentSpeed = speed;
        return engine;
    }
}
