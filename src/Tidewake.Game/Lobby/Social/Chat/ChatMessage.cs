/*
 * Turns one chat_msg into the title and text that the chat shows. The constructor copies the
 * sender's data, adjusts the text and then picks one of four ways to complete it. Kept and plain
 * texts are ready when it returns; system rows and templates are filled by the content's parser,
 * which reports back through OnFromMessage. SetFormatText builds the final line by channel. The
 * content object is held, not copied, and its text is rewritten, so each message needs one of its
 * own.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One chat message as it is shown, made once from what the server pushed or what the client made itself.</summary>
public partial class ChatMessage : IComparable
{
    public int Channel;

    /// <summary>The row of the system message table, 0 for none.</summary>
    public int FromMsgId;
    public user_data? FromUser;

    /// <summary>The sender's name, behind the fleet tag.</summary>
    public string FromRoleName = "";
    public ChatContet Content = new();
    /// <summary>
    /// Taken from the time that the content carries, not from the moment of arrival.
    /// </summary>
    public DateTime ChatTime;
    public user_data? DestUser;
    private string mFormatText = "";

    /// <summary>Called when a text that needed a later step is ready.</summary>
    public Action? OnFromMessageOk;
    public uint SrcVipLevel;

    /// <summary>The sender's title.</summary>
    public uint SrcAliasId;
    public uint SrcAvatar;
    public uint SrcAvatarFrame;
    public uint SrcSex;

    /// <summary>
    /// Reads the content from the message's bytes. Damaged JSON does not throw: the message is
    /// still built, with Content.IsInvalid set, and the caller has to test that.
    /// </summary>
    public ChatMessage(
        chat_msg msg,
        Action? onFromMessageOk = null,
        bool isFleetReward = false,
        uint fleetRewardId = 0,
        uint rewardCreateTime = 0
    )
        : this(
            msg,
            new ChatContet(msg.HasContent ? msg.Content.ToStringUtf8() : ""),
            onFromMessageOk,
            isFleetReward,
            fleetRewardId,
            rewardCreateTime
        ) { }

    /// <param name="content">What the message says, as read from its wire form; its own content is not read.</param>
    public ChatMessage(
        chat_msg msg,
        ChatContet content,
        Action? onFromMessageOk = null,
        bool isFleetReward = false,
        uint fleetRewardId = 0,
        uint rewardCreateTime = 0
    )
    {
        ShowTime = false;
        (Channel, FromMsgId, FromUser, DestUser) = ((int)msg.Channel, (int)msg.SrcSysMsgId, msg.SrcUser, msg.DstUser);
        FromRoleName = Util.GetTagName(msg.SrcUserClanTag, msg.SrcRoleName);
        Content = content;
        // A time that is missing or not a number counts as 0 seconds instead of throwing.
        ChatTime = PlayerDataManager.GetLocalUTCDateTime(
            uint.TryParse(Content.ChatTime, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0
        );
        // Compares the text key, not the translated text, so it does not depend on the language.
        IsCoopMessage = Content.ContentLocId == "LOC_PVE_TEAM_ROOM_TXT";
        (IsFleetBattlePassReward, FleetBattlePassRewardId, FleetBattlePassRewardCreateTime) = (
            isFleetReward,
            fleetRewardId,
            rewardCreateTime
        );
        // Has to happen before the text is completed below, which reads Content.Content. PeerText
        // is skipped for system rows and templates, whose content holds arguments rather than a
        // player's sentence.
        if (isFleetReward)
            Content.Content = Loc.Text("LOC_BP_FLEET_REWARD_MESSAGE");
        else if (FromMsgId == 0 && Content.ContentLocId.Length == 0 && PeerText.IsWrittenByPlayers(Channel))
            Content.Content = PeerText.AsText(Content.Content, Channel == (int)chat_msg.Types.CHANNEL.Mark);
        (SrcVipLevel, SrcAliasId, SrcSex, SrcAvatar, SrcAvatarFrame) = (
            msg.SrcVipLvl,
            msg.AliasId,
            msg.SrcSex,
            msg.SrcAvatar,
            msg.AvatarFrame
        );
        // Callback and flag are set before any parsing starts, because OnFromMessage can run
        // inside this constructor: an unknown system row answers at once. Set afterwards, the flag
        // would go back to false and the callback would be missed.
        OnFromMessageOk = onFromMessageOk;
        IsFromMsgOk = false;
        // The first match wins: a kept text ignores its system row and template, and since it
        // bypasses SetFormatText, its ChannelName stays null.
        if (Content.KeepContent)
            (mFormatText, IsFromMsgOk) = (Content.Content, true);
        else if (FromMsgId != 0)
            Content.PraseSystemContent(FromMsgId, OnFromMessage);
        else if (Content.ContentLocId.Length == 0)
        {
            // Ready without OnFromMessageOk being raised, so whoever creates a message should look
            // at IsFromMsgOk as well as wait for the callback.
            SetFormatText();
            IsFromMsgOk = true;
        }
        else
            Content.PraseSystemContentLocId(OnFromMessage);
    }

    /// <summary>The text as shown, with the sender and channel where the channel names them.</summary>
    public string FormatText => mFormatText;

    /// <summary>False while the text is still being completed; <see cref="OnFromMessageOk"/> follows.</summary>
    public bool IsFromMsgOk { get; private set; }

    /// <summary>The title line: the sender and the channel.</summary>
    public string? ChannelName { get; private set; }

    /// <summary>The chat page shows the time above this message.</summary>
    public bool ShowTime { get; set; }
    public bool IsCoopMessage { get; }
    public bool IsFleetBattlePassReward { get; }
    public uint FleetBattlePassRewardId { get; }

    /// <summary>Server seconds.</summary>
    public uint FleetBattlePassRewardCreateTime { get; }

    /// <summary>The row height that the chat list keeps.</summary>
    public float Height { get; set; }

    private static uint OwnUserId => PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0;

    /// <summary>A VIP level adds nothing to the title lines.</summary>
    public static string VipRichText(uint vipLevel) => "";

    /// <summary>
    /// The text comes first, then the flag, then the callback, so that a listener reading
    /// FormatText gets the completed text.
    /// </summary>
    public void OnFromMessage()
    {
        SetFormatText();
        IsFromMsgOk = true;
        OnFromMessageOk?.Invoke();
    }

    /// <summary>
    /// A title id of 0 and an id without a title row both give an empty string.
    /// </summary>
    public string GetPlayerTitle() =>
        SrcAliasId == 0
            ? ""
            : TitleDataManager.sInstance.GetTitleData((int)SrcAliasId)?.GetLocTitleNameWithBrackets(true) ?? "";

    /// <summary>Earlier first; at one time, by the senders' ids.</summary>
    public int CompareTo(object? obj)
    {
        // Null and objects of other types sort before a message.
        if (obj is not ChatMessage other)
            return 1;
        // At equal times, a message without a sender compares as equal to the other one.
        var byTime = ChatTime.CompareTo(other.ChatTime);
        if (byTime != 0 || FromUser is null || other.FromUser is null)
            return byTime;
        // The unsigned difference is read as signed: ids 5 and 7 give 4294967294, which becomes
        // -2, so 5 comes first.
        return unchecked((int)(FromUser.UserId - other.FromUser.UserId));
    }

    /// <summary>
    /// Reads Content.Content as it stands, so for system rows and templates it must wait until the
    /// parser has filled them in.
    /// </summary>
    public void SetFormatText()
    {
        var text = Content.Content;
        var sender = (FromUser?.UserId ?? 0).ToString(CultureInfo.InvariantCulture);
        var vip = VipRichText(SrcVipLevel);
        switch ((chat_msg.Types.CHANNEL)Channel)
        {
            case chat_msg.Types.CHANNEL.World or chat_msg.Types.CHANNEL.WorldLangue:
                Titled("LOC_WROLD_FROM_CHAT_TITLE_NEW", "LOC_WROLD_FROM_CHAT_TITLE", sender);
                break;
            case chat_msg.Types.CHANNEL.Scene or chat_msg.Types.CHANNEL.Side:
                (ChannelName, mFormatText) = ("", $"{FromRoleName}: {text}");
                break;
            case chat_msg.Types.CHANNEL.Team:
                Titled("LOC_TEAM_TITLE_NEW", "LOC_TEAM_TITLE", sender);
                break;
            // Must stand before the general Private case. A message from the player shows the
            // addressee: the id comes from DestUser, and in the local copy FromRoleName already
            // holds the addressee's name.
            case chat_msg.Types.CHANNEL.Private when FromUser?.UserId == OwnUserId:
                Titled(
                    "LOC_PRIVATE_FROM_CHAT_TITLE_NEW_1",
                    "LOC_PRIVATE_FROM_CHAT_TITLE_1",
                    (DestUser?.UserId ?? 0).ToString(CultureInfo.InvariantCulture)
                );
                break;
            case chat_msg.Types.CHANNEL.Private:
                Titled("LOC_PRIVATE_FROM_CHAT_TITLE_NEW_2", "LOC_PRIVATE_FROM_CHAT_TITLE_2", sender);
                break;
            case chat_msg.Types.CHANNEL.System:
                ResolvedLater("LOC_SYSTEM_CHAT_TITLE_NEW", "LOC_SYSTEM_CHAT_TITLE");
                break;
            case chat_msg.Types.CHANNEL.Announce:
                ResolvedLater("LOC_ANNOUNCE_TITLE_NEW", "LOC_ANNOUNCE_TITLE");
                break;
            case chat_msg.Types.CHANNEL.Fleet:
                Titled("LOC_FLLET_CHAT_TITLE_NEW", "LOC_FLLET_CHAT_TITLE", sender);
                break;
            case chat_msg.Types.CHANNEL.Mark:
                (ChannelName, mFormatText) = ("", FromRoleName + text);
                break;
            case chat_msg.Types.CHANNEL.LeaveRoom:
                // The message's own text is not used; the line is made from the sender's name
                // alone.
                mFormatText = SideColoured(FromRoleName) + Loc.Text("LOC_BATTLE_MESSAGE_LEFT_ROOM");
                break;
            default:
                // ChannelName is left unset here, unlike the empty title of Scene, Side and Mark.
                mFormatText = text;
                break;
        }

        // The text rows depend on the order of the arguments: name, title, VIP for the heading;
        // id, name, VIP, text for the line.
        void Titled(string title, string line, string id)
        {
            ChannelName = Loc.Format(title, FromRoleName, GetPlayerTitle(), vip);
            mFormatText = Loc.Format(line, id, FromRoleName, vip, text);
        }

        void ResolvedLater(string title, string line)
        {
            ChannelName = Loc.Format(title, FromRoleName);
            // The raw text goes in before the lookup starts; the other way round, it would
            // overwrite the result of a lookup that answers at once. The replacement raises no
            // callback of its own.
            mFormatText = text;
            LocalCacheManager.sInstance.GetLocalizedString(text, resolved => mFormatText = Loc.Format(line, resolved));
        }
    }

    // A ship's name in the colour of its side, as the player sees the sides.
    private static string SideColoured(string name)
    {
        // The name stays uncoloured when no ship goes by it or the player has no avatar in the
        // battle.
        if (
            BattleManager.sInstance?.GetShipControllerByName(name) is not { } ship
            || CurrentBattle.Avatar is not { } own
        )
            return name;
        var theme = ColorThemeManager.sInstance;
        // Sides are relative: a ship in the player's own group gets PlayerColor, whatever that
        // group's number is.
        return Util.WrapColor(
            name,
            ship.Attribute.Attribute.Group == own.Attribute.Attribute.Group ? theme.PlayerColor : theme.EnemyColor
        );
    }
}
