/*
 * Describes the ladder's information panel and works out how far its level row may grow. Layout
 * stacks an off-season notice and the season's content, both hidden until UpdateUI decides between
 * them, and binds the fields that the other methods of UILadderInfo write to. The season's content
 * is split into the level with its figures and a 560 wide panel for the chest, the ship and the
 * join. Update calls LevelRowScaleIn with the width of the row's parent panel, so the constants
 * here drive the scale at run time.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderInfo
{
    /// <summary>
    /// This width and the height below size LadderLevelRoot, whose whole area MakeLevel gives to
    /// the level widget.
    /// </summary>
    private const float LevelWidth = 300;
    private const float LevelHeight = 400;
    private const float FactsWidth = 520;
    /// <summary>
    /// Used both as the row's gap and in LevelRowWidth: 300 + 48 + 520 = 868. Anything else put
    /// into the row has to be added to that sum, or the scale is reckoned from too small a width.
    /// </summary>
    private const float LevelRowGap = 48;

    // The level and its figures keep their size on a panel of a 16:9 screen and grow with a wider one, by the room
    // that the panel leaves on either side of them, up to a third as large again: the panel's height holds that.
    private const float LevelRowWidth = LevelWidth + LevelRowGap + FactsWidth;
    /// <summary>
    /// A quarter more than the row itself, 1.25 * 868 = 1085, which stands for the row together
    /// with the free space beside it. Growth.ToFillWidth gets this figure rather than the bare row
    /// width, so that the margin counts when the row is scaled.
    /// </summary>
    private const float LevelRowRoom = 1.25f * LevelRowWidth;
    /// <summary>
    /// The f makes this a float division, about 1.333; in integers 4 / 3 would be 1 and allow no
    /// growth. At this scale the row is about 1157 wide and the level about 533 high.
    /// </summary>
    private const float LargestLevelRowScale = 4f / 3;

    /// <summary>How large the level and its figures are drawn on a panel of this width.</summary>
    public static float LevelRowScaleIn(float panelWidth) =>
        Growth.ToFillWidth(panelWidth, LevelRowRoom, LargestLevelRowScale);

    /// <summary>
    /// Both join buttons lie in one stack under the same label; UpdateCanJoin shows one and hides
    /// the other, and just the enabled one has JoinBattle as its handler. ShipParent starts empty
    /// at the size of one card, and OnCurrShipChange puts the card there. ShipPrefab,
    /// ShipSelectTemplate and LadderLevelTemplate are prototypes that the other methods clone with
    /// Instantiate. BattleEndTitleText is a label of its own because UpdateBattleTime rewrites it.
    /// </summary>
    private Node Layout() =>
        Stack(
            EmptyState("LOC_LADDER_OFFSEASON", Glyph.Podium).Bind(out LadderOffSeason).Hidden(),
            Split(
                    Panel(
                            // The season's picture lies faintly behind the level, as on the league's page.
                            Cover("Scenery/ladder_season").Fill(2).Faded(0.3f),
                            Scrim(),
                            Row(
                                    Title().Bold().Bind(out LadderSeason),
                                    Spacer(),
                                    Caption().Tint(Theme.Quiet).Bind(out ActivityTimeText)
                                )
                                .Gap(16),
                            // The level beside its figures in the middle of the panel, as on the league's page.
                            Spacer(),
                            Row(
                                    Area(Prototype<UILadderLevel>(level => level.Large()).Bind(out LadderLevelTemplate))
                                        .Size(LevelWidth, LevelHeight)
                                        .Bind(out LadderLevelRoot),
                                    Facts(
                                            Column(
                                                    Bar(Theme.Gold, 0).Height(16).Bind(out ScoreProgress),
                                                    Caption().Centred().Bind(out ScorePercent)
                                                )
                                                .Gap(8),
                                            Field("LOC_LADDER_SERVER_TIME", Number().Bind(out ServerTimeText)),
                                            Field("LOC_LADDER_BATTLE_TIMES", Label().Bind(out BattleDailyTimeText)),
                                            // Its name changes with the hour, and stands where the other fields' names do.
                                            Row(
                                                Label().Tint(Theme.Quiet).Grow().Bind(out BattleEndTitleText),
                                                Number().Bind(out BattleEndTimeText)
                                            )
                                        )
                                        .Width(FactsWidth)
                                )
                                .Gap(LevelRowGap)
                                .Centred()
                                .Bind(out LevelRow),
                            Spacer(),
                            Row(
                                    Button(Glyph.Gift, "LOC_LADDER_SEASON_CHEST", ShowCurrReward).Grow(),
                                    Button(Glyph.TreasureChest, "LOC_LADDER_REWARD_BOXES", ShowBoxReward).Grow(),
                                    IconButton(Glyph.HelpCircleOutline, OnShowCommentClick)
                                )
                                .Gap(16)
                        )
                        .Gap(24)
                        .Grow(),
                    Panel(
                            Heading("LOC_LADDER_SEASON_CHEST"),
                            Well(
                                Stack(
                                        Picture().Size(220).Centred().Bind(out RewardBoxIcon),
                                        EmptyState("LOC_LADDER_NO_CHEST", Glyph.TreasureChest)
                                            .Bind(out EmptyReward)
                                            .Hidden()
                                    )
                                    .Height(300)
                            ),
                            Label().Bind(out SelectShipLevelText),
                            Stack().Size(UIShipPackageShipButton.CardSize).Centred().Bind(out ShipParent),
                            Button(Glyph.Ferry, "LOC_CHANGE_SHIP", OnChangeShip).Wide(),
                            Row(
                                    Icon(Glyph.AlertCircle, 24).Tint(Theme.Enemy),
                                    Caption().Wrapped().Grow().Bind(out ShipSelectTipText)
                                )
                                .Gap(8)
                                .Bind(out ShipSelectTipGameObject)
                                .Hidden(),
                            Spacer(),
                            Stack(
                                Button("LOC_LADDER_JOIN", JoinBattle, Emphasis.Primary)
                                    .Named("LadderJoin")
                                    .Wide()
                                    .Bind(out EnableJoinBattle),
                                Button("LOC_LADDER_JOIN", null)
                                    .Named("LadderJoinGrey")
                                    .Wide()
                                    .Disabled()
                                    .Bind(out DisableJoinBattle)
                            )
                        )
                        .Gap(16)
                        .Width(560)
                )
                .Bind(out LadderOnSeason)
                .Hidden(),
            Prototype<UIShipPackageShipButton>().Bind(out ShipPrefab),
            Prototype<UIShipSelect>().Bind(out ShipSelectTemplate)
        );
}
