/*
 * Lays out a row with an arrow at each end, stacking a colour swatch and a picture in one place
 * because SetIconRefresh shows only one of them.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetFlagIconChoseButton
{
    private Node Layout() =>
        Entry(
                IconButton(Glyph.ChevronLeft).Bind(out LeftArrow),
                Stack(Swatch(Color.White).Size(96, 96).Bind(out BackgroundIcon), Picture().Size(96, 96).Bind(out Icon))
                    .Size(176, 176),
                Label().Grow().Bind(out Name),
                IconButton(Glyph.ChevronRight).Bind(out RightArrow)
            )
            .Gap(16)
            .Height(184);
}
