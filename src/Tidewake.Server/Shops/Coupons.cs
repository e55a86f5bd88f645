namespace Tidewake.Server.Shops;

/// <summary>
/// The player's discount coupons: granted by rewards from the coupon table's definitions, listed whole at login and
/// after every change. Coupon ids stay below 2^32, since requests carry them in 32 bits.
/// </summary>
public sealed class Coupons(GameServer server) : Feature(server), IRewardTaker
{
    /// <summary>The coupon named in a request has run out.</summary>
    public const int CouponRunOut = 2024;

    private const uint Percentage = 1;
    private const uint Direct = 2;

    public IReadOnlyList<coupon_info> Of(Account account) => account.Get<Held>().List;

    /// <summary>The coupon of that id that is still valid, or null.</summary>
    public coupon_info? Valid(Account account, uint couponId) =>
        account
            .Get<Held>()
            .List.Find(coupon =>
                coupon.CouponId == couponId && (coupon.LimitTime == 0 || coupon.LimitTime > Server.UtcSeconds)
            );

    /// <summary>
    /// The price once the coupon is taken off it, rounded half to even and never below 0, as the client shows it.
    /// Refuses a coupon that the account lacks, that has run out, or that is not for this money or tier.
    /// </summary>
    public int PriceWith(Account account, uint couponId, COUPON_DISCOUNT_MONEY_TYPE money, int tier, int price)
    {
        var held = account.Get<Held>().List.Find(coupon => coupon.CouponId == couponId);
        Require(held is not null, GOODS_OPERATE_RESULT.GorCouponNonExistent);
        Require(Valid(account, couponId) is not null, CouponRunOut);
        Require(held.MoneyType == money && held.ShipTierMin <= tier && tier <= held.ShipTierMax);
        float left = held.DiscountType switch
        {
            Percentage => (1 - held.DiscountValue) * price,
            Direct => price - held.DiscountValue,
            _ => price,
        };
        return Math.Max(0, (int)MathF.Round(left, MidpointRounding.ToEven));
    }

    public void Remove(Account account, uint couponId)
    {
        account.Get<Held>().List.RemoveAll(coupon => coupon.CouponId == couponId);
        PushList(account);
    }

    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        if (reward.Coupons.Count == 0)
            return;
        var held = account.Get<Held>();
        foreach (var granted in reward.Coupons)
        {
            if (Design.Rows<coupon_info_raw>().FirstOrDefault(row => row.id == granted.ConfigId) is not { } row)
                continue;
            held.List.Add(
                new coupon_info
                {
                    CouponId = ++held.LastId,
                    ConfigId = (uint)row.id,
                    LimitTime = granted.LimitTime == 0 ? 0 : Server.UtcSeconds + granted.LimitTime,
                    MoneyType = (COUPON_DISCOUNT_MONEY_TYPE)row.money_type,
                    DiscountType = (uint)row.discount_type,
                    DiscountValue = row.discount_value,
                    ShipTierMin = (uint)row.ship_tier_min,
                    ShipTierMax = (uint)row.ship_tier_max,
                    ItemId = granted.ItemId,
                }
            );
        }
        PushList(account);
    }

    [AtRoleLogin]
    private void ListAtLogin(Session session) => session.Send(ListOf(session.Account));

    private void PushList(Account account) => Push(account, ListOf(account));

    private static user_coupon_list ListOf(Account account) => new() { CouponList = { account.Get<Held>().List } };

    [Stored("coupons")]
    private sealed class Held
    {
        public List<coupon_info> List = [];
        public uint LastId;
    }
}
