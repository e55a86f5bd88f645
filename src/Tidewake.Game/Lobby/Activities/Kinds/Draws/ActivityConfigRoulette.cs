namespace Tidewake.Game.Lobby;

/// <summary>A wheel of prize slots, spun for money or coupons at a price set for each successive spin.</summary>
public class ActivityConfigRoulette
{
    private const string ChanceColour = "#5BBCE4FF";

    public ActivityConfigBase BaseConfig = new();
    public int ResetPrice;
    public int ResetMoneyType;
    public int Library;
    public int SpecialNum;
    public int MoneyType;

    /// <summary>The token that coupon spins take.</summary>
    public int CouponId;
    public bool IsManualReset;
    public bool IsInEvntHubPage = true;
    public bool IsInShopPage;

    /// <summary>The price of the n-th money spin; beyond its end, the last.</summary>
    public List<int> CostMoneyList = [];
    public List<int> CostCouponList = [];
    public List<RouletteReward> RewardList = [];
    public List<string> ShowTextList = [];
    public List<string> ShowWeightList = [];
    public string? DevDescription;

    // Not stored: a wheel read back from the cache adds its weights again.
    public int mTotalWeight;

    public void SetData(active_config_roulette message)
    {
        BaseConfig = new ActivityConfigBase();
        if (message.BaseInfo != null)
            BaseConfig.SetData(message.BaseInfo);
        ResetPrice = (int)message.Price;
        ResetMoneyType = (int)message.ResetMoneyType;
        Library = (int)message.Library;
        SpecialNum = (int)message.Nums;
        MoneyType = (int)message.MoneyType;
        CouponId = (int)message.CouponId;
        IsManualReset = message.Reset;
        IsInEvntHubPage = message.SubType == 0;
        IsInShopPage = message.SubType == 1;
        CostMoneyList.AddRange(message.CostGold.Select(value => (int)value));
        CostCouponList.AddRange(message.CostItem.Select(value => (int)value));
        for (var i = 0; i < message.Rewards.Count; i++)
        {
            var slot = new RouletteReward();
            slot.SetReward(message.Rewards[i]);
            if (i < message.Weight.Count)
                slot.Weight = (int)message.Weight[i];
            if (i < message.Quality.Count)
                slot.Quality = (int)message.Quality[i];
            mTotalWeight += slot.Weight;
            RewardList.Add(slot);
        }
        ShowTextList = [.. message.ShowText];
        ShowWeightList = [.. message.ShowWeight];
        DevDescription = message.DevDescription;
    }

    public int TotalWeight
    {
        get
        {
            if (mTotalWeight != 0)
                return mTotalWeight;
            foreach (var slot in RewardList)
                mTotalWeight += slot.Weight;
            return mTotalWeight;
        }
    }

    /// <summary>
    /// Fills the label with an information line and its chance once the line's text is known. A line without a
    /// chance shows its text alone; a label gone by then is left alone.
    /// </summary>
    public void SetShowTextStr(Text label, int index)
    {
        if (index < 0 || index >= ShowTextList.Count)
            return;
        var chance = index < ShowWeightList.Count ? ShowWeightList[index] : null;
        LocalCacheManager.sInstance.GetLocalizedString(ShowTextList[index], text =>
        {
            if (string.IsNullOrEmpty(text) || label == null)
                return;
            label.Value = chance == null ? text : text + " - " + Util.WrapColor(chance, ChanceColour);
        });
    }

    public bool IsAvailableActivity => RawTimes.IsRunning(BaseConfig);

    public int ActivityLeftTime => RawTimes.SecondsLeft(BaseConfig);
}
