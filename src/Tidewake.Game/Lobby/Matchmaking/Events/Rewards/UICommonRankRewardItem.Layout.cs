/*
 * Lays out one reward row as a card: rank title and description in a fixed column, reward icons
 * flowing through the remaining width.
 */
namespace Tidewake.Game.Lobby;

public partial class UICommonRankRewardItem
{
    private Node Layout() =>
        Card(
            Row(
                    Column(Title().Bind(out RankText), Caption().Wrapped().Bind(out RankDesc)).Width(300),
                    Flow(Prototype<UIGameItemBox>().Bind(out RewardItem)).Gap(8).Grow().Bind(out RewardParent)
                )
                .Gap(16)
        );
}
