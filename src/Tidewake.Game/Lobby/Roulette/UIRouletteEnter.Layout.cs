/*
 * Builds the entry tile: a click runs OnClickBtn, and the caption is bound to RemainTime, which
 * RefrashRemainTime fills.
 */
namespace Tidewake.Game.Lobby;

public partial class UIRouletteEnter
{
    private Node Layout() =>
        HarbourEntry
            .Tile(
                Icon(Glyph.FerrisWheel, 36).Tint(Theme.Gold),
                "LOC_ROULETTE_ENTRY",
                Caption().Tint(Theme.Amber).Bind(out RemainTime)
            )
            .OnClick(OnClickBtn);
}
