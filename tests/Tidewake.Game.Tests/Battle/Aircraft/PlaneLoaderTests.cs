namespace Tidewake.Game.Tests;

public class PlaneLoaderTests : EngineTest
{
    private const string Model = "LoaderProbe";

    // A deck's second launch finds the model in memory: the squadron still has to be handed out before it hears of
    // its planes, or its mount would start the take-off of the squadron before it.
    [Fact]
    public void A_model_in_memory_reports_the_planes_after_the_squadron_is_handed_out()
    {
        var reports = new List<PlaneController>();
        var first = Squadron();
        PlaneLoader.LoadPlane(3, Model, first, () => reports.Add(first));
        Step(3);
        Assert.Equal([first], reports);

        var second = Squadron();
        PlaneLoader.LoadPlane(2, Model, second, () => reports.Add(second));
        Assert.Equal([first], reports);
        Assert.Equal(2, second.PlaneCells.Length);
        Step(2);
        Assert.Equal([first, second], reports);
        Assert.All(second.PlaneCells, plane => Assert.NotNull(plane.PlaneCellModel));
    }

    private static PlaneController Squadron()
    {
        var squadron = new SceneObject("Squadron").AddComponent<PlaneController>();
        using (Dormancy.ForTemplate())
        {
            var plane = new SceneObject("Plane");
            squadron.PlaneCell = plane.AddComponent<PlaneCellController>();
            plane.AddComponent<PlaneCellArmor>();
        }
        return squadron;
    }

    [BuiltIn(PlaneLoader.PLANE_CELL_BASE_PATH + Model)]
    private static SceneObject Probe() => new(Model);
}
