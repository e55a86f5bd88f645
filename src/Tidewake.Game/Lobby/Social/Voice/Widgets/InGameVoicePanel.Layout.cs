namespace Tidewake.Game.Lobby;

public partial class InGameVoicePanel
{
    private const int SpeakerSlots = 4;

    // The foot of the column, where its two buttons stand as they stood centred 120 below the middle of the screen's
    // left edge: the menus and the speakers open above them, over the open water, so that the buttons stay where
    // the player tapped and nothing covers the throttle below.
    private const float ColumnBottom = -120 + (Theme.ControlHeight + 8) / 2 - Theme.ControlHeight;

    private Node Layout() =>
        Hud(
            Backdrop().Faded(0).OnClick(CloseVoiceModePannels).Bind(out VoiceTrigger).Hidden(),
            Column(
                    Column(Repeat(SpeakerSlots, _ => Embed<VoiceDisplayItem>().AddTo(voiceDisplayItems).Hidden()))
                        .Gap(4),
                    Column(
                            Entry(OnClickVoiceMute, Glyph.VolumeOff, "LOC_VOICE_LISTEN_NONE").Bind(out voiceMuteButton),
                            Entry(OnClickVoiceTeam, Glyph.AccountGroup, "LOC_VOICE_LISTEN_TEAM")
                                .Bind(out voiceTeamButton),
                            Entry(OnClickVoiceWhole, Glyph.VolumeHigh, "LOC_VOICE_LISTEN_ALL")
                                .Bind(out voiceWholeButton)
                        )
                        .Skinned(Skin.Window)
                        .Pad(8)
                        .Bind(out voiceModePanel)
                        .Hidden(),
                    Column(
                            Entry(OnClickMicMute, Glyph.MicrophoneOff, "LOC_VOICE_MIC_OFF").Bind(out micMuteButton),
                            Entry(OnClickMicTeam, Glyph.AccountVoice, "LOC_VOICE_MIC_TEAM").Bind(out micTeamButton),
                            Entry(OnClickMicWhole, Glyph.Microphone, "LOC_VOICE_MIC_ALL").Bind(out micWholeButton)
                        )
                        .Skinned(Skin.Window)
                        .Pad(8)
                        .Bind(out micModePanel)
                        .Hidden(),
                    Row(
                            ModeButton(OnClickVoiceModeButton, Glyph.VolumeHigh, out voiceModeImage)
                                .Bind(out voiceModeButton),
                            ModeButton(OnClickMicModeButton, Glyph.MicrophoneOff, out micModeImage)
                                .Bind(out micModeButton),
                            Stack(Scrim(), Spinner(24))
                                .Size(2 * Theme.ControlHeight + 8, Theme.ControlHeight)
                                .At(Edge.Left, 0, 0)
                                .Bind(out voiceMask)
                                .Hidden()
                        )
                        .Gap(8)
                )
                .Gap(8)
                .At(Edge.Left, 24, ColumnBottom)
                .With<RectTransform>(column => column.Pivot = Vector2.Zero)
        );

    private static Node ModeButton(Action onClick, Glyph glyph, out Image image) =>
        Stack(Icon(glyph, 32).Bind(out image))
            .Size(Theme.ControlHeight, Theme.ControlHeight)
            .Skinned(Skin.Glass)
            .OnClick(onClick);

    private static Node Entry(Action onClick, Glyph glyph, string text) =>
        Row(Icon(glyph, 28).Named("Image"), Caption(text))
            .Gap(12)
            .Pad(12, 6)
            .Height(Theme.ControlHeight)
            .OnClick(onClick);
}
