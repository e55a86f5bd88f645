/*
 * Checks that a scene loaded over several frames ends up the same as one loaded at once. The Fleet
 * scene has three builders, run by their Order, which make probes a, b and c, with c under b.
 * Nothing they make wakes until the scene takes over. The probes note their hooks in a static
 * list, because static builders have no test instance to reach.
 */
namespace Tidewake.Engine.Tests;

public partial class SceneLoadTests : EngineTest
{
    private const string Fleet = "SceneLoad.Fleet";
    private const string Empty = "SceneLoad.Empty";

    // The builders of one scene share it, so that a later one can reach what an earlier one made.
    private static readonly List<string> sCalls = [];
    private static SceneObject? sLastRoot;

    /// <summary>
    /// The test framework makes a new instance for each test, so this empties the static list
    /// before every one.
    /// </summary>
    public SceneLoadTests() => sCalls.Clear();

    [Fact]
    public void Asynchronous_load_runs_a_builder_a_frame_and_wakes_everything_together_once_allowed()
    {
        var old = new SceneObject("old");
        var load = Scenes.LoadAsync(Fleet);
        load.AllowActivation = false;
        List<float> progress = [];
        // Three frames for the three builders and two more to show that the load then rests at the
        // ready mark.
        for (var frame = 0; frame < 5; frame++)
        {
            Step();
            progress.Add(load.Progress);
            Assert.Empty(sCalls);
            Assert.Null(SceneObject.FindFirst<Probe>());
        }
        // The last builder leaves it exactly at the ready mark, which a product of floats may miss.
        var ready = SceneLoad.ReadyProgress;
        Assert.Equal([ready / 3, ready * 2 / 3, ready, ready, ready], progress, (a, b) => Math.Abs(a - b) < 1e-6);
        Assert.Equal(ready, progress[^1]);
        Assert.True(old != null && !load.IsDone && Scenes.IsLoading);

        load.AllowActivation = true;
        Step();
        Assert.True(old == null && load.IsDone && !Scenes.IsLoading);
        Assert.Equal(Fleet, Scenes.ActiveName);
        Assert.Equal(3, SceneObject.FindAll<Probe>().Count);
    }

    [Fact]
    public void Load_is_whole_in_the_next_frame_and_wakes_in_the_same_order_as_an_asynchronous_one()
    {
        var load = Scenes.LoadAsync(Fleet);
        // One frame for each builder; with activation allowed, the scene takes over in the same
        // frame as the last one.
        Step(3);
        Assert.True(load.IsDone);
        var asynchronous = Take();

        // Clears away the first Fleet, so that the second load starts without its probes.
        Scenes.Load(Empty);
        Step();
        Assert.Equal(Empty, Scenes.ActiveName);
        Assert.Empty(SceneObject.FindAll<Probe>());
        Scenes.Load(Fleet);
        Step();
        Assert.Equal(Fleet, Scenes.ActiveName);
        Assert.Equal(asynchronous, Take());
        Assert.Equal(
            "a.Awake a.OnEnable b.Awake b.OnEnable c.Awake c.OnEnable a.Start b.Start c.Start",
            string.Join(' ', asynchronous)
        );
    }

    [Fact]
    public void Load_waiting_to_take_over_allocates_nothing_in_a_frame()
    {
        var load = Scenes.LoadAsync(Fleet);
        load.AllowActivation = false;
        // More than the three builders need, so the frames measured below are spent only waiting.
        Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the load was still held back throughout the measurement.
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
    }

    [Scene(Fleet, Order = 1)]
    private static void BuildFirst() => new SceneObject("a").AddComponent<Probe>();

    [Scene(Fleet, Order = 2)]
    private static void BuildSecond() => sLastRoot = new SceneObject("b").AddComponent<Probe>().SceneObject;

    // A child made by a later builder under a root of an earlier one wakes with its root, and only once.
    [Scene(Fleet, Order = 3)]
    private static void BuildThird()
    {
        SceneObject.Under(sLastRoot!.Transform, "c").AddComponent<Probe>();
        // Made as a root and only then moved; it carries no probe, so the scene still counts
        // three.
        new SceneObject("loose").Transform.SetParent(sLastRoot.Transform);
    }

    [Scene(Empty)]
    private static void BuildEmpty() { }

    private static List<string> Take()
    {
        // Update notes are dropped because their number depends on how many frames were stepped,
        // which differs between the two kinds of load.
        List<string> calls = [.. sCalls.Where(call => !call.EndsWith("Update"))];
        sCalls.Clear();
        return calls;
    }

    private sealed class Probe : Component
    {
        protected override void Awake() => Note();

        protected override void OnEnable() => Note();

        protected override void Start() => Note();

        protected override void Update() => Note();

        private void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "") =>
            sCalls.Add($"{Name}.{hook}");
    }
}
