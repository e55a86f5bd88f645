namespace Tidewake.Engine.Tests;

public class MeshFacingTests
{
    // A ridge along z whose two slopes face up and out, to either side of x = 0.
    private static readonly Mesh sRidge = Primitives.Surface("Ridge", 2, 1, (u, v) =>
        (new Vector3(u * 2 - 1, 1 - MathF.Abs(u * 2 - 1), v * 2 - 1), Vector3.UnitY)
    );

    [Theory]
    [InlineData(0, 5, 0, false)] // above a level grid that faces up
    [InlineData(3, -5, 1, true)] // below it
    [InlineData(0, -1e-4f, 0, false)] // below it, but within the margin of its plane
    public void A_level_grid_shows_only_its_back_from_below(float x, float y, float z, bool onlyBacks) =>
        Assert.Equal(onlyBacks, Primitives.Plane(2, 2, 3, 3).ShowsOnlyBacksTo(new Vector3(x, y, z), 1e-3f));

    [Theory]
    [InlineData(0, 0, -5, false)] // where the quad faces
    [InlineData(0, 0, 5, true)]
    [InlineData(-4, 0.5f, 5, true)]
    public void A_quad_shows_only_its_back_from_behind(float x, float y, float z, bool onlyBacks) =>
        Assert.Equal(onlyBacks, Primitives.Quad.ShowsOnlyBacksTo(new Vector3(x, y, z), 1e-3f));

    [Theory]
    [InlineData(0, 3, 0, false)] // above the crest both slopes show their fronts
    [InlineData(6, 0.5f, 0, false)] // from one side its near slope does
    [InlineData(0, -2, 0, true)] // from beneath neither does
    public void A_ridge_shows_only_backs_only_where_every_slope_turns_away(float x, float y, float z, bool onlyBacks) =>
        Assert.Equal(onlyBacks, sRidge.ShowsOnlyBacksTo(new Vector3(x, y, z), 1e-3f));

    [Fact]
    public void Triangles_changed_are_measured_again()
    {
        var plane = Primitives.Plane(2, 2);
        var mesh = new Mesh { Positions = [.. plane.Positions], Indices = [.. plane.Indices] };
        Assert.True(mesh.ShowsOnlyBacksTo(new Vector3(0, -5, 0), 1e-3f));

        // Turned over, it faces down.
        mesh.Indices = [.. mesh.Indices.Chunk(3).SelectMany(corners => corners.Reverse())];

        Assert.False(mesh.ShowsOnlyBacksTo(new Vector3(0, -5, 0), 1e-3f));
        Assert.True(mesh.ShowsOnlyBacksTo(new Vector3(0, 5, 0), 1e-3f));
    }

    [Fact]
    public void Grouped_by_facing_the_triangles_keep_their_corners_and_fall_into_runs_by_the_way_they_face()
    {
        var mesh = new Mesh { Positions = [.. sRidge.Positions], Indices = [.. sRidge.Indices] };
        var level = Primitives.Plane(2, 2);
        mesh.Positions = [.. mesh.Positions, .. level.Positions];
        mesh.Indices = [.. mesh.Indices, .. level.Indices.Select(index => index + sRidge.Positions.Length)];
        var before = Triangles(mesh);

        mesh.GroupByFacing(4, 0.9f);

        Assert.Equal(before, Triangles(mesh));
        var ends = mesh.FacingEnds.ToArray();
        Assert.Equal(5, ends.Length);
        var runs = ends.Select((end, run) => end - (run == 0 ? 0 : ends[run - 1])).ToArray();
        // Two level triangles, and two on each slope, which face the two ends of the x axis: from either side, the
        // far slope's run turns away.
        Assert.Equal(2, runs[0]);
        int[] slopes = [.. Enumerable.Range(1, 4).Where(run => runs[run] > 0)];
        Assert.Equal([2, 2], slopes.Select(run => runs[run]));
        foreach (var eye in (Vector3[])[new(-6, 0.5f, 0), new(6, 0.5f, 0)])
        {
            Assert.Single(slopes, run => mesh.ShowsOnlyBacksTo(eye, 1e-3f, ends[run - 1], ends[run]));
            Assert.False(mesh.ShowsOnlyBacksTo(eye, 1e-3f));
        }

        mesh.Indices = [.. mesh.Indices];
        Assert.True(mesh.FacingEnds.IsEmpty);

        static string Triangles(Mesh mesh) =>
            string.Join(
                " ",
                mesh.Indices.Chunk(3).Select(corners => string.Join(",", corners.Order())).Order(StringComparer.Ordinal)
            );
    }

    // Four compass runs of 300 triangles after 100 that face up, unless the case gives its own ends.
    [Theory]
    [InlineData("FTTFF", "0+300 2100+1800")] // two runs that turn away in the middle: two ranges
    [InlineData("FFFTT", "0+2100")] // the last two: one range
    [InlineData("FTFFT", "0+300 1200+1800")] // the last and the first, round the compass
    [InlineData("FFFFF", "0+3900")] // none
    [InlineData("FTFFF", "0+3000", 100, 110, 400, 700, 1000)] // too few spared for a second draw
    [InlineData("TTFFT", "900+1800", 0, 300, 600, 900, 1200)] // round the compass, with nothing facing up
    public void The_ranges_drawn_leave_out_the_longest_row_of_runs_that_turn_away(
        string away,
        string ranges,
        params int[] ends
    )
    {
        ends = ends.Length > 0 ? ends : [100, 400, 700, 1000, 1300];
        var drawn = new SubMesh[2];

        var count = CameraPipeline.FacingRanges(ends, [.. away.Select(letter => letter == 'T')], drawn);

        Assert.Equal(ranges, string.Join(" ", drawn.Take(count).Select(run => $"{run.FirstIndex}+{run.IndexCount}")));
    }
}
