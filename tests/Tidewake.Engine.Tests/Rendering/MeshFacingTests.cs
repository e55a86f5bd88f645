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
}
