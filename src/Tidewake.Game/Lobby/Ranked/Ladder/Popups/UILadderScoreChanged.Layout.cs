/*
 * Builds the widget tree of the score change popup: a level icon with promotion and demotion
 * arrows over it, the score difference, a progress bar and an OK button. The Bind calls fill the
 * fields that the other half of the class animates, so removing one leaves that field null at run
 * time. Both arrows start hidden and are played from Promote and Demote.
 */
namespace Tidewake.Game.Lobby;

public partial class UILadderScoreChanged
{
    /// <summary>
    /// Show loads by the same PrefabPath. The glow is anchored to the bar's left edge because
    /// StepScore sets its x as a distance from there. The overlay order sits one below DialogOrder,
    /// so dialogs at that order rank above this popup.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Hud(
                Backdrop(),
                Column(
                        Title("LOC_LADDER_SCORE_CHANGED").Bold().Centred(),
                        Stack(
                                Area(Prototype<UILadderLevel>().Bind(out LadderLevelTemplate))
                                    .Size(160, 200)
                                    .Bind(out LadderLevelParent),
                                Icon(Glyph.ChevronDoubleUp, 220).Tint(Theme.Gold).Bind(out PromotionEffect).Hidden(),
                                Icon(Glyph.ChevronDoubleDown, 220).Tint(Theme.Enemy).Bind(out DemotionEffect).Hidden()
                            )
                            .Size(240)
                            .Centred(),
                        Number().FontSize(36).Tint(Theme.Gold).Centred().Bind(out ChangeScoreText),
                        Column(
                                Stack(
                                        Bar(Theme.Line).Height(20).Fill(),
                                        BarFill(Theme.Gold).Height(20).Fill().Bind(out ScoreBar),
                                        Icon(Glyph.Circle, 36).Tint(Theme.Bright).At(Edge.Left).Bind(out ScoreBarEffect)
                                    )
                                    .Size(640, 20),
                                Caption().Centred().Bind(out ScoreProgressText)
                            )
                            .Gap(8)
                            .Centred()
                            .Bind(out ScoreBarBackground),
                        Actions(
                            Button("LOC_OK", OnClickCloseButton, Emphasis.Primary)
                                .Named("LadderScoreOk")
                                .Width(320)
                                .Bind(out CloseButton)
                        )
                    )
                    .Gap(24)
                    .Pad(40, 32)
                    .Skinned(Skin.Window)
                    .Size(1100, 640)
                    .At(Edge.Centre)
            )
            .Named("LadderScoreChanged")
            .Overlay(Theme.DialogOrder - 1);
}
