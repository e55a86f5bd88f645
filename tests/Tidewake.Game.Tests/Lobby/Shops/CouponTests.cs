/*
 * Covers coupons from the price they leave to the order in which the player is offered them. One
 * test has the server's Coupons service grant them as a reward, another pushes a ready list to the
 * client. Both then question the client's coupon manager, whose answers depend on currency, ship
 * tier, price and the server's time.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Shops;

namespace Tidewake.Game.Tests;

public class CouponTests() : PlayerTest(typeof(Coupons))
{
    private static CouponDiscountRuntimeDataManager Held => PlayerDataManager.sInstance.CouponDiscountDataManager;

    /// <summary>
    /// PERCENTAGE takes its value as the share removed: a quarter off 10 leaves 7.5, which becomes
    /// 8, and a quarter off 6 leaves 4.5, which becomes 4. DIRECT subtracts its value and stops at
    /// 0. An unknown kind, such as 7, leaves the price alone.
    /// </summary>
    [Theory]
    [InlineData(CouponDiscount.PERCENTAGE, 0.25f, 10, 8)]
    [InlineData(CouponDiscount.PERCENTAGE, 0.25f, 6, 4)]
    [InlineData(CouponDiscount.PERCENTAGE, 0.1f, 1000, 900)]
    [InlineData(CouponDiscount.DIRECT, 100, 1000, 900)]
    [InlineData(CouponDiscount.DIRECT, 150, 100, 0)]
    [InlineData(7, 0.5f, 100, 100)]
    public void A_coupon_leaves_its_price_rounded_half_to_even_and_never_below_nothing(
        int kind,
        float value,
        int price,
        int left
    ) => Assert.Equal(left, Coupon(1, kind, value).PriceAfter(price));

    [Fact]
    public void Coupons_granted_by_a_reward_reach_the_player_and_the_cheapest_comes_first()
    {
        LogInToNewRole();
        // LimitTime in a reward is a length in seconds, unlike the point in time that a
        // coupon_info carries. All three coupons must count as valid afterwards.
        Serve<Coupons>(
            (coupons, account) =>
                ((IRewardTaker)coupons).Take(
                    account,
                    new reward_detailed
                    {
                        Coupons =
                        {
                            new reward_coupon { ConfigId = 1 },
                            new reward_coupon { ConfigId = 2, LimitTime = 3600 },
                            new reward_coupon { ConfigId = 3 },
                        },
                    }
                )
        );
        Assert.Equal(3, Held.GetValidCouponDiscountList().Count);
        Assert.True(Held.GetValidCouponDiscountList().All(coupon => coupon.CouponId < 1ul << 32));

        var silver = COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountSilver;
        // The arguments are currency, ship tier and price. Both silver coupons fit tier 4, and
        // coupon 2 comes first because it leaves the lower price. At tier 2 only coupon 1 fits,
        // and at tier 9 none does, which gives null.
        Assert.Equal([2u, 1u], Held.GetMatchedCouponDiscountList(silver, 4, 1000).Select(coupon => coupon.ConfigId));
        Assert.Equal(2u, Held.GetBestCouponDiscount(silver, 5, 1000)!.ConfigId);
        Assert.Equal(1u, Held.GetBestCouponDiscount(silver, 2, 1000)!.ConfigId);
        Assert.Null(Held.GetBestCouponDiscount(silver, 9, 1000));
        // Unmatched are the held coupons that fail on tier or currency: coupon 2 does not reach
        // tier 2, and coupon 3 is not for silver, as the gold checks below show.
        Assert.Equal([2u, 3u], Held.GetUnmatchedCouponDiscountList(silver, 2).Select(coupon => coupon.ConfigId));
        Assert.False(Held.HasCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold, 4));
        Assert.True(Held.HasCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold, 8));
        var first = Held.GetValidCouponDiscountList()[0];
        Assert.Same(first, Held.GetCouponDiscountByCouponId(first.CouponId));

        Held.Clear();
        Assert.Empty(Held.GetValidCouponDiscountList());
    }

    [Fact]
    public void A_tie_puts_the_coupon_that_runs_out_first_and_an_expired_one_counts_for_nothing()
    {
        LogInToNewRole();
        var now = Network.ServerUTCTime;
        var gold = COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold;
        // A tenth of 1000 equals the direct 100, so coupons 1 to 3 all leave 900 and only their
        // time decides. Coupon 3 has 20 seconds, coupon 2 has 50, and coupon 1 with limit 0 never
        // runs out, so it goes last. Coupon 4 would be cheapest, but a limit equal to now has
        // already expired.
        Push(
            new user_coupon_list
            {
                CouponList =
                {
                    Info(1, CouponDiscount.PERCENTAGE, 0.1f, 0),
                    Info(2, CouponDiscount.DIRECT, 100, now + 50),
                    Info(3, CouponDiscount.DIRECT, 100, now + 20),
                    Info(4, CouponDiscount.DIRECT, 900, now),
                },
            }
        );
        Assert.Equal(
            [3ul, 2ul, 1ul],
            Held.GetMatchedCouponDiscountList(gold, 5, 1000).Select(coupon => coupon.CouponId)
        );
        // An expired coupon cannot be found by its id either.
        Assert.Null(Held.GetCouponDiscountByCouponId(4));
        Assert.False(Held.HasCouponDiscount(gold, 6));
    }

    /// <summary>
    /// The limit is a second of server time, or 0 for none. Tiers 5 to 5 make tier 5 the only one
    /// that fits.
    /// </summary>
    private static coupon_info Info(ulong id, int kind, float value, uint limit) =>
        new()
        {
            CouponId = id,
            LimitTime = limit,
            MoneyType = COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold,
            DiscountType = (uint)kind,
            DiscountValue = value,
            ShipTierMin = 5,
            ShipTierMax = 5,
        };

    private static CouponDiscount Coupon(ulong id, int kind, float value) => new(Info(id, kind, value, 0));
}
