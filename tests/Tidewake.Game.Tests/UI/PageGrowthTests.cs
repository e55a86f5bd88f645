namespace Tidewake.Game.Tests;

/// <summary>What the pages that hold few things grow by on a larger screen.</summary>
public class PageGrowthTests
{
    // The wheel's ring of 1048 x 520 keeps a margin of 24 to its room: as laid out where it only just fits or less,
    // larger by the side that binds, and no more than half as large again.
    [Theory]
    [InlineData(1000, 500, 1)]
    [InlineData(1096, 568, 1)]
    [InlineData(1620, 724, 1.3)]
    [InlineData(1620, 2000, 1.5)]
    [InlineData(4000, 4000, 1.5)]
    public void The_wheel_grows_with_the_room_above_its_banner(float width, float height, float scale) =>
        Assert.Equal(scale, UIRoulettePanel.RingScaleIn(new Vector2(width, height), new Vector2(1048, 520)), 3);

    // Five cells of 232 with gaps of 12 take 1208: a wider page draws them larger until the row fills it, at most
    // half as large again; a row too long for the page keeps the cells' size and wraps.
    [Theory]
    [InlineData(1208, 5, 1)]
    [InlineData(1508, 5, 1.2586)]
    [InlineData(2100, 5, 1.5)]
    [InlineData(2100, 1, 1.5)]
    [InlineData(1208, 20, 1)]
    [InlineData(1208, 0, 1)]
    public void A_short_register_s_cells_fill_a_wide_page(float width, int longestRow, float zoom) =>
        Assert.Equal(zoom, UICollectionContent.CellZoomFor(width, longestRow), 3);

    // The ladder's level and figures take 868 and keep their size while the panel is no wider than a quarter more.
    [Theory]
    [InlineData(1000, 1)]
    [InlineData(1085, 1)]
    [InlineData(1302, 1.2)]
    [InlineData(2000, 1.333)]
    public void The_ladder_s_level_grows_with_a_wide_panel(float width, float scale) =>
        Assert.Equal(scale, UILadderInfo.LevelRowScaleIn(width), 3);

    // The collections' type cards of 600 x 720 keep their shape, bound by the row's height here, by its width in a
    // narrow row, and at most a third larger.
    [Theory]
    [InlineData(1872, 936, 2, 740, 888)]
    [InlineData(1300, 900, 2, 600, 720)]
    [InlineData(4000, 2000, 1, 800, 960)]
    [InlineData(1872, 936, 0, 600, 720)]
    public void The_collection_types_cards_grow_with_their_row(float width, float height, int cards, float x, float y)
    {
        var size = UIShipCollectionTypePanel.CardSizeIn(new Vector2(width, height), cards);
        Assert.Equal((x, y), (MathF.Round(size.X), MathF.Round(size.Y)));
    }

    // The campaign's ship card of 256 x 152 grows into the room under the stage, less a margin of 24, keeping its
    // shape: bound by the room's height, by the panel's width, never smaller nor more than twice as large.
    [Theory]
    [InlineData(552, 100, 1)]
    [InlineData(552, 328, 2)]
    [InlineData(552, 252, 1.5)]
    [InlineData(384, 400, 1.5)]
    [InlineData(2000, 2000, 2)]
    public void The_campaign_s_ship_card_grows_into_the_room_under_the_stage(float width, float height, float scale) =>
        Assert.Equal(scale, UIStageSelect.ShipCardScaleIn(new Vector2(width, height)), 3);
}
