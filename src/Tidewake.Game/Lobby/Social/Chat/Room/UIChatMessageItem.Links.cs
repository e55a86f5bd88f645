using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class UIChatMessageItem
{
    /// <summary>
    /// Whom a name link of this line names, or none: a notice's link holds "user_id=..|server_id=..", any other
    /// line's link a user id. A peer writes the text, so a link of another form names nobody.
    /// </summary>
    public static user_data? UserOfLink(ChatMessage message, string linkName, uint ownUserId, uint ownServerId)
    {
        if (message.FromMsgId != 0)
        {
            if (
                linkName.Split('=', '|') is not ["user_id", var userText, "server_id", var serverText]
                || !uint.TryParse(userText, CultureInfo.InvariantCulture, out var userId)
                || !uint.TryParse(serverText, CultureInfo.InvariantCulture, out var serverId)
                || userId == ownUserId
                || serverId == ownServerId
            )
                return null;
            return new user_data { UserId = userId, SvrId = serverId };
        }
        if (!uint.TryParse(linkName, CultureInfo.InvariantCulture, out var linked) || linked == ownUserId)
            return null;
        var isOwnPrivate =
            message.Channel == (int)chat_msg.Types.CHANNEL.Private && message.FromUser?.UserId == ownUserId;
        return isOwnPrivate ? message.DestUser : message.FromUser;
    }

    /// <summary>A name link of the line opens that player's card.</summary>
    public void OnShowUserInfo(TextLink link)
    {
        if (
            !AutoShowUserDetail
            || !string.Equals(link.ClassName, NameLink, StringComparison.OrdinalIgnoreCase)
            || mChatMessage is not { } message
        )
            return;
        var player = PlayerDataManager.sInstance.CurrentPlayerData;
        var serverId = player?.UserData.SvrId ?? 0;
        if (UserOfLink(message, link.Name, player?.UserId ?? 0, serverId) is not { } user)
            return;
        LocalCacheManager.sInstance.GetNewestBattleInfo(user, info =>
        {
            if (info != null)
                ShowPlayerInfoBox.ShowInfoBox(info, SHOWPLAYERINFOTYPE.CHAT);
        });
    }
}
