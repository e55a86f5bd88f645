/*
 * Checks the order in which the engine calls Update and LateUpdate on components whose classes
 * state an ExecutionOrder. Probes write their name and hook to one shared list while a test steps
 * frames by hand. Reading a hook's line also removes its entries, so a later read shows only newer
 * calls.
 */
namespace Tidewake.Engine.Tests;

public class ExecutionOrderTests : EngineTest
{
    private readonly List<string> mCalls = [];

    [Fact]
    public void Hooks_run_by_stated_order_and_within_one_order_as_enabled()
    {
        Add<Plain>("plain");
        Add<Later>("later");
        var first = Add<Earlier>("earlier");
        Add<Plain>("plain2");
        // The class states no order of its own but takes -1 from its base, so it runs right after
        // the probe enabled before it in that order.
        Add<EarlierStill>("inherited");
        Step();
        Assert.Equal("earlier inherited plain plain2 later", Calls("Update"));
        Assert.Equal("earlier inherited plain plain2 later", Calls("LateUpdate"));

        // Enabled again, it goes back to its order's end, not to the list's.
        first.Enabled = false;
        Step();
        first.Enabled = true;
        // The frame stepped while one probe was disabled left entries that would otherwise mix
        // into the next line.
        mCalls.Clear();
        Step();
        Assert.Equal("inherited earlier plain plain2 later", Calls("LateUpdate"));
    }

    [Fact]
    public void One_enabled_during_a_hook_runs_in_its_place_from_the_next_frame()
    {
        Add<Plain>("plain");
        // By the time this runs, order -1 has passed for Update, so the new probe first appears in
        // the same frame's LateUpdate.
        Add<Later>("later").OnUpdate = () => Add<Earlier>("earlier");
        Step();
        Assert.Equal("plain later", Calls("Update"));
        Assert.Equal("earlier plain later", Calls("LateUpdate"));
        Step();
        Assert.Equal("earlier plain later", Calls("Update"));
    }

    private T Add<T>(string name)
        where T : Probe, new() => new SceneObject(name).AddComponent(new T { Calls = mCalls });

    private string Calls(string hook)
    {
        var calls = mCalls.Where(call => call.EndsWith('.' + hook)).Select(call => call[..call.IndexOf('.')]);
        var line = string.Join(' ', calls);
        mCalls.RemoveAll(call => call.EndsWith('.' + hook));
        return line;
    }

    public class Probe : Component
    {
        public List<string> Calls = [];
        public Action? OnUpdate;

        protected override void Update()
        {
            Calls.Add($"{Name}.Update");
            var once = OnUpdate;
            // Cleared before the call, so a second frame does not add another probe.
            OnUpdate = null;
            once?.Invoke();
        }

        protected override void LateUpdate() => Calls.Add($"{Name}.LateUpdate");
    }

    public class Plain : Probe;

    [ExecutionOrder(1)]
    public class Later : Probe;

    [ExecutionOrder(-1)]
    public class Earlier : Probe;

    public class EarlierStill : Earlier;
}
