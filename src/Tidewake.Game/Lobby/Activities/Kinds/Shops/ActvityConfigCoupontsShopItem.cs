namespace Tidewake.Game.Lobby;

/// <summary>A ship sold for coupons.</summary>
public class ActvityConfigCoupontsShopItem
{
    /// <summary>The reward row whose first entry is the ship.</summary>
    public int RewardId;
    public int Price;

    /// <summary>Its position in its shop, from 0; names it when it is bought.</summary>
    public int Index;

    /// <summary>Lower first.</summary>
    public int Sort;

    public ActvityConfigCoupontsShopItem SetData(active_config_coupons_shop_item message)
    {
        RewardId = (int)message.RewardId;
        Price = (int)message.Price;
        Sort = (int)message.Sort;
        return this;
    }

    public RewardData? GetRewardData() => ShipRewards.GetRewardData(RewardId);

    public ShipInfo? GetShipInfo() => ShipRewards.GetShipInfo(RewardId);

    public bool IsContains() => ShipRewards.IsContains(RewardId);
}
