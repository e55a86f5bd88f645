namespace Tidewake.Game.Lobby;

/// <summary>
/// A bundle bought with a store recharge or with game money, limited in number, perhaps announced before it begins;
/// shown in the shop, as a triggered offer, or in the port.
/// </summary>
public partial class ActivityConfigLimitPurchase : BundleDisplaySettings
{
    public ActivityConfigBase BaseConfig = new();

    /// <summary>The store recharge that buys it, as the <c>Gold</c> key of the recharge table.</summary>
    public int RechargeNeedValue;
    public ActivityConfigReward Rewards = new();

    /// <summary>Purchases allowed; 0 or less is no limit.</summary>
    public int LimitTimes;
    public int Discount;
    public bool IsShowPrice;
    public bool IsShowLimit;
    public bool IsPreview;
    public int OriginalRechargeNeedValue;

    /// <summary>Store products whose own live offers hide this one.</summary>
    public List<uint> IAPIds = [];
    public MONEY_TYPE MoneyType;
    public int Price;
    public bool IsShowInPort;
    public bool IsPremium;
    public bool IsMoreShowFive;

    // A purchase paid in the store that the server has not counted yet.
    public bool mIsFake;

    public void SetData(active_config_limit_purchase message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        RechargeNeedValue = (int)message.RechargeNeedValue;
        Rewards = KindMessages.Reward(message.Rewards);
        LimitTimes = (int)message.Times;
        Discount = (int)message.PriceOff;
        MoneyType = (MONEY_TYPE)message.MoneyType;
        Price = (int)message.Price;
        IsShowInPort = message.ShowPort == 1;
        IAPIds = [];
        IsPremium = message.Type == 1;
        IsMoreShowFive = message.MoreShowFive == 1;
        IAPIds.AddRange(message.IapIdList);
        SetDisplay(message.ControlDisplay, "limited offer", BaseConfig.ActivityId);
    }

    protected override void SetOwnDisplay(BundleControlDisplayData layout)
    {
        IsShowPrice = layout.show_price != 0;
        IsShowLimit = layout.show_limit != 0;
        IsPreview = layout.is_show != 0;
        OriginalRechargeNeedValue = layout.original_price;
    }

    public void SetIsFake(bool isFake) => mIsFake = isFake;

    public bool IsShowPreview => IsPreview && RawTimes.Now < BaseConfig.BeginUTCTime;

    public int GetRemainTimes() =>
        LimitTimes
        - (int)(
            PlayerDataManager
                .sInstance.AnnounceData?.GetActivityUserInfo(BaseConfig.ActivityType, BaseConfig.ActivityId)
                ?.Amount
            ?? 0
        )
        - (mIsFake ? 1 : 0);

    /// <summary>The store product of the offer; 0 when the recharge table does not know its value.</summary>
    public uint GetIapId() => (uint)(RechargeRewardDataManager.sInstance.GetDataByGold(RechargeNeedValue)?.Gold ?? 0);

    public bool IsContainsIap(uint product) => IAPIds.Count > 0 && IAPIds.Contains(product);

    public bool IsTimesOut() => LimitTimes >= 1 && GetRemainTimes() < 1;
}
