/*
 * Checks banners through the PNG bytes of IconAssets.PaintPng, either compared directly or decoded
 * by Painted for PictureLikeness to compare. Two more tests take single steps: the turning of a
 * texture into a bitmap by SceneryPainter, and the reading of a row's ship by BannerScene. An
 * error logged meanwhile fails the test too, through EngineTest.
 */
using Tidewake.Art.Icons;
using Tidewake.Sheets;

namespace Tidewake.Art.Tests;

public class BannerTests : EngineTest
{
    /// <summary>
    /// The banners that the server hands out, painted without a device: events, notices, the hub, offers and the
    /// pass, set beside one another.
    /// </summary>
    private static readonly string[] sServed =
    [
        "Activity/Banner/EventHub",
        "Activity/Banner/AdmiralsChest",
        "Activity/Notice/FleetReview",
        "Activity/Notice/BroadsideTally",
        "Activity/Offer/CaptainsChest",
        "Activity/Preview/LastFlag",
        "Scenery/co-op",
    ];

    [Fact]
    public void A_painted_banner_differs_from_another_in_more_than_its_tint() =>
        PictureLikeness.EachDiffersInMoreThanItsTint([.. sServed.Select(name => (name, Painted(name)))]);

    [Fact]
    public void A_banner_is_painted_the_same_each_time()
    {
        var name = sServed[1];
        Assert.Equal(IconAssets.PaintPng(name), IconAssets.PaintPng(name));
    }

    [Fact]
    public void A_ships_picture_stands_upright_in_the_banner_with_its_colours_and_its_lowest_drawn_row()
    {
        // The faint pixel catches premultiplied colours: at an alpha of 1, a blue of 250 would be
        // stored as 1 and read back as 255.
        Color32 clear = default,
            red = new(200, 10, 20),
            half = new(10, 200, 30, 128),
            faint = new(1, 2, 250, 1);
        // Bottom row first, as a texture holds them; the bottom row is clear.
        Color32[] rows = [clear, clear, clear, red, half, faint, half, clear, red, faint, red, clear];
        using var bitmap = SceneryPainter.Bitmap(new Texture(3, 4, [.. rows]), out var waterline);
        for (var y = 0; y < 4; y++)
        for (var x = 0; x < 3; x++)
        {
            // The bitmap counts its rows from the top, so y = 0 is compared with the texture's row
            // 3, which starts at index 9.
            var (pixel, drawn) = (rows[(3 - y) * 3 + x], bitmap.GetPixel(x, y));
            Assert.Equal(pixel, new Color32(drawn.Red, drawn.Green, drawn.Blue, drawn.Alpha));
        }
        // The lowest row with anything drawn is y = 2 in the bitmap, and its lower edge lies 3 of
        // 4 rows down.
        Assert.Equal(3 / 4f, waterline);
    }

    /// <summary>
    /// Only "-" in the second field leaves the ship out; an empty field still gets one.
    /// </summary>
    [Theory]
    [InlineData("Board/Ground,-,Islands,Dusk,Temperate", false)]
    [InlineData("Board/Ground,Cruiser,Islands,Dusk,Temperate", true)]
    [InlineData("Board/Ground,,,,", true)]
    public void A_banner_leaves_its_ship_out_only_where_its_row_says_none(string row, bool hasShip)
    {
        var scene = World.BannerScene.Of("Board/Ground", [World.BannerScene.Row.Parse(row)], ShipRoster.Shipped);
        Assert.Equal(hasShip, scene.HasShip);
    }

    private static Texture Painted(string name) => Texture.Decode(IconAssets.PaintPng(name)!)!;
}
