/*
 * Keeps the player's sound choices in Saved and applies them to the sound buses. The properties
 * write to Saved and then to the buses, while the Set methods change the buses alone. Ducking
 * builds on that split: it lowers the buses without touching Saved, so the player's volumes can be
 * restored from there at any time.
 */
namespace Tidewake.Game.Render;

public partial class AudioManager
{
    public string[] SFXBusList = [Buses.Interface, Buses.Ambience, Buses.Battle];
    public string[] VoiceBusList = [Buses.Dialog, Buses.CampaignDialog];

    /// <summary>
    /// A ceiling for each volume, not a factor.
    /// </summary>
    private readonly float duckingTarget = 0.5f;
    private bool needDuckingVoice;

    public bool IsCurrPlayerMusicMute
    {
        get => Saved.IsMusicMute;
        set
        {
            // The assignment stores the value and passes it on in one step. An unchanged value
            // does not touch the bus.
            if (value != Saved.IsMusicMute)
                SetMusic(Saved.IsMusicMute = value);
        }
    }

    public bool IsCurrPlayerSfxMute
    {
        get => Saved.IsSfxMute;
        set
        {
            if (value != Saved.IsSfxMute)
                SetSfx(Saved.IsSfxMute = value);
        }
    }

    public float CurrentPlayerMusicVolume
    {
        get => Saved.MusicVolume;
        set
        {
            if (value != Saved.MusicVolume)
                SetMusicVolume(Saved.MusicVolume = value);
        }
    }

    public float CurrentPlayerSFXVolume
    {
        get => Saved.SFXVolume;
        set
        {
            if (value != Saved.SFXVolume)
                SetSfxVolume(Saved.SFXVolume = value);
        }
    }

    public float CurrentPlayerVoiceVolume
    {
        get => Saved.VoiceVolume;
        set
        {
            if (value != Saved.VoiceVolume)
                SetVoiceVolume(Saved.VoiceVolume = value);
        }
    }

    /// <summary>Whether voice chat may lower the game's sound.</summary>
    public bool NeedDucking
    {
        get => needDuckingVoice;
        set
        {
            needDuckingVoice = value;
            // Restores the volumes here, because SetVolumeDucking ignores calls once ducking is
            // off and could no longer lift a lowered volume.
            if (!value)
                ApplySavedVolumes();
        }
    }

    private static GameAudioData Saved => GameAudioData.sInstance;

    /// <summary>
    /// Brings the buses in line with Saved. Voices have a saved volume but no mute of their own
    /// here.
    /// </summary>
    public void LoadCurrentAudioConfig()
    {
        SetMusic(Saved.IsMusicMute);
        SetSfx(Saved.IsSfxMute);
        ApplySavedVolumes();
    }

    /// <summary>
    /// Acts on the master bus only, so the separate music and effects mutes are still in place when
    /// it is lifted.
    /// </summary>
    public void MuteEverything(bool isMute) => Sounds.Master.IsMuted = isMute;

    public bool IsEverythingMuted => Sounds.Master.IsMuted;

    public void SetMusic(bool mute) => Sounds.Music.IsMuted = mute;

    public void SetMusicVolume(float volume) => Sounds.Music.Volume = volume;

    public void SetSfx(bool mute) => Array.ForEach(SFXBusList, bus => Sounds.Bus(bus).IsMuted = mute);

    public void SetSfxVolume(float volume) => Array.ForEach(SFXBusList, bus => Sounds.Bus(bus).Volume = volume);

    public void SetVoiceVolume(float volume) => Array.ForEach(VoiceBusList, bus => Sounds.Bus(bus).Volume = volume);

    public void SetVolumeDucking(bool isDucking)
    {
        // With ducking on, music at 0.8 drops to 0.5 while effects at 0.3 stay at 0.3. When it
        // ends, float.MaxValue as the ceiling lets the saved volumes through unchanged.
        if (needDuckingVoice)
            ApplySavedVolumes(isDucking ? duckingTarget : float.MaxValue);
    }

    private void ApplySavedVolumes(float ceiling = float.MaxValue)
    {
        SetMusicVolume(Math.Min(ceiling, Saved.MusicVolume));
        SetSfxVolume(Math.Min(ceiling, Saved.SFXVolume));
        SetVoiceVolume(Math.Min(ceiling, Saved.VoiceVolume));
    }
}
