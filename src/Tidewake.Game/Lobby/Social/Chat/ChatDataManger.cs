/*
 * Holds the chat state of the signed-in player and routes messages into it. Single pushes,
 * batches, offline messages, the saved history and locally made messages all end in Receive, which
 * filters them, records them, queues them by channel and tells the listeners. Initialize loads the
 * history and replays it with recording switched off; Clear saves it before emptying the queues.
 * New messages and new rewards are tracked as one bit per channel in two separate words.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The chat of the signed-in role: turns what the server pushes into messages, keeps the latest of each channel,
/// keeps a history of the world, private and fleet channels on file, checks and sends the player's own messages,
/// and makes messages that only this client shows.
/// </summary>
public partial class ChatDataManger : RuntimeDataManager
{
    public enum ChatErrorCode
    {
        Success = 0,
        /// <summary>
        /// Also given when the name is there but the addressee's user data is null.
        /// </summary>
        UserNameEmpty = 1,
        UserNameIsMySelf = 2,
        ChatContentEmpty = 3,
        MaxChatContentLength = 4,
        /// <summary>
        /// Comes after Check has passed, when a private message has no addressee or the lookup
        /// finds no user.
        /// </summary>
        DestUserNotExist = 5,

        /// <summary>No check of the client gives it.</summary>
        DestUserOffLine = 6,
        MinVoiceLength = 7,
        LevelLocked = 8,
    }

    /// <summary>
    /// Per channel, not in total: the 101st message of a channel pushes out its oldest.
    /// </summary>
    public const int MAX_CHAT_MESSAGE_COUNT = 100;

    /// <summary>The version answer or a patch switches it on: a text that begins with "@" is then sent as it stands.</summary>
    public static bool EnableGmCode;

    public Action? OnUpdateWindowHint;
    public Action? OnUpdateWindowRewardHint;
    /// <summary>
    /// Raised for replayed history as well as for fresh messages, and for fleet rewards, which are
    /// in no queue.
    /// </summary>
    public Action<ChatMessage>? OnAddChatMessage;
    /// <summary>
    /// Raised with the message that Enqueue pushes out; ClearChannel and Clear empty the queues
    /// without it.
    /// </summary>
    public Action<ChatMessage>? OnRemoveChatMessage;

    /// <summary>The server's answer to a sent message: 0 accepted, 1 the player may not chat.</summary>
    public Action<uint>? OnPlayerSendMessageListener;

    private readonly Dictionary<chat_msg.Types.CHANNEL, Queue<ChatMessage>> mChatMessageCache = [];
    private ChatMessageSerializeDataList mChatMessageSerializeDataList = new();
    /// <summary>
    /// Initialize turns this off during the replay, so that the history is not added to itself
    /// while it is being enumerated and old messages do not count as new.
    /// </summary>
    private bool mCanSaveMessageToLocal = true;
    private E_LANGUAGE mCurrChatLanguage = E_LANGUAGE.LANGUAGE_NUM;
    private uint mNewMessageFlag;
    private uint mNewRewardFlag;

    private static PlayerData? Player => PlayerDataManager.sInstance.CurrentPlayerData;
    private static uint OwnUserId => Player?.UserId ?? 0;

    /// <summary>The save of the history; empty while nobody is signed in.</summary>
    public static string LocalChatMessageIdentifier => OwnUserId == 0 ? "" : OwnUserId + GlobalDefine.CHAT_MESSAGE_DATA;

    public override void Initialize()
    {
        base.Initialize();
        mCurrChatLanguage = GetLanguage(OwnUserId);
        mBgVolumnIndex = 0;
        ClearNewMessageFlag();
        ClearNewRewardFlag();
        // The save's name is built from the player's id, so the player data must be set before
        // this runs. When nothing can be loaded, the history starts empty.
        mChatMessageSerializeDataList = SaveStore.TryLoad<ChatMessageSerializeDataList>(LocalChatMessageIdentifier)
            ?? new();
        mCanSaveMessageToLocal = false;
        try
        {
            foreach (var msg in mChatMessageSerializeDataList.GetMessageList())
                OnReceiveChatMessage(msg);
        }
        finally
        {
            // Restored even if a replayed message throws; otherwise later messages would be
            // neither recorded nor flagged as new.
            mCanSaveMessageToLocal = true;
        }
        InitFleetBattlePassReward();
    }

    public override void Clear()
    {
        base.Clear();
        // Needs the player's id, so it has to run while the player data is still set; with an id
        // of 0 nothing is written.
        SyncChatMessageLocalData();
        mChatMessageCache.Clear();
        StopPlayback();
        mBgVolumnIndex = 0;
        mPlayingAudioUrls.Clear();
    }

    public override void ClearLocalCache() => SaveStore.Delete(LocalChatMessageIdentifier);

    public override void RegisterMessage()
    {
        Listen<chat_msg>(OnReceiveChatMessage);
        Listen<client_chat_msg_multiple>(OnReceiveMultiChatMessage);
        Listen<client_chat_msg_rsp>(OnPlayerMsgRsp);
        Listen<chat_clear_msg>(OnClearChatMessage);
        Listen<client_offline_chat_msg>(OnReceiveOfflineChatMessage);
        // A plain delegate on another manager, so UnregisterMessage takes it off by hand.
        // Registering twice without that would show the friend hint twice.
        PlayerDataManager.sInstance.FriendsManager.OnAddFriendCallBack += OnFriendAgree;
    }

    public override void UnregisterMessage()
    {
        base.UnregisterMessage();
        PlayerDataManager.sInstance.FriendsManager.OnAddFriendCallBack -= OnFriendAgree;
    }

    /// <summary>
    /// Listeners for messages and message hints have to attach again after a level load; the queues
    /// and flags stay as they are.
    /// </summary>
    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        (OnUpdateWindowHint, OnAddChatMessage, OnRemoveChatMessage) = (null, null, null);
    }

    public override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        SyncChatMessageLocalData();
    }

    /// <summary>Oldest first; none when the channel never had a message.</summary>
    public Queue<ChatMessage>? GetChannelChatMessages(chat_msg.Types.CHANNEL channel) =>
        mChatMessageCache.GetValueOrDefault(channel);

    /// <param name="channel">A mask of channel bits.</param>
    public List<ChatMessage> GetAllChatMessage(uint channel) =>
        [.. mChatMessageCache.Where(pair => (channel & Bit(pair.Key)) != 0).SelectMany(pair => pair.Value)];

    /// <summary>
    /// Empties only the queue in memory; the saved history is not touched.
    /// </summary>
    public void ClearChannel(chat_msg.Types.CHANNEL channel) => mChatMessageCache.GetValueOrDefault(channel)?.Clear();

    public bool IsExistChannelNewMessage(chat_msg.Types.CHANNEL channel) => (mNewMessageFlag & Bit(channel)) != 0;

    public bool IsExistChannelNewReward(chat_msg.Types.CHANNEL channel) => (mNewRewardFlag & Bit(channel)) != 0;

    public void ClearChannelNewMessageFlag(chat_msg.Types.CHANNEL channel)
    {
        mNewMessageFlag &= ~Bit(channel);
        OnUpdateWindowHint?.Invoke();
    }

    public void ClearNewMessageFlag()
    {
        mNewMessageFlag = 0;
        OnUpdateWindowHint?.Invoke();
    }

    public void ClearChannelNewRewardFlag(chat_msg.Types.CHANNEL channel)
    {
        mNewRewardFlag &= ~Bit(channel);
        OnUpdateWindowRewardHint?.Invoke();
    }

    public void ClearNewRewardFlag()
    {
        mNewRewardFlag = 0;
        OnUpdateWindowRewardHint?.Invoke();
    }

    /// <summary>Removes a sender's messages from every channel and from the history.</summary>
    public void ClearChatRecord(uint userId)
    {
        // ToList has to run the query before the queues are cleared, since it reads them lazily.
        // Each queue is walked from its oldest message, so the order within a channel survives;
        // messages without a sender are kept.
        var kept = mChatMessageCache
            .Values.SelectMany(queue => queue)
            .Where(message => message.FromUser is not { } sender || sender.UserId != userId)
            .ToList();
        mChatMessageCache.Clear();
        kept.ForEach(Enqueue);
        mChatMessageSerializeDataList.ClearChatRecord(userId);
        // Saved at once, so that the removed messages do not come back with the next replay.
        SyncChatMessageLocalData();
    }

    public void SyncChatMessageLocalData()
    {
        if (LocalChatMessageIdentifier.Length == 0)
            return;
        try
        {
            SaveStore.Save(mChatMessageSerializeDataList, LocalChatMessageIdentifier);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A failed write costs only the file: the history stays in memory and the next save
            // tries again. Other exceptions pass to the caller.
            Log.Warning($"The chat history was not saved: {exception.Message}");
        }
    }

    /// <summary>Fleet battle-pass rewards: they are shown in the chat but kept by the fleet.</summary>
    public void OnSetFleetRewardMessage(bool isMustAddToChatWindow, ChatMessage chatMsg)
    {
        if (isMustAddToChatWindow)
            OnAddChatMessage?.Invoke(chatMsg);
        if (chatMsg.Channel != (int)chat_msg.Types.CHANNEL.Fleet)
            return;
        // The flag follows the fleet's list, so that list must be up to date before this call:
        // empty clears the flag, anything else sets it.
        if (PlayerDataManager.sInstance.FleetManager.BattlePassRewardChatList.Count == 0)
            ClearChannelNewRewardFlag(chat_msg.Types.CHANNEL.Fleet);
        else
            SetFlag(ref mNewRewardFlag, chat_msg.Types.CHANNEL.Fleet, OnUpdateWindowRewardHint);
    }

    public void InitFleetBattlePassReward()
    {
        // Rewards are not queued here, so a window that attaches its listener later needs another
        // call to get them.
        if (OnAddChatMessage == null)
            return;
        foreach (var message in PlayerDataManager.sInstance.FleetManager.BattlePassRewardChatList)
            OnAddChatMessage?.Invoke(message);
    }

    /// <summary>
    /// Channel number 3 gives 1 &lt;&lt; 3 = 8, and a mask of 10 selects channels 1 and 3. The
    /// shift uses only the low five bits of the number, so channels must stay below 32 to have a
    /// bit of their own.
    /// </summary>
    private static uint Bit(chat_msg.Types.CHANNEL channel) => 1u << (int)channel;

    /// <summary>
    /// Calls back only when the bit was clear: 0 to 8 notifies, 8 to 8 does not. The word is
    /// updated first, so a listener that queries the flags sees the new state.
    /// </summary>
    private static void SetFlag(ref uint word, chat_msg.Types.CHANNEL channel, Action? changed)
    {
        var before = word;
        word |= Bit(channel);
        if (word != before)
            changed?.Invoke();
    }

    internal void OnReceiveChatMessage(chat_msg msg) => Receive(msg, null);

    /// <param name="content">What the message says, when it is known already; else its wire form is read.</param>
    private void Receive(chat_msg msg, ChatMessage.ChatContet? content)
    {
        // Tested before the content is parsed; a message without a source user passes.
        if (msg.SrcUser is { } sender && PlayerDataManager.sInstance.FriendsManager.IsShielded(sender))
            return;
        var message = content is null ? new ChatMessage(msg) : new ChatMessage(msg, content);
        // Must come before AddMessage, so that unreadable content does not enter the history.
        if (message.Content.IsInvalid)
            return;
        if (mCanSaveMessageToLocal)
            mChatMessageSerializeDataList.AddMessage(msg);
        // With a full queue, listeners hear of the removed message before they hear of the new
        // one.
        Enqueue(message);
        // The player's own copy of a private message names the addressee as its destination, so it
        // does not count as new. Fleet messages count whoever sent them.
        var isNew =
            (msg.Channel == chat_msg.Types.CHANNEL.Private && msg.DstUser?.UserId == OwnUserId)
            || msg.Channel == chat_msg.Types.CHANNEL.Fleet;
        if (mCanSaveMessageToLocal && isNew)
            SetFlag(ref mNewMessageFlag, msg.Channel, OnUpdateWindowHint);
        OnAddChatMessage?.Invoke(message);
    }

    private void Enqueue(ChatMessage message)
    {
        var channel = (chat_msg.Types.CHANNEL)message.Channel;
        if (!mChatMessageCache.TryGetValue(channel, out var queue))
            mChatMessageCache[channel] = queue = new();
        queue.Enqueue(message);
        if (queue.Count > MAX_CHAT_MESSAGE_COUNT)
            OnRemoveChatMessage?.Invoke(queue.Dequeue());
    }

    private void OnReceiveMultiChatMessage(client_chat_msg_multiple batch)
    {
        foreach (var msg in batch.Data)
            OnReceiveChatMessage(msg);
    }

    /// <summary>
    /// Offline messages take the same path as live ones, so they are recorded and can raise the
    /// new-message flag.
    /// </summary>
    private void OnReceiveOfflineChatMessage(client_offline_chat_msg batch)
    {
        foreach (var msg in batch.Data)
            OnReceiveChatMessage(msg);
    }

    private void OnPlayerMsgRsp(client_chat_msg_rsp answer) => OnPlayerSendMessageListener?.Invoke(answer.State);

    private void OnClearChatMessage(chat_clear_msg clear) => ClearChatRecord(clear.UserId);

    /// <summary>
    /// With no addressee the line appears without a lookup, and the System channel raises no
    /// new-message flag.
    /// </summary>
    private void OnFriendAgree(UserInfo friend) =>
        SendLocalChatMessage(
            chat_msg.Types.CHANNEL.System,
            new ChatMessage.ChatContet { Content = Loc.Format("LOC_AGREE_FRIEND_HINT", friend.Name) },
            null,
            ""
        );
}
