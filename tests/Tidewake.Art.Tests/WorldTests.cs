/*
 * Holds each shipped battle map to agreement between its description in BattleMaps, its terrain
 * prefab and its mini-map picture. The tests load assets by a path made of a prefix and the
 * three-digit map id, instantiate the terrain, and probe it with rays and spheres on chosen layers
 * or step the engine to see what a camera draws. The constructor must register the assets before a
 * test loads anything.
 */
using Tidewake.Engine.Collisions;
using Tidewake.Sheets;

namespace Tidewake.Art.Tests;

public class WorldTests : EngineTest
{
    public WorldTests() => BuiltInAssets.Register(typeof(Ships.ShipPlan).Assembly);

    /// <summary>
    /// One theory row for each shipped map id. The list comes from BattleMaps alone, so it needs
    /// none of the assets that the constructor registers.
    /// </summary>
    public static TheoryData<int> Maps => [.. BattleMaps.Shipped.All.Select(map => map.Id)];

    [Fact]
    public void A_chart_read_from_its_file_keeps_its_pixels_when_a_game_of_another_edition_empties_the_cache()
    {
        using var device = new RecordingDevice();
        var path = $"{GlobalDefine.BATTLE_MINI_MAP_PREFIX}{BattleMaps.Shipped.All.First().Id:D3}";
        // ToArray takes a copy, so the comparison at the end doesn't rest on the texture that is
        // unloaded below.
        var drawn = BuiltInAssets.Load<Texture>(path)!.Pixels.ToArray();
        SpinWait.SpinUntil(() => !Outstanding.Any);
        BuiltInAssets.Unload(path);
        // The unloading makes this a second load of the same path. Its pixels are first looked at
        // after the folder is gone, so they must not depend on a file that is still there.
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
        // Every seventh pixel each way is a sample, which keeps the number of rays down to about
        // one for 49 pixels.
        for (var x = 0; x < chart.Width; x += 7)
        for (var y = 0; y < chart.Height; y += 7)
        {
            // The middle of a pixel, as a place on a map centred on the origin: with a chart 100
            // wide and a map of 1000, column 0 gives (0.005 - 0.5) * 1000 = -495.
            var place = new Vector3((x + 0.5f) / chart.Width - 0.5f, 0, (y + 0.5f) / chart.Height - 0.5f) * map.Size;
            var isLand = map.Height(place.X, place.Z) > 1.5f;
            // Low ground and water within 5 of the shore are passed over, since neither answer is
            // certain there. What remains is plainly land or open sea.
            if (!isLand && map.Clearance(place.X, place.Z) < 5)
                continue;
            // The ray starts at 60 and is 61 long, so it ends at -1: open sea must have no terrain
            // collider above that depth.
            Assert.Equal(
                isLand,
                Physics.Raycast(new Ray(place with { Y = 60 }, -Vector3.UnitY), out _, 61, Layer.TERRAIN_MASK)
            );
            // Only the sea's colour is checked: little red and some blue. Land may be of any
            // colour.
            if (!isLand)
                Assert.True(chart.GetPixel(x, y) is { R: < 0.2f, B: > 0.25f });
        }
    }

    // A shell comes down at a few degrees: land that stood a few metres above the drawn beach, or above the sea just off
    // it, stopped it hundreds of metres short of where it was seen to fall.
    [Theory, MemberData(nameof(Maps))]
    public void The_land_that_shells_and_keels_meet_stands_no_higher_than_the_ground_that_is_drawn(int id)
    {
        const float Spacing = 0.5f;
        const int Drawn = 30;
        var map = BattleMaps.Shipped.Find(id)!;
        var terrain = EngineObject.Instantiate(
            BuiltInAssets.Load<SceneObject>($"{GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX}{id:D3}")!
        );
        // The ground as it is drawn, met on a layer of its own.
        foreach (var tile in terrain.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (tile.Name == "Ground" && tile.Mesh is { } mesh)
                SceneObject
                    .Under(tile.Transform, "Drawn")
                    .AddComponent(new MeshCollider { Mesh = mesh })
                    .SceneObject.Layer = Drawn;
        }
        Step();
        // Starting from zero counts only land that stands above the drawn ground; land below it is
        // allowed by any amount.
        var worst = 0f;
        foreach (
            var island in map.Islands.Where(island =>
                MathF.Max(MathF.Abs(island.X), MathF.Abs(island.Z)) <= map.Size / 2
            )
        )
        {
            // The square of the island's reach is walked in half-unit steps, and points where the
            // ray meets no land are skipped.
            for (var x = island.X - island.Reach; x <= island.X + island.Reach; x += Spacing)
            for (var z = island.Z - island.Reach; z <= island.Z + island.Reach; z += Spacing)
            {
                var down = new Ray(new Vector3(x, 60, z), -Vector3.UnitY);
                if (!Physics.Raycast(down, out var land, 61, Layer.TERRAIN_MASK))
                    continue;
                // Where no ground is drawn, or it lies under the sea, the surface seen is the
                // water at 0. Land at 0.3 over ground drawn at -2 therefore counts as 0.3 too
                // high, not 2.3.
                var ground = Physics.Raycast(down, out var drawn, 61, 1 << Drawn) ? drawn.Point.Y : 0;
                worst = MathF.Max(worst, land.Point.Y - MathF.Max(ground, 0));
            }
        }
        Assert.InRange(worst, 0, 0.01f);
    }

    [Theory, MemberData(nameof(Maps))]
    public void A_camera_deep_in_a_hill_is_still_found_inside_it(int id)
    {
        var map = BattleMaps.Shipped.Find(id)!;
        EngineObject.Instantiate(
            BuiltInAssets.Load<SceneObject>($"{GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX}{id:D3}")!
        );
        // The hill must be higher than 4 so that a point 2 below its top is still above the water.
        foreach (var island in map.Islands.Where(island => map.Height(island.X, island.Z) > 4))
        {
            var deep = new Vector3(island.X, map.Height(island.X, island.Z) - 2, island.Z);
            // The terrain's own colliders don't touch a small sphere this deep, so a query on
            // their layer can't tell that the camera is inside. Just one camera volume has to
            // answer instead.
            Assert.Empty(Physics.OverlapSphere(deep, 0.4f, Layer.TERRAIN_MASK));
            var room = Assert.Single(Physics.OverlapSphere(deep, 0.4f, Layer.CAMERA_VOLUME_MASK));
            Assert.NotNull(room.Transform.Parent!.GetComponentInChildren<MeshRenderer>());
        }
    }

    [Fact]
    public void A_near_island_is_drawn_whole_in_tiles_and_a_far_one_with_a_cone_a_tree()
    {
        var map = BattleMaps.Shipped.Find(2)!;
        var terrain = EngineObject.Instantiate(
            BuiltInAssets.Load<SceneObject>($"{GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX}002")!
        );
        var island = map
            .Islands.Where(island => MathF.Max(MathF.Abs(island.X), MathF.Abs(island.Z)) <= map.Size / 2)
            .MaxBy(island => island.Length * island.Width)!;
        var middle = new Vector2(island.X, island.Z);
        var own = terrain
            .GetComponentsInChildren<MeshRenderer>()
            .Where(renderer =>
                Vector2.Distance(new(renderer.Bounds.Center.X, renderer.Bounds.Center.Z), middle) < island.Reach
            )
            .ToList();
        var ground = own.Where(renderer => renderer.Name == "Ground" && renderer.Enabled).ToList();
        Assert.True(ground.Count > 2);
        // With a reach of 100 each tile must be narrower than 150 of the 200 across, so no single
        // tile can span the island.
        Assert.All(ground, tile => Assert.True(tile.Bounds.Size.X < island.Reach * 2 * 0.75f));

        var camera = new SceneObject("Camera").AddComponent<Camera>();
        foreach (var (distance, woods) in new[] { (20f, "Woods"), (600f, "FarWoods") })
        {
            camera.Transform.SetPose(
                new Vector3(island.X, 10, island.Z - island.Reach - distance),
                Quaternion.Identity
            );
            Step();
            // The ending matches both "Woods" and "FarWoods", so the single expected name also
            // proves that the other kind is hidden at that distance.
            Assert.Equal(
                [woods],
                own.Where(renderer => renderer.IsVisible && renderer.Name.EndsWith("Woods"))
                    .Select(renderer => renderer.Name)
                    .Distinct()
            );
        }
    }
}
