namespace Tidewake.Game.Lobby;

/// <summary>
/// Whether the player hears other players' voices, and how loud; kept on file for each player. The anti-bullying
/// protection mutes nobody here: it turns voice off where the widgets read it.
/// </summary>
public class VoiceChatData : RuntimeDataManager
{
    /// <summary>Raised after the mute switch changed.</summary>
    public Action? OnChatSettingChangedListener;

    private VoiceChatSetting? mVoiceChatSetting;

    private static string SaveKey =>
        (PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0) + GlobalDefine.CHAT_SETTING;

    public bool IsChatVoiceMute
    {
        get =>
            mVoiceChatSetting is { IsChatVoiceMute: true }
            && !PlayerDataManager.sInstance.VelmoraYouthProtectData.IsAntiBullyOpen;
        set
        {
            if (mVoiceChatSetting == null || mVoiceChatSetting.IsChatVoiceMute == value)
                return;
            mVoiceChatSetting.IsChatVoiceMute = value;
            SaveVoiceConfig();
            OnChatSettingChangedListener?.Invoke();
        }
    }

    public float ChatVolume
    {
        get => mVoiceChatSetting?.ChatVolume ?? 1;
        set
        {
            if (mVoiceChatSetting == null)
                return;
            mVoiceChatSetting.ChatVolume = value;
            SaveVoiceConfig();
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        LoadConfig();
    }

    public override void ClearLocalCache()
    {
        base.ClearLocalCache();
        if (SaveStore.Exists(SaveKey))
            SaveStore.Delete(SaveKey);
    }

    public void LoadConfig()
    {
        if (!SaveStore.Exists(SaveKey))
        {
            mVoiceChatSetting = new();
            SaveVoiceConfig();
            return;
        }
        mVoiceChatSetting = SaveStore.TryLoad<VoiceChatSetting>(SaveKey) ?? new();
    }

    public void SaveVoiceConfig()
    {
        if (mVoiceChatSetting != null)
            SaveStore.Save(mVoiceChatSetting, SaveKey);
    }
}
