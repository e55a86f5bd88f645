/*
 * Builds the league page as a stack of four layers: the off-season notice, the season view, and
 * the promotion and rules dialogs that open over them. All four start hidden, so the page stays
 * blank until one of OffSeasonObj and OnSeasonObj is shown. The season view puts the badge, rating
 * and progress in a wide panel, and the promotion box with the buttons in a panel of fixed width
 * beside it. Nodes that change at run time are bound to fields, while headings and button texts
 * are set here once by their localization keys.
 */
namespace Tidewake.Game.Lobby;

public partial class UILeagueMainInfo
{
    /// <summary>
    /// The colours of the three discs behind the promotion box, by index: disc 0 is sky, disc 1
    /// violet and disc 2 gold. Layout reads this array with the counter of its Repeat(3), so
    /// raising that count without adding a colour here would throw an IndexOutOfRangeException
    /// while the page is built, and changing the order recolours the discs.
    /// </summary>
    private static readonly Color[] Glows = [Theme.Sky, Theme.Violet, Theme.Gold];

    /// <summary>The season's picture behind the badge, which the harbour asks for as it loads.</summary>
    public const string Scenery = "UI/Texture/Scenery/league_season";

    /// <summary>
    /// Several nodes exclude each other and have to be switched in pairs. LevelUpInfo and
    /// LegendInfo share one stack, so showing both would draw the legend place over the progress
    /// bar. RewardBoxObject and CommonBoxObject follow each other in the well, so showing both
    /// would put two boxes there; the dimmed one is the default, and RewardLevelText starts hidden
    /// with the real box. Inside that box the discs, the red dot and the tick are hidden one by
    /// one, so showing RewardBoxObject alone reveals only the picture. LightIcons is the discs'
    /// parent, and a glow needs its own disc switched on.
    /// </summary>
    private Node Layout() =>
        Stack(
            EmptyState("LOC_LEAGUE_OFF_SEASON", Glyph.Trophy).Bind(out OffSeasonObj).Hidden(),
            Split(
                    // The badge and its figures side by side in the middle of the panel, rather than a narrow
                    // column at its top over an empty lower half.
                    Panel(
                            // The season's picture lies faintly behind the badge, as the harbour's lies behind the page.
                            Cover(Scenery).Fill(2).Faded(0.3f),
                            Scrim(),
                            Row(
                                    Title().Bold().Bind(out CurrentSeasonText),
                                    Spacer(),
                                    Caption().Tint(Theme.Quiet).Bind(out SeasonLeftTimeText)
                                )
                                .Gap(16),
                            Spacer(),
                            Row(
                                    Column(
                                            Embed<UINewLeagueIcon>(badge => badge.Large())
                                                .Size(420)
                                                .Centred()
                                                .Bind(out CurrentLevelIcon),
                                            Title().Bold().Centred().Bind(out CurrentLevelText)
                                        )
                                        .Gap(40)
                                        .Width(460),
                                    Facts(
                                            Field(
                                                "LOC_LEAGUE_RATING",
                                                Number().FontSize(Theme.HeadingSize).Bind(out ScoreText)
                                            ),
                                            // One of the two, by whether the player has reached the legend level.
                                            Stack(
                                                Column(
                                                        Bar(Theme.Gold, 0).Height(16).Bind(out NextLevelBar),
                                                        Caption().Centred().Bind(out NextLevelScoreText)
                                                    )
                                                    .Gap(8)
                                                    .Bind(out LevelUpInfo),
                                                Field(
                                                        "LOC_LEAGUE_LEGEND_PLACE",
                                                        Number().FontSize(Theme.HeadingSize).Bind(out LegendRankText)
                                                    )
                                                    .Bind(out LegendInfo)
                                                    .Hidden()
                                            )
                                        )
                                        .Width(560)
                                )
                                .Gap(64)
                                .Centred(),
                            Spacer()
                        )
                        .Gap(24)
                        .Grow(3),
                    Panel(
                            Heading("LOC_LEAGUE_PROMOTION_BOX"),
                            // The box in a well that takes the room between the heading and the links, with its
                            // button under it.
                            Well(
                                    Spacer(),
                                    Stack(
                                            Stack(Repeat(3, i => Disc(Glows[i], 220).Faded(0.35f).Hidden()))
                                                .Fill()
                                                .Bind(out LightIcons),
                                            Picture()
                                                .Size(200)
                                                .Centred()
                                                .Add(RedDot().Bind(out RedPointObj).Hidden())
                                                .Bind(out RewardBox),
                                            Icon(Glyph.CheckCircle, 64)
                                                .Tint(Theme.Ally)
                                                .At(Edge.BottomRight, 8, 8)
                                                .Bind(out TickObject)
                                                .Hidden()
                                        )
                                        .Size(240)
                                        .Centred()
                                        .Bind(out RewardBoxObject)
                                        .Hidden(),
                                    // The box of the lowest group, dimmed: there is no promotion to open yet.
                                    Column(
                                            Picture(LeagueInfoDataManager.GetLeagueBoxIconPath(0))
                                                .Size(200)
                                                .Faded(0.45f),
                                            Caption("LOC_LEAGUE_PROMOTION_NONE").Wrapped().Centred()
                                        )
                                        .Gap(16)
                                        .Centred()
                                        .Bind(out CommonBoxObject),
                                    Label().Centred().Bind(out RewardLevelText).Hidden(),
                                    Spacer()
                                )
                                .Gap(16)
                                .Grow(),
                            Button("LOC_LEAGUE_PROMOTION_OPEN", OnClickRewardBoxBtn, Emphasis.Primary)
                                .Wide()
                                .Named("LeaguePromotion"),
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
