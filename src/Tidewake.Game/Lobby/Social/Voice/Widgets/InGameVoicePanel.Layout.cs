namespace Tidewake.Game.Lobby;

public partial class InGameVoicePanel
{
    private const int SpeakerSlots = 4;

    // The two buttons stand under the chat toggle, at the right of the mini-map, where the battle's messages below the
    // map never reach them; the speakers' names and the menus open beneath them, so that the buttons stay where the
    // player tapped.
    private const float ButtonsLeft = VoiceButton.ToggleLeft;
    private const float ButtonsTop = VoiceButton.ToggleTop + UIBattleChatMsgItem.Size + 8;
    private const float MenusTop = ButtonsTop + Theme.ControlHeight + 8;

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
                    Column(Repeat(SpeakerSlots, _ => Embed<VoiceDisplayItem>().AddTo(voiceDisplayItems).Hidden()))
                        .Gap(4)
                )
                .Gap(8)
                .At(Edge.TopLeft, ButtonsLeft, ButtonsTop),
            Menu(
                    Entry(OnClickVoiceMute, Glyph.VolumeOff, "LOC_VOICE_LISTEN_NONE").Bind(out voiceMuteButton),
                    Entry(OnClickVoiceTeam, Glyph.AccountGroup, "LOC_VOICE_LISTEN_TEAM").Bind(out voiceTeamButton),
                    Entry(OnClickVoiceWhole, Glyph.VolumeHigh, "LOC_VOICE_LISTEN_ALL").Bind(out voiceWholeButton)
                )
                .Bind(out voiceModePanel),
            Menu(
                    Entry(OnClickMicMute, Glyph.MicrophoneOff, "LOC_VOICE_MIC_OFF").Bind(out micMuteButton),
                    Entry(OnClickMicTeam, Glyph.AccountVoice, "LOC_VOICE_MIC_TEAM").Bind(out micTeamButton),
                    Entry(OnClickMicWhole, Glyph.Microphone, "LOC_VOICE_MIC_ALL").Bind(out micWholeButton)
                )
                .Bind(out micModePanel)
        );

    // A menu opens beneath the buttons, over the speakers' names, as large as its entries ask wherever it stands.
    private static Node Menu(params Node[] entries) =>
        Column(entries).Skinned(Skin.Window).Pad(8).At(Edge.TopLeft, ButtonsLeft, MenusTop).Hidden();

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
