/*
 * Takes chat calls without sending or storing anything: the send and clear methods have empty
 * bodies, so the callback given to the longest overload is not invoked. GetLanguage answers
 * English for whatever user id it gets.
 */
namespace Tidewake.Game.Lobby;

public partial class ChatDataManger : RuntimeDataManager
{
    public static E_LANGUAGE GetLanguage(uint userId) => E_LANGUAGE.EN;

    public bool IsLocalExistCurrLanguageSetting => false;

    /// <summary>
    /// Stored independently of GetLanguage; with no initializer it starts at the enum's zero value.
    /// </summary>
    public E_LANGUAGE CurrChatLanguage { get; set; }

    public void ClearChannel(chat_msg.Types.CHANNEL channel) { }

    public void SendChatMessage(chat_msg.Types.CHANNEL channel, ChatMessage.ChatContet content) { }

    public void SendLocalChatMessage(chat_msg.Types.CHANNEL channel, string content) { }

    public void SendChatMessage(
        chat_msg.Types.CHANNEL channel,
        string inputContent,
        string? userName,
        bool isVoice,
        string? voiceUrl,
        uint voiceLength,
        Action<int>? callback,
        user_data? user
    ) { }

    public void SendLocalChatMessage(
        chat_msg.Types.CHANNEL channel,
        ChatMessage.ChatContet content,
        user_data? toUser,
        string toName
    ) { }
}
