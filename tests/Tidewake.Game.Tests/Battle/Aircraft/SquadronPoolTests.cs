/*
 * Checks that a squadron of planes can be used again without traces of its earlier use, along both
 * paths that spare building one anew. The first test flies a loaded squadron, stows it, relaunches
 * it with fewer planes and compares it with what was noted before the flight. The second fills a
 * holder with planes and models ahead of time and lets a loading squadron draw from it. Both build
 * their squadron from a template made in code and load a probe model registered under the plane
 * path, and both advance the engine by hand, since loading and relaunching finish only over later
 * frames.
 */
namespace Tidewake.Game.Tests;

public class SquadronPoolTests : EngineTest
{
    /// <summary>
    /// A constant because the attribute on the probe model needs one; the loads and that
    /// registration must agree on it.
    /// </summary>
    private const string Model = "PoolProbe";

    [Fact]
    public void A_squadron_back_from_its_decks_pool_carries_nothing_of_its_last_flight()
    {
        // Trails grow only where something is drawn.
        new SceneObject("Eye").AddComponent<Camera>();
        var squadron = Squadron();
        PlaneLoader.LoadPlane(3, Model, squadron, () => { });
        Step(3);
        var (planes, pilot) = (squadron.PlaneCells, squadron.AIController);
        // This query is left unevaluated on purpose: each ToArray reads the models' poses afresh,
        // so the same query gives the poses before the flight and again after the relaunch.
        var poses = planes.Select(plane => (plane.PlaneCellModel!.LocalPosition, plane.PlaneCellModel.LocalRotation));
        var made = poses.ToArray();
        var trail = planes[0].PlaneCellModel!.GetComponent<TrailRenderer>()!;
        // Copied now, since the tree's tasks are compared by identity later: a relaunch must leave
        // none of these in it.
        var firstTasks = pilot.AIController!.Tasks.ToArray();

        Fly(squadron);
        // Proves that the flight drew a trail; without it the check of the trail at the end could
        // pass on a trail that never grew.
        Assert.NotEqual(Vector3.Zero, trail.Bounds.Size);
        squadron.Stow();
        // Whatever still holds it from its flight sees it gone.
        Assert.False(squadron.SceneObject.ActiveSelf || squadron.IsAlive());

        var told = 0;
        // Two planes of the three go out again. The callback must not run inside the call, only in
        // the next step, so the count is read both before and after that step.
        squadron.Relaunch(2, () => told++);
        Assert.Equal(0, told);
        Step();

        Assert.Equal((1, PlaneState.FLYAWAY), (told, squadron.State));
        Assert.Equal(planes[..2], squadron.PlaneCells);
        Assert.All(squadron.PlaneCells, plane => Assert.True(plane.SceneObject.ActiveSelf && plane.IsAlive()));
        Assert.Equal(
            (null, 0, false, Vector3.Zero, 0f),
            (pilot.DesiredTarget, pilot.GoBackDesiredPosList.Count, pilot.IsAttacked, pilot.DesiredAttackDir, 0f)
        );
        Assert.Equal((0f, 0), (squadron.Engine.CurrentSpeed, squadron.Engine.RotationSign));
        Assert.Empty(pilot.AIController.Tasks.Intersect(firstTasks));
        Assert.NotEmpty(pilot.AIController.Tasks);
        Assert.Null(squadron.OnObjectDeadListener);
        // Goes over the three planes noted at first, so the one left behind by the relaunch must
        // have dropped its listeners too.
        Assert.All(planes, plane => Assert.Null(plane.OnObjectDeadListener));
        Assert.All(planes, plane => Assert.Null(plane.CellArmor.OnHpChangedListener));
        Assert.All(planes, plane => Assert.Equal(plane.CellProperty.Hp, plane.CellProperty.CurrentHp));
        Assert.Equal(made, poses.ToArray());
        // The trail starts anew: only the point of the frame since, as wide as the trail.
        Assert.Equal(Vector3.One, trail.Bounds.Size);
    }

    [Fact]
    public void Planes_and_models_made_ahead_sleep_until_a_squadron_takes_them_and_wake_as_new_ones_do()
    {
        var parts = new SquadronParts();
        var squadron = Squadron();
        // The model is loaded here first because the holder copies from an object already at hand;
        // stepping lets the load finish.
        var load = new AssetLoadTask(PlaneLoader.PLANE_CELL_BASE_PATH + Model);
        while (!load.IsDone)
            Step();
        var model = (SceneObject)load.Resource!;
        for (var i = 0; i < 2; i++)
        {
            parts.MakeAhead(squadron.PlaneCell);
            parts.MakeAhead(model);
        }
        // Two planes and two models.
        Assert.Equal(4, parts.Count);

        // Must be set before the load, which is when the planes are taken or made.
        squadron.Parts = parts;
        PlaneLoader.LoadPlane(3, Model, squadron, () => { });
        Step(3);

        // Two planes and their models came from the holder, the third was made: all alike awake and in place.
        Assert.Equal(0, parts.Count);
        Assert.All(squadron.PlaneCells, plane =>
        {
            Assert.True(plane.SceneObject.ActiveInHierarchy && plane.Transform.Parent is null);
            Assert.Equal(plane.Trans, plane.PlaneCellModel!.Parent);
            Assert.True(plane.PlaneCellModel.SceneObject.ActiveInHierarchy);
        });
        // No plane may be handed out twice.
        Assert.Equal(squadron.PlaneCells.Length, squadron.PlaneCells.Distinct().Count());
        parts.Destroy();
    }

    // A flight: a target and a way home, speed and a turn, hurt and lost planes, listeners, a model that fell and a trail.
    private void Fly(PlaneController squadron)
    {
        var pilot = squadron.AIController;
        pilot.DesiredTarget = Squadron();
        pilot.GoBackDesiredPosList.Add(new Vector3(40, 0, 40));
        (pilot.IsAttacked, pilot.DesiredAttackDir) = (true, Vector3.Right);
        (squadron.Engine.CurrentSpeed, squadron.Engine.RotationSign) = (30, 1);
        squadron.OnObjectDeadListener += _ => { };
        foreach (var plane in squadron.PlaneCells)
        {
            plane.OnObjectDeadListener += _ => { };
            plane.CellArmor.OnHpChangedListener += (_, _, _) => { };
            // Half health, so that the later comparison with full health fails unless the relaunch
            // restores it.
            plane.CellProperty.CurrentHp = plane.CellProperty.Hp / 2;
            plane.PlaneCellModel!.LocalPosition = new Vector3(0, -20, 3);
        }
        // Five steps of 10 carry the squadron 50 along z, with a frame after each so that the
        // trail gains points on the way.
        for (var i = 0; i < 5; i++)
        {
            squadron.Transform.Position += new Vector3(0, 0, 10);
            Step();
        }
        squadron.State = PlaneState.LANDFALL;
        // The third plane, so a squadron passed here must have been loaded with at least three.
        squadron.PlaneCells[2].SceneObject.SetActive(false);
    }

    // Built as the game's template is, so that the squadron finds its parts when it wakes.
    private static PlaneController Squadron()
    {
        SceneObject template;
        using (Dormancy.ForTemplate())
        {
            template = new SceneObject("Squadron");
            var plane = new SceneObject("Plane");
            // The plane is only referred to by the controller, not made a child of the template.
            template.AddComponent<PlaneController>().PlaneCell = plane.AddComponent<PlaneCellController>();
            plane.AddComponent<PlaneCellArmor>();
            plane.AddComponent<PlaneCellAnimator>();
            template.AddComponent<PlaneAI>();
            template.AddComponent<PlanePropeller>();
            template.AddComponent<PlaneRadar>();
            template.AddComponent<PlaneAnimator>();
        }
        // Copied after the scope has closed, so the copy wakes with its components already in
        // place.
        var squadron = EngineObject.Instantiate(template).GetComponent<PlaneController>()!;
        // The pilot needs a tree of its own to have tasks to compare. Its one task keeps running,
        // so the tree does not finish during a test.
        var tree = BehaviourTree.Create("Tree", () => new Waiting());
        tree.Transform.SetParent(squadron.Transform);
        squadron.AIController.AIController = tree.GetComponent<BehaviourTree>();
        return squadron;
    }

    [BuiltIn(PlaneLoader.PLANE_CELL_BASE_PATH + Model)]
    private static SceneObject Probe()
    {
        var model = new SceneObject(Model);
        // Points last 10 seconds and need no distance between them, so the flight's points would
        // still be there after a relaunch that failed to clear them.
        model.AddComponent(new TrailRenderer { Duration = 10, MinimumSpacing = 0 });
        return model;
    }

    private sealed class Waiting : BehaviourTask
    {
        public override TaskStatus OnUpdate() => TaskStatus.Running;
    }
}
