using Tidewake.Engine.Collisions;
using Tidewake.Sheets;

namespace Tidewake.Art.Tests;

public class WorldTests : EngineTest
{
    public WorldTests() => BuiltInAssets.Register(typeof(Ships.ShipPlan).Assembly);

    public static TheoryData<int> Maps => [.. BattleMaps.Shipped.All.Select(map => map.Id)];

    [Fact]
    public void A_chart_read_from_its_file_keeps_its_pixels_when_a_game_of_another_edition_empties_the_cache()
    {
        using var device = new RecordingDevice();
        var path = $"{GlobalDefine.BATTLE_MINI_MAP_PREFIX}{BattleMaps.Shipped.All.First().Id:D3}";
        var drawn = BuiltInAssets.Load<Texture>(path)!.Pixels.ToArray();
        SpinWait.SpinUntil(() => !Outstanding.Any);
        BuiltInAssets.Unload(path);
        var chart = BuiltInAssets.Load<Texture>(path)!;
        Step(40);
        // Such a game keeps its first picture in a folder of its own edition, and deletes those of every other.
        Directory.Delete(Path.Combine(Application.CachePath, "pictures"), recursive: true);
        Assert.Equal(drawn, chart.Pixels);
    }

    [Theory, MemberData(nameof(Maps))]
    public void Islands_stand_and_are_charted_where_the_server_has_them(int id)
    {
        var map = BattleMaps.Shipped.Find(id)!;
        EngineObject.Instantiate(
            BuiltInAssets.Load<SceneObject>($"{GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX}{id:D3}")!
        );
        var chart = BuiltInAssets.Load<Texture>($"{GlobalDefine.BATTLE_MINI_MAP_PREFIX}{id:D3}")!;
        for (var x = 0; x < chart.Width; x += 7)
        for (var y = 0; y < chart.Height; y += 7)
        {
            var place = new Vector3((x + 0.5f) / chart.Width - 0.5f, 0, (y + 0.5f) / chart.Height - 0.5f) * map.Size;
            var isLand = map.Height(place.X, place.Z) > 1.5f;
            if (!isLand && map.Clearance(place.X, place.Z) < 5)
                continue;
            Assert.Equal(
                isLand,
                Physics.Raycast(new Ray(place with { Y = 60 }, -Vector3.UnitY), out _, 61, Layer.TERRAIN_MASK)
            );
            if (!isLand)
                Assert.True(chart.GetPixel(x, y) is { R: < 0.2f, B: > 0.25f });
        }
    }

    [Theory, MemberData(nameof(Maps))]
    public void A_camera_deep_in_a_hill_is_still_found_inside_it(int id)
    {
        var map = BattleMaps.Shipped.Find(id)!;
        EngineObject.Instantiate(
            BuiltInAssets.Load<SceneObject>($"{GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX}{id:D3}")!
        );
        foreach (var island in map.Islands.Where(island => map.Height(island.X, island.Z) > 4))
        {
            var deep = new Vector3(island.X, map.Height(island.X, island.Z) - 2, island.Z);
            Assert.Empty(Physics.OverlapSphere(deep, 0.4f, Layer.TERRAIN_MASK));
            var room = Assert.Single(Physics.OverlapSphere(deep, 0.4f, Layer.CAMERA_VOLUME_MASK));
            Assert.NotNull(room.Transform.Parent!.GetComponentInChildren<MeshRenderer>());
        }
    }
}
