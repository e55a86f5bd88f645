/*
 * Checks the ships that are drawn from the roster's designs. Some tests read a ship's plan
 * directly, for its mounts, arcs, triangles and length; others load the same ship by path, as
 * hull, citadel, regions or card, and compare what comes back with the plan. The card tests depend
 * on order: they unload, load, wait for the workers and step a frame before they look at pixels or
 * files. The mesh test depends on which references are still held when the garbage collector runs.
 */
using System.Runtime.CompilerServices;
using Client;
using Tidewake.Engine.Collisions;
using Tidewake.Engine.Motion;
using Tidewake.Game.Battle;
using Tidewake.Sheets;

namespace Tidewake.Art.Tests;

public class ShipTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the assembly is registered before any of
    /// them loads a ship by path.
    /// </summary>
    public ShipTests() => BuiltInAssets.Register(typeof(ShipPlan).Assembly);

    public static TheoryData<int> OneOfEachClass => [11007, 12001, 33010, 14010, 35008];

    private static ShipDesign Ship(int id) => ShipRoster.Shipped.Find(id)!;

    /// <summary>
    /// The folder chooses which side of a ship is loaded, since hull, citadel and regions share the
    /// design's prefab name.
    /// </summary>
    private static SceneObject Load(string folder, int id) =>
        EngineObject.Instantiate(BuiltInAssets.Load<SceneObject>(folder + Ship(id).Prefab)!);

    [Fact]
    public void Every_ship_carries_what_its_design_says_and_stows_it_inside_its_arc() =>
        Assert.All(ShipRoster.Shipped.All, ship =>
        {
            var plan = ShipPlan.Draw(ship);
            (MountKind, Battery)[] batteries =
            [
                (MountKind.MainGun, ship.MainGuns),
                (MountKind.SecondaryGun, ship.Secondaries),
                (MountKind.LightGun, ship.LightGuns),
                (MountKind.Torpedoes, ship.Torpedoes),
                (MountKind.Missiles, ship.Missiles),
                (MountKind.DepthCharges, ship.DepthCharges),
            ];
            // Compares one muzzle count per mount: three mounts of two barrels expect 2, 2, 2. A
            // battery without mounts expects an empty list, so a mount that the design does not
            // name fails as well.
            foreach (var (kind, battery) in batteries)
                Assert.Equal(
                    Enumerable.Repeat(battery.Barrels, battery.Mounts),
                    plan.MountsOf(kind).Select(mount => mount.Muzzles.Length)
                );
            // A squadron is one mount and each of its planes one deck slot, so two squadrons of
            // four expect 4, 4.
            Assert.Equal(
                Enumerable.Repeat(ship.TorpedoBombers.Planes, ship.TorpedoBombers.Squadrons),
                plan.MountsOf(MountKind.TorpedoBombers).Select(mount => mount.DeckSlots.Length)
            );
            Assert.Equal(
                (ship.AntiAirGuns > 0, ship.HasSeaFighter, ship.HasSeaScout),
                (
                    plan.MountsOf(MountKind.AntiAir).Any(),
                    plan.MountsOf(MountKind.SeaFighter).Any(),
                    plan.MountsOf(MountKind.SeaScout).Any()
                )
            );
            // The weapon's resting yaw must lie in at least one sector of its arc, whose X is the
            // lower bound and Y the upper, both included.
            Assert.All(plan.Mounts, mount =>
                Assert.Contains(mount.Arc.Sectors, arc => arc.X <= mount.RestYaw && mount.RestYaw <= arc.Y)
            );
        });

    [Theory]
    [InlineData(Detail.Fine, 9000), InlineData(Detail.Medium, 1600), InlineData(Detail.Coarse, 480)]
    public void Every_ship_is_whole_and_within_its_triangle_budget(Detail detail, int budget) =>
        Assert.All(ShipRoster.Shipped.All, ship =>
        {
            var plan = ShipPlan.Draw(ship);
            // Fine counts all mounts, Medium leaves out the anti-air guns, and Coarse counts none,
            // so its budget is for the body alone.
            var mounts = plan.Mounts.Where(mount =>
                detail == Detail.Fine || (detail == Detail.Medium && mount.Kind != MountKind.AntiAir)
            );
            Mesh[] meshes =
            [
                plan.Body.Mesh(detail),
                .. mounts.Select(mount => mount.Model?.Mesh(detail)).OfType<Mesh>(),
            ];
            // Three indices make a triangle. The floor of 60 catches a ship that is all but empty,
            // which a budget alone would let pass.
            Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 60, budget);
            // A NaN or infinite component makes the vector's length so too, hence one test covers
            // all three.
            Assert.True(
                meshes
                    .SelectMany(mesh => mesh.Positions.Concat(mesh.Normals))
                    .All(vector => float.IsFinite(vector.Length()))
            );
            // The body was put first in the array, so this measures the hull without her mounts,
            // to within three hundredths of the designed length.
            Assert.InRange(meshes[0].Bounds.Size.Z / ship.Length, 0.97f, 1.03f);
        });

    [Theory, MemberData(nameof(OneOfEachClass))]
    public void Shots_strike_the_zone_and_the_part_that_they_were_aimed_at(int id)
    {
        var plan = ShipPlan.Of(Ship(id));
        var hull = Load(ShipLoader.SHIP_BASE_PATH, id)
            .GetComponentsInChildren<MeshCollider>()
            .Single(collider => collider.IsConvex);
        var (citadel, regions) = (
            Load("Prefab/Ship/Citadel/", id).GetComponent<ShipCitadel>()!,
            Load("Prefab/Ship/Region/", id).GetComponent<ShipRegionList>()!
        );
        // Starts 20 units back from the target, outside the hull, and returns the point where the
        // ray enters it. The zones are therefore asked about her surface, not about the target
        // inside her.
        Vector3 Hit(Vector3 target, Vector3 direction)
        {
            Assert.True(hull.Raycast(new Ray(target - direction * 20, direction), out var hit));
            return hit.Point;
        }

        var length = plan.Design.Length;
        // The points stand in the order of the expected zones. Z grows towards the bow, so 0.4 of
        // the length is forward and -0.4 aft.
        Assert.Equal(
            [HIT_ZONE.Bow, HIT_ZONE.Mainbelt, HIT_ZONE.Stern, HIT_ZONE.Sc, HIT_ZONE.Deck],
            new[]
            {
                Hit(new(0, 0.02f, 0.4f * length), Vector3.Left),
                Hit(new(0, 0.02f, 0), Vector3.Left),
                Hit(new(0, 0.02f, -0.4f * length), Vector3.Right),
                Hit(plan.Superstructure.Center, Vector3.Down),
                Hit(new(0, 0, 0.29f * length), Vector3.Down),
            }.Select(citadel.GetHitZone)
        );
        Assert.Equal(97, regions.GetRegionIdex(Hit(new(0, 0.02f, -0.47f * length), Vector3.Left)));
        // Gun indices start at 0 and their regions at 1: the gun of index 0 must answer region 1.
        Assert.All(plan.MountsOf(MountKind.MainGun), gun =>
            Assert.Equal(gun.Index + 1, regions.GetRegionIdex(Hit(gun.Position, Vector3.Down)))
        );
    }

    // What the player sees of a ship above her deck is mostly her house: a sight or a shell that meets it meets her.
    [Theory]
    [InlineData(11007), InlineData(12001), InlineData(33010), InlineData(35008)]
    public void A_shot_across_her_house_just_below_its_roof_strikes_her(int id)
    {
        var works = ShipPlan.Of(Ship(id)).Superstructure;
        var hull = Load(ShipLoader.SHIP_BASE_PATH, id)
            .GetComponentsInChildren<MeshCollider>()
            .Single(collider => collider.IsConvex);
        // Nineteen twentieths of the way up the house: from 1 to 3 it would be 2.9. A collider
        // that ended at the deck would let the ray pass over her.
        var height = Maths.Lerp(works.Min.Y, works.Max.Y, 0.95f);
        Assert.True(hull.Raycast(new Ray(new(-20, height, works.Center.Z), Vector3.Right), out _));
    }

    [Theory, MemberData(nameof(OneOfEachClass))]
    public void Every_death_ends_under_water(int id)
    {
        var animator = Load(ShipLoader.SHIP_BASE_PATH, id).GetComponent<ShipAttachmentLoader>()!.Anim;
        for (var variant = 0; variant < ShipAnimator.DIE_ANIM_NUM; variant++)
        {
            // The variant is set before the state is played, and a frame is stepped before the
            // pose is read.
            animator.SetFloat(ShipAnimator.DieTypeParameter, variant);
            animator.Play(ShipAnimator.DieState, 100);
            Step();
            // The highest point of the body decides: once it is below zero, the water's level, the
            // whole body is under.
            Assert.True(
                ShipPlan.Of(Ship(id)).Body.Mesh().Positions.Max(point => animator.Transform.TransformPoint(point).Y) < 0
            );
        }
    }

    [Fact]
    public void A_card_is_drawn_without_a_window_kept_and_redrawn_when_its_file_is_spoilt()
    {
        // An empty folder of its own, so no card kept earlier is found and the first load has to
        // draw.
        Application.DataPath = Directory.CreateTempSubdirectory().FullName;
        var path = GlobalDefine.SHIP_ICON_PATH + Ship(12001).Prefab;
        Texture? card = null;
        // Loads the card afresh and returns its alphas. For a kept card they are those of the
        // first read, before any frame has run; for a new one, those read after the frame that
        // took the pixels.
        byte[] Coverage(bool isKept)
        {
            BuiltInAssets.Unload(path);
            card = BuiltInAssets.Load<Texture>(path)!;
            // Not kept yet, a worker draws it, and it takes the pixels at the start of a frame. Kept, a worker reads
            // it meanwhile, and the first reader of its pixels waits for them.
            if (!isKept)
                Assert.All(card.Pixels, pixel => Assert.Equal(0, pixel.A));
            var pixels = card.Pixels.Select(pixel => pixel.A).ToArray();
            // The first wait lets the worker finish, the frame takes its result, and the second
            // wait covers work still under way after that, so the card's file can be examined
            // next.
            SpinWait.SpinUntil(() => !Outstanding.Any);
            Step();
            SpinWait.SpinUntil(() => !Outstanding.Any);
            return isKept ? pixels : [.. card.Pixels.Select(pixel => pixel.A)];
        }

        var drawn = Coverage(isKept: false);
        Assert.Equal(ShipPictures.Draw(Ship(12001), Portrait.Card).Pixels, card!.Pixels);
        // The ship must cover between a tenth and six tenths of the card on average, which rules
        // out a blank card and a filled one.
        Assert.InRange(drawn.Average(alpha => alpha / 255f), 0.1f, 0.6f);
        Assert.Equal(drawn, Coverage(isKept: true));
        var file = Directory.GetFiles(Application.DataPath, "*.png", SearchOption.AllDirectories).Single();
        File.WriteAllText(file, "spoilt");
        // The spoilt file must not show: the first read already gives the drawn alphas, and the
        // next line finds the file itself mended.
        Assert.Equal(drawn, Coverage(isKept: true));
        Assert.Equal(drawn, Texture.Decode(File.ReadAllBytes(file))!.Pixels.Select(pixel => pixel.A));
        // Destroyed before its worker has drawn it again, it is still kept as drawn, not blank.
        File.WriteAllText(file, "spoilt");
        BuiltInAssets.Unload(path);
        EngineObject.DestroyImmediate(BuiltInAssets.Load<Texture>(path)!);
        Texture? rewritten = null;
        // Frames are stepped while waiting, and the file is decoded only when no work is
        // outstanding. Decoding gives null as long as the text is still there, so the loop goes on
        // until a picture replaces it.
        SpinWait.SpinUntil(
            () =>
            {
                Step();
                return !Outstanding.Any && (rewritten = Texture.Decode(File.ReadAllBytes(file))) != null;
            },
            TimeSpan.FromSeconds(30)
        );
        Assert.Equal(drawn, rewritten!.Pixels.Select(pixel => pixel.A));
        Directory.Delete(Application.DataPath, recursive: true);
    }

    // The tech tree's building frames first draw two to five cards each: their levels come with their pixels, drawn or
    // read from the card's file, and a card asked for again, as the tree asks for it at each opening, has them again.
    [Fact]
    public void A_card_comes_with_the_levels_of_its_pixels_whether_drawn_or_read_from_its_file()
    {
        // The switch is static and would outlast this test, hence the reset in the finally block.
        Texture.MakesLevelsAhead = true;
        try
        {
            var path = GlobalDefine.SHIP_ICON_PATH + Ship(12001).Prefab;
            // The flag only labels a failure; the three passes run the same steps.
            foreach (var isKept in new[] { false, true, true })
            {
                BuiltInAssets.Unload(path);
                var card = BuiltInAssets.Load<Texture>(path)!;
                SpinWait.SpinUntil(() => !Outstanding.Any);
                Step();
                SpinWait.SpinUntil(() => !Outstanding.Any && !card.IsBeingPainted);
                var levels = Mipmaps.MakeAll(card.Pixels, card.Width, card.Height).SelectMany(band => band);
                // Levels that were not made ahead come as null and count as an empty list, which
                // cannot equal the expected ones.
                Assert.True(
                    levels.SequenceEqual(card.TakeLevelsMadeAhead()?.SelectMany(band => band) ?? []),
                    $"kept: {isKept}"
                );
            }
        }
        finally
        {
            Texture.MakesLevelsAhead = false;
        }
    }

    [Fact]
    public void A_ships_mesh_is_kept_while_a_scene_holds_it_and_made_again_alike_once_none_does()
    {
        var plan = ShipPlan.Draw(Ship(11007));
        // This local is read again after the collection, which keeps the coarse mesh reachable
        // until then.
        var held = plan.Body.Mesh(Detail.Coarse);
        var (gone, positions, indices, colours) = ShownAndDropped(plan);
        var card = plan.Railings.MeshToRead();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(held, plan.Body.Mesh(Detail.Coarse));
        // An empty weak reference proves that the medium mesh was collected, so the next call has
        // to build it again rather than hand back the old one.
        Assert.False(gone.TryGetTarget(out _));
        var again = plan.Body.Mesh(Detail.Medium);
        Assert.Equal(positions, again.Positions);
        Assert.Equal(indices, again.Indices);
        Assert.Equal(colours, again.Colors);
        // What a card was painted from is not kept for the scenes.
        Assert.NotSame(card, plan.Railings.Mesh());
        Assert.Equal(card.Positions, plan.Railings.Mesh().Positions);
    }

    // The mesh alone goes out of reach; its arrays stay to be compared.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Mesh> Mesh, Vector3[], int[], Color32[]) ShownAndDropped(ShipPlan plan)
    {
        // Asked for twice while the local holds it, the mesh must be one object. Inlined into the
        // caller, that local could keep it reachable through the collection.
        var mesh = plan.Body.Mesh(Detail.Medium);
        Assert.Same(mesh, plan.Body.Mesh(Detail.Medium));
        return (new WeakReference<Mesh>(mesh), mesh.Positions, mesh.Indices, mesh.Colors);
    }

    [Fact]
    public void Every_paint_and_flag_exists()
    {
        Assert.All(Design.Load().Rows<paint_info_raw>(), paint =>
            Assert.NotNull(BuiltInAssets.Load(GlobalDefine.SHIPPAINT_BASE_PATH + paint.paint_name))
        );
        // Each link from prefab to renderer, material and texture must be there; a null at any of
        // them fails the test.
        Assert.All(Design.Load().Rows<ship_nation_raw>(), nation =>
            Assert.NotNull(BuiltInAssets.Load<MeshRenderer>("Prefab/Flag/" + nation.name)!.SharedMaterial!.MainTexture)
        );
    }
}
