namespace Tidewake.Game.Lobby;

public partial class UILeagueSeasonRewardPanel
{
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
                // page's foot beside the groups' list.
                Panel(
                        Row(
                                Picture().Size(144).Bind(out LevelBadge),
                                Column(
                                        Heading().Bind(out LevelText),
                                        Caption().Tint(Theme.Quiet).Bind(out BattleRequiredText)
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
                            Row(
                                Well(Prototype<LeagueScoreGroupItem>().Bind(out ScoreGroupItemPrefab))
                                    .Pad(Theme.PanelPadding, Theme.Gap)
                                    .Gap(12)
                                    .Width(560)
                                    .Bind(out ScoreGroupGridTrans)
                            )
                        )
                    )
                    .Gap(Theme.PanelPadding)
                    .Grow()
            ),
            Embed<LeagueRankRewardPanel>().Bind(out RankRewardPanel).Hidden()
        );
}
