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
                // As tall as the group's rewards and scores, under which the page shows through.
                Column(
                        Panel(
                                Row(
                                        Heading().Bind(out LevelText),
                                        Spacer(),
                                        Caption().Tint(Theme.Quiet).Bind(out BattleRequiredText)
                                    )
                                    .Gap(16),
                                Section(
                                    "LOC_LEAGUE_SEASON_REWARD_ITEMS",
                                    Flow(Prototype<UIGameItemBox>().Bind(out GameItemPrefab))
                                        .Gap(16)
                                        .Bind(out ItemGridTrans)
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
                            .Gap(24)
                    )
                    .Grow()
            ),
            Embed<LeagueRankRewardPanel>().Bind(out RankRewardPanel).Hidden()
        );
}
