/*
 * Builds the pop-up from a hidden template row, paired add and compare buttons, an empty-list hint
 * and the ship strip's prototype. Init copies the row and the strip, and RefreshButtons shows one
 * button of each pair.
 */
namespace Tidewake.Game.Lobby;

public partial class UIComparisonListPage
{
    /// <summary>
    /// The arrays are created first because Bind writes into their slots. Null handlers are
    /// supplied later: Init adds those of the add buttons, UIComparisonButton that of the compare
    /// button.
    /// </summary>
    private Node Layout()
    {
        (AddButtons, CompareButtons) = (new Button[2], new Button[2]);
        return Dialog(
            "LOC_COMPARE_LIST_TITLE",
            OnClose,
            Paragraph("LOC_ADD_COMPARE_DES_1").Tint(Theme.Quiet).Bind(out ShipCompareDes),
            Caption().Bind(out ShipNumText),
            Scroll(
                    Column(Embed<UIComparisonListPageItem>().Bind(out Template).Hidden())
                        .Gap(8)
                        .Bind(out TempalteParentTransform)
                )
                .Bind(out ScrollViewContainer),
            EmptyState("LOC_COMPARE_LIST_EMPTY", Glyph.ScaleBalance).Bind(out NoShipHint),
            Actions(
                Button(Glyph.Plus, "LOC_ADD_COMPARE", null).Bind(out AddButtons[0]),
                Button(Glyph.Check, "LOC_ADD_COMPARE_ADDED", null, Emphasis.Quiet).Bind(out AddButtons[1]),
                Button("LOC_COMPARE", null, Emphasis.Primary).Bind(out CompareButtons[0]),
                Button("LOC_COMPARE", null).Disabled().Bind(out CompareButtons[1])
            ),
            Prototype<UIShipSelect>().Bind(out ShipSelect)
        );
    }
}
