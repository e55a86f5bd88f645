using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Tests;

public class BuiltInAssetTests : EngineTest
{
    private static readonly Dictionary<string, int> sBuilds = [];

    /// <summary>Three levels, as a harbour, a battle and a harbour again, each ended by letting go of the unused.</summary>
    [Fact]
    public void What_loads_ask_for_stays_what_they_stopped_asking_for_goes_and_what_is_still_held_is_found_again()
    {
        sBuilds.Clear();
        var everyTime = BuiltInAssets.Load("Test/Chart/EveryTime");
        var held = BuiltInAssets.Load("Test/Chart/Held");
        var dropped = LoadedOnce("Test/Chart/Dropped");
        for (var level = 0; level < 3; level++)
        {
            Assert.Same(everyTime, BuiltInAssets.Load("Test/Chart/EveryTime"));
            BuiltInAssets.LetGoOfUnused(spans: 2);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(dropped.IsAlive);
        Assert.NotNull(BuiltInAssets.Load("Test/Chart/Dropped"));
        Assert.Same(held, BuiltInAssets.Load("Test/Chart/Held"));
        Assert.Equal(
            [("Dropped", 2), ("EveryTime", 1), ("Held", 1)],
            sBuilds.OrderBy(build => build.Key).Select(build => (build.Key, build.Value))
        );
    }

    [Fact]
    public void An_asset_asked_for_in_the_last_level_outlasts_the_change_to_the_next_unheld()
    {
        sBuilds.Clear();
        var battle = LoadedOnce("Test/Chart/Battle");
        BuiltInAssets.LetGoOfUnused(spans: 2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.True(battle.IsAlive);
        BuiltInAssets.Load("Test/Chart/Battle");
        Assert.Equal(1, sBuilds["Battle"]);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadedOnce(string path) => new(BuiltInAssets.Load(path));

    [BuiltIn("Test/Chart/*")]
    private static Chart BuildChart(string name)
    {
        sBuilds[name] = sBuilds.GetValueOrDefault(name) + 1;
        return new Chart(name);
    }

    private sealed record Chart(string Name);
}
