/*
 * Keeps mListChat, the list on screen, in step with the chosen tab and with messages that arrive
 * or go. UpdateChatMessageItems rebuilds it from the stored messages and the fleet's reward cards;
 * between rebuilds, OnReciveNewChatMessage and OnRemoveChatMessage change it one message at a
 * time. The rebuild and both handlers end by refreshing the claim-all bar, except where a new
 * message is not for the current view.
 */
using static Client.chat_msg.Types;

namespace Tidewake.Game.Lobby;

public partial class UIChat
{
    private static List<ChatMessage> RewardMessages =>
        PlayerDataManager.sInstance.FleetManager.BattlePassRewardChatList;

    private void UpdateChatMessageItems(Action? callback = null)
    {
        mListChat.Clear();
        var rewardsFirst = false;
        if (mIsAllChannel)
            mListChat.AddRange(Chat.GetAllChatMessage(ALL_CHANNEL_MASK));
        else
        {
            if (mCurrentChannel == (int)CHANNEL.Fleet && RewardMessages.Count > 0)
            {
                mListChat.AddRange(RewardMessages);
                rewardsFirst = true;
            }
            if (Chat.GetChannelChatMessages((CHANNEL)mCurrentChannel) is { } queue)
                mListChat.AddRange(queue);
        }
        // With the Coop tab off, coop messages are left out, in the All view too.
        var coop = CoopToggle.IsOn;
        var kept = mListChat.Where(message => message.IsCoopMessage == coop).ToList();
        kept.Sort(ChatsSort);
        // Has to follow the sort, as each message is compared with the one before it. The gap
        // counts from that message, not from the last time shown: with an interval of 300 seconds,
        // messages at 0, 200 and 400 show only the first time.
        for (var i = 0; i < kept.Count; i++)
            kept[i].ShowTime = NeedShowTimeOfChatItem(kept[i], i > 0 ? kept[i - 1] : null);
        mListChat.Clear();
        mListChat.AddRange(kept);
        SetChannelButtons();
        ChatList.UpdateItems(mListChat);
        // Reward cards sort to the front, so the view opens at the top to show them; otherwise it
        // opens at the newest message.
        if (rewardsFirst)
            ChatList.ScrollTo(0);
        else if (mListChat.Count > 0)
            ChatList.ScrollTo(mListChat.Count - 1);
        if (mIsNoInit)
        {
            // Cleared at once, so the scroll pause happens on the first fill and not at each tab
            // change.
            mIsNoInit = false;
            ChatScroll.Enabled = false;
            Invoke(EnableScroll, ScrollPauseSeconds);
        }
        if (PrivateToggle.IsOn)
            Chat.ClearChannelNewMessageFlag(CHANNEL.Private);
        else if (UnionToggle.IsOn)
            Chat.ClearChannelNewMessageFlag(CHANNEL.Fleet);
        RefreshBattlePassRewardClaim();
        callback?.Invoke();
    }

    private void EnableScroll() => ChatScroll.Enabled = true;

    /// <summary>Reward cards by their creation, before every other message; the rest by time.</summary>
    public static int ChatsSort(ChatMessage a, ChatMessage b) =>
        (a.IsFleetBattlePassReward, b.IsFleetBattlePassReward) switch
        {
            (true, true) => a.FleetBattlePassRewardCreateTime.CompareTo(b.FleetBattlePassRewardCreateTime),
            (true, false) => -1,
            (false, true) => 1,
            _ => a.ChatTime.CompareTo(b.ChatTime),
        };

    public bool NeedShowTimeOfChatItem(ChatMessage message, ChatMessage? previous) =>
        NeedShowTimeOfChatItem(message, previous, mChatMessageShowInterval);

    /// <param name="interval">Seconds.</param>
    public static bool NeedShowTimeOfChatItem(ChatMessage message, ChatMessage? previous, float interval) =>
        !message.IsFleetBattlePassReward
        && (
            previous == null
            || previous.IsFleetBattlePassReward
            || (message.ChatTime - previous.ChatTime).TotalSeconds > interval
        );

    private void OnReciveNewChatMessage(ChatMessage message)
    {
        // Read before the list grows, as the new row would shift the position. The player's own
        // message doesn't hold the view in place.
        var keepsPosition = ChatScroll.VerticalNormalizedPosition > ScrolledAway && !IsOwn(message);
        if (message.IsFleetBattlePassReward)
        {
            if (!IsFleetShown)
                return;
            var at = RewardMessages.IndexOf(message);
            // Removing first keeps a card that is announced again from appearing twice. One no
            // longer in RewardMessages stays out, and Math.Min keeps the index valid: place 2 in a
            // list of one becomes 1.
            mListChat.Remove(message);
            if (at >= 0)
                mListChat.Insert(Math.Min(at, mListChat.Count), message);
        }
        else
        {
            if (!mIsAllChannel && message.Channel != mCurrentChannel)
                return;
            message.ShowTime = NeedShowTimeOfChatItem(message, mListChat.Count > 0 ? mListChat[^1] : null);
            mListChat.Add(message);
        }
        ChatList.UpdateView();
        if (IsFleetShown && RewardMessages.Count > 0)
            ChatList.ScrollTo(0);
        else if (!keepsPosition)
            ChatList.ScrollTo(mListChat.Count - 1);
        if (PrivateToggle.IsOn)
            Chat.ClearChannelNewMessageFlag(CHANNEL.Private);
        else if (UnionToggle.IsOn)
            Chat.ClearChannelNewMessageFlag(CHANNEL.Fleet);
        RefreshBattlePassRewardClaim();
    }

    private static bool IsOwn(ChatMessage message) =>
        message.FromUser?.UserId == PlayerDataManager.sInstance.CurrentPlayerData?.UserId;

    private void OnRemoveChatMessage(ChatMessage message)
    {
        if (message.Channel == mCurrentChannel)
            mListChat.Remove(message);
        RefreshBattlePassRewardClaim();
    }

    private void OnPlayerMessageRsp(uint state)
    {
        // Only state 0 empties the box, so a refused text stays there to be edited.
        if (state == 1)
            UITipMessageBox.ShowLocId("LOC_CHAT_FORBIDDEN", LOC_TYPE.l_error_code);
        else if (state == 0)
            ChatContentField.Value = "";
    }

    // The language button shows for the world channel and the voice buttons for the room, never in the All view.
    private void SetChannelButtons()
    {
        // Goes by the channel written to, not the tab being read.
        var inChannel = !mIsAllChannel;
        LanguageButton.SetActive(inChannel && mCurrentInputChannel == (int)CHANNEL.WorldLangue);
        var voice = inChannel && isChatEnabled && mCurrentInputChannel == (int)CHANNEL.Team;
        VoiceChatButton.SetActive(voice);
        VoiceMicButton.SetActive(voice);
    }
}
