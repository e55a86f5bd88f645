/*
 * Sorts messages into three bounded lists by channel and gives them back as one sequence of
 * chat_msg. AddMessage flattens a message into a record and trims its list, while GetMessageList
 * rebuilds the messages from the records. The codec at the end saves the lists only, so the limits
 * can change without touching the saved form.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's recent world, private and fleet messages, kept on file from one login to the next.</summary>
public class ChatMessageSerializeDataList
{
    public const int MAX_WORLD_MSG_COUNT = 100;
    public const int MAX_PRIVATE_MSG_COUNT = 50;
    public const int MAX_FLEET_MSG_COUNT = 100;

    /// <summary>The world and world-language channels, oldest first.</summary>
    public List<ChatMessageSerializeData> WorldMessageList = [];
    public List<ChatMessageSerializeData> PrivateMessageList = [];
    public List<ChatMessageSerializeData> FleetMessageList = [];

    /// <summary>
    /// Has to name the same channels as the switch in AddMessage, or a message reported as kept
    /// would be dropped there.
    /// </summary>
    public static bool Keeps(chat_msg.Types.CHANNEL channel) =>
        channel
            is chat_msg.Types.CHANNEL.World
                or chat_msg.Types.CHANNEL.WorldLangue
                or chat_msg.Types.CHANNEL.Private
                or chat_msg.Types.CHANNEL.Fleet;

    /// <summary>Other channels are not kept.</summary>
    public void AddMessage(chat_msg msg)
    {
        var (list, limit) = msg.Channel switch
        {
            chat_msg.Types.CHANNEL.World or chat_msg.Types.CHANNEL.WorldLangue => (
                WorldMessageList,
                MAX_WORLD_MSG_COUNT
            ),
            chat_msg.Types.CHANNEL.Private => (PrivateMessageList, MAX_PRIVATE_MSG_COUNT),
            chat_msg.Types.CHANNEL.Fleet => (FleetMessageList, MAX_FLEET_MSG_COUNT),
            _ => (null, 0),
        };
        if (list == null)
            return;
        // Adding before trimming keeps the newest: with 100 world messages stored, the next makes
        // 101, and RemoveRange(0, 1) drops the oldest.
        list.Add(new(msg));
        if (list.Count > limit)
            list.RemoveRange(0, list.Count - limit);
    }

    /// <summary>
    /// Matches the sender only, so messages that others sent to this user stay.
    /// </summary>
    public void ClearChatRecord(uint userId)
    {
        foreach (var list in (List<ChatMessageSerializeData>[])[WorldMessageList, PrivateMessageList, FleetMessageList])
            list.RemoveAll(record => record.FromUserId == userId);
    }

    /// <summary>World, then private, then fleet, each in stored order.</summary>
    public List<chat_msg> GetMessageList() =>
        [.. WorldMessageList.Concat(PrivateMessageList).Concat(FleetMessageList).Select(record => record.ToChatMsg())];
}

public class SaveType_ChatMessageSerializeDataList()
    : RecordCodec<ChatMessageSerializeDataList>("ChatMessageSerializeDataList", saved => new
    {
        saved.WorldMessageList,
        saved.PrivateMessageList,
        saved.FleetMessageList,
    });
