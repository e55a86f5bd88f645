/*
 * Sorts advertisements and banners into those showing at the given time and the ids of those still
 * to come. Both public lookups leave the comparison of times to Sort, which fills the two lists.
 * GetEventBanners first drops banners that the player cannot use, whose effective days are spent
 * or that belong to another slot.
 */
namespace Tidewake.Game.Lobby;

// Banners and advertisements compare their raw times with the caller's now, as signed 64-bit numbers. Both lookups
// also hand back the ids of those not begun yet.
public partial class AnnounceDataManager
{
    public List<ActivityConfigNotice> GetAdvertises(uint currentUtcTime, out List<int> overDueIds)
    {
        overDueIds = [];
        var showing = new List<ActivityConfigNotice>();
        foreach (var advertisement in Data.Advertisemends)
            Sort(advertisement, currentUtcTime, showing, overDueIds);
        return showing;
    }

    /// <summary>The banners of one slot, less those whose button leads to what the player cannot use.</summary>
    public List<ActivityConfigNotice> GetEventBanners(int sortID, uint currentUtcTime, out List<int> overDueIds)
    {
        overDueIds = [];
        var showing = new List<ActivityConfigNotice>();
        foreach (var banner in Data.EventBanners)
        {
            var header = banner.Config;
            header.TryParseButtonTextJson(out _, out _, out var page, out var data);
            // Comes before Sort, so a banner that the player cannot use is missing from overDueIds
            // as well.
            if (!IsBannerUsable(ToInt(page), ToInt(data)))
                continue;
            // The days left matter only when EffectiveDays is above 0.
            if (header.EffectiveDays > 0 && header.GetLeftEffectDays() < 1)
                continue;
            if (header.SortValue == sortID)
                Sort(banner, currentUtcTime, showing, overDueIds);
        }
        return showing;
    }

    private bool IsBannerUsable(int page, int data)
    {
        var player = PlayerDataManager.sInstance;
        // A page without a rule here passes, and so does page text that is no number, which ToInt
        // turns into 0. Page 33 with data 1 passes only while ExAccountLeftTime is below 1.
        return page switch
        {
            LimitPurchasePage => IsCanJumpToLimitPurchaseItemByNeedValue(data),
            FirstPaymentPage => !(
                player.CurrentPlayerData.RechargeTotal != 0 && player.GrowthRewardManager.HasGotFirstPayReward
            ),
            ExtendedAccountPage => data switch
            {
                0 => true,
                1 => player.CurrentPlayerData.ExAccountLeftTime < 1,
                _ => !player.GrowthRewardManager.IsExVipExist(data),
            },
            FirstRechargePage => CheckIsHaveFirstRechargeRewardActivity(out _),
            _ => true,
        };
    }

    private static void Sort(ActivityConfigNotice notice, long now, List<ActivityConfigNotice> showing, List<int> ahead)
    {
        var header = notice.Config;
        // Both ends are exclusive: for times 100 and 200, a now of 150 shows the notice, 50 puts
        // its id ahead, and 200 or later adds it to neither list.
        if (header.BegainTime < now && now < header.EndTime)
            showing.Add(notice);
        else if (now < header.BegainTime)
            ahead.Add(header.ActivityId);
    }
}
