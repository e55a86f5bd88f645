namespace Tidewake.Game.Lobby;

public partial class UICommonRankRewardBox
{
    [Template(BOX_BASE_PATH + nameof(UICommonRankRewardBox))]
    private Node Layout() =>
        Dialog(
            "LOC_EVENT_LOBBY_RANK_REWARDS",
            OnClose,
            // As long as its ranks, and scrolled once they are more than the dialog has room for.
            Reading(
                Column(Prototype<UICommonRankRewardItem>().Bind(out RankRewardItem)).Gap(8).Bind(out RankRewardParent)
            ),
            Caption().Wrapped().Bind(out RewardHintText),
            Actions(Button("LOC_OK", OnClose, Emphasis.Primary))
        );
}
