/*
 * Keeps one AudioSetting in memory and writes it to SaveStore as it changes. Initialize loads it;
 * until then the getters give defaults, unmuted and at full volume, and the setters change
 * nothing. The setters go through Change, which alters the object and saves it whole. Muting the
 * battle chat also raises an event for listeners.
 */
namespace Tidewake.Game.Render;

/// <summary>Holds the sound settings and saves every change.</summary>
public partial class GameAudioData : RuntimeDataManager
{
    private AudioSetting? mAudioConfig;

    public event Action? OnVoiceSettingChangedListener;

    public static GameAudioData sInstance { get; } = new();
    public string SaveIdentifier => GlobalDefine.AUDIO_SETTING;

    public bool IsMusicMute
    {
        get => mAudioConfig?.IsMusicMute ?? false;
        set
        {
            // Skipping an unchanged value spares a write to the store.
            if (value != IsMusicMute)
                Change(config => config.IsMusicMute = value);
        }
    }

    public bool IsSfxMute
    {
        get => mAudioConfig?.IsSfxMute ?? false;
        set
        {
            if (value != IsSfxMute)
                Change(config => config.IsSfxMute = value);
        }
    }

    public bool IsInGameChatMute
    {
        get => mAudioConfig?.IsChatInGameMute ?? false;
        set
        {
            // Listeners hear of a change that was applied: the same value, or one set before
            // loading, raises nothing.
            if (value != IsInGameChatMute && Change(config => config.IsChatInGameMute = value))
                OnVoiceSettingChangedListener?.Invoke();
        }
    }

    public float MusicVolume
    {
        get => mAudioConfig?.MusicVolume ?? 1;
        // There is no comparison here, so each assignment saves, even of the same volume.
        set => Change(config => config.MusicVolume = value);
    }

    public float SFXVolume
    {
        get => mAudioConfig?.SFXVolume ?? 1;
        set => Change(config => config.SFXVolume = value);
    }

    public float VoiceVolume
    {
        get => mAudioConfig?.VoiceVolume ?? 1;
        set => Change(config => config.VoiceVolume = value);
    }

    public override void Initialize()
    {
        base.Initialize();
        LoadConfig();
    }

    public override void ClearLocalCache() => SaveStore.Delete(SaveIdentifier);

    public void LoadConfig() => mAudioConfig = SaveStore.LoadOrReset<AudioSetting>(SaveIdentifier);

    public void SaveAudioConfig()
    {
        if (mAudioConfig != null)
            SaveStore.Save(mAudioConfig, SaveIdentifier);
    }

    /// <summary>
    /// False when nothing is loaded, in which case the change is dropped.
    /// </summary>
    private bool Change(Action<AudioSetting> change)
    {
        if (mAudioConfig == null)
            return false;
        change(mAudioConfig);
        SaveAudioConfig();
        return true;
    }
}
