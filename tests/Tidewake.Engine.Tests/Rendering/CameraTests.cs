/*
 * Checks what cameras and renderers draw and what they leave out, for the most part through a
 * RecordingDevice that notes the draws of a frame. A test sets up cubes, meshes, trails, particles
 * or blurs before mCamera, runs frames with Step, and compares the recorded calls or the
 * renderers' IsVisible with what the geometry asks. The camera starts at the origin and looks
 * along +Z. The switches on DrawQueue are static, so a test that turns one off turns it on again
 * in a finally block. Cube and Backdrop build the scenes, and Watcher and Teller write down the
 * events they hear.
 */
namespace Tidewake.Engine.Tests;

public partial class CameraTests : EngineTest
{
    private readonly Camera mCamera;
    /// <summary>
    /// The material that Cube falls back on. Cubes share this one instance, which is what lets them
    /// go into one draw call and be compared by identity.
    /// </summary>
    private readonly Material mOpaque = new("Engine/Lit");

    public CameraTests() => mCamera = new SceneObject("Camera").AddComponent<Camera>();

    [Theory]
    [InlineData(false), InlineData(true)]
    public void World_points_screen_points_and_rays_agree(bool isOrthographic)
    {
        (mCamera.IsOrthographic, mCamera.Viewport) = (isOrthographic, new Rect(0.5f, 0, 0.5f, 1));
        // The view fills the right half of the screen, so its middle lies at three quarters of the
        // width. A point right of and above the camera's axis must therefore land beyond 0.75
        // across and 0.5 up.
        mCamera.Transform.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(new Vector3(20, 70, 0)));
        var world = mCamera.Transform.TransformPoint(new Vector3(1, 2, 10));

        var screen = mCamera.WorldToScreenPoint(world);
        var ray = mCamera.ScreenPointToRay(screen.AsVector2());

        Assert.True(screen.X > Screen.Width * 0.75f && screen.Y > Screen.Height * 0.5f);
        // The third component of a screen point is the depth in front of the camera, in world
        // units. ScreenToWorldPoint needs it to find the way back.
        Assert.Equal(10, screen.Z, 1e-3);
        Assert.Equal(0, Vector3.Distance(world, mCamera.ScreenToWorldPoint(screen)), 1e-3);
        // The cross product with the ray's direction grows with the distance from the ray, so
        // nearly zero means that the point lies on it.
        Assert.Equal(0, Vector3.Cross(world - ray.Origin, ray.Direction).Length(), 1e-2);
    }

    // A flat box, from and to in pixels on the screen, 10 in front of the camera; or reaching behind it.
    [Theory]
    [InlineData(10.1f, 10.1f, 10.4f, 10.4f, false, true)] // between four pixels' middles
    [InlineData(10.4f, 10.4f, 10.6f, 10.6f, false, false)] // round one middle
    [InlineData(5, 20.6f, 900, 20.9f, false, true)] // a long sliver between two rows
    [InlineData(-50, 100, -0.6f, 200, false, true)] // past the left edge
    [InlineData(-50, 100, 0.5f, 200, false, false)] // reaching the middle of the first column
    [InlineData(1279.6f, 100, 1400, 200, false, true)] // past the right edge
    [InlineData(10.1f, 10.1f, 10.4f, 10.4f, true, false)] // reaching behind the eye
    public void A_box_misses_every_pixel_only_where_it_covers_no_pixel_middle(
        float fromX,
        float fromY,
        float toX,
        float toY,
        bool reachesBehind,
        bool misses
    )
    {
        // Without a turn the camera's axes are the world's, so two opposite corners given in
        // pixels at one depth span a flat box that is aligned with the world's axes.
        mCamera.Transform.SetPose(new Vector3(1, 2, 3), Quaternion.Identity);
        var view = new CameraView(mCamera.WorldToCamera, mCamera.Projection);
        var from = mCamera.ScreenToWorldPoint(new Vector3(fromX, fromY, 10));
        // The camera stands at Z 3, so this corner is one unit behind it, where projection gives
        // no usable place on the screen.
        var to = reachesBehind ? new Vector3(1, 2, 2) : mCamera.ScreenToWorldPoint(new Vector3(toX, toY, 10));
        var box = Bounds.FromCorners(Vector3.Min(from, to), Vector3.Max(from, to));

        // The middle of a pixel lies at its number plus a half. From 10.1 to 10.4 there is none;
        // from 10.4 to 10.6 there is 10.5. On a screen 1280 wide the last middle is 1279.5, so a
        // box from 1279.6 on misses it.
        Assert.Equal(misses, view.MissesEveryPixel(box, Screen.Width, Screen.Height));
        // The same box about the origin, placed by a matrix.
        var placed = Matrix4x4.CreateTranslation(box.Center);
        Assert.Equal(
            misses,
            view.MissesEveryPixel(box with { Center = Vector3.Zero }, placed, Screen.Width, Screen.Height)
        );
    }

    // A triangle, its corners in pixels on the screen 10 in front of the camera, the last ones behind it when told.
    [Theory]
    [InlineData(10.6f, 10.6f, 10.9f, 10.6f, 10.6f, 10.9f, 0, true)] // between four pixels' middles
    [InlineData(10.3f, 10.3f, 10.8f, 10.3f, 10.3f, 10.8f, 0, false)] // over one middle
    [InlineData(11, 10, 11, 11, 10.4f, 11, 0, true)] // its box over a middle that the triangle passes by
    [InlineData(11, 10, 11, 11, 10.08f, 11, 0, false)] // passing it by less than a corner may move
    [InlineData(5, 20.6f, 900, 20.7f, 900, 20.9f, 0, true)] // a long sliver between two rows
    [InlineData(5, 20.4f, 40, 30.1f, 40, 30.3f, 0, false)] // a long sliver across many middles
    [InlineData(-300, 100, 100, -300, -300, -300, 0, true)] // reaching over a corner of the grid by its box alone
    [InlineData(-300, 340, 340, -300, -300, -300, 0, false)] // and onto it
    [InlineData(10.6f, 10.6f, 10.9f, 10.6f, 10.6f, 10.9f, 1, false)] // reaching behind the eye
    [InlineData(10.6f, 10.6f, 10.9f, 10.6f, 10.6f, 10.9f, 3, true)] // wholly behind it
    public void A_mesh_misses_every_pixel_only_where_none_of_its_triangles_covers_a_middle(
        float ax,
        float ay,
        float bx,
        float by,
        float cx,
        float cy,
        int behind,
        bool misses
    )
    {
        mCamera.Transform.SetPose(new Vector3(1, 2, 3), Quaternion.Identity);
        var view = new CameraView(mCamera.WorldToCamera, mCamera.Projection);
        // The mesh holds its corners taken back by this placement, so that the test fails if the
        // matrix is left out or applied the wrong way round.
        var placed = Matrix4x4.CreateTranslation(0, 0, 5);
        Matrix4x4.Invert(placed, out var unplaced);
        // For the case with corners at 11, 10 and 11, 11 and 10.4, 11 the slanted edge crosses the
        // height 10.5 at 10.7, so the middle at 10.5 is missed by 0.2. With 10.08 it crosses at
        // 10.54; a gap of 0.04 is too little to rely on and counts as covered. Of the two large
        // ones, the edge from 100 to -300 stays outside the screen's corner, while the edge from
        // 340 to -300 passes beyond it.
        Vector3[] corners = [new(ax, ay, 10), new(bx, by, 10), new(cx, cy, 10)];
        // A triangle far off to one side stands before it, and changes nothing.
        var aside = mCamera.ScreenToWorldPoint(new Vector3(-500, -500, 10));
        // The last corners, as many as the case says, are replaced by points at Z 2, one unit
        // behind the eye. The indices put the triangle far aside first, so it is number 0 and the
        // one under test is number 1.
        var mesh = new Mesh
        {
            Positions =
            [
                .. corners.Select(
                    (corner, i) =>
                        Vector3.Transform(
                            i >= 3 - behind ? new Vector3(1 + i, 2, 2) : mCamera.ScreenToWorldPoint(corner),
                            unplaced
                        )
                ),
                aside,
                aside + Vector3.UnitX,
                aside + Vector3.UnitY,
            ],
            Indices = [3, 4, 5, 0, 1, 2],
        };

        // Tested from either triangle, and where it covers a middle, from that one next.
        foreach (var from in (int[])[0, 1])
        {
            // The number passed by reference is the triangle to begin with. After a hit it names
            // the triangle that covers a middle, so that the next test can begin there; when all
            // of them miss it keeps its value.
            var first = from;
            Assert.Equal(misses, view.TrianglesMissEveryPixel(mesh, placed, Screen.Width, Screen.Height, ref first));
            Assert.Equal(misses ? from : 1, first);
        }
    }

    [Fact]
    public void Visibility_follows_view_mask_and_switch_without_a_window()
    {
        var cube = Cube(10);
        var events = cube.SceneObject.AddComponent<Watcher>().Events;
        // The mask ~1 leaves out layer 0, on which the cube lies, and the mask 1 holds just that
        // layer. Leaving by place, by mask or by switch must sound the same to the listener.
        Action[] changes =
        [
            () => { },
            () => cube.Transform.Position = new Vector3(0, 0, -10),
            () => cube.Transform.Position = new Vector3(0, 0, 10),
            () => mCamera.CullingMask = ~1,
            () => mCamera.CullingMask = 1,
            () => cube.Enabled = false,
        ];
        foreach (var change in changes)
        {
            change();
            Step();
        }
        // The news of becoming visible comes before the first drawing of that frame, and the frame
        // in which the cube goes has no drawing at all.
        Assert.Equal("in draw out in draw out in draw out", string.Join(' ', events));
    }

    [Fact]
    public void Renderers_that_leave_the_view_together_are_told_in_their_order_among_the_active_ones()
    {
        List<string> told = [];
        var cubes = "ABCDE".Select(name => Watched(Cube(10), name.ToString(), told)).ToArray();
        Step();
        // B leaves the active ones and E takes its place among them; D stays in sight, and C is seen again later.
        cubes[1].Enabled = false;
        foreach (var cube in cubes.Where((_, i) => i != 3))
            cube.Transform.Position = new Vector3(0, 0, -10);
        Step();
        // Nothing has changed since the last frame, so this one must not tell the news a second
        // time.
        Step();
        cubes[2].Transform.Position = new Vector3(0, 0, 10);
        Step();
        cubes[2].Transform.Position = new Vector3(0, 0, -10);
        Step();
        // B goes first, being switched off. The active ones then stand as A, E, C, D, and of these
        // A, E and C are told in that order. C alone comes back and goes again.
        Assert.Equal("in A in B in C in D in E out B out A out E out C in C out C", string.Join(' ', told));
        Assert.Equal([false, false, false, true, false], cubes.Select(cube => cube.IsVisible));
    }

    [Fact]
    public void A_listener_hears_the_drawing_from_the_frame_after_it_joins_until_it_leaves()
    {
        var cube = Cube(10);
        Step();
        // The cube is in sight already when the listener joins, so no "in" is heard, just one
        // "draw" for each of the two frames. Its list can still be read after the component is
        // destroyed.
        var watcher = cube.SceneObject.AddComponent<Watcher>();
        Step(2);
        EngineObject.DestroyImmediate(watcher);
        Step();
        Assert.Equal(["draw", "draw"], watcher.Events);
    }

    [Fact]
    public void A_camera_may_be_rendered_while_another_is_about_to_draw()
    {
        using var device = new RecordingDevice();
        // The mirror is switched off, so that it draws when Render is called on it and not by
        // itself. Its mask holds layer 0 and leaves out the water on layer 4; otherwise the water
        // would ask for the mirror again from within the mirror's own drawing.
        var mirror = new SceneObject("Mirror").AddComponent<Camera>();
        (mirror.Enabled, mirror.CullingMask, mirror.TargetTexture) = (false, 1, new RenderTexture(8, 8));
        var water = Cube(5);
        water.SceneObject.Layer = 4;
        water.SceneObject.AddComponent<Watcher>().Drawing = mirror.Render;
        var events = Cube(6).SceneObject.AddComponent<Watcher>().Events;
        Step();
        Assert.Equal(["in", "draw", "draw"], events);
        // The two placements are the water and the cube of the main camera: its list must come
        // through the nested drawing whole. The cube's two "draw" events are one from the mirror
        // and one from the main camera.
        Assert.Equal(2, device.Calls.Sum(call => call.PlacementCount));
    }

    /// <summary>
    /// Something one unit tall fills about 0.866 divided by its distance of a 60 degree view: 0.43
    /// at 2, 0.087 at 10 and 0.0087 at 100. Against the limits 0.3 and 0.05 that shows the first
    /// level, the second, and none.
    /// </summary>
    [Theory]
    [InlineData(2, 0), InlineData(10, 1), InlineData(100, -1)]
    public void A_copied_group_shows_only_the_level_that_suits_its_distance(float distance, int level)
    {
        var group = new SceneObject("Ship").AddComponent<LodGroup>();
        group.Levels = [new(0.3f, Cube(0, parent: group.Transform)), new(0.05f, Cube(0, parent: group.Transform))];
        // The copy's levels must point at the copy's own cubes. If they still named those of the
        // original, the renderers checked below would not be the ones that the group switches.
        var copy = EngineObject.Instantiate(group, new Vector3(0, 0, distance), Quaternion.Identity);
        Step();
        Assert.Equal(
            [level == 0, level == 1],
            copy.GetComponentsInChildren<Renderer>().Select(renderer => renderer.IsVisible)
        );
    }

    // Parts and ships come and go in any order, and each that goes hands its place among the active renderers to the
    // last one: the cull still judges each part by the level that its own group shows, or alone once it has none.
    [Fact]
    public void Parts_that_come_and_go_are_each_judged_by_the_level_that_their_own_group_shows()
    {
        // The seed is fixed, so a failure comes back with the same order of changes.
        var random = new Random(3);
        var groups = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                var group = new SceneObject("Ship").AddComponent<LodGroup>();
                group.Levels =
                [
                    new(0.3f, Cube(0, parent: group.Transform)),
                    new(0.05f, Cube(0, parent: group.Transform)),
                ];
                group.Transform.Position = new Vector3(0, 0, 10);
                return group;
            })
            .ToArray();
        float[] distances = [2, 10, 100];
        for (var i = 0; i < 300; i++)
        {
            var group = groups[random.Next(groups.Length)];
            var part = group.GetComponentsInChildren<Renderer>(includeInactive: true)[random.Next(2)];
            switch (random.Next(3))
            {
                case 0:
                    part.Enabled = !part.Enabled;
                    break;
                case 1:
                    group.Enabled = !group.Enabled;
                    break;
                default:
                    group.Transform.Position = new Vector3(0, 0, distances[random.Next(distances.Length)]);
                    break;
            }
            var frustum = new Frustum(mCamera.WorldToCamera * mCamera.Projection);
            // Expected values are worked out after the change and before the frame, and ToArray
            // makes that happen here instead of in the comparison.
            var expected = groups.SelectMany(each => Parts(each, frustum)).ToArray();
            Step();
            Assert.Equal(
                expected,
                groups
                    .SelectMany(each => each.GetComponentsInChildren<Renderer>(includeInactive: true))
                    .Select(renderer => renderer.IsVisible)
            );
        }

        // States the rule by itself, to hold the renderer against: a part that is off is not seen;
        // under an enabled group it is seen when its level is the one shown; under a disabled
        // group it is judged by its own box. The distances are set from the same three constants,
        // so matching them exactly works.
        static IEnumerable<bool> Parts(LodGroup group, Frustum frustum)
        {
            var shown = group.Transform.Position.Z switch
            {
                2 => 0,
                10 => 1,
                _ => -1,
            };
            var parts = group.GetComponentsInChildren<Renderer>(includeInactive: true);
            // The parts come in the order in which they were made, which is the order of the
            // levels, so the index serves as the level.
            for (var level = 0; level < parts.Length; level++)
                yield return parts[level].Enabled && (group.Enabled ? level == shown : parts[level].IsIn(frustum));
        }
    }

    // A ship's parts turn about their mounts as she sails past the edges of the view, her gun reaching out ahead of
    // her hull: the group as a whole is left out only where each of her parts' own boxes would be.
    [Fact]
    public void A_group_leaves_out_as_a_whole_only_what_each_of_its_parts_would_leave_out()
    {
        var group = new SceneObject("Ship").AddComponent<LodGroup>();
        var hull = Cube(0, parent: group.Transform);
        // The hull reaches 3 ahead of the ship's middle. The barrel spans 0 to 3 before its mount,
        // at the mount's scale of 1.5 that is 4.5, and with the mount at 2.5 the gun reaches 7.
        hull.Transform.LocalScale = new Vector3(1, 1, 6);
        var mount = new SceneObject("Mount").Transform;
        mount.SetParent(group.Transform, false);
        (mount.LocalPosition, mount.LocalScale) = (new Vector3(0, 0, 2.5f), new Vector3(1.5f));
        var barrel = Cube(0, parent: mount);
        (barrel.Transform.LocalPosition, barrel.Transform.LocalScale) = (new Vector3(0, 0, 1.5f), new(0.2f, 0.2f, 3));
        // A single level with a limit of 0 is not given up for distance, so whether a part is seen
        // depends on the view alone.
        group.Levels = [new(0, hull, barrel)];
        var random = new Random(7);
        var (left, gunOnly, seen) = (0, 0, 0);
        for (var i = 0; i < 800; i++)
        {
            // First across the left edge, the gun pointing that way, then anywhere, turned any way.
            var (place, heading, aim) =
                i < 400
                    ? (new Vector3(-40 + i * 0.08f, 0, 20), 90f, Vector3.Zero)
                    : (
                        new Vector3(
                            random.NextSingle() * 80 - 40,
                            random.NextSingle() * 40 - 20,
                            random.NextSingle() * 60
                        ),
                        random.NextSingle() * 360,
                        new Vector3(random.NextSingle() * 40, random.NextSingle() * 360, 0)
                    );
            group.Transform.SetPose(place, Quaternion.Euler(new Vector3(0, heading, 0)));
            mount.LocalRotation = Quaternion.Euler(aim);
            var frustum = new Frustum(mCamera.WorldToCamera * mCamera.Projection);
            // Each part's own box against the view is the measure. The group's test of its whole
            // may save work but must not change either answer.
            bool[] expected = [hull.IsIn(frustum), barrel.IsIn(frustum)];
            Step();
            Assert.Equal(expected, new[] { hull.IsVisible, barrel.IsVisible });
            left += expected.Contains(true) ? 0 : 1;
            gunOnly += expected is [false, true] ? 1 : 0;
            seen += expected is [true, true] ? 1 : 0;
        }
        // Makes sure that the run met the three cases often enough. At a depth of 20 the view's
        // left edge is some 20 units out, and the gun's lead of 4 over the hull at 0.08 a frame
        // gives about 50 frames with the gun alone in sight.
        Assert.True(left > 50 && gunOnly > 5 && seen > 50, $"{left} out of view, {gunOnly} only the gun, {seen} whole");
    }

    // At 60 degrees a view 720 pixels high spans 623.5 pixels a unit at a distance of one: a stray of half a unit is
    // under a pixel beyond 311.8 units from the nearest point of the group's reach.
    [Theory]
    [InlineData(320, 10, 1, 0), InlineData(340, 10, 1, 1), InlineData(315, 0, 1, 1), InlineData(300, 10, 0.5f, 0)]
    public void A_group_judged_in_pixels_turns_coarse_where_its_stray_is_under_a_pixel_from_its_nearest_reach(
        float distance,
        float reach,
        float bias,
        int level
    )
    {
        // Distance less reach decides: 320 - 10 = 310 is within 311.8 and keeps the fine level,
        // 340 - 10 = 330 and 315 - 0 are beyond it. With a bias of 0.5, 300 - 10 = 290 still shows
        // the fine level, so the bias does not halve the limit here.
        Graphics.LodBias = bias;
        var group = new SceneObject("Island").AddComponent<LodGroup>();
        (group.Size, group.Reach, group.IsJudgedInPixels) = (0.5f, reach, true);
        group.Levels = [new(1, Cube(0, parent: group.Transform)), new(0, Cube(0, parent: group.Transform))];
        group.Transform.Position = new Vector3(0, 0, distance);
        Step();
        Assert.Equal(
            [level == 0, level == 1],
            group.GetComponentsInChildren<Renderer>().Select(renderer => renderer.IsVisible)
        );
    }

    [Fact]
    public void Opaque_twins_share_a_call_and_the_sky_comes_before_far_and_near_glass()
    {
        using var device = new RecordingDevice();
        var (near, far) = (new Material("Engine/Blended"), new Material("Engine/Blended"));
        Lighting.Skybox = new Material("Unlit/Texture");
        Cube(5, near);
        Cube(10);
        Cube(20, far);
        Cube(11);
        Step();
        // The cubes were made in a mixed order, which the calls must not follow. The two opaque
        // ones become one call with two placements, the sky fills what they left open, and glass
        // goes from far to near so that it blends over what lies behind.
        Assert.Equal(
            [(mOpaque, 2), (Lighting.Skybox, 1), (far, 1), (near, 1)],
            device.Calls.Select(call => (call.Material, call.PlacementCount))
        );
    }

    [Fact]
    public void Pieces_of_one_mesh_that_follow_one_another_in_it_at_one_place_share_a_call()
    {
        using var device = new RecordingDevice();
        Mesh[] pieces = [.. Enumerable.Range(0, 4).Select(_ => new Mesh { Positions = Primitives.Cube.Positions })];
        // The whole keeps one submesh for each piece, in order, since the pieces are not merged
        // into one. DrawnWithin then tells the queue that a piece's triangles are also found in
        // that range of the whole.
        var whole = Mesh.Combine(pieces.Select(_ => new MeshPart(Primitives.Cube, Matrix4x4.Identity)), false);
        for (var i = 0; i < pieces.Length; i++)
            pieces[i].DrawnWithin = (whole, whole.SubMeshes[i]);
        var shown = Array.ConvertAll(pieces, piece => MeshRenderer.Create("Piece", piece, mOpaque));
        foreach (var renderer in shown)
            renderer.Transform.Position = new Vector3(0, 0, 5);
        var cube = Primitives.Cube.Indices.Length;

        // The third is out of the way, and the last stands elsewhere.
        shown[2].Enabled = false;
        shown[3].Transform.Position = new Vector3(0, 0.2f, 5);
        Step();
        // The first two pieces adjoin in the whole and stand at one place, so a single range
        // covers both. The gap left by the third and the other place of the fourth keep that last
        // one in a call of its own, starting at three cubes' worth of indices.
        Assert.Equal(
            [(0, 2 * cube), (3 * cube, cube)],
            device.Calls.Select(call => (call.Triangles.FirstIndex, call.Triangles.IndexCount))
        );
        Assert.All(device.Calls, call => Assert.Same(whole, call.Mesh));

        // Without joining, the three pieces that are switched on take a call each.
        DrawQueue.JoinsPieces = false;
        try
        {
            Step();
        }
        finally
        {
            DrawQueue.JoinsPieces = true;
        }
        Assert.Equal(3, device.Calls.Count);
    }

    [Fact]
    public void A_mesh_that_asks_sends_only_its_triangles_that_face_the_eye_within_the_view()
    {
        // At a distance of 5 the view reaches about 5.1 to either side, while the second cube
        // begins at 8.5. The test must therefore go by triangles, as the box around both cubes is
        // in view.
        using var device = new RecordingDevice();
        // A cube ahead and one past the view's right side, whose box together reaches into the view.
        var pair = Mesh.Combine([
            new MeshPart(Primitives.Cube, Matrix4x4.Identity),
            new MeshPart(Primitives.Cube, Matrix4x4.CreateTranslation(9, 0, 0)),
        ]);
        pair.IsSentSeenOnly = true;
        MeshRenderer.Create("Pair", pair, mOpaque).Transform.Position = new Vector3(0, 0, 5);
        // Wound so that it turns its back to the eye: with nothing left to send, the mesh must get
        // no call at all, not an empty one.
        var away = new Mesh
        {
            Positions = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
            IsSentSeenOnly = true,
        };
        MeshRenderer.Create("Away", away, mOpaque).Transform.Position = new Vector3(0, 0, 6);
        var glass = new Mesh
        {
            Positions = Primitives.Cube.Positions,
            Indices = Primitives.Cube.Indices,
            IsSentSeenOnly = true,
        };
        MeshRenderer.Create("Glass", glass, new Material("Engine/Blended")).Transform.Position = new Vector3(0, 0, 8);
        Step();
        // Of the pair, the face towards the eye; none of the quad, which turns away; all of the glass, drawn unculled.
        Assert.Equal([(pair, 6), (glass, 36)], device.Calls.Select(call => (call.Mesh!, call.Seen?.IndexCount ?? -1)));

        // With the switch off the meshes are drawn whole, so the quad that turns away gets its
        // call again, and no call carries a list of seen triangles.
        DrawQueue.SendsSeenOnly = false;
        try
        {
            Step();
        }
        finally
        {
            DrawQueue.SendsSeenOnly = true;
        }
        Assert.Equal([pair, away, glass], device.Calls.Select(call => call.Mesh!));
        Assert.All(device.Calls, call => Assert.Null(call.Seen));
    }

    // Spread 1 has the run's corners side by side, placed all at once; spread 40 leaves unused corners between them,
    // so that each is placed as a triangle first needs it.
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void A_mesh_that_asks_leaves_out_its_triangles_that_cover_no_pixel_middle(int spread)
    {
        using var device = new RecordingDevice();
        mCamera.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        // Corners in pixels on the screen, 10 in front of the camera, each triangle facing the eye.
        Vector3 At(float x, float y) => mCamera.ScreenToWorldPoint(new Vector3(x, y, 10));
        var mesh = new Mesh
        {
            Positions =
            [
                // Between four pixels' middles.
                At(10.1f, 10.1f),
                At(10.4f, 10.1f),
                At(10.1f, 10.4f),
                // Round one middle.
                At(20.3f, 20.3f),
                At(20.8f, 20.3f),
                At(20.3f, 20.8f),
                // A long sliver between two rows.
                At(5, 30.6f),
                At(900, 30.6f),
                At(5, 30.9f),
                // A long one across a row.
                At(5, 40.3f),
                At(900, 40.3f),
                At(5, 40.7f),
            ],
            Indices = [0, 2, 1, 3, 5, 4, 6, 8, 7, 9, 11, 10],
            IsSentSeenOnly = true,
        };
        var used = mesh.Positions;
        // Repeats each corner in place and scales the indices to match, so the triangles stay the
        // same while the corners they use lie further apart. With 40, corner 3 is found at 120.
        mesh.Positions = [.. used.SelectMany(corner => Enumerable.Repeat(corner, spread))];
        mesh.Indices = [.. mesh.Indices.Select(corner => corner * spread)];
        MeshRenderer.Create("Specks", mesh, mOpaque);
        Step();
        // The second and the fourth triangle remain: one has the middle 20.5 within it, the other
        // spans a row's middles at 40.5. The indices keep their order and their winding.
        Assert.Equal([.. new[] { 3, 5, 4, 9, 11, 10 }.Select(corner => corner * spread)], SeenOf(device));

        // Turning off this one test brings back all four triangles, which shows that it alone left
        // two of them out, and not the test for facing or for the view.
        DrawQueue.SendsCoveringOnly = false;
        try
        {
            Step();
        }
        finally
        {
            DrawQueue.SendsCoveringOnly = true;
        }
        Assert.Equal(
            [.. new[] { 0, 2, 1, 3, 5, 4, 6, 8, 7, 9, 11, 10 }.Select(corner => corner * spread)],
            SeenOf(device)
        );

        // A call names a range in the device's shared list of seen indices. A call without such a
        // range would throw here, which also fails the test.
        static int[] SeenOf(RecordingDevice device) =>
            [
                .. device.Calls.SelectMany(call =>
                    device.SeenIndices.GetRange(call.Seen!.Value.FirstIndex, call.Seen.Value.IndexCount)
                ),
            ];
    }

    [Fact]
    public void A_mesh_whose_shader_lifts_its_heights_is_tested_where_the_shader_stands_its_corners()
    {
        using var device = new RecordingDevice();
        mCamera.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        Vector3 At(float x, float y) => mCamera.ScreenToWorldPoint(new Vector3(x, y, 10));
        var mesh = new Mesh
        {
            Positions =
            [
                // Round one middle where the mesh has it, past it once lifted.
                At(20.3f, 20.3f),
                At(20.8f, 20.3f),
                At(20.3f, 20.8f),
                // Just under a row of middles where the mesh has it, over them once lifted.
                At(5, 30.1f),
                At(900, 30.1f),
                At(5, 30.4f),
            ],
            Indices = [0, 2, 1, 3, 5, 4],
            IsSentSeenOnly = true,
        };
        // The tags name the material's properties that hold the scale and the offset of the
        // heights, so the test on the processor can place corners as the shader will. Culling is
        // off, so facing plays no part.
        var lifting = new Material(
            Shader.Parse($"@cull off\n@tag {DrawQueue.HeightScaleTag} _Rise\n@tag {DrawQueue.HeightOffsetTag} _Lift")
        );
        lifting.SetFloat("_Rise", 1);
        // A lift of 0.3 pixels, measured in world units at the depth of the mesh. The first
        // triangle goes from 20.3 up to 20.6 and loses the middle at 20.5; the second, from 30.1
        // to 30.4 and beyond, gains the row at 30.5.
        lifting.SetFloat("_Lift", (At(0, 0.3f) - At(0, 0)).Y);
        var renderer = MeshRenderer.Create("Lifted", mesh, lifting);
        Step();
        Assert.Equal([3, 5, 4], device.SeenIndices.GetRange(device.Calls[0].Seen!.Value.FirstIndex, 3));

        // A shader without the tags leaves the heights alone, so the answer is the other way
        // round: the first triangle stays and the second goes.
        renderer.SharedMaterial = new Material(Shader.Parse("@cull off"));
        Step();
        Assert.Equal([0, 2, 1], device.SeenIndices.GetRange(device.Calls[0].Seen!.Value.FirstIndex, 3));
    }

    [Fact]
    public void A_call_at_several_places_keeps_only_those_where_a_triangle_covers_a_pixel_middle()
    {
        using var device = new RecordingDevice();
        mCamera.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        Vector3 At(float x, float y) => mCamera.ScreenToWorldPoint(new Vector3(x, y, 10));
        // Two specks between pixels' middles, whose box spans many.
        var specks = new Mesh
        {
            Positions =
            [
                At(10.1f, 10.1f),
                At(10.4f, 10.1f),
                At(10.1f, 10.4f),
                At(40.1f, 40.1f),
                At(40.4f, 40.1f),
                At(40.1f, 40.4f),
            ],
            Indices = [0, 2, 1, 3, 5, 4],
            IsSentSeenOnly = true,
        };
        // Both use one mesh and one material, so they would share a call. The box around the two
        // specks spans 10.1 to 40.4 and covers many middles, so it cannot rule out a place; the
        // triangles have to.
        var (still, moved) = (
            MeshRenderer.Create("Still", specks, mOpaque),
            MeshRenderer.Create("Moved", specks, mOpaque)
        );
        // A third of a pixel up and right, over a middle.
        moved.Transform.Position = At(0.3f, 0.3f) - At(0, 0);
        Step();
        // The moved specks begin at 10.4 and have the middle 10.5 within them. The call keeps that
        // one place and drops the other.
        Assert.Equal([(specks, 1)], device.Calls.Select(call => (call.Mesh!, call.PlacementCount)));

        moved.Transform.Position = still.Transform.Position;
        Step();
        // When no place is left the call itself goes, too.
        Assert.Empty(device.Calls);

        DrawQueue.SendsSeenOnly = false;
        try
        {
            Step();
        }
        finally
        {
            DrawQueue.SendsSeenOnly = true;
        }
        // Without the test both places are drawn, in the one call that they share.
        Assert.Equal([(specks, 2)], device.Calls.Select(call => (call.Mesh!, call.PlacementCount)));
    }

    [Fact]
    public void Glass_at_one_distance_is_drawn_in_the_order_it_was_made_wherever_its_triangles_lie()
    {
        using var device = new RecordingDevice();
        var whole = Mesh.Combine(
            [.. Enumerable.Range(0, 2).Select(_ => new MeshPart(Primitives.Cube, Matrix4x4.Identity))],
            false
        );
        // The piece's triangles come second within the whole, yet it was made before the cube. At
        // one distance the order of making decides; a sort by where the triangles lie could change
        // how the two blend.
        var piece = new Mesh { Positions = Primitives.Cube.Positions, DrawnWithin = (whole, whole.SubMeshes[1]) };
        var (first, second) = (new Material("Engine/Blended"), new Material("Engine/Blended"));
        MeshRenderer.Create("Piece", piece, first).Transform.Position = new Vector3(0, 0, 5);
        Cube(5, second);
        Step();
        Assert.Equal([first, second], device.Calls.Select(call => call.Material));
    }

    // Far to near: glass of one material, of another, and of the first again, which stands apart from the second on
    // the screen or before it.
    [Theory]
    [InlineData(3, true), InlineData(0, false)]
    public void Glass_of_one_material_joins_past_glass_that_it_does_not_reach_on_the_screen(float nearX, bool joins)
    {
        // Seen from the eye the far cube lies around -0.2 and the middle one within 0.04 of the
        // axis. At X 3 the near cube lies beyond 0.2, so drawing it early, together with the far
        // one, changes no pixel. At X 0 it covers the middle one and has to come after it.
        using var device = new RecordingDevice();
        var (one, other) = (new Material("Engine/Blended"), new Material("Engine/Blended"));
        Cube(20, one).Transform.Position = new Vector3(-4, 0, 20);
        Cube(15, other);
        Cube(10, one).Transform.Position = new Vector3(nearX, 0, 10);
        Step();
        Assert.Equal(
            joins ? [(one, 2), (other, 1)] : [(one, 1), (other, 1), (one, 1)],
            device.Calls.Select(call => (call.Material, call.PlacementCount))
        );

        // Without gathering, the calls follow the distance strictly, even where the near cube
        // stands apart.
        DrawQueue.GathersBlended = false;
        try
        {
            Step();
        }
        finally
        {
            DrawQueue.GathersBlended = true;
        }
        Assert.Equal([one, other, one], device.Calls.Select(call => call.Material));
    }

    [Fact]
    public void A_replacement_shader_draws_only_the_materials_whose_tag_it_covers()
    {
        using var device = new RecordingDevice();
        // Each pass names the value of the tag that it stands in for. The opaque cube's material
        // is drawn with the second pass, and the blended one, which no pass covers, is left out
        // instead of falling back on its own shader.
        var plain = Shader.Parse("@pass\n@replaces Cutout\n@pass\n@replaces Opaque");
        mCamera.SetReplacementShader(plain, "RenderType");
        Cube(5);
        Cube(6, new Material("Engine/Blended"));
        Step();
        Assert.Equal([(mOpaque, plain.Passes[1])], device.Calls.Select(call => (call.Material, call.Pass)));
    }

    [Fact]
    public void A_mirror_leaves_out_the_materials_hidden_from_mirrors()
    {
        using var device = new RecordingDevice();
        var rim = new Material("Engine/Blended");
        rim.SetTag(DrawQueue.MirroredTag, "Hidden");
        Cube(5).SharedMaterials = [mOpaque, rim];
        Step();
        Assert.Equal([mOpaque, rim], device.Calls.Select(call => call.Material));

        // Inverted culling is what marks a drawing as a mirror's here. The camera is then rendered
        // directly, outside a frame, and the flag is put back before anything else is drawn.
        Graphics.InvertCulling = true;
        mCamera.Render();
        Graphics.InvertCulling = false;
        Assert.Equal([mOpaque], device.Calls.Select(call => call.Material));
    }

    [Fact]
    public void A_second_material_that_folds_into_the_first_ones_pass_is_drawn_within_its_call()
    {
        using var device = new RecordingDevice();
        // Folding needs a first material whose shader declares the keyword that the second one
        // names in its tag. The pair is then drawn in one call of the first material with RIM
        // switched on.
        var surface = new Material(Shader.Parse("@keywords RIM"));
        var rim = new Material("Engine/Additive");
        rim.SetTag(DrawQueue.FoldsIntoTag, "RIM");
        rim.SetTag(DrawQueue.MirroredTag, "Hidden");
        var cube = Cube(5);
        cube.SharedMaterials = [surface, rim];
        Step();
        var folded = new KeywordSet().With("RIM");
        Assert.Equal([(surface, folded)], device.Calls.Select(call => (call.Material, call.Keywords)));

        // The mirror leaves the rim out, so the surface is drawn as it stands.
        Graphics.InvertCulling = true;
        mCamera.Render();
        Graphics.InvertCulling = false;
        Assert.Equal([(surface, default(KeywordSet))], device.Calls.Select(call => (call.Material, call.Keywords)));

        // A first material whose shader has no such keyword, or holds it already, draws the second one apart.
        var lit = new Material(surface);
        // This copy has the keyword on for itself, so folding would hide that a second material
        // was asked for. It must get two calls, as must mOpaque, whose shader does not know the
        // keyword.
        lit.EnableKeyword("RIM");
        foreach (var first in new[] { mOpaque, lit })
        {
            cube.SharedMaterials = [first, rim];
            mCamera.Render();
            Assert.Equal([first, rim], device.Calls.Select(call => call.Material));
        }

        DrawQueue.FoldsMaterials = false;
        try
        {
            cube.SharedMaterials = [surface, rim];
            mCamera.Render();
            Assert.Equal([surface, rim], device.Calls.Select(call => call.Material));
        }
        finally
        {
            DrawQueue.FoldsMaterials = true;
        }
    }

    [Fact]
    public void A_camera_tells_whether_it_would_draw_anything_on_its_layers()
    {
        var cube = Cube(5);
        cube.SceneObject.Layer = 3;
        // The camera is asked directly, with no frame run before it, so the answer has to come
        // from the scene as it stands: first with the layer in the mask, then without it, then
        // with the cube behind the eye.
        Assert.True(mCamera.SeesAnything());
        mCamera.CullingMask = ~(1 << 3);
        Assert.False(mCamera.SeesAnything());
        mCamera.CullingMask = ~0;
        cube.Transform.Position = new Vector3(0, 0, -5);
        Assert.False(mCamera.SeesAnything());
    }

    [Fact]
    public void A_trail_follows_its_object_and_dies_away_behind_it()
    {
        using var device = new RecordingDevice();
        var trail = new SceneObject("Shell").AddComponent<TrailRenderer>();
        trail.SharedMaterial = new Material("Engine/Additive");
        // The object is moved before each frame, as Step runs at the end of the loop's pass. In
        // two seconds it goes 6 units at 3 a second.
        for (var end = Time.Now + 2; Time.Now < end; Step())
            trail.Transform.Position = new Vector3(Time.Now * 3, 0, 20);
        // The streamed corners begin at the head and end at the tail. A length of 3 at this speed
        // means that points live for one second.
        Assert.Equal(3, device.Streamed[0].Position.X - device.Streamed[^1].Position.X, 0.2);
        // The object stands still now, so after 1.1 seconds the last of its points has expired,
        // and a trail without points makes no call.
        RunFor(1.1f);
        Assert.Empty(device.Calls);
    }

    [Fact]
    public void A_trail_that_goes_out_gives_its_room_to_the_next_one_that_starts()
    {
        using var device = new RecordingDevice();
        var wake = new SceneObject("Wake").AddComponent<TrailRenderer>();
        (wake.SharedMaterial, wake.Duration) = (new Material("Engine/Additive"), 12);
        for (var x = 0; x < 4; x++, Step())
            wake.Transform.Position = new Vector3(x, 0, 20);
        Assert.True(wake.HasGeometry);
        wake.SceneObject.SetActive(false);

        var next = new SceneObject("Wake").AddComponent<TrailRenderer>();
        (next.SharedMaterial, next.Duration) = (wake.SharedMaterial, 12);
        // Counts what this thread allocates while the new trail takes its first point. Nothing may
        // be allocated, because the room that the first wake gave back on going out is taken over.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        next.Advance();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        wake.SceneObject.SetActive(true);
        // Having given up its room, the first wake must come back empty. If it kept its old points
        // it would share them with the trail that holds the room now.
        Assert.False(wake.HasGeometry);
        for (var x = 0; x < 4; x++, Step())
            next.Transform.Position = new Vector3(x, 0, 20);
        Assert.True(next.HasGeometry);
    }

    /// <summary>Wakes of three ships, the first of which sinks and leaves the battle: the others go on growing.</summary>
    [Fact]
    public void Trails_that_stay_enabled_go_on_as_another_goes_out()
    {
        using var device = new RecordingDevice();
        var wakes = Enumerable.Range(0, 3).Select(_ => new SceneObject("Wake").AddComponent<TrailRenderer>()).ToList();
        foreach (var wake in wakes)
            (wake.SharedMaterial, wake.Duration) = (new Material("Engine/Additive"), 12);
        for (var x = 0; x < 3; x++, Step())
            wakes.ForEach(wake => wake.Transform.Position = new Vector3(x, 0, 20));
        // Going out in the middle of the run makes the remaining wakes close the gap. They must
        // keep their own points: their boxes still begin at 0, less some width, and go on to 5.
        wakes[0].SceneObject.SetActive(false);
        for (var x = 3; x < 6; x++, Step())
            wakes.ForEach(wake => wake.Transform.Position = new Vector3(x, 0, 20));
        Assert.All(wakes[1..], wake => Assert.InRange(wake.Bounds.Min.X, -1, 0));
        Assert.All(wakes[1..], wake => Assert.InRange(wake.Bounds.Max.X, 5, 6));
        wakes[0].SceneObject.SetActive(true);
        Step();
        // One frame after its return the wake has no stretch to draw yet, and what it held before
        // it went out is gone.
        Assert.False(wakes[0].HasGeometry);

        // The last to come, the sunk ship's new wake, now stands where the one that goes out next stood.
        wakes[2].SceneObject.SetActive(false);
        // The loop also moves the wake that is off. The returned one must now gather points of its
        // own, and the one that stayed on throughout must reach 8.
        for (var x = 6; x < 9; x++, Step())
            wakes.ForEach(wake => wake.Transform.Position = new Vector3(x, 0, 20));
        Assert.True(wakes[0].HasGeometry);
        Assert.InRange(wakes[1].Bounds.Max.X, 8, 9);
    }

    /// <summary>
    /// A ship's wake that weaves back over itself for a minute, its points expiring and its list moving up many
    /// times, some of its heads taken back for standing too close: its box holds every place of the last seconds,
    /// and reaches no further than its sliding tail and its width.
    /// </summary>
    [Fact]
    public void A_long_wake_has_the_box_of_the_places_it_still_holds()
    {
        var wake = new SceneObject("Wake").AddComponent<TrailRenderer>();
        (wake.Duration, wake.MinimumSpacing, wake.StartWidth, wake.EndWidth) = (4, 0.3f, 2, 6);
        var places = new List<(Vector3 Place, float Time)>();
        // The furthest that the ship can move along one axis in a frame: 20 * 0.9 = 18 units a
        // second on X, against 2.5 on Y and 6 on Z.
        const float Stride = 18 * FrameSeconds;
        var way = 0f;
        for (var frame = 0; frame < 3000; frame++)
        {
            // Now and then she slows to a crawl, and the head of her wake is taken back as she creeps on.
            way += frame % 200 < 30 ? FrameSeconds / 50 : FrameSeconds;
            wake.Transform.Position = new(
                20 * MathF.Sin(0.9f * way),
                0.5f * MathF.Sin(5 * way),
                15 * MathF.Cos(0.4f * way)
            );
            Step();
            places.Add((wake.Transform.Position, Time.Now));
            // Looks at one frame in seven. As 7 does not divide the cycle of 200, the looks fall
            // on different frames of the slow stretches.
            if (frame % 7 != 0)
                continue;
            var kept = places.Where(held => held.Time >= Time.Now - wake.Duration).Select(held => held.Place);
            // The true extent of the places within the wake's duration, worked out afresh from the
            // full record, without the shortcuts that a box kept up from frame to frame may take.
            var (least, most) = (kept.Aggregate(Vector3.Min), kept.Aggregate(Vector3.Max));
            // A head taken back stood within the spacing of the point before it, and the tail slides a stride at most.
            var (box, radius, near) = (wake.Bounds, new Vector3(3), new Vector3(Stride + wake.MinimumSpacing));
            // The first two checks hold that the box is large enough, and the next two that it is
            // not too large. The radius of 3 is half of the greatest width, 6, and is added on
            // each axis.
            Assert.True(Vector3.LessThanOrEqualAll(box.Min, least - radius + near), $"frame {frame}");
            Assert.True(Vector3.GreaterThanOrEqualAll(box.Max, most + radius - near), $"frame {frame}");
            Assert.True(Vector3.GreaterThanOrEqualAll(box.Min, least - radius - new Vector3(Stride)), $"frame {frame}");
            Assert.True(Vector3.LessThanOrEqualAll(box.Max, most + radius + new Vector3(Stride)), $"frame {frame}");
        }
    }

    [Fact]
    public void A_line_of_one_width_on_the_screen_is_as_wide_at_each_point_as_its_distance_asks()
    {
        using var device = new RecordingDevice();
        var line = new SceneObject("Link").AddComponent<LineRenderer>();
        line.SharedMaterial = new Material("Engine/Additive");
        (line.StartWidth, line.EndWidth, line.WidthPerDistance) = (4, 4, 0.01f);
        // The points lie about 56.6, 2 and 56.6 from the eye, so the widths must be about 0.57,
        // 0.02 and 0.57, whatever the start and end widths of 4 say.
        line.Positions.AddRange([new(-40, 0, 40), new(0, 0, 2), new(40, 0, 40)]);
        Step();
        var eye = mCamera.Transform.Position;
        for (var i = 0; i < 3; i++)
        {
            // The corners are streamed in pairs, left and right, one pair for each point of the
            // line. Their middle is the point itself.
            var (left, right) = (device.Streamed[2 * i].Position, device.Streamed[2 * i + 1].Position);
            Assert.Equal(0.01f * Vector3.Distance(eye, (left + right) / 2), Vector3.Distance(left, right), 3);
        }
    }

    [Fact]
    public void Particles_are_seen_exactly_while_their_bounds_touch_the_view()
    {
        List<ParticleRenderer> smokes = [];
        // The systems stand from X 0 to 23.4 at a depth of 10, where the view reaches about 10.3
        // to the side, so some are in sight, some out, and some drift across the edge. Both
        // simulation spaces and stretched particles take part.
        for (var i = 0; i < 40; i++)
        {
            var smoke = new SceneObject("Smoke").AddComponent<ParticleSystem>();
            (smoke.StartSpeed, smoke.StartSize, smoke.RateOverTime) = (3, (0.5f, 2f), 30);
            (smoke.StartLifetime, smoke.Space) = (1.5f, i % 2 == 0 ? SimulationSpace.World : SimulationSpace.Local);
            // The curve leaves its first key with a slope of 12 and swells past both key values on
            // its way. Bounds taken from 0.2 and 1 alone would be too small.
            smoke.SizeOverLifetime = new Curve(new CurveKey(0, 0.2f, 0, 12), new CurveKey(1, 1));
            smoke.Renderer.VelocityScale = i % 3 == 0 ? 0.5f : 0;
            smoke.Transform.Position = new Vector3(i * 0.6f, 0, 10);
            smokes.Add(smoke.Renderer);
        }
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            Assert.All(smokes, smoke => Assert.Equal(smoke.HasGeometry && mCamera.Sees(smoke.Bounds), smoke.IsVisible));
        }
        // Guards the comparison above: it would also hold if the particles were all in sight, or
        // none of them.
        Assert.Contains(smokes, smoke => smoke.IsVisible);
        Assert.Contains(smokes, smoke => !smoke.IsVisible);
    }

    [Fact]
    public void Textures_that_changed_on_the_device_are_brought_up_to_date_before_the_frame_draws()
    {
        using var device = new RecordingDevice();
        Cube(5);
        var (held, fresh) = (Held("Held"), new Texture(2, 2) { Name = "Fresh" });
        // The held texture is changed twice and sent once, and the second frame sends nothing
        // more. The fresh one has no copy on the device to bring up to date, so it does not appear
        // among the uploads.
        foreach (var texture in new[] { held, held, fresh })
            texture.SetPixels(0, 0, 1, 1, [Color32.White]);
        Step();
        Step();
        Assert.Equal([("Held", 0)], device.Uploads);
        Assert.Equal(2, device.QueuesDrawn);

        static Texture Held(string name) => new(2, 2) { Name = name, DeviceCopy = new MemoryStream() };
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        using var device = new RecordingDevice();
        (Graphics.ShadowDistance, new SceneObject("Sun").AddComponent<Light>().ShadowStrength) = (50, 1);
        mCamera.SceneObject.AddComponent<PostProcessor>().Profile = new PostProcessProfile();
        var smoke = Cube(5).SceneObject.AddComponent<ParticleSystem>();
        (smoke.StartLifetime, smoke.MaxParticles, smoke.Renderer.SharedMaterial) = (
            0.5f,
            3,
            new Material("Engine/Blended")
        );
        // Ground whose triangles are sent only where they may fill a pixel, reaching out of the view.
        var ground = Mesh.Combine([
            new MeshPart(Primitives.Cube, Matrix4x4.Identity),
            new MeshPart(Primitives.Cube, Matrix4x4.CreateTranslation(9, 0, 0)),
        ]);
        ground.IsSentSeenOnly = true;
        MeshRenderer.Create("Ground", ground, mOpaque).Transform.Position = new Vector3(0, -1, 6);
        // Lets lists and buffers grow to their working size first. Two seconds are four lifetimes
        // of the smoke, so its particles have been born, have died and have been replaced before
        // the count starts.
        RunFor(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
            FrameLoop.Step(0.02f);
        // Covers shadows, post-processing, blended particles and the sorting out of seen triangles
        // together. One allocation anywhere on this thread during the 30 frames fails it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("still", true), InlineData("live", false), InlineData("box", false), InlineData("faded", false)]
    public void A_still_backdrop_over_the_whole_screen_spares_the_cameras_beneath_while_it_stands(
        string backdrop,
        bool spares
    )
    {
        using var device = new RecordingDevice();
        Cube(5);
        var (interfaceCamera, blur) = Backdrop(isStill: backdrop != "live", isWhole: backdrop != "box");
        blur.Tint = blur.Tint.WithAlpha(backdrop == "faded" ? 0.5f : 1);

        // The frame in which it appears draws what lies beneath, for its picture.
        Assert.Equal(2, QueuesOfAFrame());
        // Two queues are the scene's and the interface camera's; one means that the scene was
        // spared. A backdrop that is live, covers a box or lets half through still needs the scene
        // in each frame.
        Assert.Equal(spares ? 1 : 2, QueuesOfAFrame());
        Assert.Equal(spares, mCamera.IsCovered);
        Assert.False(interfaceCamera.IsCovered);
        // What changes the picture beneath takes it afresh: the screen's size, the render scale, the quality.
        Action[] changes =
        [
            () => Screen.Resize(1600, 900),
            () => Graphics.RenderScale = 0.75f,
            () => Graphics.LodBias = 2,
            () => Shader.GlobalMaximumDetail = 250,
        ];
        // Each change costs one frame that draws the scene for a new picture, after which the
        // backdrop stands again. The kinds that do not spare the scene have nothing to renew, so
        // their list is empty.
        foreach (var change in spares ? changes : [])
        {
            change();
            Assert.Equal(2, QueuesOfAFrame());
            Assert.Equal(1, QueuesOfAFrame());
        }

        blur.SceneObject.SetActive(false);
        Assert.Equal(2, QueuesOfAFrame());
        Assert.False(mCamera.IsCovered);

        int QueuesOfAFrame()
        {
            var before = device.QueuesDrawn;
            Step();
            return device.QueuesDrawn - before;
        }
    }

    [Fact]
    public void A_still_backdrop_that_comes_back_over_the_same_scene_stands_from_its_first_frame()
    {
        using var device = new RecordingDevice();
        var cube = Cube(5);
        var (_, blur) = Backdrop(isStill: true, isWhole: true);
        Assert.Equal(2, QueuesOfAFrame());
        Assert.Equal(1, QueuesOfAFrame());

        // Gone for a while, over a scene that goes on rocking: the picture is still true.
        blur.SceneObject.SetActive(false);
        Assert.Equal(2, QueuesOfAFrame());
        // An object that was there before and merely moves does not make the picture stale, unlike
        // the changes further down.
        cube.Transform.Position = new Vector3(0, 0.1f, 5);
        Assert.Equal(2, QueuesOfAFrame());
        blur.SceneObject.SetActive(true);
        Assert.Equal(1, QueuesOfAFrame());
        Assert.True(mCamera.IsCovered);

        // What changes beneath it while it is gone, or a device that has lost the picture, takes it afresh.
        Action[] changes =
        [
            () => Cube(7),
            () => mCamera.Transform.Position = new Vector3(0, 1, 0),
            () => cube.Material = new Material(mOpaque),
            () => device.IsLost = true,
        ];
        foreach (var change in changes)
        {
            blur.SceneObject.SetActive(false);
            Assert.Equal(2, QueuesOfAFrame());
            // The change comes after the last frame without the backdrop, so nothing but the frame
            // in which it returns can notice it. That frame draws the scene again, and the one
            // after it is spared.
            change();
            blur.SceneObject.SetActive(true);
            Assert.Equal(2, QueuesOfAFrame());
            Assert.Equal(1, QueuesOfAFrame());
            device.IsLost = false;
        }

        int QueuesOfAFrame()
        {
            var before = device.QueuesDrawn;
            Step();
            return device.QueuesDrawn - before;
        }
    }

    [Theory]
    [InlineData("live", true), InlineData("box", false), InlineData("still", false)]
    public void A_live_blur_over_the_whole_screen_has_the_scene_beneath_drawn_at_a_quarter_of_its_size(
        string backdrop,
        bool isQuartered
    )
    {
        using var device = new RecordingDevice();
        Cube(5);
        Backdrop(isStill: backdrop == "still", isWhole: backdrop != "box");
        Step();
        // Clears what the first frame left, so that the value read below comes from the second
        // frame. Null then means that no scene was drawn into a target of its own.
        device.DepthTarget = null;
        Step();

        var screen = PixelArea.Of(null);
        var scene = device.DepthTarget;
        (int, int)? expected = isQuartered ? (screen.Width / 4, screen.Height / 4) : null;
        Assert.Equal(expected, scene is null ? null : (scene.Width, scene.Height));
    }

    [Theory]
    [InlineData(false, true), InlineData(true, false)]
    public void Beneath_a_live_blur_the_canvases_under_it_are_drawn_over_the_scene_at_its_size_then_shown_on_the_screen(
        bool blursItself,
        bool isDrawnAtItsSize
    )
    {
        using var device = new RecordingDevice { RecordsCanvases = true };
        Cube(5);
        var beneath = new SceneObject("Interface").AddComponent<Camera>();
        (beneath.Depth, beneath.Clear, beneath.CullingMask) = (10, CameraClear.Depth, 0);
        // The lower camera has an empty layer mask, so it adds nothing but this canvas. If the
        // panel on it is itself a blur, the canvas has to be drawn on the screen at full size.
        var canvas = RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>();
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, beneath);
        var panel = RectTransform.Create("Panel", canvas.Transform).SceneObject;
        (blursItself ? panel.AddComponent<BlurImage>() : panel.AddComponent<Image>()).RectTransform.SizeDelta = new(
            600,
            400
        );
        var overlay = RectTransform.Create("Overlay").SceneObject.AddComponent<Canvas>();
        overlay.Mode = CanvasMode.Overlay;
        RectTransform.Create("Blur", overlay.Transform).SceneObject.AddComponent<BlurImage>().RectTransform.Stretch();
        Step();
        // Forgets the first frame, in which the blur appears, and records the settled one alone.
        device.FlatCanvases.Clear();
        device.Copies.Clear();
        Step();

        var screen = PixelArea.Of(null);
        var scene = device.DepthTarget!;
        var drawn = device.FlatCanvases.Find(draw => draw.Camera == beneath);
        Assert.Equal(isDrawnAtItsSize ? scene : null, drawn.Target);
        // The canvas is laid out for the whole screen even when it is drawn into the smaller
        // picture; otherwise its panel would change size or place as the blur appears.
        Assert.Equal(screen, drawn.LaidOut);
        // The scene's picture reaches the screen once, before the overlays, whose blur reads it there.
        Assert.Equal([(scene, null)], device.Copies.FindAll(copy => copy.Source == scene));
        var overlays = device.FlatCanvases.FindIndex(draw => draw.Camera is null);
        Assert.True(overlays > device.FlatCanvases.IndexOf(drawn));
        Assert.Null(device.FlatCanvases[overlays].Target);
    }

    [Theory]
    [InlineData(true, 1), InlineData(false, 0)]
    public void A_frame_that_holds_the_scenes_still_draws_keeps_them_for_the_picture_beneath_a_live_blur_when_asked(
        bool isAsked,
        int timesKept
    )
    {
        using var device = new RecordingDevice { KeepsStillDraws = true, KeepsAhead = isAsked };
        var still = new Material("Engine/Lit");
        // The tag marks the material's draws as still, which makes them the ones the device may
        // keep from frame to frame.
        still.SetTag(DrawQueue.StillTag, DrawQueue.IsStill);
        Cube(5, still);
        // Announces a blur that is still to come. The draws are kept at a quarter of the screen's
        // size, the size at which a scene beneath a live blur is drawn, and not at that of the
        // frame itself.
        Graphics.PrepareBlurredScene();
        Step();

        var screen = PixelArea.Of(null);
        Assert.Equal(timesKept, device.KeptAhead.Count);
        Assert.All(device.KeptAhead, target =>
            Assert.Equal((screen.Width / 4, screen.Height / 4), (target!.Width, target.Height))
        );
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void A_frame_that_shows_the_scene_as_it_stood_beneath_a_new_live_blur_keeps_its_still_draws_unless_held(
        bool isHeld,
        int timesKept
    )
    {
        using var device = new RecordingDevice { KeepsStillDraws = true, HoldsAhead = isHeld };
        var still = new Material("Engine/Lit");
        still.SetTag(DrawQueue.StillTag, DrawQueue.IsStill);
        Cube(5, still);
        Graphics.PrepareBlurredScene();
        var asker = new SceneObject("Page").AddComponent<SceneHolder>();
        Step();
        // In this frame the blur appears and the page asks for the old picture, so the scene is
        // not drawn. The time is used to keep the still draws for the next one, unless the device
        // says that it holds them.
        Backdrop(isStill: false, isWhole: true);
        asker.Enabled = true;
        Step();

        Assert.True(mCamera.IsCovered);
        Assert.Equal(timesKept, device.KeptAhead.Count);
    }

    [Fact]
    public void A_frame_that_shows_the_scene_as_it_stood_copies_the_picture_that_the_frame_before_drew()
    {
        using var device = new RecordingDevice();
        Cube(5);
        var asker = new SceneObject("Page").AddComponent<SceneHolder>();
        // At a render scale the scene is drawn into a picture of its own, and copied onto the screen.
        Graphics.RenderScale = 0.75f;
        Assert.Equal(1, QueuesOfAFrame());
        asker.Enabled = true;
        Assert.Equal(0, QueuesOfAFrame());
        Assert.True(mCamera.IsCovered);
        // A second frame that asks shows the same picture, two frames old by then; a third draws the scene as it stands.
        Assert.Equal(0, QueuesOfAFrame());
        Assert.Equal(1, QueuesOfAFrame());
        Assert.Equal(0, QueuesOfAFrame());
        asker.Enabled = false;
        Assert.Equal(1, QueuesOfAFrame());
        Assert.False(mCamera.IsCovered);

        // A picture of another size, or none at all, is not the scene as it stood.
        Action[] changes = [() => Screen.Resize(1600, 900), () => Graphics.RenderScale = 1];
        foreach (var change in changes)
        {
            change();
            asker.Enabled = true;
            // The page asks, but the picture has the wrong size or was not made, so the scene is
            // drawn after all. The plain frame that follows renews the picture before the next
            // change is tried.
            Assert.Equal(1, QueuesOfAFrame());
            asker.Enabled = false;
            Assert.Equal(1, QueuesOfAFrame());
        }

        int QueuesOfAFrame()
        {
            var before = device.QueuesDrawn;
            Step();
            return device.QueuesDrawn - before;
        }
    }

    // A blurred backdrop on an interface camera's canvas above the scene: over the whole screen, or a box of it.
    private static (Camera Interface, BlurImage Blur) Backdrop(bool isStill, bool isWhole)
    {
        // The depth of 10 puts this camera after the scene's, clearing depth alone keeps the
        // scene's colours, and the empty mask leaves it nothing but its canvas to draw.
        var interfaceCamera = new SceneObject("Interface").AddComponent<Camera>();
        (interfaceCamera.Depth, interfaceCamera.Clear, interfaceCamera.CullingMask) = (10, CameraClear.Depth, 0);
        var canvas = RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>();
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, interfaceCamera);
        var blur = RectTransform.Create("Backdrop", canvas.Transform).SceneObject.AddComponent<BlurImage>();
        blur.IsStill = isStill;
        if (isWhole)
            blur.RectTransform.Stretch();
        else
            blur.RectTransform.SizeDelta = new Vector2(600, 400);
        return (interfaceCamera, blur);
    }

    /// <summary>
    /// The distance is set as a world position after the parent is given, so a part made with 0
    /// stands at the world's origin and from then on moves with its group.
    /// </summary>
    private MeshRenderer Cube(float distance, Material? material = null, Transform? parent = null)
    {
        var cube = MeshRenderer.Create("Cube", Primitives.Cube, material ?? mOpaque, parent);
        cube.Transform.Position = new Vector3(0, 0, distance);
        return cube;
    }

    // Asks in its update, as a page that is built in a frame does.
    private sealed class SceneHolder : Component
    {
        /// <summary>
        /// Begins switched off, so that a test picks the frames that ask by setting Enabled.
        /// </summary>
        protected override void Awake() => Enabled = false;

        protected override void Update() => Graphics.ShowSceneAsItStood();
    }

    private static MeshRenderer Watched(MeshRenderer cube, string name, List<string> told)
    {
        cube.SceneObject.AddComponent<Teller>().Heard = (name, told);
        return cube;
    }

    private sealed class Teller : Component, IVisibilityListener
    {
        public (string Name, List<string> Told) Heard { get; set; } = ("", []);

        public void OnBecameVisible() => Heard.Told.Add($"in {Heard.Name}");

        public void OnBecameInvisible() => Heard.Told.Add($"out {Heard.Name}");
    }

    private sealed class Watcher : Component, IWillRender, IVisibilityListener
    {
        public List<string> Events { get; } = [];
        public Action? Drawing { get; set; }

        /// <summary>
        /// Notes the call before running Drawing, which may render another camera from within this
        /// one's drawing.
        /// </summary>
        public void OnWillRender(Camera camera)
        {
            Events.Add("draw");
            Drawing?.Invoke();
        }

        public void OnBecameVisible() => Events.Add("in");

        public void OnBecameInvisible() => Events.Add("out");
    }
}
