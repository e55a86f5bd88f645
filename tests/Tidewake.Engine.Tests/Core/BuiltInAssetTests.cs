/*
 * Checks how long built assets are kept between levels and that their builders are run again when
 * needed. The loads go to the two builders at the end: BuildChart, which answers a whole group of
 * paths and counts its runs in sBuilds, and Soundings.Build. That count is shared by the tests, so
 * those that read it clear it first. Weak references tell whether something is still held
 * elsewhere.
 */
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
            // EveryTime is asked for in every span and the others not at all after their first
            // load, so both are let go; Held is found again because this test still refers to it.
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

    [Fact]
    public void A_builder_is_found_and_run_without_its_reflection_being_kept()
    {
        var chart = BuiltInAssets.Load("Test/Chart/Of/Soundings");
        BuiltInAssets.Unload("Test/Chart/Of/Soundings");
        var again = BuiltInAssets.Load("Test/Chart/Of/Soundings");
        var builder = Described();
        // A second collection after the finalizers takes what they alone kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal((new Chart("Soundings"), new Chart("Soundings")), (chart, again));
        Assert.NotSame(chart, again);
        Assert.False(builder.IsAlive);

        // The description that reflection gives of the builder, held by nothing but the table of builders, if it keeps one.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Described() => new(typeof(Soundings).GetMethod(nameof(Soundings.Build)));
    }

    /// <summary>
    /// Out of line, so that the asset is not left on the caller's stack; only the cache can then
    /// keep it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadedOnce(string path) => new(BuiltInAssets.Load(path));

    [BuiltIn("Test/Chart/*")]
    private static Chart BuildChart(string name)
    {
        sBuilds[name] = sBuilds.GetValueOrDefault(name) + 1;
        return new Chart(name);
    }

    /// <summary>
    /// A record's equality tells that two builds are alike, while NotSame tells that they are two.
    /// </summary>
    private sealed record Chart(string Name);

    private static class Soundings
    {
        [BuiltIn("Test/Chart/Of/Soundings")]
        public static Chart Build() => new(nameof(Soundings));
    }
}
