/*
 * Checks a component's life from waking to destruction, together with routines, delayed calls, a
 * scene load and the allocations of a quiet frame. Most tests let probes or routines write to one
 * list, step frames by hand and compare what was written. Reading that list through the helper
 * empties it, so each comparison covers only what happened since the last one. The scene's builder
 * is static and cannot reach the list, so its probe keeps its own.
 */
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Tests;

public partial class LifeCycleTests : EngineTest
{
    private readonly List<string> mCalls = [];

    [Fact]
    public void Component_wakes_at_once_starts_before_its_first_update_and_dies_at_the_end_of_the_frame()
    {
        var probe = Add("a");
        Assert.Equal("a.Awake a.OnEnable", Calls());
        EngineObject.Destroy(probe.SceneObject);
        // Destroying only takes effect at the end of the frame, so the probe still gets its Start
        // and one round of updates in the next step.
        Assert.True(probe != null);
        Step();
        Assert.Equal("a.Start a.FixedUpdate a.Update a.LateUpdate a.OnDisable a.OnDestroy", Calls());
        // The variable was not reassigned: the comparison itself treats a destroyed component as
        // null.
        Assert.True(probe == null);
        Step();
        Assert.Equal("", Calls());
    }

    [Fact]
    public void Nothing_wakes_while_inactive_and_a_disabled_component_only_wakes()
    {
        var parent = new SceneObject();
        parent.SetActive(false);
        Add("on", parent);
        // Under an inactive parent the add has woken nothing yet, so disabling it here comes
        // before any OnEnable.
        Add("off", parent).Enabled = false;
        Step();
        Assert.Equal("", Calls());
        parent.SetActive(true);
        Assert.Equal("on.Awake on.OnEnable off.Awake", Calls());
    }

    [Fact]
    public void Failing_hook_is_logged_and_the_frame_goes_on()
    {
        Add("bad").Fails = true;
        Add("good");
        Step();
        ExpectError("broken");
        Assert.Contains("good.Update", Calls());
    }

    [Fact]
    public void Routine_steps_at_once_waits_for_another_and_dies_with_deactivation()
    {
        var host = new SceneObject().Transform;
        host.StartRoutine(Outer());
        Assert.Equal("outer inner", Calls());
        // Stops just short of Inner's one second, so the single step after it ends Inner, resumes
        // Outer and also reaches the end of that frame.
        RunFor(0.98f);
        Assert.Equal("", Calls());
        Step();
        Assert.Equal("waited drawn", Calls());
        host.SceneObject.SetActive(false);
        // Activating again must not revive the routine, or the steps below would note "never".
        host.SceneObject.SetActive(true);
        Step(3);
        Assert.Equal("", Calls());

        IEnumerator Outer()
        {
            mCalls.Add("outer");
            // Inner runs to its first yield inside this call, which is why "inner" is noted before
            // Outer starts to wait.
            yield return host.StartRoutine(Inner());
            mCalls.Add("waited");
            yield return Wait.EndOfFrame;
            mCalls.Add("drawn");
            yield return null;
            mCalls.Add("never");
        }

        IEnumerator Inner()
        {
            mCalls.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void Delayed_calls_follow_game_time_run_while_inactive_and_can_be_cancelled()
    {
        var host = new SceneObject().Transform;
        host.InvokeRepeating(Tick, 1, 1);
        host.SceneObject.SetActive(false);
        Time.Scale = 0.5f;
        // At half scale this is 2.05 seconds of game time: the calls due at 1 and 2 have run, the
        // one due at 3 has not.
        RunFor(4.1f);
        Assert.Equal("tick tick", Calls());
        host.CancelInvoke(Tick);
        // Two more seconds of game time, enough for further ticks had the call not been cancelled.
        RunFor(4);
        Assert.Equal("", Calls());

        void Tick() => mCalls.Add("tick");
    }

    [Fact]
    public void Object_destroyed_while_its_call_waits_is_let_go_before_the_call_is_due()
    {
        var gone = DestroyedWhileWaiting();
        Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Kept out of the caller's frame, so that no leftover local there holds the host when the
    /// collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference DestroyedWhileWaiting()
    {
        var host = new SceneObject().Transform;
        // The callback captures the host, so a waiting call that outlived the destruction would
        // keep it reachable for the whole 600 seconds.
        host.Invoke(() => host.Rotate(Vector3.Up), 600);
        EngineObject.Destroy(host.SceneObject);
        return new(host);
    }

    [Fact]
    public void Scene_load_waits_for_leave_and_spares_only_kept_objects()
    {
        var (kept, lost) = (new SceneObject(), new SceneObject());
        EngineObject.KeepAcrossScenes(kept);
        var load = Scenes.LoadAsync("LifeCycle");
        load.AllowActivation = false;
        Step(5);
        Assert.True(lost != null && !load.IsDone);
        load.AllowActivation = true;
        Step();
        Assert.True(kept != null && lost == null && load.IsDone);
        Assert.Equal("Built.Awake", SceneObject.FindFirst<Probe>()!.Calls[0]);
    }

    [Fact]
    public void Quiet_frame_allocates_nothing()
    {
        var host = new SceneObject().Transform;
        host.StartRoutine(Forever());
        // Made once and captured, so that scheduling it again and again creates no new delegate.
        Action turn = () => host.Rotate(Vector3.Up);
        host.InvokeRepeating(() => host.Invoke(turn, 0.02f), 0, 0.05f);
        // Lets first-time costs, such as lists growing, fall before the count is taken.
        Step(50);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Theory]
    [InlineData(2), InlineData(6)]
    public void A_walk_of_an_object_meets_its_components_as_they_stood_when_it_began(int count)
    {
        var parent = new SceneObject("parent");
        // Inactive while it is filled, so that the flag below is set before any probe's OnEnable.
        parent.SetActive(false);
        var host = SceneObject.Under(parent.Transform, "host");
        for (var i = 0; i < count; i++)
            host.AddComponent(new Probe { Calls = mCalls });
        host.GetComponent<Probe>()!.AddsOneOnEnable = true;

        parent.SetActive(true);

        Assert.Equal(count + 1, host.GetComponents<Probe>().Length);
        // With a count of 2 this is three: the two that stood there and the added one, enabled
        // once and not again by the walk.
        Assert.Equal(count + 1, mCalls.Count(call => call == "host.OnEnable"));
    }

    // The name is set after the component is added: nothing may wake before the scene is whole.
    [Scene("LifeCycle")]
    private static void BuildScene() => new SceneObject().AddComponent<Probe>().Name = "Built";

    private Probe Add(string name, SceneObject? parent = null) =>
        (parent == null ? new SceneObject(name) : SceneObject.Under(parent.Transform, name)).AddComponent(
            new Probe { Calls = mCalls }
        );

    private string Calls()
    {
        var calls = string.Join(' ', mCalls);
        mCalls.Clear();
        return calls;
    }

    private sealed class Probe : Component
    {
        public List<string> Calls = [];
        public bool Fails;
        public bool AddsOneOnEnable;

        protected override void Awake() => Note();

        protected override void OnEnable()
        {
            Note();
            if (AddsOneOnEnable)
                SceneObject.AddComponent(new Probe { Calls = Calls });
        }

        protected override void Start() => Note();

        protected override void FixedUpdate() => Note();

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing probe leaves no Update
        /// entry.
        /// </summary>
        protected override void Update() =>
            Note(Fails ? throw new InvalidOperationException("broken") : nameof(Update));

        protected override void LateUpdate() => Note();

        protected override void OnDisable() => Note();

        protected override void OnDestroy() => Note();

        private void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "") =>
            Calls.Add($"{Name}.{hook}");
    }
}
