/*
 * Lays out the subtitle layer, a paragraph at the bottom and a skip button at the top right, and
 * binds the text, button and sound component to the fields that Awake and Start use.
 */
namespace Tidewake.Game.Lobby;

public partial class CutsceneDialogController
{
    private const float SubtitleWidth = 1400;

    /// <summary>
    /// The button gets no click handler here, since Start adds OnSkip in the campaign alone. The
    /// first start sound gets its action only; Awake puts the clip and playlist names on that same
    /// entry.
    /// </summary>
    [Template(GlobalDefine.BATTLE_CUTSCENE_PREFIX + "Dialog")]
    private Node Layout() =>
        Area(
                Paragraph()
                    .Wrapped()
                    .FontSize(Theme.HeadingSize)
                    .Shadowed()
                    .With<Text>(text => text.Alignment = Alignment.LowerCenter)
                    .Width(SubtitleWidth)
                    .With<TextTypewriterEffect>()
                    .At(Edge.Bottom, 0, 120)
                    .Bind(out DialogText),
                Button(Glyph.SkipNext, "LOC_CUTSCENE_SKIP", null, Emphasis.Quiet)
                    .At(Edge.TopRight, Theme.PanelPadding, Theme.PanelPadding)
                    .Bind(out SkipButton)
            )
            .Fill()
            .With<EventSounds>(sound => sound.StartSound[0].Action = SoundEventAction.PlayPlaylistClip)
            .Bind(out Sound);
}
