namespace Tidewake.Game.Lobby;

public partial class UILeagueMainInfo
{
    private static readonly Color[] Glows = [Theme.Sky, Theme.Violet, Theme.Gold];

    private Node Layout() =>
        Stack(
            EmptyState("LOC_LEAGUE_OFF_SEASON", Glyph.Trophy).Bind(out OffSeasonObj).Hidden(),
            Split(
                    Panel(
                            Row(
                                    Title().Bold().Bind(out CurrentSeasonText),
                                    Spacer(),
                                    Caption().Tint(Theme.Quiet).Bind(out SeasonLeftTimeText)
                                )
                                .Gap(16),
                            Embed<UINewLeagueIcon>(badge => badge.Large())
                                .Size(280)
                                .Centred()
                                .Bind(out CurrentLevelIcon),
                            Heading().Centred().Bind(out CurrentLevelText),
                            Row(Label("LOC_LEAGUE_RATING").Tint(Theme.Quiet), Number().FontSize(30).Bind(out ScoreText))
                                .Gap(12)
                                .Centred(),
                            Column(
                                    Stack(
                                            Bar(Theme.Line).Height(16).Fill(),
                                            BarFill(Theme.Gold).Height(16).Fill().Bind(out NextLevelBar)
                                        )
                                        .Size(560, 16)
                                        .Centred(),
                                    Caption().Centred().Bind(out NextLevelScoreText)
                                )
                                .Gap(8)
                                .Bind(out LevelUpInfo),
                            Row(
                                    Label("LOC_LEAGUE_LEGEND_PLACE").Tint(Theme.Quiet),
                                    Number().FontSize(30).Bind(out LegendRankText)
                                )
                                .Gap(12)
                                .Centred()
                                .Bind(out LegendInfo)
                                .Hidden()
                        )
                        .Gap(24)
                        .Grow(3),
                    Panel(
                            Heading("LOC_LEAGUE_PROMOTION_BOX"),
                            Stack(
                                    Stack(Repeat(3, i => Disc(Glows[i], 220).Faded(0.35f).Hidden()))
                                        .Fill()
                                        .Bind(out LightIcons),
                                    Picture().Size(180).Bind(out RewardBox),
                                    Icon(Glyph.CheckCircle, 64)
                                        .Tint(Theme.Ally)
                                        .At(Edge.BottomRight, 8, 8)
                                        .Bind(out TickObject)
                                        .Hidden(),
                                    RedDot().Bind(out RedPointObj).Hidden()
                                )
                                .Size(240)
                                .Centred()
                                .Bind(out RewardBoxObject)
                                .Hidden(),
                            Icon(Glyph.GiftOutline, 160).Tint(Theme.Quiet).Centred().Bind(out CommonBoxObject),
                            Label().Centred().Bind(out RewardLevelText).Hidden(),
                            Button("LOC_LEAGUE_PROMOTION_OPEN", OnClickRewardBoxBtn, Emphasis.Primary)
                                .Wide()
                                .Named("LeaguePromotion"),
                            Spacer(),
                            Button(Glyph.Gift, "LOC_LEAGUE_RULE_NAME_2", OnClickSeasonRewards).Wide(),
                            Button(Glyph.Podium, "LOC_LEAGUE_LEGEND_LEADERBOARD", OnClickLegendLeaderboard).Wide(),
                            Button(Glyph.HelpCircleOutline, "LOC_LEAGUE_RULES", OnClickHelpButton).Wide()
                        )
                        .Gap(16)
                        .Width(520)
                )
                .Bind(out OnSeasonObj)
                .Hidden(),
            Embed<LeaguePromotionRewardPanel>().Bind(out PromotionRewardPanel).Hidden(),
            Embed<LeagueRulePanel>().Bind(out RulePanel).Hidden()
        );
}
