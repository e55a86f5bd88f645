/*
 * Lays out the season reward dialog: level icon, reward box picture, place on the board and a
 * button to take the reward.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderSeasonReward
{
    /// <summary>
    /// The dialog's own handler and the button share Hide, so both lead to the reward display. The
    /// place row stays hidden until OnRankPage has a ranking.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
            "LOC_LADDER_SEASON_REWARD_TITLE",
            Hide,
            Row(
                    Area(Prototype<UILadderLevel>().Bind(out LadderLevelTemplate))
                        .Size(160, 200)
                        .Bind(out LadderLevelParent),
                    Picture().Size(180).Bind(out Box)
                )
                .Gap(48)
                .Centred(),
            Row(Label("LOC_LADDER_SEASON_REWARD_PLACE").Tint(Theme.Quiet), Number().Bind(out Rank))
                .Gap(12)
                .Centred()
                .Bind(out RankObj)
                .Hidden(),
            Paragraph("LOC_LADDER_SEASON_REWARD_TEXT").Centred(),
            Actions(Button("LOC_LADDER_SEASON_REWARD_TAKE", Hide, Emphasis.Primary).Named("LadderSeasonRewardTake"))
        );
}
