namespace Tidewake.Game.Lobby;

/// <summary>One daily offer: a store purchase, or a free gift, taken a number of times a day.</summary>
public class ActivityConfigIAPEveryDataItem
{
    public ActivityConfigBase BaseConfig = new();
    public ActivityConfigReward Rewards = new();

    /// <summary>The recharge by its gold value; 0 for a free row.</summary>
    public int RechargeId;
    public int TimesEveryDay;

    /// <summary>Its position in its offer, and in the record's daily counts.</summary>
    public int Index;

    public ActivityConfigIAPEveryDataItem SetData(active_config_iap_everyday_item message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        Rewards = KindMessages.Reward(message.Reward);
        RechargeId = (int)message.RechargeId;
        TimesEveryDay = (int)message.TimesEveryday;
        return this;
    }

    public active_user_info? GetActiveUserInfo() =>
        PlayerDataManager.sInstance.AnnounceData?.GetActivityUserInfo(BaseConfig.ActivityType, BaseConfig.ActivityId);

    /// <summary>The record's counts are today's; a row that the record does not count yet has its whole count left.</summary>
    public int GetLeftLimitCount()
    {
        if (TimesEveryDay < 1)
            return 0;
        if (GetActiveUserInfo() is not { } record)
            return TimesEveryDay;
        var bought = Index >= 0 && Index < record.IapEverydayTimes.Count ? (int)record.IapEverydayTimes[Index] : 0;
        return Math.Max(0, TimesEveryDay - bought);
    }

    public bool IsFreeIAP() =>
        RechargeId == 0 || RechargeRewardDataManager.sInstance.GetDataByGold(RechargeId) is { IsIAPFree: true };
}
