namespace Tidewake.Game.Lobby;

public partial class FleetRewardItem
{
    // The least size of a tile: the grid widens the tiles to share its row.
    public static readonly Vector2 TileSize = new(TileWidth, TileHeight);

    // At the top level no next building's notice stands over the row, and the tiles take its room as well.
    public static readonly Vector2 TopLevelTileSize = new(TileWidth, TileHeight + NoticeRoom);

    private const float TileWidth = 160,
        // Room for a name of two lines above a building's gears, gauge and figures, and tall enough that the row of
        // five stands down the panel to near its foot under the next building's notice, rather than leave a third of
        // it bare.
        TileHeight = 600,
        // The next building's notice and the gap under it.
        NoticeRoom = 150,
        IconSize = 128,
        GearSize = 44;

    private Node Layout() =>
        Card(
                Swatch(Theme.Surface).Fill().Untouchable().Bind(out ItemBG),
                Highlight().Named("Attention").Bind(out VFX).Hidden(),
                Stack(
                        Picture().Size(IconSize, IconSize).Bind(out RewardIcon),
                        Icon(Glyph.Lock, 48).Tint(Theme.Quiet).Named("LockMark").Bind(out LockMark).Hidden()
                    )
                    .Size(IconSize, IconSize)
                    .Centred(),
                Label().Centred().Wrapped().Grow().Bind(out NameText),
                Caption().Centred().Bind(out LevelText),
                Row(
                        Icon(Glyph.CogOutline, GearSize).Tint(Theme.Quiet).Bind(out Gears.DisableImage),
                        Icon(Glyph.Cog, GearSize).Tint(Theme.Amber).Bind(out Gears.BigGear).Hidden(),
                        Icon(Glyph.Cog, GearSize * 0.6f).Tint(Theme.Gold).Bind(out Gears.SmallGear).Hidden()
                    )
                    .Named("Gears")
                    .Gap(0)
                    .Centred()
                    .Hidden(),
                Gauge(Theme.Amber).Bind(out BuffSlider).Hidden(),
                Caption().Centred().Bind(out SliderText),
                Label().Tint(Theme.Gold).Centred().Bind(out BuffLeftTimeText).Hidden()
            )
            .Size(TileWidth, TileHeight)
            .Gap(8)
            .OnClick(OnClickItemButto)
            .Bind(out ItemButton);
}
