namespace Tidewake.Game.Render;

/// <summary>The sound settings of this device, which all its accounts share.</summary>
public class AudioSetting
{
    public bool IsMusicMute;
    public bool IsSfxMute;

    /// <summary>Silences the spoken quick messages of a battle.</summary>
    public bool IsChatInGameMute;
    public float MusicVolume = 1;
    public float SFXVolume = 1;
    public float VoiceVolume = 1;
}

public class SaveType_AudioSetting() : RecordCodec<AudioSetting>("AudioSetting", s => new
    {
        s.IsMusicMute,
        s.IsSfxMute,
        s.IsChatInGameMute,
        s.MusicVolume,
        s.SFXVolume,
        s.VoiceVolume,
    });
