namespace Tidewake.Game.Lobby;

public partial class ChatDataManger
{
    /// <summary>A new value is told to the server, not stored: <see cref="SaveCurrLanguageToLocal"/> does that.</summary>
    public E_LANGUAGE CurrChatLanguage
    {
        get => mCurrChatLanguage;
        set
        {
            if (value == mCurrChatLanguage)
                return;
            mCurrChatLanguage = value;
            SendChangeChatLanguage(value);
        }
    }

    public bool IsLocalExistCurrLanguageSetting => Preferences.HasKey(GetChatKey(OwnUserId));

    public static string GetChatKey(uint userId) => userId + GlobalDefine.CHAT_LANGUAG_KEY;

    /// <summary>The language that the user chose for chat, else the language of the game's texts.</summary>
    public static E_LANGUAGE GetLanguage(uint userId) =>
        Preferences.HasKey(GetChatKey(userId))
        && Enum.TryParse<E_LANGUAGE>(Preferences.GetString(GetChatKey(userId)), out var language)
            ? language
            : LocalizationManager.sInstance.CurrentLanguage;

    public void SendChangeChatLanguage(E_LANGUAGE language) =>
        NetworkManager.sInstance.Send(new change_chat_langue_req { LangueId = (uint)language });

    public void SaveCurrLanguageToLocal()
    {
        Preferences.SetString(GetChatKey(OwnUserId), mCurrChatLanguage.ToString());
        Preferences.Save();
    }
}
