using System.Globalization;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

/// <summary>
/// The shops that other screens host: the rank shop on the ladder page; the achievement store, which no tab shows,
/// and the fleet shop, for a seat that no fleet page stands behind, on the shop page.
/// </summary>
public static class ShopHostScenarios
{
    private static PlayerData Data => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void The_achievement_store_sells_a_bundle_until_its_limit_and_then_lists_it_no_more(Player player)
    {
        player.SignIn(Account.Veteran);
        var shop = player.OpenShop();
        shop.OnAchievementStoreToggle(true);
        var store = player.WaitFor<UIAchievementStorePanel>();
        player.WaitUntil(() => store.CurrentItem?.Title.Value is { Length: > 0 }, 5, "the bundle");
        Assert.False(store.SoldOut.ActiveSelf);
        var entry = store.CurrentItem!;
        // The bundle's picture comes from the calendar, and the loading mark goes when it is there.
        player.WaitUntil(() => !entry.Loading.ActiveSelf, 10, "the bundle's picture");
        // The local edition store sells repair kits for 80 gold and 20 000 silver, twice.
        Assert.Contains(" + ", entry.Price.Value);
        Assert.Equal(store.Price.Value, entry.Price.Value);
        Assert.Contains("2", entry.LimitTimes.Value);
        Assert.StartsWith(" ", store.RemainTime.Value);
        player.Picture("achievement store");

        for (var bought = 1; bought <= 2; bought++)
        {
            var (gold, silver) = (Data.GetMoneyNum(MONEY_TYPE.Gold), Data.GetMoneyNum(MONEY_TYPE.Silver));
            player.Click("BuyBundleButton");
            player.Click("ConfirmButton");
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the reward box");
            Assert.Equal(gold - 80, Data.GetMoneyNum(MONEY_TYPE.Gold));
            Assert.True(Data.GetMoneyNum(MONEY_TYPE.Silver) >= silver - 20_000);
            if (bought == 1)
                player.Picture("bought");
            UIGetRewardBox.sInstance.OnClickOk();
            player.Step(5);
        }
        // Sold out: the entry leaves, the buy button goes and the text says so.
        player.WaitUntil(() => store.Entries.Count == 0, 5, "the bundle to leave");
        Assert.False(store.BuyBtn.SceneObject.ActiveSelf);
        Assert.Equal(Loc.Text("LOC_STORE_ACHIEVEMENT_SELL_OUT"), store.Tips.Value);
        Assert.Equal("", store.RemainTime.Value);
        // The bare grid says it too.
        Assert.True(store.SoldOut.ActiveSelf);
        player.Picture("sold out");
    }

    [Scenario]
    public static void The_rank_shop_sells_for_ladder_money_and_a_shortage_sends_nothing(Player player)
    {
        player.SignIn(Account.Veteran);
        // The ladder page's rank shop tab makes the shop and hands it the season's shop.
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.LADDER);
        player.WaitFor<UILadder>();
        player.Click("LOC_FRESH_SHOP_RANK_NAME");
        var rank = player.WaitFor<UIRankShopPanel>();
        player.WaitUntil(() => rank.Cards.Count == 1, 5, "the ladder goods");
        var card = rank.Cards[0];
        Assert.Contains("200", card.Price.Value);
        Assert.Contains("5000", rank.RemainFleetMoney.Value);
        player.Picture("rank shop");

        player.Click(card.BuyButton);
        player.Click("ConfirmButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the reward box");
        Assert.False(card.IsWaiting);
        Assert.Equal(4800, Data.LadderMoney);
        player.Picture("bought");
        UIGetRewardBox.sInstance.OnClickOk();

        // While a purchase waits, another request's success is no answer to it.
        card.SendBuyMsg();
        card.OnBuyResult(new request_result { MsgType = "Client.ship_config_data", ErrorCode = 2000 });
        Assert.True(card.IsWaiting);
        Assert.False(UIGetRewardBox.sInstance.IsOpen);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the reward box of the second purchase");
        Assert.False(card.IsWaiting);
        Assert.Equal(4600, Data.LadderMoney);
        UIGetRewardBox.sInstance.OnClickOk();

        player.OnServer(account => player.Server.Feature<Wallet>().Charge(account, MONEY_TYPE.Ladder, 4500));
        player.WaitUntil(() => Data.LadderMoney == 100, 5, "the ladder money spent");
        player.Click(card.BuyButton);
        player.Click("ConfirmButton");
        player.Step(10);
        Assert.False(card.IsWaiting);
        Assert.False(UIGetRewardBox.sInstance.IsOpen);
        Assert.Equal(100, Data.LadderMoney);
    }

    [Scenario]
    public static void The_fleet_shop_sells_a_drawn_good_and_a_fixed_reward_once(Player player)
    {
        player.SignIn(Account.Veteran);
        var fleet = player.SeatInFleet(7, 3);
        var shop = player.OpenShop();
        // The fleet page makes the panel asleep, gives it the fleet and the shop, and then shows it.
        ClearPanels(shop);
        var root = shop.PanelRoot.SceneObject;
        root.SetActive(false);
        var panel = UIRoot.Load<SingleShopPanelManager>(SingleShopPanelManager.PrefabPath, shop.PanelRoot)!;
        panel.Fleet = fleet;
        var activity = AnnounceDataManager.sInstance.GetFreshShops().Find(item => item.ShopType == 1)!;
        panel.RefreshData(activity);
        shop.NoPanelHint.SetActive(false);
        root.SetActive(true);
        player.WaitUntil(() => panel.GoodsButtons.Count == 2, 10, "the drawn goods");
        Assert.Contains(Data.FleetMoney.ToString(CultureInfo.InvariantCulture), panel.FleetMoneyText.Value);
        Assert.True(panel.TimerText.SceneObject.ActiveSelf);
        player.Picture("fleet shop");

        // Silver goods of the fleet show their own price, not an empty row's 0.
        var button = panel.GoodsButtons[0];
        var price = button.Goods!.ShopItem!.Price;
        Assert.Contains(Util.ToThousand(price), button.Price.Value);
        var silver = Data.GetMoneyNum(MONEY_TYPE.Silver);
        player.Click(button.BuyButton);
        player.Click("ConfirmButton");
        player.WaitUntil(() => button.SelloutObj.ActiveSelf, 10, "the good sold");
        player.WaitUntil(() => Data.GetMoneyNum(MONEY_TYPE.Silver) != silver, 5, "the silver");
        player.Picture("sold");
        UIGetRewardBox.sInstance.OnClickOk();

        // Again: the server knows it is sold, and changes nothing.
        silver = Data.GetMoneyNum(MONEY_TYPE.Silver);
        PlayerDataManager.sInstance.BuyFreshShopGoods(0, activity.BaseConfig!.ActivityId);
        player.Step(10);
        Assert.Equal(silver, Data.GetMoneyNum(MONEY_TYPE.Silver));

        // The first fixed reward's button buys it by its position from 1 with shop id 0, at the fleet's discount of
        // fleet money, and it is offered no more.
        var money = Data.FleetMoney;
        var charge = (int)(100 * FleetRewardDataManager.sInstance.GetFleetRewardDiscount(3));
        var fixedReward = panel
            .GetComponentsInChildren<ShopItemButton>()
            .First(item => item.GoodsIndex == -1 && item.SceneObject.ActiveInHierarchy);
        player.Click(fixedReward.BuyButton);
        player.Click("ConfirmButton");
        player.WaitUntil(() => Data.FleetMoney != money, 5, "the fixed reward");
        Assert.Equal(money - charge, Data.FleetMoney);
        Assert.Null(PlayerDataManager.sInstance.FleetManager.ShopFixedRewards[0]);
        player.Picture("fixed reward bought");
        UIGetRewardBox.sInstance.OnClickOk();
        PlayerDataManager.sInstance.BuyFreshShopGoods(-1, 0);
        player.Step(10);
        Assert.Equal(money - charge, Data.FleetMoney);
        player.Picture("sold out");
    }

    // A panel without a tab is shown alone, as the screen that hosts it will show it.
    private static void ClearPanels(ShopPanelManager shop)
    {
        foreach (var panel in shop.PanelRoot.Children.ToList())
            panel.SceneObject.SetActive(false);
    }
}
