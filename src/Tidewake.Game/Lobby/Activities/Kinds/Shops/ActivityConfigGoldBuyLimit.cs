/*
 * Copies a bundle offer from its message, then answers whether it can be previewed and how many
 * purchases are left. SetData must run first, since both answers depend on the header. The count
 * comes from the player's record, read afresh on each call, so it follows purchases without
 * another SetData.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One bundle sold for game money, a number of times a day or in all, perhaps shown before it begins.</summary>
public class ActivityConfigGoldBuyLimit : BundleDisplaySettings
{
    public ActivityConfigBase BaseConfig = new();
    public GoldBuyLimitType LimitType;
    public int LimitCount;
    public int MoneyType;
    public int CostGold;
    public int Discount;
    public bool ShowTime;
    public bool IsPreviewShowPrice;
    public bool IsPreviewShowLimit;
    public bool IsShowPreivew;
    public ActivityConfigReward Rewards = new();
    public int OriginalCost;
    public bool IsMoreShowFive;

    public ActivityConfigGoldBuyLimit SetData(active_config_gold_buy_limit message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        LimitType = (GoldBuyLimitType)message.LimitType;
        MoneyType = (int)message.MoneyType;
        CostGold = (int)message.CostGold;
        Discount = (int)message.Discount;
        ShowTime = message.ShowTime;
        Rewards = KindMessages.Reward(message.Rewards);
        LimitCount = (int)message.LimitCount;
        IsMoreShowFive = message.MoreShowFive == 1;
        // Comes after the header is read, because it passes the header's ActivityId.
        SetDisplay(message.ControlDisplay, "gold offer", BaseConfig.ActivityId);
        return this;
    }

    protected override void SetOwnDisplay(BundleControlDisplayData layout)
    {
        IsShowPreivew = layout.is_show != 0;
        IsPreviewShowPrice = layout.show_price != 0;
        IsPreviewShowLimit = layout.show_limit != 0;
        OriginalCost = layout.original_price;
    }

    /// <summary>
    /// Ends at the begin time itself, as the comparison is strict. Now is 0 while there is no
    /// network manager, which counts as before any positive begin time.
    /// </summary>
    public bool IsCanShowPreview => IsShowPreivew && RawTimes.Now < BaseConfig.BeginUTCTime;

    public active_user_info? GetActiveUserInfo() =>
        PlayerDataManager.sInstance.AnnounceData?.GetActivityUserInfo(BaseConfig.ActivityType, BaseConfig.ActivityId);

    /// <summary>A daily offer counts its record only on the record's day, and offers the whole count again after it.</summary>
    public int GetLeftLimitCount()
    {
        // A limit of 0 means nothing to buy here, not an unlimited offer.
        if (LimitCount < 1)
            return 0;
        var bought = 0;
        if (GetActiveUserInfo() is { } record)
        {
            bought = (int)record.Amount;
            /// <summary>
            /// With a limit of 3 and an Amount of 2 recorded on an earlier day, a daily offer has 3
            /// left and a Total offer 1.
            /// </summary>
            if (LimitType != GoldBuyLimitType.Total && !CycleDates.IsToday(record.CircleValue))
                bought = 0;
        }
        // Stops at 0 when the record holds more than the limit.
        return Math.Max(0, LimitCount - bought);
    }
}
