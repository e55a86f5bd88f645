/*
 * Lays out the sound tab as four volume rows and one for the commander's voice, with the picker as
 * the last child.
 */
namespace Tidewake.Game.Render;

public partial class UIAudioSetting
{
    private static Node Channel(Glyph glyph, string name) => Embed<AudioComponent>(row => row.Of(glyph, name));

    private Node Layout()
    {
        // The picker is made first, since the row below binds its label into the picker's
        // CommanderName and its button calls OnClickGoBtn.
        var picker = Embed<UIAudioCommanderSet>().Hidden().Bind(out VoiceCommanderSet);
        return Column(
            Channel(Glyph.Music, "LOC_AUDIO_MUSIC").Bind(out MusicComponent),
            Channel(Glyph.VolumeHigh, "LOC_AUDIO_EFFECTS").Bind(out MusicEffectComponent),
            Channel(Glyph.RadioHandheld, "LOC_AUDIO_VOICES").Bind(out VoiceComponent),
            Channel(Glyph.Microphone, "LOC_AUDIO_VOICE_CHAT").Bind(out ChatComponent),
            Entry(
                    Icon(Glyph.AccountVoice, 32).Tint(Theme.Sky),
                    Label("LOC_AUDIO_COMMANDER").Grow(),
                    Label().Bind(out VoiceCommanderSet.CommanderName),
                    Button("LOC_AUDIO_CHANGE", VoiceCommanderSet.OnClickGoBtn)
                )
                .Gap(24),
            picker
        );
    }
}
