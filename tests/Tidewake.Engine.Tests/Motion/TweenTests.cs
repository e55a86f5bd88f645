/*
 * Checks tweens of a single node: eases, delays, loops, sequences, paths, shakes and the ways in
 * which a tween ends. A tween is set up through chained calls and then moved on by the frames that
 * RunFor and Step play, so values and callbacks are compared after those frames; linear easing is
 * used where a value halfway has to be exact.
 */
namespace Tidewake.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Transform mNode;

    public TweenTests() => mNode = new SceneObject().Transform;

    [Fact]
    public void Every_ease_is_continuous_from_0_to_1()
    {
        // Neighbouring samples lie a thousandth apart and may differ by less than 0.05, so a jump
        // fails while even a slope near 50 passes.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f,
                    $"{ease} at {i}"
                );
        }
        Assert.Equal(0.75f, Ease.OutQuad.Evaluate(0.5f));
        Assert.Equal(0.125f, Ease.InCubic.Evaluate(0.5f));
    }

    [Fact]
    public void Start_value_is_read_after_the_delay_and_completion_comes_once()
    {
        var completions = 0;
        mNode.TweenPositionX(10, 1).WithEase(Ease.Linear).WithDelay(0.5f).OnComplete(() => completions++);
        RunFor(0.2f);
        // Moved during the delay, the node starts from 4. After a second in all the tween has run
        // for half of its length, which gives 4 + 6 / 2 = 7, and Y keeps what was set here.
        mNode.Position = new(4, 7, 0);
        RunFor(0.8f);
        Assert.Equal(7, mNode.Position.X, 0.01f);
        RunFor(1);
        Assert.Equal((new Vector3(10, 7, 0), 1), (mNode.Position, completions));
    }

    [Fact]
    public void Only_real_time_tweens_and_those_of_no_length_end_while_time_stands()
    {
        Time.Scale = 0;
        var ended = new List<string>();
        Tween.Timer(0).OnComplete(() => ended.Add("instant"));
        Tween.Timer(0.1f).OnComplete(() => ended.Add("scaled"));
        Tween.DelayedCall(0.1f, () => ended.Add("real"));
        // Even a timer of no length completes in a frame, not inside the call that makes it. With
        // the scale at 0 the scaled timer then stays unfinished.
        Assert.Empty(ended);
        RunFor(1);
        Assert.Equal(["instant", "real"], ended);
    }

    [Theory]
    [InlineData("PositionX"), InlineData("PositionY"), InlineData("PositionZ"), InlineData("LocalPositionX")]
    [InlineData("LocalPositionY"), InlineData("LocalPositionZ"), InlineData("ScaleX"), InlineData("ScaleY")]
    public void An_axis_tween_moves_that_axis_of_its_own_vector_alone(string tween)
    {
        // Under a moved and scaled parent, so that the world and the local position differ.
        var parent = new SceneObject().Transform;
        (parent.Position, parent.LocalScale) = (new(100, 0, 0), new(2, 2, 2));
        mNode.SetParent(parent, keepWorldPose: false);
        (mNode.LocalPosition, mNode.LocalScale) = (new(1, 2, 3), new(1, 2, 3));
        Func<Vector3> read =
            tween.StartsWith("Scale") ? () => mNode.LocalScale
            : tween.StartsWith("Local") ? () => mNode.LocalPosition
            : () => mNode.Position;
        var expected = read();
        // The last letter less 'X' is the index of the axis: 0 for X, 1 for Y, 2 for Z. The other
        // two components must come out as they went in.
        expected[tween[^1] - 'X'] = 50;
        _ = tween switch
        {
            "PositionX" => mNode.TweenPositionX(50, 1),
            "PositionY" => mNode.TweenPositionY(50, 1),
            "PositionZ" => mNode.TweenPositionZ(50, 1),
            "LocalPositionX" => mNode.TweenLocalPositionX(50, 1),
            "LocalPositionY" => mNode.TweenLocalPositionY(50, 1),
            "LocalPositionZ" => mNode.TweenLocalPositionZ(50, 1),
            "ScaleX" => mNode.TweenScaleX(50, 1),
            _ => mNode.TweenScaleY(50, 1),
        };
        RunFor(1.2f);
        Assert.True(Vector3.Distance(expected, read()) < 0.001f, $"{tween} ends at {read()}, not {expected}.");
    }

    /// <summary>
    /// At 1.2 seconds the second lap is a fifth done: 2 from the start again, 8 on the way back, or
    /// 10 + 2 when laps add up.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 2), InlineData(LoopMode.PingPong, 8), InlineData(LoopMode.Incremental, 12)]
    public void Second_lap_follows_the_loop_mode(LoopMode mode, float expected)
    {
        mNode.TweenPositionX(10, 1).WithEase(Ease.Linear).WithLoops(Tween.Forever, mode);
        RunFor(1.2f);
        Assert.Equal(expected, mNode.Position.X, 0.01f);
    }

    [Fact]
    public void Tween_calls_back_when_killed_to_completion_but_not_when_its_target_dies()
    {
        var completions = 0;
        mNode.TweenScale(3, 1).OnComplete(() => completions++);
        // Killing to completion sets the end value and calls back at once, with no frame in
        // between.
        mNode.KillTweens(complete: true);
        Assert.Equal((new Vector3(3), 1), (mNode.LocalScale, completions));

        var orphan = mNode.TweenScale(5, 0.1f).OnComplete(() => completions++);
        // The tween must notice that its target is gone and end silently: the count stays at the 1
        // from before.
        EngineObject.DestroyImmediate(mNode.SceneObject);
        RunFor(1);
        Assert.Equal((false, 1), (orphan.IsAlive, completions));
    }

    [Fact]
    public void Sequence_chains_joins_and_repeats()
    {
        var marks = new List<float>();
        // One lap lasts a second. Y runs beside the first move, so the first mark is 2 + 1 = 3;
        // the second move then ends at 6.
        Tween
            .Sequence()
            .Then(mNode.TweenPositionX(2, 0.5f))
            .With(mNode.TweenPositionY(1, 0.2f))
            .Then(() => marks.Add(mNode.Position.X + mNode.Position.Y))
            .Then(mNode.TweenPositionX(6, 0.5f).WithEase(Ease.Linear))
            .Then(() => marks.Add(mNode.Position.X))
            .WithLoops(2);
        // This is 0.26 seconds into the second move of the second lap: 2 + 4 * 0.52 = 4.08.
        RunFor(1.76f);
        Assert.Equal(4.08f, mNode.Position.X, 0.01f);
        RunFor(1);
        Assert.Equal([3, 6, 3, 6], marks);
    }

    [Theory]
    [InlineData(PathShape.Linear), InlineData(PathShape.CatmullRom)]
    public void Path_keeps_its_speed_and_ends_facing_along_its_last_leg(PathShape shape)
    {
        // By speed, the 5 means units a second rather than a length in time, so a frame of 0.02
        // seconds covers 0.1. From the origin the path is 2 + 20 long and is done in 4.4 seconds.
        mNode
            .TweenPath([new(0, 0, 2), new(20, 0, 2)], 5, shape, resolution: 100)
            .LookAhead(0.01f)
            .BySpeed()
            .WithEase(Ease.Linear);
        RunFor(1);
        var before = mNode.Position;
        Step();
        Assert.Equal(0.1f, Vector3.Distance(before, mNode.Position), 0.005f);
        RunFor(5);
        Assert.Equal(new(20, 0, 2), mNode.Position);
        // The last leg runs along +X, which is a turn of 90 about Y.
        Assert.Equal(90, mNode.EulerAngles.Y, 1f);
    }

    [Fact]
    public void Path_restarted_every_frame_still_arrives()
    {
        var arrivals = 0;
        var goal = new Vector3(0, 0, 5);
        var path = mNode.TweenPath([goal], 10, PathShape.CatmullRom);
        path.BySpeed().WithEase(Ease.Linear).OnComplete(() => arrivals++);
        // Five units at 10 a second take 25 frames of 0.02 seconds. The limit of 27 leaves two
        // spare, so a restart that cost a frame of progress would fail.
        for (var i = 0; i < 27 && arrivals == 0; i++)
        {
            path.Restart([mNode.Position, goal]);
            Step();
        }
        Assert.Equal((goal, 1), (mNode.Position, arrivals));
    }

    [Fact]
    public void A_tween_run_to_another_end_starts_from_where_the_value_stands_also_after_it_ended()
    {
        var tween = mNode.TweenPositionX(10, 1);
        tween.WithEase(Ease.Linear);
        RunFor(0.5f);
        // The new run takes the full second again from where the value stands: from about 5 to -2,
        // halfway is 1.5.
        tween.RunTo(-2);
        RunFor(0.5f);
        Assert.Equal(1.5f, mNode.Position.X, 0.11f);
        RunFor(1);
        Assert.Equal(-2, mNode.Position.X);

        // The ended tween is used again, from -2 to 4: a quarter of the way is -0.5.
        tween.RunTo(4);
        RunFor(0.25f);
        Assert.Equal(-0.5f, mNode.Position.X, 0.11f);
        RunFor(1);
        Assert.Equal(4, mNode.Position.X);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_transform_where_it_was()
    {
        mNode.TweenShake(0.3f, new(0.2f, 0, 0.2f), vibrato: 100);
        Step(4);
        Assert.True(mNode.Position is { Y: 0 } offset && offset != Vector3.Zero);
        // The second shake begins while the first holds the node off its place. Neither may take
        // the shaken place for the resting one, or the node would end up displaced.
        mNode.TweenShake(0.3f, Vector3.One);
        RunFor(1);
        Assert.True(mNode.Position.Length() < 1e-5f);
    }
}
