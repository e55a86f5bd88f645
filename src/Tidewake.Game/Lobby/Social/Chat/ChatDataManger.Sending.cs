/*
 * Checks and sends the player's chat messages, and makes messages that stay on this client. The
 * checked SendChatMessage runs Check, builds a content and hands it to the unchecked overload,
 * which packs it with WireText and sends it. A private message first has its addressee looked up;
 * then one copy goes to the server and another goes through SendLocalChatMessage to Receive, as if
 * it had been pushed. For the other channels no local copy is made here.
 */
using System.Text;
using Google.Protobuf;

namespace Tidewake.Game.Lobby;

public partial class ChatDataManger
{
    /// <summary>
    /// Counted in UTF-8 bytes, not characters: 240 ASCII letters fit, but only 80 characters of
    /// three bytes each. It bounds the typed text, not the JSON built around it.
    /// </summary>
    public const int MAX_CHAT_CONTENT_BYTES = 240;
    /// <summary>
    /// In milliseconds, and inclusive: 500 passes, 499 gives MinVoiceLength.
    /// </summary>
    public const uint MIN_VOICE_LENGTH = 500;

    private const string GmCodePrefix = "@";

    /// <summary>The player's own message, checked first; the callback gets the result once.</summary>
    /// <param name="voiceLength">Milliseconds.</param>
    /// <param name="user">The addressee of a private message.</param>
    public void SendChatMessage(
        chat_msg.Types.CHANNEL channel,
        string inputContent,
        string? userName,
        bool isVoice,
        string? voiceUrl,
        uint voiceLength,
        Action<ChatErrorCode>? callback,
        user_data? user
    )
    {
        var result = Check(channel, inputContent, userName, isVoice, voiceLength, user);
        if (result != ChatErrorCode.Success)
        {
            callback?.Invoke(result);
            return;
        }
        // A voice message skips the text check, so its text can still be null here;
        // SerializeContent reads the Length of these strings, hence the fallbacks.
        var content = new ChatMessage.ChatContet
        {
            IsVoice = isVoice,
            Content = inputContent ?? "",
            VoiceUrl = voiceUrl ?? "",
            VoiceLength = voiceLength,
        };
        if (channel != chat_msg.Types.CHANNEL.Private)
        {
            // Success means only that the message was handed over for sending; the server's
            // verdict comes later through OnPlayerSendMessageListener.
            SendChatMessage(channel, content);
            callback?.Invoke(ChatErrorCode.Success);
            return;
        }
        // Check tests the addressee only for text, so a private voice message without one gets
        // this far.
        if (user == null)
        {
            callback?.Invoke(ChatErrorCode.DestUserNotExist);
            return;
        }
        LocalCacheManager.sInstance.GetUserInfo(user, info =>
        {
            // The pattern fails both for a null result and for a user id of 0.
            if (info is not { UserId: not 0 })
            {
                callback?.Invoke(ChatErrorCode.DestUserNotExist);
                return;
            }
            // Both copies carry the user data that the lookup returned, not the caller's.
            SendChatMessage(chat_msg.Types.CHANNEL.Private, content, info.UserData);
            SendLocalChatMessage(chat_msg.Types.CHANNEL.Private, content, info.UserData, info.Name);
            callback?.Invoke(ChatErrorCode.Success);
        });
    }

    /// <summary>Sends a ready content without checks: the battle's quick chat, marks and calls.</summary>
    public void SendChatMessage(
        chat_msg.Types.CHANNEL channel,
        ChatMessage.ChatContet content,
        user_data? toUser = null
    )
    {
        var message = new chat_msg { Channel = channel, Content = ByteString.CopyFromUtf8(WireText(content)) };
        if (channel == chat_msg.Types.CHANNEL.Private && toUser != null)
            message.DstUser = toUser;
        NetworkManager.sInstance.Send(new client_chat_msg { Cm = message });
    }

    /// <summary>A message that only this client shows, as if the player had sent it; nothing goes to the server.</summary>
    /// <param name="toUser">For the player's copy of a private message: its addressee.</param>
    public void SendLocalChatMessage(
        chat_msg.Types.CHANNEL chanel,
        ChatMessage.ChatContet content,
        user_data? toUser = null,
        string? toUserName = ""
    )
    {
        // Without an addressee the message is shown at once; with one, only when the lookup calls
        // back. AsRead makes a new content, so the rewriting in the ChatMessage constructor leaves
        // the caller's object alone.
        if (toUser == null)
        {
            Receive(LocalMessage(chanel, content, toUserName), content.AsRead());
            return;
        }
        LocalCacheManager.sInstance.GetUserInfo(toUser, info =>
        {
            var message = LocalMessage(chanel, content, toUserName);
            message.DstUser = toUser;
            // Tag, title and VIP level become the addressee's, to match the addressee's name that
            // LocalMessage put in SrcRoleName.
            message.SrcUserClanTag = info?.FleetTag ?? "";
            message.AliasId = info?.TitleId ?? 0;
            message.SrcVipLvl = (uint)(info?.PlayerVipLevel ?? 0);
            Receive(message, content.AsRead());
        });
    }

    /// <summary>
    /// The order of the tests decides which error the player sees: level, voice length, addressee,
    /// text. Without player data the level counts as 0.
    /// </summary>
    private static ChatErrorCode Check(
        chat_msg.Types.CHANNEL channel,
        string? text,
        string? userName,
        bool isVoice,
        uint voiceLength,
        user_data? user
    )
    {
        if (
            channel is chat_msg.Types.CHANNEL.World or chat_msg.Types.CHANNEL.WorldLangue
            && (Player?.Level ?? 0) < SystemConfigDataManager.sInstance.GetWorldChatUnlockLevel()
        )
            return ChatErrorCode.LevelLocked;
        if (isVoice)
            return voiceLength < MIN_VOICE_LENGTH ? ChatErrorCode.MinVoiceLength : ChatErrorCode.Success;
        if (channel == chat_msg.Types.CHANNEL.Private)
        {
            if (string.IsNullOrEmpty(userName) || user == null)
                return ChatErrorCode.UserNameEmpty;
            if (user.UserId == OwnUserId)
                return ChatErrorCode.UserNameIsMySelf;
        }
        if (string.IsNullOrEmpty(text))
            return ChatErrorCode.ChatContentEmpty;
        return Encoding.UTF8.GetByteCount(text) > MAX_CHAT_CONTENT_BYTES
            ? ChatErrorCode.MaxChatContentLength
            : ChatErrorCode.Success;
    }

    private static string WireText(ChatMessage.ChatContet content) =>
        EnableGmCode && content.Content.StartsWith(GmCodePrefix, StringComparison.Ordinal)
            ? content.Content
            : content.SerializeContent();

    // Only a message that is kept on file needs its wire form: the others are shown from the content itself.
    private static chat_msg LocalMessage(chat_msg.Types.CHANNEL channel, ChatMessage.ChatContet content, string? name)
    {
        // The source user is the player, but the name is the caller's: for a private copy it is
        // the addressee's name, which the title of an own message shows.
        var player = Player;
        var message = new chat_msg
        {
            Channel = channel,
            SrcRoleName = name ?? "",
            SrcUser = new() { UserId = player?.UserId ?? 0, SvrId = player?.UserData.SvrId ?? 0 },
            SrcAvatar = (uint)(player?.AvatarId ?? 0),
            AvatarFrame = (uint)(player?.AvatarFrameId ?? 0),
            AliasId = (uint)(player?.TitleId ?? 0),
            SrcVipLvl = (uint)(player?.VipLevel ?? 0),
            ShieldForVelmora = content.IsSheild,
        };
        if (ChatMessageSerializeDataList.Keeps(channel))
            message.Content = ByteString.CopyFromUtf8(content.SerializeContent());
        return message;
    }
}
