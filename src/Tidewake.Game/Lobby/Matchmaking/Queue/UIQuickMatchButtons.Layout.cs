namespace Tidewake.Game.Lobby;

public partial class UIQuickMatchButtons
{
    private Node Layout() =>
        Column(
                Button(Row(Icon(Glyph.MapOutline), Label().Bind(out ModeText).Grow(), Icon(Glyph.ChevronRight)), null)
                    .Bind(out ModeButton)
                    .Wide(),
                Button(Title("LOC_BATTLE_BUTTON"), null, Emphasis.Primary)
                    .Bind(out BattleButton)
                    .With<UIMatchFingerHint>(hint =>
                        (hint.IsUseButtonEvent, hint.MinLevel, hint.MaxLevel, hint.TutorialIds) = (
                            true,
                            2,
                            4,
                            [HarbourTutorials.FirstLessonId]
                        )
                    )
                    .Wide()
                    .Height(96)
                    .Add(Highlight().Bind(out ButtonEffectObj))
            )
            .Gap(8)
            .Width(340);
}
