/*
 * Builds the box's content: a scrolling column holding the single UIModeHintItem prototype that
 * ShowModeList copies, above the OK button.
 */
namespace Tidewake.Game.Lobby;

public partial class UIGameModeHintBox
{
    [Template("UI/Prefab/UIGameModeHintBox")]
    private Node Layout() =>
        Dialog(
            Heading("LOC_MODE_HINT_TITLE"),
            null,
            Reading(Column(Prototype<UIModeHintItem>().Bind(out ModeHintItem)).Gap(8).Bind(out ItemParent)),
            Actions(Button("LOC_OK", null, Emphasis.Primary).Bind(out CloseBtn))
        );
}
