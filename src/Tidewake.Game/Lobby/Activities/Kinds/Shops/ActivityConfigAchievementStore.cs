/*
 * Keeps one shop item as the server describes it and works out how many purchases are left by
 * setting its limit against the player's record, which is looked up by the header's type and id on
 * each call.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One item of the edition shop, priced in up to two currencies together.</summary>
public class ActivityConfigAchievementStore
{
    public ActivityConfigBase BaseConfig = new();
    public string? Title;
    public string? ImgUrl;
    public string? Content;
    public int MoneyType1;
    public int MoneyNum1;
    public int MoneyType2;
    public int MoneyNum2;
    public ActivityConfigReward Reward = new();

    /// <summary>0 is no limit.</summary>
    public int PurchaseLimit;
    public bool IsShowRemainTime;

    public ActivityConfigAchievementStore SetData(active_config_velmora_shop message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        Title = message.Title;
        ImgUrl = message.ImgUrl;
        Content = message.Content;
        MoneyType1 = (int)message.MoneyType1;
        MoneyNum1 = (int)message.MoneyNum1;
        MoneyType2 = (int)message.MoneyType2;
        MoneyNum2 = (int)message.MoneyNum2;
        Reward = KindMessages.Reward(message.Rewards);
        PurchaseLimit = (int)message.PurchaseLimit;
        IsShowRemainTime = message.ShowRemainTime != 0;
        return this;
    }

    /// <summary>
    /// Ask this before using RemainingPurchaseTimes, which doesn't treat 0 as unlimited: with a
    /// limit of 0 and 3 bought it returns -3. With no record it returns the limit itself.
    /// </summary>
    public bool IsNoPurchaseLimit => PurchaseLimit == 0;

    /// <summary>May be negative when more were bought than the limit now allows.</summary>
    public int RemainingPurchaseTimes() =>
        PlayerDataManager.sInstance.AnnounceData?.GetActivityUserInfo(BaseConfig.ActivityType, BaseConfig.ActivityId)
            is { } record
            ? PurchaseLimit - (int)record.Amount
            : PurchaseLimit;

    /// <summary>
    /// Ascending, lowest SortValue first; equal values compare as 0, so List.Sort may leave them in
    /// either order.
    /// </summary>
    public static int CompareBySortValue(ActivityConfigAchievementStore a, ActivityConfigAchievementStore b) =>
        a.BaseConfig.SortValue.CompareTo(b.BaseConfig.SortValue);
}
