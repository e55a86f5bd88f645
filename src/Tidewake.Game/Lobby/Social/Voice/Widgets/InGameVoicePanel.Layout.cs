namespace Tidewake.Game.Lobby;

public partial class InGameVoicePanel
{
    private const int SpeakerSlots = 4;

    // The two buttons stand under the chat toggle, at the right of the mini-map, where the battle's messages below the
    // map never reach them; the menus and the speakers open beneath them, so that the buttons stay where the player
    // tapped.
    private const float ButtonsLeft = VoiceButton.ToggleLeft;
    private const float ButtonsTop = VoiceButton.ToggleTop + UIBattleChatMsgItem.Size + 8;

    private Node Layout() =>
        Hud(
            Backdrop().Faded(0).OnClick(CloseVoiceModePannels).Bind(out VoiceTrigger).Hidden(),
            Column(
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
                        .Gap(8),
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
                    Column(Repeat(SpeakerSlots, _ => Embed<VoiceDisplayItem>().AddTo(voiceDisplayItems).Hidden()))
                        .Gap(4)
                )
                .Gap(8)
                .At(Edge.TopLeft, ButtonsLeft, ButtonsTop)
                .With<RectTransform>(column => column.Pivot = new Vector2(0, 1))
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
