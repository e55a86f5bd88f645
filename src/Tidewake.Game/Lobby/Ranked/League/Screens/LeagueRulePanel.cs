/*
 * Shows the league's rules as a dialog of fixed localized text, which needs no data, so opening
 * and closing only switch the object on and off.
 */
namespace Tidewake.Game.Lobby;

/// <summary>How the league is played, over the league page.</summary>
public partial class LeagueRulePanel : UIComponent
{
    public Button CloseButton = null!;

    public void Show() => SceneObject.SetActive(true);

    public void OnClickCloseBtn() => SceneObject.SetActive(false);

    private Node Layout() =>
        Dialog(
            "LOC_LEAGUE_RULES",
            OnClickCloseBtn,
            Reading(Paragraph("LOC_LEAGUE_RULES_TEXT")),
            Actions(Button("LOC_OK", OnClickCloseBtn).Bind(out CloseButton))
        );
}
