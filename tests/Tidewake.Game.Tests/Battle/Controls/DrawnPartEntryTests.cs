namespace Tidewake.Game.Tests;

// The box that a click on a ship's drawn parts must meet: where along the ray it enters, in lengths of the ray's
// direction, or none (NaN here) where the ray passes it by or points away.
public class DrawnPartEntryTests
{
    [Theory]
    [InlineData(0, 0, -10, 0, 0, 1, 9)]
    [InlineData(0, 0, -10, 0, 0, 2, 4.5f)] // counted in lengths of the direction, not in world units
    [InlineData(0, 0, -10, 0, 0, -1, float.NaN)] // the box lies behind the origin
    [InlineData(0, 3, -10, 0, 0, 1, float.NaN)] // parallel to a slab and outside it
    [InlineData(0, 0.5f, -10, 0, 0, 1, 9)] // parallel to a slab and inside it
    [InlineData(0.5f, 0, 0, 0, 0, 1, 0)] // from inside the box
    [InlineData(-10, 0, 0, 1, 0.2f, 0, float.NaN)] // each slab crossed, but not at once
    [InlineData(-10, 0, 0, 1, 0.05f, 0, 9)]
    public void A_ray_enters_the_unit_box_where_all_three_slabs_overlap(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float expected
    )
    {
        var box = new Bounds(Vector3.Zero, new Vector3(2));
        var entry = BattleCameraController.Entry(new(x, y, z), new(dx, dy, dz), box);
        if (float.IsNaN(expected))
            Assert.Null(entry);
        else
            Assert.Equal(expected, entry!.Value, 4);
    }

    [Fact]
    public void A_box_off_the_origin_is_entered_at_its_near_face()
    {
        var box = new Bounds(new(5, 0, 0), new(2, 2, 2));
        Assert.Equal(4, BattleCameraController.Entry(Vector3.Zero, Vector3.UnitX, box)!.Value, 4);
        Assert.Null(BattleCameraController.Entry(Vector3.Zero, -Vector3.UnitX, box));
    }
}
