namespace Tidewake.Game.Lobby;

/// <summary>One bundle sold for game money, a number of times a day or in all, perhaps shown before it begins.</summary>
public class ActivityConfigGoldBuyLimit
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
    public bool IsShowTime;
    public int OriginalCost;
    public int AppraisedPrice;
    public int GoldIndex;
    public int SilverIndex;
    public int ExpIndex;
    public int CouponsIndex;
    public int VoucherIndex;
    public int RewardIndex;
    public int[] ItemsIndexes = [];
    public int[] RewardsIndexes = [];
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
        if (string.IsNullOrEmpty(message.ControlDisplay))
            return this;
        try
        {
            if (BundleControlDisplayData.Read(message.ControlDisplay) is not { } layout)
                return this;
            IsShowPreivew = layout.is_show != 0;
            IsPreviewShowPrice = layout.show_price != 0;
            IsPreviewShowLimit = layout.show_limit != 0;
            IsShowTime = layout.show_time != 0;
            OriginalCost = layout.original_price;
            AppraisedPrice = layout.appraised_price;
            GoldIndex = layout.gold_index;
            SilverIndex = layout.silver_index;
            ExpIndex = layout.exp_index;
            CouponsIndex = layout.coupons_index;
            VoucherIndex = layout.voucher_index;
            RewardIndex = layout.reward_index;
            if (!string.IsNullOrEmpty(layout.items_index))
                DisplayIndexes.Fill(layout.items_index, ItemsIndexes = DisplayIndexes.Allocate(layout.items_index));
            if (!string.IsNullOrEmpty(layout.rewards_index))
                DisplayIndexes.Fill(
                    layout.rewards_index,
                    RewardsIndexes = DisplayIndexes.Allocate(layout.rewards_index)
                );
        }
        catch (Exception e) when (e is FormatException or OverflowException or System.Text.Json.JsonException)
        {
            Log.Error($"The display settings of gold offer {BaseConfig.ActivityId} cannot be read: {e.Message}");
        }
        return this;
    }

    public bool IsCanShowPreview => IsShowPreivew && RawTimes.Now < BaseConfig.BeginUTCTime;

    public active_user_info? GetActiveUserInfo() =>
        PlayerDataManager.sInstance.AnnounceData?.GetActivityUserInfo(BaseConfig.ActivityType, BaseConfig.ActivityId);

    /// <summary>A daily offer counts its record only on the record's day, and offers the whole count again after it.</summary>
    public int GetLeftLimitCount()
    {
        if (LimitCount < 1)
            return 0;
        var bought = 0;
        if (GetActiveUserInfo() is { } record)
        {
            bought = (int)record.Amount;
            if (LimitType != GoldBuyLimitType.Total && !CycleDates.IsToday(record.CircleValue))
                bought = 0;
        }
        return Math.Max(0, LimitCount - bought);
    }
}
