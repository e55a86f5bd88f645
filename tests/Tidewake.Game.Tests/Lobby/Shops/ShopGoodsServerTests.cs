/*
 * Buys goods as a client would and compares the answers and balances with the prices in the
 * sheets. A purchase test logs in to a new role, grants money on the server, and calls Buy, which
 * gathers the answers in Results. The last three tests need no purchase: they call the server's
 * rules for sale flags, ship prices and random draws directly.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Shops;

namespace Tidewake.Game.Tests;

/// <summary>What the server sells from the shop sheet and the calendar's shops, and what a refusal leaves.</summary>
public class ShopGoodsServerTests() : PlayerTest(typeof(ShopGoods), typeof(Tidewake.Server.Ships.OwnedShips))
{
    /// <summary>
    /// One unit costs 120 gold and adds a day of premium time.
    /// </summary>
    private const int DayOfPremium = 1301;
    /// <summary>
    /// One case costs 50 gold and gives 100 munition money.
    /// </summary>
    private const int MunitionCase = 1501;
    /// <summary>
    /// Goods here need a goods id as well; good 1 costs 200 ladder money.
    /// </summary>
    private const int LadderStores = 1801;

    private static PlayerData Data => Player.CurrentPlayerData;

    private List<request_result> Results { get; } = [];

    private void Buy(int shopId, uint count = 1, int goodsId = 0)
    {
        // The listener is attached before the request, so that no answer is missed, and removed
        // after Play, so that the next purchase does not find it still there.
        Player.MessageHandler.onRequestResultListener.AddListener(Heard);
        Player.BuyGoods(shopId, count, goodsId);
        Play();
        Player.MessageHandler.onRequestResultListener.RemoveListener(Heard);
    }

    private void Heard(object message) => Results.Add((request_result)message);

    private void Grant(MONEY_TYPE money, int amount) =>
        Serve<Wallet>((wallet, account) => wallet.Grant(account, money, amount));

    [Fact]
    public void Premium_days_give_premium_time_and_munitions_give_munition_money()
    {
        LogInToNewRole();
        Grant(MONEY_TYPE.Gold, 200);
        var gold = Data.GetMoneyNum(MONEY_TYPE.Gold);
        Buy(DayOfPremium);
        Buy(MunitionCase, 2);
        Assert.Equal([2000, 2000], Results.Select(result => result.ErrorCode));
        Assert.Equal("Client.purchase_item_req", Results[0].MsgType);
        // Premium time runs down, so up to 400 seconds less than the full day of 86,400 is
        // accepted.
        Assert.InRange(Data.ExAccountLeftTime, 86_000, 86_400);
        Assert.Equal(200, Data.GetMoneyNum(MONEY_TYPE.ArmAssets));
        Assert.Equal(gold - 120 - 2 * 50, Data.GetMoneyNum(MONEY_TYPE.Gold));
    }

    [Fact]
    public void A_refused_purchase_is_answered_and_changes_no_balance()
    {
        LogInToNewRole();
        var (gold, silver, ladder) = (
            Data.GetMoneyNum(MONEY_TYPE.Gold),
            Data.GetMoneyNum(MONEY_TYPE.Silver),
            Data.GetMoneyNum(MONEY_TYPE.Ladder)
        );
        // Each call has its own ground for refusal: a price of 50,000,000 gold, a count of zero, a
        // shop id, a ladder good with no ladder money granted, and a goods id.
        Buy(MunitionCase, 1_000_000);
        Buy(MunitionCase, 0);
        Buy(999_999);
        Buy(LadderStores, 1, 1);
        Buy(LadderStores, 1, 77);
        Assert.Equal(5, Results.Count);
        Assert.DoesNotContain(Results, result => result.ErrorCode == 2000);
        Assert.Equal(gold, Data.GetMoneyNum(MONEY_TYPE.Gold));
        Assert.Equal(silver, Data.GetMoneyNum(MONEY_TYPE.Silver));
        Assert.Equal(ladder, Data.GetMoneyNum(MONEY_TYPE.Ladder));
        Assert.Equal(0, Data.ExAccountLeftTime);
    }

    [Fact]
    public void A_ladder_good_is_named_by_its_activity_and_priced_in_ladder_money()
    {
        LogInToNewRole();
        Grant(MONEY_TYPE.Ladder, 450);
        Buy(LadderStores, 2, 1);
        Assert.Equal(2000, Results.Single().ErrorCode);
        // 450 less two at 200 leaves 50.
        Assert.Equal(50, Data.GetMoneyNum(MONEY_TYPE.Ladder));
    }

    /// <summary>
    /// Only for type 4 does canbuy = 0 take the row off sale; types 3 and 5 ignore it.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(4, 1, true)]
    [InlineData(3, 0, true)]
    [InlineData(5, 0, true)]
    public void Only_the_boosters_rows_say_whether_they_are_on_sale(int shopType, int canBuy, bool isOnSale) =>
        Assert.Equal(isOnSale, ShopGoods.IsOnSale(new shop_info_raw { shop_type = shopType, canbuy = canBuy }));

    /// <summary>
    /// The main price counts as one. An amount with its money adds a second, but two amounts with
    /// one money do not pair up, so the extras are dropped and one price is left.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 100 }, new uint[] { 12 }, 2)]
    [InlineData(new uint[] { 100, 50 }, new uint[] { 12 }, 1)]
    [InlineData(new uint[] { }, new uint[] { }, 1)]
    public void A_task_ship_charges_its_extra_prices_only_when_each_has_its_money(
        uint[] amounts,
        uint[] moneys,
        int prices
    )
    {
        var reward = new active_config_ship_task_shop_reward { MoneyType = 11, CostGold = 400 };
        reward.AttachCostGold.AddRange(amounts);
        reward.AttachMoneyType.AddRange(moneys);
        Assert.Equal(prices, TaskShips.PricesOf(reward).Count);
    }

    [Fact]
    public void A_draw_puts_a_different_good_in_each_slot()
    {
        var shop = new active_config_fresh_shop { GridCount = 3 };
        for (uint id = 1; id <= 4; id++)
            shop.ItemList.Add(new active_config_fresh_shop_item { GoodsId = id, Prob = id == 4 ? 0u : 10 });
        // The fixed seed makes the twenty draws the same in every run.
        var chance = new Tidewake.Server.Core.Chance(seed: 7);
        for (var draw = 0; draw < 20; draw++)
        {
            var goods = FleetShop.Draw(shop, chance).Select(good => good.GoodsId).ToList();
            Assert.Equal(3, goods.Distinct().Count());
            // Good 4 has a Prob of 0, so the three slots must share out goods 1, 2 and 3.
            Assert.DoesNotContain(4u, goods);
        }
    }
}
