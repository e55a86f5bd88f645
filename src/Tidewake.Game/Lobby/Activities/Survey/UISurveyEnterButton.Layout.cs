/*
 * Builds the entry tile and binds the fields of the other half; Awake adds the click handler, and
 * the red point starts hidden.
 */
namespace Tidewake.Game.Lobby;

public partial class UISurveyEnterButton
{
    private Node Layout() =>
        HarbourEntry
            .Tile(
                Icon(Glyph.ClipboardEditOutline, 36).Tint(Theme.Sky),
                "LOC_SURVEY_ENTRY",
                Caption().Tint(Theme.Amber).Bind(out LeftTimeText),
                RedDot().Bind(out RedPointObj).Hidden()
            )
            .OnClick(null)
            .Bind(out EnterButton);
}
