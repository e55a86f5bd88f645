/*
 * Drives behaviour trees a step at a time and compares the order in which their tasks start,
 * update and end with one expected string. Plant builds a tree from a template and hands it the
 * test's list under the name "Host". Each Probe takes that list up in OnAwake and writes "+name",
 * "name" or "-name" to it.
 */
namespace Tidewake.Engine.Tests;

public class BehaviourTreeTests : EngineTest
{
    private readonly List<string> mCalls = [];

    [Fact]
    public void Composites_take_their_children_in_turn()
    {
        var tree = Plant(() =>
            new SelectorTask(
                new SequenceTask(
                    new Probe("a", TaskStatus.Success),
                    new Probe("b", TaskStatus.Failure),
                    new Probe("never", TaskStatus.Success)
                ),
                new ParallelTask(new Probe("c", TaskStatus.Success), new Probe("d", TaskStatus.Running))
            )
        );
        // In the first step b's failure ends the sequence, so the selector goes on to c and d; in
        // the second only d, still running, is updated, and disabling the tree then ends it.
        Step(2);
        tree.Enabled = false;
        Assert.Equal("+a a -a +b b -b +c c -c +d d d -d", string.Join(' ', mCalls));
    }

    [Fact]
    public void Task_that_disables_its_tree_ends_once_and_starts_again_with_it()
    {
        var tree = Plant(() =>
            new ParallelTask(new Probe("a", TaskStatus.Running, disables: true), new Probe("never", TaskStatus.Running))
        );
        // The second step adds nothing, since a switched the tree off in the first.
        Step(2);
        tree.Enabled = true;
        Step(2);
        Assert.Equal("+a a -a +a a -a", string.Join(' ', mCalls));
    }

    private BehaviourTree Plant(Func<BehaviourTask> build)
    {
        SceneObject template;
        using (Dormancy.ForTemplate())
            template = BehaviourTree.Create("Tree", build);
        var tree = EngineObject.Instantiate(template).GetComponent<BehaviourTree>()!;
        // Set before the first step, as the probes look it up when they awake.
        tree.SetVariable("Host", mCalls);
        return tree;
    }

    private sealed class Probe(string name, TaskStatus result, bool disables = false) : BehaviourTask
    {
        private List<string> mCalls = null!;

        public override void OnAwake() => mCalls = Owner.GetVariable<List<string>>("Host")!;

        public override void OnStart() => mCalls.Add("+" + name);

        public override TaskStatus OnUpdate()
        {
            mCalls.Add(name);
            Owner.Enabled &= !disables;
            return result;
        }

        public override void OnEnd() => mCalls.Add("-" + name);
    }
}
