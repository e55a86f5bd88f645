/*
 * Builds the mode button above the larger Battle button and binds both to the fields that the rest
 * of the class uses. Neither gets a click handler here; Start adds the listeners. The highlight
 * inside the Battle button becomes ButtonEffectObj, which is switched off with the button.
 */
namespace Tidewake.Game.Lobby;

public partial class UIQuickMatchButtons
{
    // The Battle button's finger hint stands towards its right end, so that it points at the button and leaves its
    // word readable.
    private const float FingerInset = 56;

    private Node Layout()
    {
        // Created before the button because the hint's Target needs its RectTransform; the same
        // node is then added to the button.
        var fingerPlace = Area().Named("FingerPlace").Size(0).At(Edge.Right, FingerInset, 0);
        return Column(
                Button(Row(Icon(Glyph.MapOutline), Label().Bind(out ModeText).Grow(), Icon(Glyph.ChevronRight)), null)
                    .Bind(out ModeButton)
                    .Wide(),
                Button(Title("LOC_BATTLE_BUTTON"), null, Emphasis.Primary)
                    .Bind(out BattleButton)
                    .With<UIMatchFingerHint>(hint =>
                        (hint.IsUseButtonEvent, hint.MinLevel, hint.MaxLevel, hint.TutorialIds, hint.Target) = (
                            true,
                            2,
                            4,
                            [HarbourTutorials.FirstLessonId],
                            fingerPlace.Get<RectTransform>()
                        )
                    )
                    .Wide()
                    .Height(96)
                    .Add(Highlight().Bind(out ButtonEffectObj))
                    .Add(fingerPlace)
            )
            .Gap(8)
            .Width(340);
    }
}
