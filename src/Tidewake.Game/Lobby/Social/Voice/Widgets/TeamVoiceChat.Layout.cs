/*
 * Builds the two square toggles of the harbour's team voice, speaker and microphone, and binds
 * their parts to the fields that TeamVoiceChat switches in SetupVoiceButtonDisplay. Their clicks
 * go to the handlers inherited from TeamVoiceSwitches. VoiceToggle is shared: UIChatVoiceWindow
 * builds its toggles with it too.
 */
namespace Tidewake.Game.Lobby;

public partial class TeamVoiceChat
{
    /// <summary>
    /// A fresh toggle shows its on icon, with the off icon and the mask hidden, until Awake or
    /// SetupVoiceButtonDisplay sets them.
    /// </summary>
    private Node Layout() =>
        Row(
                VoiceToggle(
                        OnClickVoiceBtn,
                        Glyph.VolumeHigh,
                        Glyph.VolumeOff,
                        out voiceOnObj,
                        out voiceOffObj,
                        out VoiceChatMask
                    )
                    .Bind(out VoiceChatButton),
                VoiceToggle(
                        OnClickMicBtn,
                        Glyph.Microphone,
                        Glyph.MicrophoneOff,
                        out micOnObj,
                        out micOffObj,
                        out VoiceMicMask
                    )
                    .Bind(out VoiceMicButton)
            )
            .Gap(8);

    /// <summary>A square button with an on and an off icon, and a mask with a spinner while the channel is joined.</summary>
    public static Node VoiceToggle(
        Action onClick,
        Glyph on,
        Glyph off,
        out SceneObject onIcon,
        out SceneObject offIcon,
        out SceneObject mask
    ) =>
        Stack(
                Icon(on, 32).Tint(Theme.Ally).Bind(out onIcon),
                Icon(off, 32).Tint(Theme.Quiet).Bind(out offIcon).Hidden(),
                Stack(Scrim(), Spinner(24)).Bind(out mask).Hidden()
            )
            .Size(Theme.ControlHeight, Theme.ControlHeight)
            .Skinned(Skin.Key)
            .OnClick(onClick);
}
