namespace Tidewake.Game.Lobby;

/// <summary>
/// A box that the player draws rewards from, for money, tokens, a coupon or a free draw. <c>Rewards</c>,
/// <c>Priority</c> and <c>RewardRates</c> run in parallel, ordered by priority, highest first.
/// </summary>
public class ActivityConfigDrawBox
{
    public ActivityConfigBase BaseInfo = new();
    public int Price;
    public int Library;

    /// <summary>Draws allowed; below 1 no limit.</summary>
    public int Times;
    public int MoneyType;
    public int DrawTimes;
    public int MinItems;
    public int MaxItems;
    public List<int> Rewards = [];
    public List<int> Priority = [];
    public List<float> RewardRates = [];
    public string? MainUrl;
    public string? BoxClosedUrl;
    public string? BoxOpenUrl;
    public int CouponId;

    /// <summary>0 a plain box; any other falls under the token rule of the shop.</summary>
    public int SubType;
    public string? Data;
    public int MultiPrice;
    public int MultiDrawTimes;
    public int MultiDrawMoneyType;

    /// <summary>Free draws a day.</summary>
    public int FreeDrawTimes;
    public int TokenId;
    public int TokenPrice;
    public int OriginalPrice;
    public int OriginalTokenPrice;
    public int Discount;
    public int GuaranteedRewardId;

    /// <summary>Draws within which the guaranteed reward comes; 0 for no guarantee.</summary>
    public int GuaranteedMaxTime;
    public int GuaranteedSliver;
    public bool ShowNewDropRate;

    public void SetData(active_config_box message)
    {
        BaseInfo = KindMessages.Header(message.BaseInfo);
        Price = (int)message.Price;
        Library = (int)message.Library;
        Times = (int)message.Times;
        MoneyType = (int)message.MoneyType;
        DrawTimes = (int)message.DrawTime;
        MinItems = (int)message.MinItems;
        MaxItems = (int)message.MaxItems;
        MainUrl = message.Url1;
        BoxClosedUrl = message.Url2;
        BoxOpenUrl = message.Url3;
        CouponId = (int)message.CouponId;
        SubType = (int)message.SubType;
        Data = message.Data;
        MultiPrice = (int)message.Price2;
        MultiDrawTimes = (int)message.DrawTime2;
        MultiDrawMoneyType = (int)message.MoneyType2;
        FreeDrawTimes = (int)message.FreeDrawTimes;
        TokenId = (int)message.TokenId;
        TokenPrice = (int)message.TokenNum;
        OriginalPrice = (int)message.OriginalPrice;
        OriginalTokenPrice = (int)message.OriginalTokenNum;
        Discount = (int)message.Discount;
        GuaranteedRewardId = (int)message.RewardId;
        GuaranteedMaxTime = (int)message.MaxTime;
        GuaranteedSliver = (int)message.RewardMoneySilver;
        ShowNewDropRate = message.ShowDropRate == 1;
        Rewards = [.. message.Rewards.Select(id => (int)id)];
        Priority = [.. message.Priority.Select(value => (int)value)];
        RewardRates = [.. message.Weight.Select(weight => (float)weight)];
        Sort();
    }

    /// <summary>The weights as percentages; all 0 when they add up to nothing.</summary>
    public List<float> GetRewardRates
    {
        get
        {
            var sum = RewardRates.Sum();
            return [.. RewardRates.Select(rate => sum == 0 ? 0 : rate * 100 / sum)];
        }
    }

    public bool IsShowGuaranteedReward()
    {
        if (GuaranteedMaxTime == 0)
            return false;
        var rows = RewardDataManager.sInstance.GetData(GuaranteedRewardId);
        return rows is not { Count: > 0 } || !rows[0].CovertToResource().IsOwned();
    }

    /// <summary>
    /// Descending by priority, moving the three lists together. Lists of unequal length cannot be ordered together:
    /// the box is left as sent.
    /// </summary>
    public void Sort()
    {
        var n = Priority.Count;
        if (Rewards.Count != n || RewardRates.Count != n)
        {
            Log.Warning(
                $"Draw box {BaseInfo.ActivityId} has {Rewards.Count} rewards, {n} priorities and {RewardRates.Count} weights; it is left unsorted"
            );
            return;
        }
        for (var i = 0; i < n; i++)
        {
            for (var j = i; j < n; j++)
            {
                if (Priority[i] < Priority[j])
                {
                    (Priority[i], Priority[j]) = (Priority[j], Priority[i]);
                    (Rewards[i], Rewards[j]) = (Rewards[j], Rewards[i]);
                    (RewardRates[i], RewardRates[j]) = (RewardRates[j], RewardRates[i]);
                }
            }
        }
    }
}
