/*
 * Lays out the help dialog, handing OnClickClose to the dialog and OnClickInfo to its drop rate
 * button.
 */
namespace Tidewake.Game.Lobby;

public partial class UIRouletteHelpBox
{
    [Template(TemplatePath)]
    private Node Layout() =>
        Dialog(
            "LOC_ROULETTE_DRAW",
            OnClickClose,
            Paragraph("LOC_ROULETTE_HELP").Wrapped(),
            Actions(Button(Glyph.ChartBar, "LOC_DROP_RATE_TITLE", OnClickInfo, Emphasis.Primary).Named("RouletteRates"))
        );
}
