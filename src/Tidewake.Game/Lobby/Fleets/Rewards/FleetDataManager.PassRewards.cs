/*
 * Keeps the cards of shared pass rewards in step with the server and the fleet chat. A single
 * reward message adds a card, a list message replaces them all, and a claim's answer takes the
 * claimed card away; each of these goes through SetFleetRewardToList, which also tells the chat
 * data manager. Sending a claim changes no card: that waits for the answer. Claiming all sends one
 * request per card, and two counters then decide whether the player is warned about expiry.
 */
using Google.Protobuf;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Pass rewards that a fleet mate's purchase shares with the fleet: each waits as a card of the fleet chat, from
/// that mate, until it is claimed, expires or the player leaves the fleet.
/// </summary>
public partial class FleetDataManager
{
    private readonly List<ChatMessage> mBattlePassRewardChatList = [];
    /// <summary>
    /// The number of requests the last claim-all sent. mExpireClaimCount counts the claim-all
    /// answers that came back expired, and WarnExpired compares the two.
    /// </summary>
    private int mClaimAllCount;
    private int mExpireClaimCount;

    /// <summary>The waiting rewards, in the order in which their senders became known.</summary>
    public List<ChatMessage> BattlePassRewardChatList => mBattlePassRewardChatList;

    private void RegisterPassRewardMessages()
    {
        Listen<battle_pass_reward_info>(OnReceiveBattlePassRewardInfoRsp);
        Listen<battle_pass_reward_list>(OnReceiveBattlePassRewardListRsp);
        Listen<battle_pass_reward_res>(OnReciveBattlePassRewardClaim);
    }

    // Another account's cards must not show after a logout.
    private void ClearPassRewards()
    {
        // The chat data manager isn't told of these removals, unlike in
        // OnClearBattlePassRewardChatForExit.
        mBattlePassRewardChatList.Clear();
        (mClaimAllCount, mExpireClaimCount) = (0, 0);
    }

    /// <summary>Adds the reward of the sender (a reward id) or removes the sender's rewards (reward id 0).</summary>
    /// <param name="createTime">For a removal, the reward's create time; 0 removes all of the sender's.</param>
    public void SetFleetRewardToList(bool isMustAddToChat, uint userId, uint svrId, uint rewardId, uint createTime)
    {
        var sender = new user_data { UserId = userId, SvrId = svrId };
        if (rewardId != 0)
        {
            // The card carries the sender's name, avatar and level, so it is made only once the
            // user info is handed over. The chat is told after the card is in the list.
            LocalCacheManager.sInstance.GetUserInfo(sender, info =>
            {
                var message = RewardMessage(info, sender, rewardId, createTime);
                mBattlePassRewardChatList.Add(message);
                PlayerDataManager.sInstance.ChatDataManger.OnSetFleetRewardMessage(isMustAddToChat, message);
            });
            return;
        }
        // Runs backwards because RemoveAt moves the later cards down by one. Going forwards,
        // removing card 1 would put card 2 in its place and the loop would step over it.
        for (var i = mBattlePassRewardChatList.Count - 1; i >= 0; i--)
        {
            var message = mBattlePassRewardChatList[i];
            // A sender is known by user id and server id together, as the same user id may occur
            // on two servers. A card without a sender is never matched.
            if (
                message.FromUser is { } from
                && from.UserId == userId
                && from.SvrId == svrId
                && (createTime == 0 || message.FleetBattlePassRewardCreateTime == createTime)
            )
            {
                mBattlePassRewardChatList.RemoveAt(i);
                // Removals pass true whatever isMustAddToChat says; that argument only matters
                // when a card is added.
                PlayerDataManager.sInstance.ChatDataManger.OnSetFleetRewardMessage(true, message);
            }
        }
    }

    /// <summary>
    /// Builds a fleet chat message with empty content; the reward id and create time travel beside
    /// the chat_msg, not in it. When the user info is null, the name and tag are empty, the numbers
    /// are 0 and the sender's bare ids stand in, so the card can still be claimed and later matched
    /// for removal.
    /// </summary>
    private static ChatMessage RewardMessage(UserInfo? info, user_data sender, uint rewardId, uint createTime) =>
        new(
            new chat_msg
            {
                Channel = chat_msg.Types.CHANNEL.Fleet,
                SrcSysMsgId = 0,
                SrcRoleName = info?.Name ?? "",
                SrcUserClanTag = info?.FleetTag ?? "",
                SrcUser = info?.UserData ?? sender,
                SrcAvatar = (uint)(info?.AvatarId ?? 0),
                AliasId = info?.TitleId ?? 0,
                SrcVipLvl = (uint)(info?.PlayerVipLevel ?? 0),
                Content = ByteString.CopyFromUtf8(new ChatMessage.ChatContet().SerializeContent()),
            },
            isFleetReward: true,
            fleetRewardId: rewardId,
            rewardCreateTime: createTime
        );

    /// <summary>
    /// Claims one card on behalf of the player's current fleet. The user id, server id and create
    /// time are what the answer's removal later matches on.
    /// </summary>
    public void SendBattlePassRewardClaim(user_data userData, uint rewardId, uint createTime, bool claimAll) =>
        NetworkManager.sInstance.Send(
            new battle_pass_reward_req
            {
                Id = (uint)PlayerDataManager.sInstance.CurrentPlayerData.FleetId,
                UserId = userData.UserId,
                SvrId = userData.SvrId,
                Rewardid = rewardId,
                CreateTime = createTime,
                ClaimAll = claimAll,
            }
        );

    public void SendAllBattlePassRewardClaim()
    {
        foreach (var message in mBattlePassRewardChatList)
            SendBattlePassRewardClaim(
                message.FromUser ?? new user_data(),
                message.FleetBattlePassRewardId,
                message.FleetBattlePassRewardCreateTime,
                true
            );
        // Both counters start over with each claim-all, so expired answers counted for an earlier
        // one don't add to this one's total.
        mClaimAllCount = mBattlePassRewardChatList.Count;
        mExpireClaimCount = 0;
        Log.Warning(
            $"SendAllBattlePassRewardClaim mExpireClaimCount/mClaimAllCount = {mExpireClaimCount}/{mClaimAllCount}"
        );
    }

    /// <summary>Empties the cards when the player leaves the fleet, telling an open chat page of each.</summary>
    public void OnClearBattlePassRewardChatForExit()
    {
        // Each card leaves the list before the chat is told, so a listener that reads the list no
        // longer finds it. Taking the first card until none is left, rather than enumerating, also
        // stands up to the list changing during that call.
        while (mBattlePassRewardChatList.Count > 0)
        {
            var message = mBattlePassRewardChatList[0];
            mBattlePassRewardChatList.RemoveAt(0);
            PlayerDataManager.sInstance.ChatDataManger.OnSetFleetRewardMessage(true, message);
        }
        PlayerDataManager.sInstance.ChatDataManger.ClearChannelNewMessageFlag(chat_msg.Types.CHANNEL.Fleet);
        PlayerDataManager.sInstance.ChatDataManger.ClearChannelNewRewardFlag(chat_msg.Types.CHANNEL.Fleet);
    }

    public void OnReceiveBattlePassRewardInfoRsp(battle_pass_reward_info info) =>
        SetFleetRewardToList(true, info.UserId, info.SvrId, info.Rewardid, info.CreateTime);

    public void OnReceiveBattlePassRewardListRsp(battle_pass_reward_list list)
    {
        // The message holds the full set, so the old cards are dropped first; without this, each
        // new list would double them.
        mBattlePassRewardChatList.Clear();
        foreach (var info in list.BpRewards)
            SetFleetRewardToList(false, info.UserId, info.SvrId, info.Rewardid, info.CreateTime);
    }

    public void OnReciveBattlePassRewardClaim(battle_pass_reward_res answer)
    {
        Log.Warning("OnReciveBattlePassRewardClaim rsp.Code = " + answer.Code);
        if (answer.Code == FLEET_RESPOND_CODE.Ok)
            ShowClaimed(answer);
        else if (answer.Code == FLEET_RESPOND_CODE.RewardExpire)
            WarnExpired(answer.ClaimAll);
        // Runs for every code, so the card of an expired reward goes as well. The reward id 0 asks
        // for removal, and the create time picks the one card among several from the same sender.
        SetFleetRewardToList(false, answer.UserId, answer.SvrId, 0, answer.CreateTime);
    }

    private static void ShowClaimed(battle_pass_reward_res answer)
    {
        var items = new RewardDetailed(answer.Reward ?? new reward_detailed()).ToItemBaseArray(
            mergeSameTypeItem: false
        );
        // A claim-all brings one answer per card, each shown in the fleet's reward box. A single
        // claim opens a box board instead, with pictures chosen by which of two configured ids the
        // reward has.
        if (answer.ClaimAll)
        {
            UIGetRewardBox.sInstance.ShowInFleet(items);
            return;
        }
        var config = SystemConfigDataManager.sInstance;
        // The chat page lends its box pictures while it exists.
        UIChat? chat = UIChat.sInstance;
        // The ?. operator tests the bare reference and ignores an overloaded ==. A page that
        // merely compares equal to null is therefore turned into a real null here, before chat?.
        // reads its pictures.
        if (chat == null)
            chat = null;
        if (answer.Rewardid == config.GetValue(SYS_FLEET_E.SysFleetBpRewardIapId1))
            UIBoxRewardBoard.Show((int)BoxType.SHOP_BOX, chat?.BoxAnimCloseTexture1, chat?.BoxAnimOpenTexture1, items);
        else if (answer.Rewardid == config.GetValue(SYS_FLEET_E.SysFleetBpRewardIapId2))
            UIBoxRewardBoard.Show((int)BoxType.SHOP_BOX, chat?.BoxAnimCloseTexture2, chat?.BoxAnimOpenTexture2, items);
    }

    private void WarnExpired(bool claimAll)
    {
        if (!claimAll)
        {
            UITipMessageBox.ShowLocId("LOC_BP_FLEET_REWARD_WARNING_1");
            return;
        }
        mExpireClaimCount++;
        Log.Warning(
            $"OnReciveBattlePassRewardClaim mExpireClaimCount/mClaimAllCount = {mExpireClaimCount}/{mClaimAllCount}"
        );
        // One warning for the whole claim-all, and only if every reward had expired. With 3
        // requests sent, 3 expired answers reach 3 == 3 at the last one and warn once; 2 expired
        // and 1 successful stop at 2, and the player sees just the reward.
        if (mExpireClaimCount == mClaimAllCount)
        {
            UITipMessageBox.ShowLocId("LOC_BP_FLEET_REWARD_WARNING_1");
            Log.Warning("OnReciveBattlePassRewardClaim UITipMessageBox.ShowLocId");
        }
    }
}
