namespace Tidewake.Game.Lobby;

public partial class UILeagueSeasonRewardPanel
{
    private const float BadgeSize = 200;

    [Template("UI/Prefab/Page/LeagueSeasonRewardPanel")]
    private Node Layout() =>
        Page(
            Split(
                Panel(
                        Scroll(
                            Column(Prototype<LeagueSeasonRewardItem>().Bind(out RewardItem))
                                .Gap(8)
                                .Bind(out RewardGridTrans)
                        )
                    )
                    .Width(560),
                // The chosen group under its badge, its rewards and the cups of its ranks, on a panel down to the
                // page's foot beside the groups' list; each rank of the group stands on a tile of its own with its
                // badge, the tiles sharing the panel's width.
                Panel(
                        Row(
                                Picture().Size(BadgeSize).Bind(out LevelBadge),
                                Column(
                                        Title().Bind(out LevelText),
                                        Label().Tint(Theme.Quiet).Bind(out BattleRequiredText)
                                    )
                                    .Gap(8)
                                    .Grow()
                            )
                            .Gap(Theme.PanelPadding),
                        Section(
                            "LOC_LEAGUE_SEASON_REWARD_ITEMS",
                            Flow(Prototype<UIGameItemBox>().Bind(out GameItemPrefab)).Gap(16).Bind(out ItemGridTrans)
                        ),
                        Section(
                            "LOC_LEAGUE_SEASON_REWARD_SCORES",
                            Row(Prototype<LeagueScoreGroupItem>().Bind(out ScoreGroupItemPrefab))
                                .Gap(16)
                                .Bind(out ScoreGroupGridTrans)
                        )
                    )
                    .Gap(32)
                    .Grow()
            ),
            Embed<LeagueRankRewardPanel>().Bind(out RankRewardPanel).Hidden()
        );
}
