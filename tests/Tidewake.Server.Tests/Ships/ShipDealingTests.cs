/*
 * Drives the research, purchase and sale of ships, with coupons, discounts and berths, and checks
 * the answer codes and what the account is left with. Client requests do the dealing, often
 * through Result, which reduces an answer to its code, while Do and Server.Call prepare or read
 * server state directly. Steps within a test share one account, so their order matters. The fixed
 * sums rest on a new player's start: five ships in berths 1 to 5, 5000 silver, 300 gold and no
 * free experience.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Ships;
using Tidewake.Server.Shops;
using static Client.GOODS_OPERATE_RESULT;

namespace Tidewake.Server.Tests;

public class ShipDealingTests() : PlayerTest(typeof(OwnedShips), typeof(ShipDiscounts), typeof(ActivityCalendar))
{
    private const int Starter = 12001;
    private const int Successor = 12002;
    private const int Stranger = 62001;

    [Fact]
    public void Another_nations_first_cruiser_is_researched_free_and_bought_for_its_silver()
    {
        var (client, account) = NewPlayer();
        var answers = client.Ask(new unlock_ship_req { ShipId = Stranger });
        Assert.Equal(
            [typeof(user_role_msg), typeof(role_goods_msg), typeof(request_result)],
            answers.Select(message => message.GetType())
        );
        Assert.Contains((uint)Stranger, ((role_goods_msg)answers[1]).ShipsUnlock.Ids);
        // Researching a ship a second time is refused with GorUnlock, the same code that a ship
        // with an unresearched predecessor gets in the next test.
        Assert.Equal((int)GorUnlock, Result(client, new unlock_ship_req { ShipId = Stranger }));

        var bought = client.Ask(new purchase_ship_req { ShipId = Stranger });
        Assert.IsType<request_result>(bought[^1]);
        Assert.Contains(bought.OfType<role_goods_msg>(), goods =>
            goods.Ships?.Ships.Any(ship => ship.Id == Stranger) == true
        );
        // The ship costs 2000 of the 5000 silver at the start, and the research before it took
        // none.
        Assert.Equal(3000, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal((int)GorShipExist, Result(client, new purchase_ship_req { ShipId = Stranger }));

        var ships = LogInAgain(account).OfType<role_goods_msg>().Single(goods => goods.Ships != null).Ships.Ships;
        // The five starting ships fill berths 1 to 5, so the new one takes berth 6, and a fresh
        // login must still show it there.
        Assert.Contains(ships, ship => ship.Id == Stranger && ship.GridIndex == 6);
    }

    [Fact]
    public void Research_takes_the_predecessors_experience_first_and_free_experience_for_the_rest()
    {
        var (client, account) = NewPlayer();
        var price = Server.Call(() => Server.Feature<ShipTables>().Place(Successor)!.unlock_price);
        // The 300 points belong to the predecessor and fall short of the price by themselves,
        // hence the first refusal.
        Do<OwnedShips>(ships => ships.AddHonour(account, Starter, 300));
        Assert.Equal((int)GorExpNotEnough, Result(client, new unlock_ship_req { ShipId = Successor }));
        // Successor + 1 stays closed because the ship before it has not been researched yet.
        Assert.Equal((int)GorUnlock, Result(client, new unlock_ship_req { ShipId = Successor + 1 }));

        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Honor, price));
        Assert.Equal((int)GorOk, Result(client, new unlock_ship_req { ShipId = Successor }));
        // The ship's own 300 go first and the wallet pays price - 300. It held the full price, so
        // 300 remain there and the ship's store is at 0.
        Assert.Equal(300, Balance(account, MONEY_TYPE.Honor));
        Assert.Equal(0u, Server.Call(() => account.Get<Shipyard>().PrivateHonour[Starter]));
    }

    [Fact]
    public void A_coupon_takes_its_share_after_the_discount_once_and_one_that_ran_out_is_refused_at_no_cost()
    {
        // The calendar takes 15 % off this tier 6 premium ship: 2400 becomes 2040, and the coupon 500 more.
        const uint Discounted = 13506;
        const int Gift = 70501;
        var (client, account) = NewPlayer();
        Do<Rewards>(rewards => rewards.Grant(account, Gift));
        var coupons = Server.Call(() => Server.Feature<Coupons>().Of(account).ToList());
        // The gift hands out several coupons, told apart by ConfigId: 3 takes a fixed sum off a
        // purchase, 4 is for research, and 5 is the one made to run out below.
        var fixedOff = coupons.First(coupon => coupon.ConfigId == 3).CouponId;
        var research = coupons.First(coupon => coupon.ConfigId == 4).CouponId;
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 2040));
        var gold = Balance(account, MONEY_TYPE.Gold);

        // A research coupon is no use for a purchase, and an id the player does not hold gets its
        // own code. Both refusals come before the paid purchase, so the balance check after it
        // also proves that they cost nothing.
        Assert.Equal(
            Refusal.General,
            Result(client, new purchase_ship_req { ShipId = Discounted, CouponId = (uint)research })
        );
        Assert.Equal(
            (int)GorCouponNonExistent,
            Result(client, new purchase_ship_req { ShipId = Discounted, CouponId = 99 })
        );
        var answers = client.Ask(new purchase_ship_req { ShipId = Discounted, CouponId = (uint)fixedOff });
        Assert.Equal(2000, ((request_result)answers[^1]).ErrorCode);
        var list = answers.OfType<user_coupon_list>().Last();
        Assert.DoesNotContain(list.CouponList, coupon => coupon.CouponId == fixedOff);
        // The discount comes first: 2400 less 15 % is 2040, less 500 is 1540. The other way round,
        // 1900 less 15 % would be 1615.
        Assert.Equal(gold - 1540, Balance(account, MONEY_TYPE.Gold));

        var expiring = coupons.First(coupon => coupon.ConfigId == 5).CouponId;
        // This changes the stored coupon itself, so the test relies on Of handing out the live
        // objects. A LimitTime of 1 makes the coupon count as run out.
        Server.Call(() =>
            Server.Feature<Coupons>().Of(account).First(coupon => coupon.CouponId == expiring).LimitTime = 1
        );
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 5000));
        gold = Balance(account, MONEY_TYPE.Gold);
        // Picks another premium ship sold for gold, since the player now owns the discounted one
        // and would be refused for that reason. Ships without an entry in the tables fail the
        // pattern and are passed over.
        var premium = Server.Call(() =>
            Server
                .Feature<ShipTables>()
                .Roster.All.First(ship =>
                    ship.IsPremium
                    && ship.Id != Discounted
                    && Server.Feature<ShipTables>().Place(ship.Id) is { buy_price_kind: 1 }
                    && ship.Tier is >= 4 and <= 9
                )
                .Id
        );
        Assert.Equal(2024, Result(client, new purchase_ship_req { ShipId = (uint)premium, CouponId = (uint)expiring }));
        Assert.Equal(gold, Balance(account, MONEY_TYPE.Gold));
    }

    [Fact]
    public void A_research_coupon_takes_its_share_of_the_research_and_is_spent()
    {
        const int Gift = 70501;
        var (client, account) = NewPlayer();
        Do<Rewards>(rewards => rewards.Grant(account, Gift));
        var coupon = Server.Call(() =>
            Server.Feature<Coupons>().Of(account).First(held => held.ConfigId == 4).CouponId
        );
        var price = Server.Call(() => Server.Feature<ShipTables>().Place(Successor)!.unlock_price);
        // Works out the cut price as the server must: three quarters, with halves going to the
        // even number. A price of 10 gives 7.5 and becomes 8, while 6 gives 4.5 and becomes 4.
        var cut = (int)MathF.Round((1 - 0.25f) * price, MidpointRounding.ToEven);
        // The wallet gets exactly the cut price, so a charge one point higher would be refused and
        // one point lower would leave a rest.
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Honor, cut));
        Assert.Equal((int)GorOk, Result(client, new unlock_ship_req { ShipId = Successor, CouponId = (uint)coupon }));
        Assert.Equal(0, Balance(account, MONEY_TYPE.Honor));
        Assert.DoesNotContain(Server.Call(() => Server.Feature<Coupons>().Of(account).ToList()), held =>
            held.CouponId == coupon
        );
    }

    [Fact]
    public void A_silver_ship_needs_a_free_berth_and_berths_are_sold_for_gold()
    {
        var (client, account) = NewPlayer();
        // Five berths for five ships leave none free. The research below still succeeds, and the
        // purchase is what fails.
        Do<Roles>(_ => Roles.Of(account).ShipSlots = 5);
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 150));
        client.Ask(new unlock_ship_req { ShipId = Stranger });
        Assert.Equal((int)GorGridFull, Result(client, new purchase_ship_req { ShipId = Stranger }));

        var one = new extend_container_cap
        {
            GoodsType = GOODS_TYPE.GtShip,
            Egt = extend_container_cap.Types.EXTEND_GOODS_TYPE.EgtShip1,
        };
        var five = new extend_container_cap
        {
            GoodsType = GOODS_TYPE.GtShip,
            Egt = extend_container_cap.Types.EXTEND_GOODS_TYPE.EgtShip5,
        };
        Assert.Equal(6u, client.Ask(one).OfType<user_role_msg>().Last().BaseAttr.ShipsSize);
        // One berth took 100 of the 450 gold, and the 350 left do not pay for five. With 100 more
        // they do, and the whole 450 is spent.
        Assert.Equal((int)GorMoneyNotEnough, Result(client, five));
        Assert.Equal(350, Balance(account, MONEY_TYPE.Gold));
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 100));
        Assert.Equal((int)GorOk, Result(client, five));
        Assert.Equal(11, Server.Call(() => Roles.Of(account).ShipSlots));
        Assert.Equal((int)GorOk, Result(client, new purchase_ship_req { ShipId = Stranger }));

        // A premium ship is bought for gold, unresearched and without a free berth.
        var premium = Server.Call(() =>
            Server
                .Feature<ShipTables>()
                .Roster.All.Where(ship => ship.IsPremium)
                .First(ship => Server.Feature<ShipTables>().Place(ship.Id) is { buy_price_kind: 1 })
                .Id
        );
        var price = Server.Call(() => Server.Feature<ShipTables>().Place(premium)!.buy_price);
        // The earlier steps used up the gold, so the grant of exactly this ship's price must leave
        // 0 after the purchase.
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, price));
        Assert.Equal((int)GorOk, Result(client, new purchase_ship_req { ShipId = (uint)premium }));
        Assert.Equal(0, Balance(account, MONEY_TYPE.Gold));
    }

    [Fact]
    public void A_premium_ship_under_a_running_gold_discount_costs_its_cut_price()
    {
        // The calendar takes 15 % off this ship's gold price: 2400 becomes 2040.
        const uint Discounted = 13506;
        var (client, account) = NewPlayer();
        var price = Server.Call(() => Server.Feature<ShipTables>().Place((int)Discounted)!.buy_price);
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, price));
        // The balance is read after the grant, so the difference below is the charge alone: 2040,
        // although the full 2400 was there to pay.
        var before = Balance(account, MONEY_TYPE.Gold);
        Assert.Equal((int)GorOk, Result(client, new purchase_ship_req { ShipId = Discounted }));
        Assert.Equal(before - 2040, Balance(account, MONEY_TYPE.Gold));
    }

    [Fact]
    public void Sale_pays_hull_and_parts_empties_the_berth_and_passes_the_flag_on()
    {
        const int Part = 101;
        var (client, account) = NewPlayer();
        // Both sale prices are read beforehand, while the ship is still there, and the silver is
        // compared with their sum later.
        var (hull, parts) = Server.Call(() =>
            (
                Server.Feature<ShipTables>().Place(Starter)!.sell_price,
                Server.Feature<ShipDealings>().PartSale(Part, 1).Value
            )
        );
        // The part is put straight into the active ship's slots, without a purchase, so the silver
        // still stands at 5000 when the sale begins.
        Do<OwnedShips>(_ => account.Get<Shipyard>().Active!.Parts[0] = Part);
        var answers = client.Ask(new role_goods_remove_req { GoodsType = GOODS_TYPE.GtShip, GridIndex = 1 });
        var berths = Assert.Single(answers.OfType<role_goods_msg>()).Ships.Ships;
        // The sold ship's berth stays in the list as an entry with nothing set but its index, and
        // the ship in the next berth becomes the active one.
        Assert.Equal(new ship_data { GridIndex = 1 }, berths[0]);
        Assert.True(berths[1].Activate);
        // A part worth nothing would let the sum below pass even if parts were not paid for.
        Assert.True(parts > 0);
        Assert.Equal(5000 + hull + (int)parts, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(
            (int)GorInvalidGridIndex,
            Result(client, new role_goods_remove_req { GoodsType = GOODS_TYPE.GtShip, GridIndex = 1 })
        );

        // Selling berths 2 to 4 leaves the ship in berth 5 as the last one, and the last ship
        // cannot be sold.
        foreach (var slot in new uint[] { 2, 3, 4 })
            client.Ask(new role_goods_remove_req { GoodsType = GOODS_TYPE.GtShip, GridIndex = slot });
        Assert.Equal(
            (int)GorGoodsTypeErr,
            Result(client, new role_goods_remove_req { GoodsType = GOODS_TYPE.GtShip, GridIndex = 5 })
        );
        // A sale takes the ship but not its research.
        Assert.Contains(Starter, Server.Call(() => account.Get<Shipyard>().Researched));
    }

    private static int Result(TestClient client, IMessage request) => client.Ask<request_result>(request).ErrorCode;
}
