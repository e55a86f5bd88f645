using System.Diagnostics;
using Tidewake.Sheets;

namespace Tidewake.Scenarios;

/// <summary>
/// What a first battle pays to build its models: each ship and map from nothing, with the cache of built assets
/// emptied first. Prints its figures as lines of JSON for <c>./dev bench</c>, and judges nothing.
/// </summary>
public static class ArtBenchmark
{
    // One ship in this many of the roster still spans every class, tier and nation.
    private const int ShipStride = 5;

    [Scenario(OnlyByName = true)]
    public static void Art(Player player)
    {
        var ships = ShipRoster.Shipped.All.Where((_, index) => index % ShipStride == 0).ToList();
        // The first build also compiles the generators, which a later one never pays for again.
        BuildShip(ships[0]);
        var shipTimes = ships.ConvertAll(BuildShip);
        Print("ship_model_ms_p50", Percentile(shipTimes, 50));
        Print("ship_model_ms_max", shipTimes.Max());
        Print("ship_models_built", shipTimes.Count);

        var maps = BattleMaps.Shipped.All;
        BuildMap(maps[0]);
        var mapTimes = maps.Select(BuildMap).ToList();
        Print("map_s_p50", Percentile(mapTimes, 50) / 1000);
        Print("map_s_max", mapTimes.Max() / 1000);
        player.Step();
    }

    // The body carries the hull, its mounts, hit zones and weapon model; the rigging is loaded beside it.
    private static double BuildShip(ShipDesign ship) =>
        Build(ShipLoader.SHIP_BASE_PATH + ship.Prefab)
        + Build(ShipLoader.SHIP_MISC_BASE_PATH + ship.Prefab + ShipLoader.SHIP_MISC_POSTFIX);

    private static double BuildMap(BattleMap map) =>
        Build(GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX + map.Id) + Build(GlobalDefine.BATTLE_MINI_MAP_PREFIX + map.Id);

    private static double Build(string path)
    {
        BuiltInAssets.Unload(path);
        var clock = Stopwatch.StartNew();
        var built = BuiltInAssets.Load(path);
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        if (built is SceneObject model)
            EngineObject.Destroy(model);
        return milliseconds;
    }

    private static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt(values.Count * percent / 100);

    private static void Print(string key, double value) => Console.WriteLine($"\"{key}\": {value:0.###}");
}
