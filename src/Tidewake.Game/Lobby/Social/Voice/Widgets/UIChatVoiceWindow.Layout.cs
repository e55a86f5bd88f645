/*
 * Places the speaker toggle, the microphone toggle and one waiting spinner in a row, and binds
 * them to the fields UIChatVoiceWindow switches.
 */
namespace Tidewake.Game.Lobby;

public partial class UIChatVoiceWindow
{
    /// <summary>
    /// The toggles' own masks are discarded and stay hidden: waiting is shown by voiceWaitObject,
    /// which serves both toggles and is also the WaitingMark that blocks clicks.
    /// </summary>
    private Node Layout() =>
        Row(
                Stack(
                        TeamVoiceChat.VoiceToggle(
                            OnClickVoiceBtn,
                            Glyph.VolumeHigh,
                            Glyph.VolumeOff,
                            out voiceIcon,
                            out voiceOffIcon,
                            out _
                        )
                    )
                    .Bind(out voiceButton),
                Stack(
                        TeamVoiceChat.VoiceToggle(
                            OnClickMicBtn,
                            Glyph.Microphone,
                            Glyph.MicrophoneOff,
                            out micIcon,
                            out micOffIcon,
                            out _
                        )
                    )
                    .Bind(out micButton),
                Spinner(24).Bind(out voiceWaitObject).Hidden()
            )
            .Gap(8);
}
