/*
 * Turns a granted coupon into a displayable item, looking its item id up by configuration once, at
 * construction.
 */
namespace Tidewake.Game.Account;

public class RewardCouponDiscount(reward_coupon? coupon = null)
{
    /// <summary>The first item that stands for the coupon's configuration.</summary>
    public int ItemId = coupon == null ? 0 : ItemOf((int)coupon.ConfigId);
    public int LimitTime = (int)(coupon?.LimitTime ?? 0);

    public GameItemBase ToGameItem() => new(ItemId, GameItemType.COUPON_DISCOUNT, 1, shipUseableTime: LimitTime);

    /// <summary>
    /// Answers 0 when no item matches the configuration, the same id as for a reward built without
    /// a coupon.
    /// </summary>
    private static int ItemOf(int configId) =>
        ItemInfoDataManager
            .sInstance.GetItemInfoDatas((int)RESOURCE_TYPE.RtCouponDiscount, configId)
            .FirstOrDefault()
            ?.ID
        ?? 0;
}

public class SaveType_RewardCouponDiscount()
    : RecordCodec<RewardCouponDiscount>("RewardCouponDiscount", r => new { r.ItemId, r.LimitTime })
{
    protected override RewardCouponDiscount Create() => new();
}
