/*
 * Claims the player's recurring rewards and shows the ladder season's notices between them.
 * ShowPlayerVipLevelReward leads into a chain whose steps hand the next one on as a callback, or
 * call it at once when they have nothing to show: the daily VIP reward, the season's end with its
 * titles, the season's start, then the account rewards. The card claims stand apart from it and
 * lead on to the advertisements. Claims holds the records that decide what is still due.
 */
namespace Tidewake.Game.Lobby;

// The end of the chain of pop-ups, which the sequencer of the activity screens calls into.
public partial class ShipWareController
{
    private const int MonthCardSub = 10;
    private const int WeekCardSub = 11;
    private const int TrialVipSystem = 1;
    private const int TrialVipLevel = 31;

    private static GrowthRewardRecrord? Claims => Player.GrowthRewardManager.CurrentGrowthRewardRecord;

    /// <returns>Whether a claim was started.</returns>
    public bool TryGetWeekSubscriptionReward() =>
        TryClaimCard(
            WeekCardSub,
            Player.CurrentPlayerData.GetLeftTime(ROLE_SINGLE_FUNCD_ID.Weekcard),
            "LOC_WEEK_CARD_LOGIN"
        );

    /// <returns>Whether a claim was started.</returns>
    public bool TryGetMonthSubscriptionReward()
    {
        var leftTime = Player.CurrentPlayerData.MonthCardLeftTime;
        Log.Info("TryGetMonthSubscriptionReward leftTime: " + leftTime);
        return TryClaimCard(MonthCardSub, leftTime, "LOC_MONTH_CARD_LOGIN");
    }

    public void ShowPlayerVipLevelReward()
    {
        var player = Player.CurrentPlayerData;
        // The trial has ended when its tutorial is on record, its expiry is set and past, and the
        // player's VIP level is still below the configured one.
        var hasTrialEnded =
            Player.TutorialDataManger.Contains(GlobalDefine.TUTORIAL_VIP_REWARD_ID)
            && player is { ExperienceVipExpireTime: not 0, IsExperienceVipExpire: true }
            && player.VipLevel < SystemConfigDataManager.sInstance.GetValue(TrialVipSystem, TrialVipLevel);
        // With no ended trial, or with trial rewards already held by the manager, the daily reward
        // comes; otherwise the first trial reward is requested in its place.
        if (
            !hasTrialEnded
            || Player.GrowthRewardManager.GetGrowthRewards(GROWTH_REWARD_TYPE.GrowthRewardVipExperience)
                is { Count: > 0 }
        )
            ShowVipLevelReward(player.PlayerVipLevel, ShowLadderSeasonEndReward);
        else if (RewardsOf(GROWTH_REWARD_TYPE.GrowthRewardVipExperience) is [var farewell, ..])
            Player.GrowthRewardManager.SendGrowthRewardReq((uint)farewell.Id, null, null);
    }

    /// <param name="done">Told false when the reward has no room in the depot.</param>
    public void ShowVipLevelReward(int vipLevel, Action<bool> done)
    {
        var reward = RewardsOf(GROWTH_REWARD_TYPE.GrowthRewardVipLevelEveryday).Find(row => row.NeedVal == vipLevel);
        var ownLevel = Player.CurrentPlayerData.PlayerVipLevel;
        // Nothing is due without a row for the level, or when a record rules it out. At own level
        // 3, a recorded level 2 is finished for good, while a recorded level 3 is claimed again
        // once IsYesterdayReward is true. A level without a record goes on to the claim.
        if (
            reward == null
            || (
                Claims?.GetRewardInfo(reward.Id) is { } claim
                && (vipLevel < ownLevel || (vipLevel == ownLevel && !claim.IsYesterdayReward))
            )
        )
            done(true);
        else if (UIGetResrouceItemFaildBox.sInstance?.TryShow(reward.RewardId, onlyCheckResouceFull: true) == true)
            done(false);
        else
            Claim(reward, () => done(true), box => box.VipLevel = vipLevel);
    }

    /// <summary>
    /// Both outcomes of the daily reward lead on from here, so a full depot does not hold up the
    /// season's notices.
    /// </summary>
    public void ShowLadderSeasonEndReward(bool shown)
    {
        if (Player.LadderRankManager.IsShowLadderSeasonEndReward)
            UILadderSeasonReward.Show(box => box.onClose = ShowGetRankTitle);
        else
            ShowLadderSeasonStart();
    }

    /// <summary>
    /// Battle titles are tried when there is no rank title to show; the season's start follows in
    /// either case.
    /// </summary>
    public void ShowGetRankTitle() =>
        ShowTitles(TitleKind.Rank, ShowLadderSeasonStart, whenNone: () =>
            ShowTitles(TitleKind.Battle, ShowLadderSeasonStart)
        );

    public void ShowLadderSeasonStart()
    {
        if (!Player.LadderRankManager.IsShowNewLadderSeasonStart)
        {
            ShowExVipAccountReward();
            return;
        }
        // Cleared before the box opens, so that a later call goes straight on to the account
        // rewards.
        Player.LadderRankManager.IsShowNewLadderSeasonStart = false;
        UILadderInherit.Show(box => box.OnCloseListener = ShowExVipAccountReward);
    }

    /// <summary>
    /// Sends at most one request a call. The box that shows its answer calls back here, so several
    /// rewards come one after another.
    /// </summary>
    public void ShowExVipAccountReward()
    {
        foreach (var reward in RewardsOf(GROWTH_REWARD_TYPE.GrowthRewardExAccount))
        {
            // Days count from midnight of the day of purchase: with a NeedVal of 7, day 6 leaves 1
            // and is claimed, day 7 leaves 0 and is passed over. A reward without a record is
            // passed over too.
            if (
                Claims?.GetRewardInfo(reward.Id) is not { IsYesterdayReward: true } claim
                || reward.NeedVal
                    - (Player.LocalServerUTCDateTime - PlayerDataManager.GetUTCDateTime(claim.BuyDay).Date).Days
                    < 1
            )
                continue;
            NetworkManager.sInstance.Send(new growth_reward_req { Id = (uint)claim.Id });
            return;
        }
    }

    /// <summary>
    /// The answer carries the id of the claim's record, so rows are matched through their records;
    /// an answer that matches none shows nothing.
    /// </summary>
    public void ReceiveExVipGrowthRewardObject(growth_reward_rsp answer)
    {
        foreach (
            var reward in RewardsOf(GROWTH_REWARD_TYPE.GrowthRewardExAccount)
                .Where(row => Claims?.GetRewardInfo(row.Id)?.Id == answer.Id)
        )
        {
            var box = UIGetRewardBox.sInstance;
            box.Show(
                new RewardDetailed(answer.Reward).ToItemBaseArray(),
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.GotReward,
                ShowExVipAccountReward
            );
            box.RewardContentText = Loc.Text("LOC_PREMIUM_EX_DAILY_TITLE_" + reward.NeedVal);
        }
    }

    private static List<GrowthReward> RewardsOf(GROWTH_REWARD_TYPE type) =>
        GrowthRewardDataManager.sInstance.GetDataAsType((int)type);

    /// <summary>
    /// True means that the request has gone out, not that it was answered. A card without a claim
    /// record passes, since the last test turns away a record whose IsYesterdayReward is false.
    /// </summary>
    private static bool TryClaimCard(int cardType, long leftTime, string contentKey)
    {
        if (
            leftTime <= 0
            || UIMonthCardGo.GetRewardDataByType(cardType) is not { } card
            || GrowthRewardDataManager.sInstance.GetData(card.GrowthRewardId) is not { } reward
            || Claims?.GetRewardInfo(reward.Id) is { IsYesterdayReward: false }
        )
            return false;
        Claim(
            reward,
            () => UIAdsManager.sInstance?.CheckAndShowAd(),
            box => box.RewardContentText = Loc.Text(contentKey)
        );
        return true;
    }

    /// <summary>
    /// The loading screen stays up until the answer's callback. The caption is applied after Show,
    /// to the box already opened for this reward.
    /// </summary>
    private static void Claim(GrowthReward reward, Action onOk, Action<UIGetRewardBox> caption)
    {
        UILoading.sInstance.Show();
        Player.GrowthRewardManager.SendGrowthRewardReq((uint)reward.Id, null, _ =>
        {
            UILoading.sInstance.Hide();
            UIGetRewardBox.sInstance.Show(reward.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward, onOk);
            caption(UIGetRewardBox.sInstance);
        });
    }
}
