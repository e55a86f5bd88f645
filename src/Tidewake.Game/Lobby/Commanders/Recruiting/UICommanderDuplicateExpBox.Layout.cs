/*
 * Lays out the box with an empty place of one card's size, into which the other half puts a copy
 * of the bound template for each commander. The level line and the OK button start transparent and
 * are faded in as an entry's animation reaches them.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommanderDuplicateExpBox
{
    /// <summary>
    /// Shared by the row and the line inside it, so the row keeps its room while the line moves.
    /// </summary>
    private const float LineWidth = 600;
    private const float LineHeight = 56;

    /// <summary>
    /// The dialog gets no close action: OK leads from entry to entry, and StartPlay closes after
    /// the last.
    /// </summary>
    [Template(BOX_BASE_PATH + nameof(UICommanderDuplicateExpBox))]
    private Node Layout() =>
        Dialog(
            "LOC_COMMANDER_RECRUIT_DUPLICATE",
            null,
            Prototype<UICommanderItem>().Bind(out CommanderItemTemplate),
            Caption("LOC_COMMANDER_RECRUIT_DUPLICATE_TIP").Wrapped().Tint(Theme.Quiet).Centred(),
            Stack()
                .Size(UICommanderItem.CardWidth, UICommanderItem.CardHeight)
                .Centred()
                .Named("DuplicateCommander")
                .Bind(out CommanderParent),
            Stack(
                    Stack(Heading().Tint(Theme.Gold).Centred().Bind(out LevelText))
                        .Size(LineWidth, LineHeight)
                        // Its place is the middle of the row, which it rises into from below as it fades in.
                        .At(Edge.Centre)
                        .With<CanvasGroup>(group => group.Alpha = 0)
                        .Bind(out LevelUpTextGroup)
                )
                .Size(LineWidth, LineHeight)
                .Centred(),
            Actions(Button("LOC_OK", OnOkButtonClick, Emphasis.Primary))
                .With<CanvasGroup>(group => group.Alpha = 0)
                .Bind(out OkButtonGroup)
        );
}
