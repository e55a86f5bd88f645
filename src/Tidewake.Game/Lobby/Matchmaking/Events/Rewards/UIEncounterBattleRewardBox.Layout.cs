/*
 * Lays out the event reward dialog: a scrolled column whose row prototype the pool copies, a
 * wrapped hint below it, and an OK button that closes it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIEncounterBattleRewardBox
{
    [Template(BOX_BASE_PATH + nameof(UIEncounterBattleRewardBox))]
    private Node Layout() =>
        Dialog(
            "LOC_EVENT_LOBBY_RANK_REWARDS",
            OnClose,
            Scroll(
                Column(Prototype<UIEncounterBattleRankRewardItem>().Bind(out RankRewardItem))
                    .Gap(8)
                    .Bind(out RankReawardParent)
            ),
            Caption().Wrapped().Bind(out RewardHintText),
            Actions(Button("LOC_OK", OnClose, Emphasis.Primary))
        );
}
