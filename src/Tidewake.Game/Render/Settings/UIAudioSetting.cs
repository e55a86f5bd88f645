/*
 * Joins the volume and mute rows to the audio settings. A row's event goes to its click or change
 * handler, then to the matching Set method, which writes the value and shows it through ShowMute
 * or ShowVolume; these also invoke OnSettingChangedListener. SetupBars sends the stored values
 * down the same path whenever the tab is enabled. Start attaches the row listeners and subscribes
 * to two outside events, which OnDestroy must undo.
 */
namespace Tidewake.Game.Render;

/// <summary>The sound tab of the settings window.</summary>
public partial class UIAudioSetting : UISettingBase
{
    public AudioComponent MusicComponent = null!;
    public AudioComponent MusicEffectComponent = null!;
    public AudioComponent VoiceComponent = null!;

    /// <summary>Voice chat is not offered here, but its row is kept in step.</summary>
    public AudioComponent ChatComponent = null!;
    public UIAudioCommanderSet VoiceCommanderSet = null!;

    private static GameAudioData Saved => GameAudioData.sInstance;
    private static VoiceChatData Chat => PlayerDataManager.sInstance.ChatData;

    /// <summary>
    /// The assignment passes on the value given here, not one read back from the property, so the
    /// row shows what was asked for. The other setters work alike.
    /// </summary>
    public void SetMusic(bool mute) => ShowMute(MusicComponent, AudioManager.sInstance.IsCurrPlayerMusicMute = mute);

    public void SetMusicEffect(bool mute) =>
        ShowMute(MusicEffectComponent, AudioManager.sInstance.IsCurrPlayerSfxMute = mute);

    public void SetVoice(bool mute) => ShowMute(VoiceComponent, Saved.IsInGameChatMute = mute);

    public void SetChat(bool mute) => ShowMute(ChatComponent, Chat.IsChatVoiceMute = mute);

    public void SetMusicVolume(float volume) =>
        ShowVolume(MusicComponent, AudioManager.sInstance.CurrentPlayerMusicVolume = volume);

    public void SetMusicEffectVolume(float volume) =>
        ShowVolume(MusicEffectComponent, AudioManager.sInstance.CurrentPlayerSFXVolume = volume);

    public void SetVoiceVolume(float volume) =>
        ShowVolume(VoiceComponent, AudioManager.sInstance.CurrentPlayerVoiceVolume = volume);

    public void SetChatVolume(float volume)
    {
        // Without a voice chat service the volume is still stored and shown.
        ICustomSdk.voiceChat?.SetVoiceVolume(volume);
        ShowVolume(ChatComponent, Chat.ChatVolume = volume);
    }

    /// <summary>
    /// Does more than refresh the rows: each stored value is set again through its setter, so
    /// OnSettingChangedListener is invoked eight times.
    /// </summary>
    public void SetupBars()
    {
        SetMusic(Saved.IsMusicMute);
        SetMusicEffect(Saved.IsSfxMute);
        SetVoice(Saved.IsInGameChatMute);
        SetChat(Chat.IsChatVoiceMute);
        SetMusicVolume(Saved.MusicVolume);
        SetMusicEffectVolume(Saved.SFXVolume);
        SetVoiceVolume(Saved.VoiceVolume);
        SetChatVolume(Chat.ChatVolume);
    }

    /// <summary>
    /// Rows report "on" while the settings hold "mute", so a switch turned on becomes mute = false.
    /// </summary>
    public void OnClickMusicBtn(bool isOn) => SetMusic(!isOn);

    public void OnClickMusicEffBtn(bool isOn) => SetMusicEffect(!isOn);

    public void OnCliceVoiceBtn(bool isOn) => SetVoice(!isOn);

    public void OnClickChatBtn(bool isOn)
    {
        // The mute flag is stored in any case. The channel changes only when there is a voice
        // service, and a HUD to take the roster from.
        SetChat(!isOn);
        if (ICustomSdk.voiceChat is not { } service || InGameHudManager.sInstance == null)
            return;
        if (isOn)
            service.ChangeBigTeamChannel(InGameHudManager.sInstance.GetRosterManager().RosterList);
        else
            service.ChangeNoneTeamChannel();
    }

    public void OnChangeMusicVolume(float volume) => SetMusicVolume(volume);

    public void OnChangeMusicEffectVolume(float volume) => SetMusicEffectVolume(volume);

    public void OnChangeVoiceVolume(float volume) => SetVoiceVolume(volume);

    public void OnChangeChatVolume(float volume) => SetChatVolume(volume);

    /// <summary>
    /// Brings the voice row back in step when the flag is changed from outside this tab.
    /// </summary>
    public void OnVoiceSettingChanged() => SetVoice(Saved.IsInGameChatMute);

    /// <summary>Youth protection has nothing to change while the chat row is hidden.</summary>
    public void SetChatOpen() { }

    protected override void OnEnable()
    {
        SetupBars();
        VoiceCommanderSet.OnOpen();
    }

    protected override void Start()
    {
        // Only hides the chat row; it still gets its listeners and values below.
        ChatComponent.SceneObject.SetActive(false);
        Log.Info("______DISABLE_VOICE_CHAT_____");
        Listen(MusicComponent, OnClickMusicBtn, OnChangeMusicVolume);
        Listen(MusicEffectComponent, OnClickMusicEffBtn, OnChangeMusicEffectVolume);
        Listen(VoiceComponent, OnCliceVoiceBtn, OnChangeVoiceVolume);
        Listen(ChatComponent, OnClickChatBtn, OnChangeChatVolume);
        SetupBars();
        Saved.OnVoiceSettingChangedListener += OnVoiceSettingChanged;
        PlayerDataManager.sInstance.VelmoraYouthProtectData.OnYouthProtectDataChanged += SetChatOpen;
    }

    protected override void OnDisable() => VoiceCommanderSet.OnHide();

    protected override void OnDestroy()
    {
        // A listener left on the saved data would keep being called after this tab is destroyed.
        // The null check below skips the second removal if the manager is already gone.
        Saved.OnVoiceSettingChangedListener -= OnVoiceSettingChanged;
        PlayerDataManager.sInstance?.VelmoraYouthProtectData.OnYouthProtectDataChanged -= SetChatOpen;
    }

    private static void Listen(AudioComponent row, Action<bool> onSwitch, Action<float> onVolume)
    {
        row.OnSwitchChangedListener.AddListener(onSwitch);
        row.OnVolumeChangedListener.AddListener(onVolume);
    }

    private void ShowMute(AudioComponent row, bool mute)
    {
        // Turns mute back into the sense of the switch.
        row.SetSwich(!mute);
        OnSettingChangedListener?.Invoke();
    }

    private void ShowVolume(AudioComponent row, float volume)
    {
        row.SetVolume(volume);
        OnSettingChangedListener?.Invoke();
    }
}
