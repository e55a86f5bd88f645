/*
 * Builds the returning captain's dialog and binds its nodes to the fields that ShowPanel fills;
 * the reward box is only a prototype for the pool to copy, and the claim button gets its handler
 * in Awake, not here.
 */
namespace Tidewake.Game.Lobby;

public partial class ReturnBackRewardPanel
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
                Heading().Bind(out title),
                null,
                Cover("Activity/ReturnBack/Default").Height(260).Bind(out bg),
                Paragraph().Wrapped().Bind(out content),
                Row().Gap(16).Centred().Bind(out RewardGridTrans),
                Actions(
                    Button("LOC_RETURN_BACK_CLAIM", null, Emphasis.Primary)
                        .Named("ReturnBackClaim")
                        .Bind(out GetRewardButton)
                ),
                Prototype<UIGameItemBox>().Bind(out RewardGameItem)
            )
            .Overlay(SortOrder.Question);
}
