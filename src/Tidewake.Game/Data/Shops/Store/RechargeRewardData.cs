namespace Tidewake.Game.Data;

/// <summary>A product that is bought with real money.</summary>
public class RechargeRewardData(recharge_reward_raw row)
{
    /// <summary>Offers and rewards name a product by this amount.</summary>
    public int Gold = row.gold;
    public string Money = "";

    /// <summary>The id that the platform's store knows.</summary>
    public string GoogleMoney = row.google_money;
    public int RewardGold = row.reward_gold;
    public string ID = row.money;
    public string SubID = row.sub_money;
    public string XYMoney = row.xy_money;
    public string TitleLoc = row.name_loc;
    public int GrowthRewardId = row.growth_reward_id;
    public int RewardId = row.reward_id;
    public int Type = row.type;
    public int Duration = row.active_time;
    public int JumpId = row.jump_id;
    public int JumpParameter = row.jump_parameter;

    public string PlatformMoney => "$ " + XYMoney;
    public string Title => Loc.Text(TitleLoc);
    public bool IsIAPType => IsIAPFree || Type == (int)RechargeRewardType.IAPLimit;
    public bool IsIAPFree => Type == (int)RechargeRewardType.IAPFree;
    public bool IsIAPAdvancedAccountSpecial => Type == (int)RechargeRewardType.IAPAdvancedAccountSpecial;
}
