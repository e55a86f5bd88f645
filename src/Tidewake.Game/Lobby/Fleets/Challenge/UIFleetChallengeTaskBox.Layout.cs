/*
 * Lays out the contributors dialog: a progress bar with its text over a stack where the ranked
 * list and the empty notice share one place, since Init shows one or the other.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetChallengeTaskBox
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
            "LOC_FLEET_CHALLENGE_CONTRIBUTORS",
            OnCloseClick,
            Row(Bar(Theme.Amber).Bind(out ProgressImage).Grow(), Label().Bind(out ProgressText)).Gap(12),
            Stack(
                    ListOf<UIFleetChallengeTaskListView>(Prototype<UIFleetChallengeTaskItem>())
                        .Bind(out ChallengeTaskListView),
                    EmptyState("LOC_FLEET_CHALLENGE_NO_RECORD", Glyph.AccountGroup)
                        .Bind(out NoProgressTipGameObject)
                        .Hidden()
                )
                .Height(420)
        );
}
