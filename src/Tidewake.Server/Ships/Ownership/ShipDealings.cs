/*
 * Carries out the three dealings that change which ships an account has researched or owns. Each
 * method tests its conditions with Require before it moves money or alters the Shipyard, and
 * answers the session last. Research and Buy share one price path: the list price goes through
 * ShipDiscounts, then through a coupon if one is named, and the coupon is removed only after the
 * deal is done. Sell pays for the hull and each fitted part before the ship is scrapped.
 */
using Tidewake.Server.Shops;
using static Client.GOODS_OPERATE_RESULT;

namespace Tidewake.Server.Ships;

/// <summary>Research, purchase and sale of ships from the tech tree.</summary>
public sealed class ShipDealings(GameServer server) : Feature(server)
{
    /// <summary>
    /// The buy_price_kind that means silver; a ship of any other kind is charged in gold.
    /// </summary>
    private const int SilverPrice = 0;

    private ShipTables Tables => Use<ShipTables>();

    // The first predecessor's own experience pays first, free experience the rest.
    [Handles]
    private void Research(Session session, unlock_ship_req request)
    {
        var (account, place) = (session.Account, Tables.Place((int)request.ShipId));
        var yard = account.Get<Shipyard>();
        Require(place is { open: 1 }, GorInvalidGoodsId);
        Require(!yard.Researched.Contains(place.ship_id), GorUnlock);
        // An id of 0 marks an unused prerequisite column. One researched predecessor is enough,
        // and a ship with none can be researched at once.
        int[] predecessors =
        [
            .. new[] { place.prerequisite1, place.prerequisite2, place.prerequisite3 }.Where(id => id != 0),
        ];
        Require(predecessors.Length == 0 || predecessors.Any(yard.Researched.Contains), GorUnlock);

        var price = Use<ShipDiscounts>().Price(place.ship_id, MONEY_TYPE.PrivateHonor, place.unlock_price);
        if (request.CouponId != 0)
            price = Use<Coupons>()
                .PriceWith(account, request.CouponId, COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountExp, Tier(place), price);
        // Only the experience of prerequisite1 counts here, even if another predecessor was the
        // one researched. At a price of 1000 with 300 held, own is 300 and the wallet is asked for
        // 700.
        var own = (int)Math.Min(price, yard.PrivateHonour.GetValueOrDefault(place.prerequisite1));
        Require(Use<Wallet>().TryCharge(account, MONEY_TYPE.Honor, price - own), GorExpNotEnough);
        // The deduction waits until the wallet has paid, so a refused charge leaves the ship's
        // experience whole. The test also keeps the indexer from reading a missing key, which
        // would throw.
        if (own > 0)
            yard.PrivateHonour[place.prerequisite1] -= (uint)own;
        yard.Researched.Add(place.ship_id);
        Use<Roles>().PushAttributes(account);
        Use<OwnedShips>().PushResearch(account);
        if (request.CouponId != 0)
            Use<Coupons>().Remove(account, request.CouponId);
        session.Answer(request);
    }

    [Handles]
    private void Buy(Session session, purchase_ship_req request)
    {
        var (account, place) = (session.Account, Tables.Place((int)request.ShipId));
        var yard = account.Get<Shipyard>();
        Require(place is not null, GorInvalidGoodsId);
        var inSilver = place.buy_price_kind == SilverPrice;
        // Research is demanded for silver ships only.
        Require(yard.Researched.Contains(place.ship_id) || !inSilver, GorUnlock);
        // A limited copy of the ship does not stand in the way of buying it.
        Require(yard.Find(place.ship_id) is not { IsLimited: false }, GorShipExist);
        // Limited ships take up no slot, and only silver purchases need a free one: 5 slots with 5
        // permanent ships leave 0, which is refused.
        Require(!inSilver || Roles.Of(account).ShipSlots - yard.Ships.Count(ship => !ship.IsLimited) > 0, GorGridFull);
        var money = inSilver ? MONEY_TYPE.Silver : MONEY_TYPE.Gold;
        var price = Use<ShipDiscounts>().Price(place.ship_id, money, place.buy_price);
        if (request.CouponId != 0)
            price = Use<Coupons>()
                .PriceWith(
                    account,
                    request.CouponId,
                    inSilver
                        ? COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountSilver
                        : COUPON_DISCOUNT_MONEY_TYPE.CouponDiscountGold,
                    Tier(place),
                    price
                );
        Use<Wallet>().Charge(account, money, price);
        Use<OwnedShips>().Grant(account, place.ship_id);
        if (request.CouponId != 0)
            Use<Coupons>().Remove(account, request.CouponId);
        session.Answer(request);
    }

    private int Tier(ship_rnd_raw place) => Tables.Tier(place.ship_id);

    /// <summary>Pays the hull and its parts, and empties the berth. Research and the ship's experience stay.</summary>
    public void Sell(Session session, role_goods_remove_req request)
    {
        var account = session.Account;
        var yard = account.Get<Shipyard>();
        // Limited ships have slot 0, so a request for index 0 must not match one of them.
        var ship = yard.Ships.Find(ship => ship.Slot != 0 && ship.Slot == request.GridIndex);
        Require(ship is not null, GorInvalidGridIndex);
        // The last permanent ship cannot be sold, and limited ones do not count towards the total.
        Require(yard.Ships.Count(other => !other.IsLimited) > 1, GorGoodsTypeErr);
        Require(!Use<BattleShips>().IsBusy(account, ship.Id), GorGoodsTypeErr);
        var place = Tables.Place(ship.Id);
        var wallet = Use<Wallet>();
        if (place is not null)
            wallet.Grant(account, (MONEY_TYPE)place.sell_price_kind, place.sell_price);
        foreach (var (money, value) in ship.Parts.Values.Select(part => PartSale(part, Tables.Tier(ship.Id))))
            wallet.Grant(account, money, value);
        Use<OwnedShips>().Scrap(account, ship);
        session.Answer(request);
    }

    /// <summary>What a fitted part fetches: an exclusive one its own price, any other a share of its price at the tier.</summary>
    public (MONEY_TYPE Money, long Value) PartSale(int partId, int tier)
    {
        if (!Tables.Parts.TryGetValue(partId, out var part))
            return (MONEY_TYPE.Silver, 0);
        if (part.exclusive_equipment > 0)
            return ((MONEY_TYPE)part.sale_type, part.sale_value);
        // The tier's setting scales the price, then the sale rate takes its share in thousandths.
        // A price_value of 111 with a tier setting of 3 gives 333; at a rate of 250 that is 83250
        // / 1000, cut to 83. The cast to long comes first so that the products do not overflow an
        // int.
        var price = (long)part.price_value * Setting(SYS_CONFIG_E.SysPartShip, (SYS_PART_SHIP_E)tier);
        return ((MONEY_TYPE)part.price_type, price * Setting(SYS_CONFIG_E.SysPartShip, SaleRate) / 1000);
    }

    /// <summary>
    /// The sale rate sits in the same setting table as the tier factors, under key 100.
    /// </summary>
    private static readonly SYS_PART_SHIP_E SaleRate = (SYS_PART_SHIP_E)100;
}
