/*
 * Checks the timers that a TimeManager hands out and runs frame by frame, and CountTimer, a gate
 * made without a manager. The constructor puts a manager in the scene, and tests move time on with
 * Step and RunFor.
 */
namespace Tidewake.Game.Tests;

public class TimerTests : EngineTest
{
    private readonly TimeManager mTimers;

    public TimerTests() => mTimers = new SceneObject().AddComponent<TimeManager>();

    [Fact]
    public void Recycled_timer_is_as_new_and_belongs_to_one_holder()
    {
        var first = mTimers
            .CreateTimer(1)
            .SetWrapMode(TIMER_WRAP_MODE.Loop)
            .SetUpdateCallbackInterval(5)
            .Start()
            .Stop();
        // A stopped timer can be handed out again only after a frame has passed.
        Step();
        var second = mTimers.CreateTimer(1);
        Step();
        Assert.Same(first, second);
        Assert.NotSame(second, mTimers.CreateTimer(1));
        Assert.Equal((TIMER_STATE.Ready, 0), (second.CurrentState, second.UpdateCallbackInterval));

        var completions = 0;
        second.RegisterCompleteCallback(_ => completions++).Start();
        RunFor(3);
        // A loop mode left from the first holder would complete more than once in three seconds.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Conditional_listener_holds_a_timer_until_it_agrees()
    {
        var asked = 0;
        // The listener is asked once a frame and agrees the third time.
        var timer = mTimers.CreateOverTimer(0).RegisterConditionalCompleteCallback(_ => ++asked == 3).Start();
        Step(2);
        Assert.Equal(TIMER_STATE.RUNNING, timer.CurrentState);
        Step();
        Assert.Equal(TIMER_STATE.Completed, timer.CurrentState);
    }

    [Fact]
    public void Gate_does_not_count_paused_time()
    {
        var gate = new CountTimer(1);
        // An open gate shuts again as it answers, and its second starts here.
        Assert.True(gate.IsReady());
        gate.Pause();
        RunFor(2);
        gate.Resume();
        Assert.False(gate.IsReady());
        RunFor(1.1f);
        Assert.True(gate.IsReady());
    }

    [Fact]
    public void Second_singleton_vanishes_with_its_object()
    {
        var rival = new SceneObject();
        rival.AddComponent<TimeManager>();
        // The reference is not null; the engine's == treats a destroyed object as null.
        Assert.True(rival == null);
        Assert.Same(mTimers, TimeManager.sInstance);
    }
}
