/*
 * Lays out one task row, with its texts, its rewards and its buttons. The claim and go buttons
 * share one stack and start hidden, since UpdateUI shows at most one. RewardPrefab is the
 * prototype that the item's pool copies into RewardParent.
 */
namespace Tidewake.Game.Lobby;

public partial class UITaskItem
{
    private Node Layout() =>
        Entry(
                Column(Heading().Bind(out TaskTitle), Paragraph().Tint(Theme.Quiet).Bind(out TaskDesc)).Gap(4).Grow(),
                Row(Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out RewardPrefab))
                    .Gap(8)
                    .Bind(out RewardParent),
                Stack(
                        Button("LOC_TASK_CLAIM", OnGetReward, Emphasis.Primary).Bind(out GotRewardBtn).Hidden(),
                        Button(Label().Bind(out TaskOpenText), OnTaskOpen).Bind(out TaskOpenBtn).Hidden()
                    )
                    .Width(200)
            )
            .Height(120);
}
