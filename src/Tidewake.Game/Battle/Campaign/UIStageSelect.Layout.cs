namespace Tidewake.Game.Battle;

public partial class UIStageSelect
{
    [Template("UI/Prefab/Page/StagePanel")]
    private Node Layout()
    {
        GreyMaterial = Theme.GreyMaterial;
        var map = Column(
                Row(
                        // Narrow enough that the row fits over the map, which it pushed past the page's left edge.
                        Tabs(Difficulty(Normal, "LOC_NORMAL"), Difficulty(Difficult, "LOC_DIFFICULTY")).Width(440),
                        Spacer(),
                        Row(Icon(Glyph.Star, 32).Tint(Theme.Gold), Number().Bind(out StarNumText)).Gap(8).Width(104),
                        Stack(
                                Gauge(Theme.Gold).Bind(out RewardBoxSlider).Centred(),
                                Row(Repeat(RewardBoxs.Length, i => Embed<UIChapterRewardBox>().Bind(out RewardBoxs[i])))
                                    .Gap(48)
                                    .Centred()
                            )
                            .Width(600)
                            .Height(120)
                    )
                    .Gap(24),
                Stack(
                        // The chapter's picture lies dimmed under a plotting grid, a chart for the stages to stand on
                        // rather than a scene that they hide.
                        Cover().Fill(0).Faded(ChartPictureShare).Bind(out MapIcon),
                        Swatch(Theme.Ground.WithAlpha(0.4f)).Untouchable().Fill(0),
                        ChartGrid(),
                        Area().Fill(0).Bind(out LineParent),
                        Area().Fill(0).Grouped().Bind(out MapToggleGroup)
                    )
                    .Skinned(Skin.Well)
                    .Clipped()
                    .Grow()
            )
            .Gap(16)
            .Grow();
        var stage = Panel(
                Heading().Wrapped().Bind(out StageName),
                Section("LOC_STAGE_STARS", Column().Gap(8).Bind(out StarParent)),
                Facts(
                    Field("LOC_STAGE_SHIP_TYPE", Label().Wrapped().Bind(out ShipType)),
                    Field("LOC_STAGE_SHIP_LEVEL", Label().Bind(out ShipLevel))
                ),
                Stack(
                    Button(Glyph.Gift, "LOC_STAGE_FIRST_REWARD", ShowFirstReward).Bind(out RewardBtnObject),
                    Badge("LOC_STAGE_FIRST_REWARD_GOT", Theme.Ally).Centred().Bind(out RewardGotObject).Hidden()
                ),
                // The ship's card takes the room that the stage leaves above the start (FitShipCard), its warning
                // under it.
                Spacer().Bind(out ShipCardRoom),
                Stack().Size(UIShipPackageShipButton.CardSize).Bind(out CurrShipParent),
                Label("LOC_STAGE_SHIP_UNFIT").Tint(Theme.Enemy).Wrapped().Centred().Bind(out ShipMatchWarning),
                Button("LOC_STAGE_START", null, Emphasis.Primary).Wide().Bind(out StartStage)
            )
            .Width(600);
        return Page(
            Split(map, stage),
            Area(Prototype<UIShipSelect>().Bind(out ShipSelectTemplate)).Dock(Edge.Bottom).Bind(out ShipSelectRoot),
            Prototype<UIChapterMapItem>().Bind(out MapItemPrefab),
            Prototype<UIStageStarItem>().Bind(out StarConditionPrefab),
            Prototype<UIShipPackageShipButton>().Bind(out ShipPrefab)
        );
    }

    /// <summary>
    /// How large the current ship's card is drawn with so much room under the stage and so wide a panel: never smaller
    /// than laid out, and as large as fits, up to the panel's width, keeping a margin under the stage.
    /// </summary>
    public static float ShipCardScaleIn(Vector2 room) =>
        Growth.ToFill(
            room,
            UIShipPackageShipButton.CardSize,
            LargestShipCardScale,
            margin: new Vector2(0, ShipCardMargin)
        );

    private const float ShipCardMargin = 24;
    private const float LargestShipCardScale = 2;

    // Faint enough that the chapter's seascape reads as the chart's ground, not as a scene behind the stages.
    private const float ChartPictureShare = 0.35f;

    private const int ChartColumns = 12;
    private const int ChartRows = 7;

    private static Node ChartGrid() =>
        Area([
                .. Repeat(ChartColumns - 1, i => ChartLine(new Vector2((i + 1f) / ChartColumns, 0), Vector2.UnitY)),
                .. Repeat(ChartRows - 1, i => ChartLine(new Vector2(0, (i + 1f) / ChartRows), Vector2.UnitX)),
            ])
            .Untouchable()
            .Fill(0);

    // A hairline across the chart from a point on its edge, along one axis.
    private static Node ChartLine(Vector2 from, Vector2 along)
    {
        var line = Swatch(Theme.Sky.WithAlpha(0.12f)).Fill(0);
        var across = Vector2.One - along;
        line.Rect.Place(from, from + along, Vector2.Zero, across * 2);
        return line;
    }

    private Node Difficulty(int difficulty, string name) =>
        Tab(Row(Icon(Glyph.Lock, 24).Bind(out DifficultyLocks[difficulty]).Hidden(), Label(name)).Gap(8).Centred())
            .Bind(out DifficultyToggles[difficulty])
            .Bind(out DifficultyGroups[difficulty]);
}
