namespace Tidewake.Scenarios;

/// <summary>
/// What a copy of a page's template, and of an item box, costs the game's thread, without a window:
/// <c>./dev run CopyCosts.Measure</c>. Each is copied as the page loader copies a page, placed on the page layer as the
/// stack places it and destroyed again, many times over, and the figures are the processor time of each step a copy
/// and of each object that the copy made. Under a sampling profiler the copies' loop is what the thread does.
/// </summary>
public static class CopyCosts
{
    private const int Rounds = 7;

    private static readonly (string Name, string Path, int Copies)[] sPages =
    [
        ("shop", "UI/Prefab/Page/ShopPanel", 200),
        ("shop offers", "UI/Prefab/Shop/UILimitPurchasePanel", 100),
        ("inventory", "UI/Prefab/Page/PackagePanel", 40),
        ("event hub", "UI/Prefab/Page/EventHubPage", 40),
        ("tasks", "UI/Prefab/Page/TaskPanel", 40),
    ];

    [Scenario(OnlyByName = true)]
    public static void Measure(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Wait(1);
        var layer = UIManager.sInstance.UIPageObject;
        var box = sPages
            .SelectMany(page => Template(page.Path).GetComponentsInChildren<UIGameItemBox>(includeInactive: true))
            .First();
        List<(string Name, SceneObject Template, int Copies)> measured =
        [
            .. sPages.Select(page => (page.Name, Template(page.Path), page.Copies)),
            ("item box", box.SceneObject, 1000),
        ];
        var rounds = measured.ToDictionary(each => each.Name, _ => new List<CopyCost>());
        for (var round = 0; round < Rounds; round++)
            foreach (var (name, template, copies) in measured)
                rounds[name].Add(Copy(template, layer, copies));
        // The median round of each, by its copying time.
        foreach (var (name, costs) in rounds)
        {
            var (objects, copying, placing, destroying, bytes) = costs
                .OrderBy(cost => cost.Copying)
                .ElementAt(Rounds / 2);
            Console.WriteLine(
                $"copy {name}: {objects:0} objects, copying {copying:0.000} ms ({copying / objects * 1000:0.00} µs an object), "
                    + $"placing {placing:0.000} ms, destroying {destroying:0.000} ms, {bytes:0} bytes an object"
            );
        }
    }

    /// <summary>A copy's objects, the milliseconds of each of its steps and the bytes allocated for each of its objects.</summary>
    private readonly record struct CopyCost(
        double Objects,
        double Copying,
        double Placing,
        double Destroying,
        double Bytes
    );

    /// <summary>
    /// The benchmark's page openings, without a window, round after round: the game thread's processor time over each
    /// round's frames and the objects made, so that the later rounds, with their code compiled and optimised, show
    /// what the clicks cost in the engine.
    /// </summary>
    [Scenario(OnlyByName = true)]
    public static void Openings(Player player)
    {
        Benchmark.SignIn(player, sideSize: 7);
        player.Wait(2);
        for (var round = 0; round < Rounds * 2; round++)
        {
            var made = EngineObject.MadeSoFar;
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            var openings = PageOpenings.OpenEach(player);
            var frames = openings.SelectMany(opening => opening.Frames).ToList();
            Console.WriteLine(
                $"round {round} from {start / (double)System.Diagnostics.Stopwatch.Frequency:0.000} s: {frames.Count} frames, {frames.Sum(frame => frame.ProcessorMilliseconds):0.0} ms, "
                    + $"{EngineObject.MadeSoFar - made} objects; "
                    + string.Join(
                        ", ",
                        openings.Select(opening =>
                            $"{opening.Entry} {opening.Frames.Sum(frame => frame.ProcessorMilliseconds):0.0}"
                        )
                    )
            );
        }
    }

    private static SceneObject Template(string path) =>
        (SceneObject)(AssetLoadTask.AssetLoad(path) ?? throw new ScenarioFailure($"No template at {path}."));

    private static CopyCost Copy(SceneObject template, RectTransform layer, int copies)
    {
        var (copying, placing, destroying) = (0.0, 0.0, 0.0);
        var made = 0;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < copies; i++)
        {
            var before = EngineObject.MadeSoFar;
            var start = ThreadClock.Milliseconds();
            var copy = EngineObject.Instantiate(template);
            var copied = ThreadClock.Milliseconds();
            copy.Transform.SetParent(layer, keepWorldPose: false);
            ((RectTransform)copy.Transform).Stretch();
            var placed = ThreadClock.Milliseconds();
            made += EngineObject.MadeSoFar - before;
            EngineObject.DestroyImmediate(copy);
            var end = ThreadClock.Milliseconds();
            (copying, placing, destroying) = (
                copying + (copied - start),
                placing + (placed - copied),
                destroying + (end - placed)
            );
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new(
            (double)made / copies,
            copying / copies,
            placing / copies,
            destroying / copies,
            (double)bytes / made
        );
    }
}
