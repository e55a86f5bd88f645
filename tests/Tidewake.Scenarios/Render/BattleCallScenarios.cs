using Tidewake.Desktop.OpenGL;

namespace Tidewake.Scenarios;

public static class BattleCallScenarios
{
    private const float FirstLookSeconds = 40;
    private const float SecondsBetweenLooks = 6;
    private const int Looks = 4;

    /// <summary>
    /// A battle's islands, whose ground and woods are tiles drawn from one mesh an island, give the same pixels with
    /// the tiles that follow one another in it joined into one call as with each tile a call of its own, in fewer calls,
    /// at several moments of the benchmark's battle.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Battle_land_tiles_joined_into_fewer_calls_draw_the_same_pixels(Player player) =>
        DrawsAlikeInFewerCalls(player, "the tiles joined", joins => DrawQueue.JoinsPieces = joins);

    /// <summary>
    /// The battle's smoke, spray, fire and wakes give the same pixels with each blended draw brought forward to the
    /// last of its brush past those that it does not reach on the screen as in the order of their distances, in fewer
    /// calls, at several moments of the benchmark's battle.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Battle_blended_draws_gathered_into_fewer_calls_draw_the_same_pixels(Player player) =>
        DrawsAlikeInFewerCalls(player, "the blended draws gathered", gathers => DrawQueue.GathersBlended = gathers);

    /// <summary>
    /// The shells' trails, each of which takes a copy of its material for a value that no pass reads, give the same
    /// pixels with the copies' draws sharing calls as each in a call of its own, in fewer calls; a copy given a value
    /// that its pass reads does not draw alike.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Battle_copies_of_a_material_that_draw_alike_share_calls_and_draw_the_same_pixels(Player player)
    {
        player.Step();
        var device = Graphics.Device!;
        var trail = new Material("Custom/Particles/Soft") { MainTexture = Texture.White };
        var pass = trail.Shader!.Passes[0];
        var (unread, read) = (new Material(trail), new Material(trail));
        unread.SetVector("_StartPos", new Vector4(1, 2, 3, 0));
        read.SetFloat("_Glow", 0.5f);
        Assert.True(device.DrawsAlike(trail, unread, pass, null), "a copy with an unread value differs");
        Assert.False(device.DrawsAlike(trail, read, pass, null), "a copy with another glow draws alike");
        DrawsAlikeInFewerCalls(player, "the copies joined", joins => DrawQueue.JoinsCopies = joins);
    }

    /// <summary>
    /// The battle's islands, whose far tiles often have no triangle that covers the middle of a pixel though their
    /// boxes span some, give the same pixels with such tiles left out as with every tile drawn, in fewer triangles, at
    /// several moments of the benchmark's battle.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Battle_land_tiles_whose_triangles_cover_no_pixel_left_out_draw_the_same_pixels(Player player)
    {
        var (testedTriangles, drawnTriangles) = (0L, 0L);
        // What a tile's triangles past the view would send otherwise: sending only those that may fill a pixel leaves
        // them out too.
        DrawQueue.SendsSeenOnly = false;
        try
        {
            AtLooks(player, (camera, look) =>
            {
                var (drawn, trianglesDrawn) = TrianglesOf(camera, () => MeshRenderer.AreTrianglesTested = false);
                var (tested, trianglesTested) = TrianglesOf(camera, () => MeshRenderer.AreTrianglesTested = true);
                var differ = drawn.Zip(tested).Count(pair => pair.First != pair.Second);
                Console.WriteLine($"look {look}: {trianglesTested} triangles tested against {trianglesDrawn} drawn");
                Assert.True(differ == 0, $"look {look}: {differ} pixels differ with the triangles tested");
                (testedTriangles, drawnTriangles) = (
                    testedTriangles + trianglesTested,
                    drawnTriangles + trianglesDrawn
                );
            });
            Assert.True(
                testedTriangles < drawnTriangles,
                $"{testedTriangles} triangles tested against {drawnTriangles}"
            );
        }
        finally
        {
            MeshRenderer.AreTrianglesTested = true;
            DrawQueue.SendsSeenOnly = true;
        }
    }

    /// <summary>
    /// The battle's islands, which reach out of the view and whose hills and far sides turn about half their ground and
    /// woods away from the eye, give the same pixels with only the triangles that may fill a pixel sent as with every
    /// triangle sent for the driver to clip and cull, in fewer triangles, at several moments of the benchmark's battle.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Battle_land_sending_only_the_triangles_that_may_fill_a_pixel_draws_the_same_pixels(Player player)
    {
        var (seenTriangles, allTriangles) = (0L, 0L);
        try
        {
            AtLooks(player, (camera, look) =>
            {
                var (all, trianglesAll) = TrianglesOf(camera, () => DrawQueue.SendsSeenOnly = false);
                var (seen, trianglesSeen) = TrianglesOf(camera, () => DrawQueue.SendsSeenOnly = true);
                var differ = all.Zip(seen).Count(pair => pair.First != pair.Second);
                Console.WriteLine($"look {look}: {trianglesSeen} triangles seen against {trianglesAll} in all");
                Assert.True(differ == 0, $"look {look}: {differ} pixels differ with the seen triangles alone");
                (seenTriangles, allTriangles) = (seenTriangles + trianglesSeen, allTriangles + trianglesAll);
            });
            Assert.True(seenTriangles < allTriangles, $"{seenTriangles} triangles seen against {allTriangles}");
        }
        finally
        {
            DrawQueue.SendsSeenOnly = true;
        }
    }

    /// <summary>
    /// The battle's islands, surf and ships, whose far triangles are often smaller than a pixel, give the same pixels
    /// with the triangles that cover the middle of no pixel left out of what is sent as with them sent, in fewer
    /// triangles, at several moments of the benchmark's battle.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Battle_triangles_that_cover_no_pixel_middle_left_out_draw_the_same_pixels(Player player)
    {
        var (coveringTriangles, seenTriangles) = (0L, 0L);
        try
        {
            AtLooks(player, (camera, look) =>
            {
                var (seen, trianglesSeen) = TrianglesOf(camera, () => DrawQueue.SendsCoveringOnly = false);
                var (covering, trianglesCovering) = TrianglesOf(camera, () => DrawQueue.SendsCoveringOnly = true);
                var differ = seen.Zip(covering).Count(pair => pair.First != pair.Second);
                Console.WriteLine($"look {look}: {trianglesCovering} triangles covering against {trianglesSeen} seen");
                Assert.True(differ == 0, $"look {look}: {differ} pixels differ with the covering triangles alone");
                (coveringTriangles, seenTriangles) = (
                    coveringTriangles + trianglesCovering,
                    seenTriangles + trianglesSeen
                );
            });
            Assert.True(
                coveringTriangles < seenTriangles,
                $"{coveringTriangles} triangles covering against {seenTriangles}"
            );
        }
        finally
        {
            DrawQueue.SendsCoveringOnly = true;
        }
    }

    /// <summary>
    /// The battle's planes, which stand a few pixels high on the screen, drawn at the level of detail that their size
    /// asks rather than at their finest, send fewer triangles and change the picture by little, at several moments of
    /// the benchmark's battle.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Battle_planes_drawn_coarser_where_small_change_the_picture_by_little(Player player) =>
        CoarserChangesLittle(
            player,
            "planes",
            () => SceneObject.FindAll<PlaneCellAttachLoader>().Select(loader => loader.GetComponent<LodGroup>()),
            (group, isFinest) => group.ForcedLevel = isFinest ? 0 : null
        );

    /// <summary>
    /// The islands' far woods, one cone a tree, drawn where they stray from the full trees by under two pixels rather
    /// than one, send fewer triangles and change the picture by little.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Battle_far_woods_drawn_within_two_pixels_change_the_picture_by_little(Player player) =>
        CoarserChangesLittle(
            player,
            "woods",
            () => SceneObject.FindAll<LodGroup>().Where(group => group.SceneObject.Name == "WoodsDetail"),
            (group, isFinest) => group.Levels[0].ScreenHeight = isFinest ? 1 : 2
        );

    private static void CoarserChangesLittle(
        Player player,
        string what,
        Func<IEnumerable<LodGroup?>> find,
        Action<LodGroup, bool> finest
    )
    {
        const int MostDifferingPixels = 1000;
        var (finerTriangles, chosenTriangles) = (0L, 0L);
        AtLooks(player, (camera, look) =>
        {
            var groups = find().OfType<LodGroup>().ToList();
            var (finer, triangles) = TrianglesOf(camera, () => groups.ForEach(group => finest(group, true)));
            var (chosen, fewer) = TrianglesOf(camera, () => groups.ForEach(group => finest(group, false)));
            var (largest, differing) = (0, 0);
            foreach (var (one, other) in finer.Zip(chosen))
            {
                var most = Math.Max(
                    Math.Abs(one.R - other.R),
                    Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B))
                );
                (largest, differing) = (Math.Max(largest, most), differing + (most > 2 ? 1 : 0));
            }
            Console.WriteLine(
                $"look {look}: {groups.Count} groups of {what}, {triangles} triangles finer against {fewer}; "
                    + $"pixels differ by up to {largest}, {differing} of them by more than 2"
            );
            Assert.True(differing <= MostDifferingPixels, $"look {look}: {differing} pixels differ by more than 2");
            (finerTriangles, chosenTriangles) = (finerTriangles + triangles, chosenTriangles + fewer);
        });
        Assert.True(chosenTriangles < finerTriangles, $"{chosenTriangles} triangles against {finerTriangles}");
    }

    private static void DrawsAlikeInFewerCalls(Player player, string what, Action<bool> joins)
    {
        var (joinedCalls, apartCalls) = (0L, 0L);
        try
        {
            AtLooks(player, (camera, look) =>
            {
                var (apart, callsApart) = Frame(camera, () => joins(false));
                Assert.True(
                    apart.SequenceEqual(Frame(camera, () => joins(false)).Pixels),
                    "two frames drawn alike differ"
                );
                var (joined, callsJoined) = Frame(camera, () => joins(true));
                var differ = apart.Zip(joined).Count(pair => pair.First != pair.Second);
                Assert.True(differ == 0, $"look {look}: {differ} pixels differ with {what}");
                (joinedCalls, apartCalls) = (joinedCalls + callsJoined, apartCalls + callsApart);
            });
            Assert.True(joinedCalls < apartCalls, $"{joinedCalls} calls with {what} against {apartCalls} without");
        }
        finally
        {
            joins(true);
        }
    }

    /// <summary>
    /// Plays the benchmark's battle, and at several moments of it holds its time still and hands the main camera to a
    /// look.
    /// </summary>
    private static void AtLooks(Player player, Action<Camera, int> look)
    {
        Benchmark.SignIn(player, sideSize: 7);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitForBattle();
        var captain = new Autopilot(player);
        captain.PlayFor(FirstLookSeconds);
        player.DrawsEveryFrame = true;
        try
        {
            for (var moment = 0; moment < Looks; moment++)
            {
                if (moment > 0)
                {
                    Time.Scale = 1;
                    captain.PlayFor(SecondsBetweenLooks);
                }
                // The sea's swell, the smoke and the wakes move on by the frame's time each time a camera draws them.
                Time.Scale = 0;
                player.Step();
                look(Camera.Main!, moment);
            }
        }
        finally
        {
            Time.Scale = 1;
            player.DrawsEveryFrame = false;
        }
    }

    /// <summary>A frame drawn after a choice, with the triangles that the device was sent for it.</summary>
    private static (Color32[] Pixels, long Triangles) TrianglesOf(Camera camera, Action choose)
    {
        choose();
        var device = (GlDevice)Graphics.Device!;
        var before = device.Triangles;
        camera.Render();
        return (Graphics.ReadPixels(null).Pixels, device.Triangles - before);
    }

    private static (Color32[] Pixels, long Calls) Frame(Camera camera, Action choose)
    {
        choose();
        var device = (GlDevice)Graphics.Device!;
        var before = device.DrawCalls;
        camera.Render();
        return (Graphics.ReadPixels(null).Pixels, device.DrawCalls - before);
    }
}
