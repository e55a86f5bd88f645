/*
 * Builds the node tree of the panel for battles between players and binds it to the fields that
 * the other parts of the class use. The parts on both sides of the clock come from helpers that
 * take a side, -1 for the player's on the left and 1 for the rivals' on the right, and multiply it
 * into the horizontal offset. Widgets that only some modes need start hidden, and ShowBoards,
 * UpdateSeize or SetWorldCupUI turn them on. The prototypes at the end are templates, from which
 * the class makes its copies during the battle.
 */
namespace Tidewake.Game.Battle;

public partial class UIPvpController
{
    private const float ClockHalfWidth = 72;
    private const float ScoreWidth = 96;
    private const float BarWidth = 288;
    /// <summary>
    /// The distance from the screen's centre line to a bar's middle: 72 + 96 + 8 + 144 = 320. A bar
    /// therefore spans 176 to 464, which leaves 8 between it and the score.
    /// </summary>
    private const float BarCentre = ClockHalfWidth + ScoreWidth + 8 + BarWidth / 2;
    private const float SecondLine = 84;

    // Neighbouring points' state words, each up to the width the item gives it, keep clear of one another.
    private const float PointGap = UISeizeItem.StateWidth - UISeizeItem.HudSize;
    private const string Ally = nameof(ColorTheme.PlayerColor);
    private const string Rival = nameof(ColorTheme.EnemyColor);

    private Node Layout()
    {
        // This template comes from its own class, so it is not among the prototypes bound in the
        // tree below.
        SceneSeizeItemPrefab = UISceneSeizeItem.Template;
        return Hud(
                Area(RingLines().At(Edge.Centre).Named("Image").Hidden().Bind(out SeizeFlagBG))
                    .Bind(out SeizeFlagParent),
                ScoreBoard().Bind(out TeamScoreGroup),
                WorldCupBoard().Hidden().Bind(out WorldCupScoreObj),
                ChijiUI.Layout().Hidden().Bind(out StormGroup),
                Row().Gap(PointGap).At(Edge.Top, 0, SecondLine).Bind(out SeizeGroup),
                Stack(RingLines()).At(Edge.Top, 0, SecondLine).Hidden().Bind(out SeizeGroupWithRing),
                Row().Gap(0).At(Edge.Top, -BarCentre, SecondLine).Bind(out MyTeamBuffGroupRoot),
                Row().Gap(0).At(Edge.Top, BarCentre, SecondLine).Bind(out RivalTeamBuffGroupRoot),
                Column().Gap(8).At(Edge.Top, 0, 400).Bind(out SeizeHintParent),
                Row(Icon(Glyph.FlagVariant, 28).Themed(Ally), Number("0").Bind(out PlayerFlagScore))
                    .Skinned(Skin.Glass)
                    .Gap(8)
                    .Centred()
                    .Size(88, Theme.ControlHeight)
                    .At(Edge.TopRight, 152, 24)
                    .Hidden()
                    .Bind(out FlagScoreObject),
                Prototype<UIRodazeRiroTypeItem>().Bind(out PlayerShipTypeItem),
                Prototype<UIRodazeRiroTypeItem>(item => item.EnemyLayout()).Bind(out RivalShipTypeItem),
                Prototype<UISeizeItem>().Bind(out SeizeItemPrefab),
                Prototype<UISeizeHintItem>().Bind(out SeizeHintItem),
                Prototype<UISceneSeizeFlagItem>().Bind(out SceneFlagItem),
                Prototype<UIMapSeizeItem>().Bind(out MapSeizeItemPrefab)
            )
            .Untouchable();
    }

    /// <summary>
    /// The tracks come before the fills so that the fills are drawn over them. The rival bar fills
    /// from its outer right end, the mirror image of the player's, so both grow towards the clock.
    /// RespawnEffect has no size of its own: FlashRespawnMarker moves it along the bar and switches
    /// its first child, so the star must stay that child.
    /// </summary>
    private Node ScoreBoard() =>
        Area(
            Area(OverBar(-1, Area().Skinned(Skin.Track)), OverBar(1, Area().Skinned(Skin.Track)))
                .Bind(out TeamFlagGameModeBg),
            Area(KillMark(-1), KillMark(1)).Hidden().Bind(out TeamKillGameModeBg),
            OverBar(
                -1,
                Area(
                    BarFill(Theme.Ally, 0).Themed(Ally).Bind(out SelfSlider),
                    Area(Icon(Glyph.StarFourPoints, 32).At(Edge.Centre).Hidden())
                        .Size(0)
                        .At(Edge.Centre)
                        .Bind(out RespawnEffect)
                )
            ),
            OverBar(
                1,
                Area(
                    BarFill(Theme.Enemy, 0)
                        .Themed(Rival)
                        .With<Image>(fill => fill.FillMethod = FillMethod.FromRight)
                        .Bind(out RivalSlider)
                )
            ),
            Score(-1).Themed(Ally).Bind(out SelfScore),
            Score(1).Themed(Rival).Bind(out RivalScore),
            ShipRow(-1).Bind(out PlayerShipTypeParent),
            ShipRow(1).Bind(out RivalShipTypeParent)
        );

    /// <summary>
    /// Has no bars, and UpdateScore leaves the fills alone in this mode. The scores keep their
    /// sides, own on the left, while SetWorldCupUI may swap the two swatches.
    /// </summary>
    private Node WorldCupBoard() =>
        Area(
            Swatch(Theme.Enemy).Size(48, 52).At(Edge.Top, -200, 16).Bind(out WorldCupRedTrans),
            Swatch(Theme.Sky).Size(48, 52).At(Edge.Top, 200, 16).Bind(out WorldCupBlueTrans),
            Score(-1).Bind(out WorldCupSelfScore),
            Score(1).Bind(out WorldCupEnemyScore)
        );

    private static Node OverBar(int side, Node node) => node.Size(BarWidth, 14).At(Edge.Top, side * BarCentre, 20);

    private static Node KillMark(int side) =>
        Icon(Glyph.SwordCross, 24).Shadowed().At(Edge.Top, side * (ClockHalfWidth + ScoreWidth + 20), 14);

    /// <summary>
    /// The centre lies at 72 + 48 = 120 from the middle, so the label spans 72 to 168 and starts
    /// right at the clock's edge.
    /// </summary>
    private static Node Score(int side) =>
        Heading("0")
            .FontSize(38)
            .Centred()
            .Outlined()
            .Size(ScoreWidth, 52)
            .At(Edge.Top, side * (ClockHalfWidth + ScoreWidth / 2), 16);

    /// <summary>
    /// Aligned to the end nearest the clock, so a row with few ships leaves its gap on the outside.
    /// </summary>
    private static Node ShipRow(int side) =>
        Row().Gap(2).Align(side < 0 ? Edge.Right : Edge.Left).Size(BarWidth, 32).At(Edge.Top, side * BarCentre, 40);

    /// <summary>
    /// Used both for the strip of points and over the sea. BuildPoints fetches the strip's copy as
    /// the first child of SeizeGroupWithRing, so nothing may be put before it there.
    /// </summary>
    private static Node RingLines() =>
        Stack([.. new[] { 76, 52, 32 }.Select(size => Ring(Theme.Bright.WithAlpha(0.7f), 1.5f).Size(size))]);
}
