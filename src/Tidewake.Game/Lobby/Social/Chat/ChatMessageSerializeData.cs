/*
 * Flattens a received chat_msg into plain public fields and builds a chat_msg back from them, so
 * that the saved history can be shown like fresh messages. The constructor and ToChatMsg mirror
 * each other field by field, and the codec at the end hands the same fields over for saving. A
 * field added to one of the three has to be added to the others, or its value is lost on the way.
 */
using Google.Protobuf;

namespace Tidewake.Game.Lobby;

/// <summary>A flat copy of a received message, for the chat history on file. Its fields in order are the format.</summary>
public class ChatMessageSerializeData
{
    public chat_msg.Types.CHANNEL Channel;
    public uint FromMsgId;
    public uint FromUserId;
    public uint FromUserSId;
    public string FromRoleName = "";

    /// <summary>The content JSON.</summary>
    public string Content = "";
    public uint DestUserId;
    public uint DestUserSId;
    public uint SrcVipLevel;
    public uint SrcAliasId;
    public uint SrcAvatar;
    public uint SrcAvatarFrame;
    public uint SrcSex;
    public string SrcUserClanTag = "";
    public uint LangueId;

    /// <summary>
    /// Needed beside the constructor below, which would otherwise take away the implicit one and
    /// leave no way to make an empty record.
    /// </summary>
    public ChatMessageSerializeData() { }

    /// <summary>
    /// An absent sender or recipient is stored as user id 0 and server id 0.
    /// </summary>
    public ChatMessageSerializeData(chat_msg msg)
    {
        (Channel, FromMsgId) = (msg.Channel, msg.SrcSysMsgId);
        (FromUserId, FromUserSId) = (msg.SrcUser?.UserId ?? 0, msg.SrcUser?.SvrId ?? 0);
        FromRoleName = msg.SrcRoleName;
        // Absent content is stored as "", and ToChatMsg then sets it, so it comes back present but
        // empty.
        Content = msg.HasContent ? msg.Content.ToStringUtf8() : "";
        (DestUserId, DestUserSId) = (msg.DstUser?.UserId ?? 0, msg.DstUser?.SvrId ?? 0);
        (SrcVipLevel, SrcAliasId, SrcAvatar, SrcAvatarFrame, SrcSex) = (
            msg.SrcVipLvl,
            msg.AliasId,
            msg.SrcAvatar,
            msg.AvatarFrame,
            msg.SrcSex
        );
        (SrcUserClanTag, LangueId) = (msg.SrcUserClanTag, msg.LangueId);
    }

    public chat_msg ToChatMsg()
    {
        // Protobuf setters and CopyFromUtf8 throw on null, so null strings become empty ones here.
        var msg = new chat_msg
        {
            Channel = Channel,
            SrcSysMsgId = FromMsgId,
            SrcRoleName = FromRoleName ?? "",
            Content = ByteString.CopyFromUtf8(Content ?? ""),
            SrcVipLvl = SrcVipLevel,
            AliasId = SrcAliasId,
            SrcAvatar = SrcAvatar,
            AvatarFrame = SrcAvatarFrame,
            SrcSex = SrcSex,
            SrcUserClanTag = SrcUserClanTag ?? "",
            LangueId = LangueId,
        };
        // Id 0 means no user, so SrcUser stays unset instead of becoming a user with id 0.
        if (FromUserId != 0)
            msg.SrcUser = new() { UserId = FromUserId, SvrId = FromUserSId };
        if (DestUserId != 0)
            msg.DstUser = new() { UserId = DestUserId, SvrId = DestUserSId };
        return msg;
    }
}

public class SaveType_ChatMessageSerializeData()
    : RecordCodec<ChatMessageSerializeData>("ChatMessageSerializeData", saved => new
    {
        saved.Channel,
        saved.FromMsgId,
        saved.FromUserId,
        saved.FromUserSId,
        saved.FromRoleName,
        saved.Content,
        saved.DestUserId,
        saved.DestUserSId,
        saved.SrcVipLevel,
        saved.SrcAliasId,
        saved.SrcAvatar,
        saved.SrcAvatarFrame,
        saved.SrcSex,
        saved.SrcUserClanTag,
        saved.LangueId,
    });
