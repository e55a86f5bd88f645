/*
 * Checks how a particle system emits, moves, stops and measures its particles. The constructor
 * adds one system to a fresh scene object for each test, which then sets it up and advances it
 * with Step or RunFor, or acts on it directly with Emit. Counts are exact, so a test that relies
 * on them controls rate, bursts and lifetime together.
 */
namespace Tidewake.Engine.Tests;

public class ParticleTests : EngineTest
{
    private readonly ParticleSystem mSystem;

    public ParticleTests() => mSystem = new SceneObject("Smoke").AddComponent<ParticleSystem>();

    /// <summary>
    /// Over 2.25 seconds with cycles of 1, a single cycle gives 10 by rate and 5 + 3 by bursts.
    /// Looping gives 22 by rate, three bursts of 5 at 0, 1 and 2, and two of 3 at 0.5 and 1.5. A
    /// delay of 2 leaves 0.25 seconds: 2 by rate and the first burst. The last case stops at its
    /// limit of 12.
    /// </summary>
    [Theory]
    [
        InlineData(false, 0f, 1000, 10 + 5 + 3),
        InlineData(true, 0f, 1000, 22 + 15 + 6),
        InlineData(true, 2f, 1000, 2 + 5),
        InlineData(true, 0f, 12, 12)
    ]
    public void Rates_and_bursts_follow_cycle_delay_and_limit(bool isLooping, float delay, int limit, int expected)
    {
        (mSystem.Duration, mSystem.IsLooping, mSystem.StartDelay, mSystem.MaxParticles) = (1, isLooping, delay, limit);
        (mSystem.RateOverTime, mSystem.Bursts) = (10.01f, [new(0, 5), new(0.5f, 3)]);
        RunFor(2.25f);
        Assert.Equal(expected, mSystem.ParticleCount);
    }

    [Fact]
    public void Particles_emitted_by_code_take_their_parameters_fall_and_die()
    {
        (mSystem.PlaysOnEnable, mSystem.Space, mSystem.GravityModifier) = (false, SimulationSpace.World, 1);
        // Fully hollow, the circle places particles on its rim alone, which is what makes their
        // distance from the centre exact.
        mSystem.Shape = EmitterShape.Circle(2).Upward with { Hollow = 1 };
        var centre = new Vector3(50, 0, 0);
        mSystem.Emit(
            new EmitParams
            {
                Position = centre,
                Velocity = Vector3.Zero,
                StartLifetime = 1.5f,
                ApplyShapeToPosition = true,
            },
            4
        );
        RunFor(1);
        Assert.Equal(4, mSystem.ParticleCount);
        Assert.All(mSystem.Particles.ToArray(), particle =>
        {
            // Height is left out, as gravity has already moved the particles down from the circle.
            Assert.Equal(2, ((particle.Position - centre) with { Y = 0 }).Length(), 1e-3);
            // Falling from rest for 1 second covers 9.81 / 2, about 4.9; the tolerance allows for
            // motion worked out in steps.
            Assert.Equal(-4.9, particle.Position.Y, 0.4);
        });
        // This makes 1.6 seconds in all, past the lifetime of 1.5, and nothing new is born because
        // the system does not play by itself.
        RunFor(0.6f);
        Assert.False(mSystem.IsAlive());
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 10f), InlineData(SimulationSpace.World, 0f)]
    public void Only_local_particles_move_with_their_object(SimulationSpace space, float expected)
    {
        (mSystem.Space, mSystem.StartSpeed) = (space, 0);
        // Emitted before the move and without speed, so a shift of the bounds can come only from
        // the object.
        mSystem.Emit(1);
        mSystem.Transform.Position = new Vector3(10, 0, 0);
        Assert.Equal(expected, mSystem.Renderer.Bounds.Center.X, 1e-4);
    }

    [Fact]
    public void Stopping_reaches_children_and_a_reused_effect_starts_afresh()
    {
        (mSystem.RateOverTime, mSystem.StartLifetime, mSystem.Bursts) = (0, 1, [new(0, 5)]);
        // The clone takes the burst settings along, and with a rate of 0 its five particles can
        // come only from that burst.
        var child = EngineObject.Instantiate(mSystem, mSystem.Transform);
        Step();
        mSystem.Stop();
        Assert.Equal((false, 5), (child.IsEmitting, child.ParticleCount));
        // Switching the parent off and on must clear the child and also rewind it, or its burst at
        // time 0 would not fire again.
        mSystem.SceneObject.SetActive(false);
        mSystem.SceneObject.SetActive(true);
        Assert.Equal(0, child.ParticleCount);
        Step();
        Assert.Equal(5, child.ParticleCount);
    }

    [Fact]
    public void A_value_read_once_at_a_time_gives_what_each_blend_reads_and_its_range_holds_them_all()
    {
        var (rising, falling) = (new Curve(new CurveKey(0, 0.2f, 0, 9), new CurveKey(1, 1)), Curve.Linear(0, 3, 1, -1));
        // One constant, a pair of constants, one curve and a pair of curves.
        ValueCurve[] values = [new(0.7f), new(-2f, 5f), new(rising, 1.5f), new(rising, falling, -0.3f)];
        foreach (var value in values)
        {
            for (var time = 0f; time <= 1; time += 0.05f)
            {
                var atTime = value.At(time);
                for (var blend = 0f; blend <= 1; blend += 0.1f)
                {
                    var read = value.Evaluate(time, blend);
                    // No tolerance is given: reading the time first and the blend later must yield
                    // the very same number as reading both at once.
                    Assert.Equal(read, atTime.Evaluate(blend));
                    Assert.InRange(read, value.Range.Low - 1e-5f, value.Range.High + 1e-5f);
                }
            }
        }
    }

    [Fact]
    public void The_spread_that_a_system_keeps_is_where_its_particles_lie_through_all_that_moves_them()
    {
        (mSystem.Space, mSystem.RateOverTime, mSystem.StartLifetime) = (SimulationSpace.World, 40, (0.2f, 0.6f));
        (mSystem.StartSize, mSystem.Bursts, mSystem.GravityModifier) = ((0.5f, 3f), [new(0.1f, 6)], 0.4f);
        mSystem.RateOverDistance = 2;
        // Some entries write to a particle in place through Particles, with no call that tells the
        // system of it, and the spread must still follow.
        Action[] changes =
        [
            () => mSystem.Transform.Position += new Vector3(3, 1, -2),
            // Those born along a long move are set back along it, away from where the first of them came.
            () =>
            {
                // With the old particles gone, the spread rests on those born along the move:
                // about 37.4 units at 2 per unit, so some 74 are due.
                mSystem.Clear();
                mSystem.Transform.Position += new Vector3(30, 10, -20);
            },
            () => mSystem.Emit(new EmitParams { Position = new Vector3(-40, 9, 3), StartSize = 7 }, 2),
            () => mSystem.Particles[0].Velocity += new Vector3(0, 25, 0),
            () => mSystem.Particles[^1].Position = new Vector3(99, -5, 0),
            () => mSystem.Clear(),
            () =>
                mSystem.SetParticles([
                    new Particle
                    {
                        Position = Vector3.One,
                        StartLifetime = 1,
                        RemainingLifetime = 1,
                    },
                ]),
            () => mSystem.Simulate(0.3f),
            () => mSystem.Particles[0].StartSize = -1,
        ];
        // Each change is checked at once and, except for the last, through the four frames before
        // the next.
        foreach (var change in changes)
        {
            for (var frame = 0; frame < 4; frame++)
            {
                Step();
                AssertSpread();
            }
            change();
            AssertSpread();
        }

        // Compares the spread the system keeps with one measured anew from its live particles;
        // with none alive there is nothing to compare.
        void AssertSpread()
        {
            var (kept, fresh) = (mSystem.Spread, ParticleSpread.Of(mSystem.Live));
            if (mSystem.ParticleCount > 0)
                Assert.Equal(fresh, kept);
        }
    }

    [Fact]
    public void Drawing_particles_leaves_the_shared_random_numbers_alone()
    {
        // The same seed gives the same first number, so any draw that Emit made from the shared
        // source would shift the last read.
        SharedRandom.Seed(7);
        var expected = SharedRandom.Value;
        SharedRandom.Seed(7);
        mSystem.Emit(10);
        Assert.Equal(expected, SharedRandom.Value);
    }
}
