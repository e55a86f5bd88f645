using Tidewake.Server.Ships;

namespace Tidewake.Scenarios;

public static class ExchangeScenarios
{
    // Configured, and while the calendar's exchange discount runs.
    private const int SilverRate = 200;
    private const int DiscountSilverRate = 240;
    private const int PrivateHonorRate = 30;
    private const int DailyHonorExchanges = 3;

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void The_top_bar_opens_the_exchanges_whose_amounts_follow_the_rates_and_the_days_limit(Player player)
    {
        player.SignIn(Account.Veteran);
        var window = OpenSilver(player);
        var silver = player.WaitFor<UIExchangeSilver>();

        // A discount shows both rates and its time left, and it is the rate in force.
        player.WaitUntil(() => silver.DiscountExchange.ActiveSelf, 5, "the discount view");
        Assert.Contains(SilverRate.ToString(), silver.DiscountExchangeOriginalRate.Silver.Value);
        Assert.Contains(DiscountSilverRate.ToString(), silver.DiscountExchangeCurrentRate.Silver.Value);
        Assert.NotEqual("", silver.DiscountExchangeEndTime.Value);

        player.Type("GoldInputField", "500000");
        Assert.Equal("400000", silver.GoldInputField.Value);
        Assert.Equal((DiscountSilverRate * UIExchangeSilver.MaxGold).ToString(), silver.SilverInputField.Value);
        player.Type("GoldInputField", "10");
        player.Press(Key.Enter);
        Assert.Equal(10, silver.GoldAmount);

        // Held, the plus adds ten each tenth of a second.
        player.MoveTo(PointOf(silver.GoldInputField.Transform.Parent!.GetChild(3)));
        player.Hold(Key.MouseLeft);
        player.Wait(1.5f);
        player.Release(Key.MouseLeft);
        var held = silver.GoldAmount;
        Assert.True(held >= 60 && held % 10 <= 1, $"held to {held}");
        player.Picture("silver-discount");

        var (gold, ownSilver) = (Me.Gold, Me.SliverNum);
        player.Click("ExchangeSilverButton");
        var box = player.WaitFor<UICommonMessageBox>();
        // The price is asked with the gold's mark, wherever the language puts it in the question.
        Assert.Contains("<quad class=\"gold\">", box.MessageLabel.Value);
        player.Picture("silver-confirm");
        player.Click("ConfirmButton");
        WaitForTheLine(player, held * DiscountSilverRate, ExchangeType.Silver);
        player.WaitUntil(() => Me.SliverNum == ownSilver + held * DiscountSilverRate, 10, "the silver");
        Assert.Equal(gold - held, Me.Gold);
        Assert.Equal(0, silver.GoldAmount);
        Assert.Equal(Util.ToThousand(Me.SliverNum), window.PlayerSilver.Value);
        player.Picture("silver-exchanged");

        // When the discount ends, the normal rate returns and the amounts follow it.
        player.Type("GoldInputField", "7");
        player.Press(Key.Enter);
        player.JumpClock(TimeSpan.FromDays(13));
        player.WaitUntil(() => silver.NormalExchange.ActiveSelf, 5, "the normal rate");
        Assert.Equal((7 * SilverRate).ToString(), silver.SilverInputField.Value);
        // Thirteen days away put the game to sleep; the captain's return wakes it to the window he left.
        Assert.False(QualityManager.sInstance.IsPowerSavingMode);
        player.Picture("silver-normal");

        // Honour: one offer after another, as many as the day allows.
        player.Click(window.ExchangeToggles[(int)ExchangeType.Honor]);
        for (var exchange = 1; exchange <= DailyHonorExchanges; exchange++)
        {
            var (honour, before, coins) = (Me.Honor, Me.Gold, Me.SliverNum);
            var offer = GoldExchangeDataManager.sInstance.GetData(exchange)!;
            // The second offer is taken as its silver, and floats that silver.
            if (exchange == 2)
            {
                player.Click("ExchangeOfferSilverButton");
                WaitForTheLine(player, offer.Silver, ExchangeType.Silver);
                player.WaitUntil(() => Me.SliverNum == coins + offer.Silver, 10, "the offer's silver");
            }
            else
            {
                player.Click("ExchangeHonorButton");
                WaitForTheLine(player, offer.Honor, ExchangeType.Honor);
                player.WaitUntil(() => Me.Honor == honour + offer.Honor, 10, $"honour exchange {exchange}");
            }
            Assert.Equal(before - offer.Gold, Me.Gold);
        }
        player.WaitUntil(() => window.DisGoldButton[0].ActiveSelf, 5, "the spent day");
        Assert.False(window.GoldButton[0].ActiveSelf);
        player.Picture("honour-spent");
        player.Click("Close");
        Assert.False(window.IsShown);

        // More gold than is held: the window gives way to the shop's top-up, and comes back with the amount.
        OpenSilver(player);
        player.Type("GoldInputField", "100000");
        player.Press(Key.Enter);
        player.Click("ExchangeSilverButton");
        player.WaitFor(Loc.Text("LOC_GOTO_PAY"));
        Assert.False(window.IsShown);
        player.Click("ConfirmButton");
        var shop = player.WaitFor<ShopPanelManager>();
        player.WaitUntil(() => shop.TabBar?.GetToggle("LOC_RECHARGE")?.toggle.IsOn == true, 10, "the shop's top-up");
        player.WaitUntil(() => UIManager.sInstance.TopBar.OnReturnClick != null, 10, "the shop's return");
        UIManager.sInstance.TopBar.OnReturnClick!.Invoke();
        player.WaitUntil(() => window.IsShown, 10, "the exchange window again");
        Assert.Equal(ExchangeType.Silver, window.CurrentExchangeType);
        Assert.Equal(100000, silver.GoldAmount);
        player.Picture("back from the top-up");

        // Thirteen days on, a ladder season has turned: the harbour's chain shows its notice over the window, in
        // sight and taking the pointer and the Back key, and the window is in reach again once it is closed.
        player.WaitFor(Loc.Text("LOC_LADDER_INHERIT_TITLE"));
        Assert.StartsWith("LadderInherit", Player.LiesUnder(PointOf(window.ExchangeToggles[0].Transform)));
        player.Press(Key.Escape);
        player.WaitUntil(() => UILadderInherit.sInstance == null, 5, "the season's notice to close");
        Assert.True(window.IsShown);
        player.Click(window.ExchangeToggles[(int)ExchangeType.Honor]);
        player.Click("Close");
        Assert.False(window.IsShown);
    }

    [Scenario]
    public static void Ticked_ships_give_their_private_honour_and_the_others_keep_it(Player player)
    {
        player.SignIn(Account.Veteran);
        var ships = ShipDataManager
            .sInstance.GetGoldShipList()
            .Select(ship => ship.FirstLevel!.ShipID)
            .Where(id => PlayerDataManager.sInstance.ShipPackage.GetOwnShipData(id) == null)
            .Take(2)
            .ToArray();
        player.OnServer(account =>
        {
            var yard = account.Get<Shipyard>();
            foreach (var id in ships)
            {
                player.Server.Feature<OwnedShips>().Grant(account, id);
                yard.Researched.Add(id);
                yard.PrivateHonour[id] = 1010;
            }
            player.Server.Feature<OwnedShips>().PushResearch(account);
        });
        player.WaitUntil(
            () =>
                ships.All(id =>
                    PlayerDataManager
                        .sInstance.ShipPackage.GetAvailableShipPrivateHonorList()
                        .Exists(entry => entry.Id == id)
                ),
            10,
            "the exchangeable ships"
        );

        // A veteran's commanders hold more elite EXP than the ships' private honour, so honour opens on theirs.
        player.Click("PlayerHonorText");
        var window = player.WaitFor<UIGoldExchange>();
        player.WaitUntil(() => window.IsShown, 5, "the exchange window");
        player.Click(window.ExchangeToggles[(int)ExchangeType.PrivateHonor]);
        var tab = player.WaitFor<UIPrivateHonorExchange>();
        player.WaitUntil(() => tab.TotalPrivateHonor >= 2020, 5, "the ticked ships' total");
        var others = tab.TotalPrivateHonor - 2020;
        player.Picture("private-honour");

        // Untick the second ship: the amount drops to what the rest holds, in whole rates.
        var item = SceneObject
            .FindAll<ExchangeHonorShipItem>()
            .First(item => item.ShipId == ships[1] && item.SceneObject.ActiveInHierarchy);
        player.Click(item);
        Assert.Equal(1010 + others, tab.TotalPrivateHonor);
        var amount = (1010 + others) / PrivateHonorRate * PrivateHonorRate;
        Assert.Equal(amount, tab.ExchangeHonorNum);
        Assert.Equal(amount / PrivateHonorRate, tab.NeedGoldNum);

        var (honour, gold) = (Me.Honor, Me.Gold);
        player.Click("ExchangePrivateHonorButton");
        player.WaitFor<UICommonMessageBox>();
        player.Click("ConfirmButton");
        player.WaitUntil(() => Me.Honor == honour + amount, 10, "the honour");
        Assert.Equal(gold - amount / PrivateHonorRate, Me.Gold);
        Assert.Equal(1010, PlayerDataManager.sInstance.ShipPackage.GetPrivateHonor(ships[1]));
        Assert.True(PlayerDataManager.sInstance.ShipPackage.GetPrivateHonor(ships[0]) < 1010);
        Assert.Equal(0, tab.ExchangeHonorNum);
        player.Picture("private-honour-exchanged");
    }

    private static UIGoldExchange OpenSilver(Player player)
    {
        player.Click("PlayerSilveText");
        var window = player.WaitFor<UIGoldExchange>();
        player.WaitUntil(() => window.IsShown, 5, "the exchange window");
        Assert.Equal(ExchangeType.Silver, window.CurrentExchangeType);
        return window;
    }

    // The line that tells what an exchange brought stands for a second, and the answer that raises it may come a
    // frame before or after the new purse: it is watched for from the click on, every frame while it stands, and not
    // looked for once the purse has changed. Its amount, grouped as the purse's, and its money's mark are the same in
    // every language.
    private static void WaitForTheLine(Player player, int amount, ExchangeType money) =>
        player.WaitUntil(
            () =>
                SceneObject
                    .FindAll<UIExchangeGetItem>()
                    .Any(item =>
                        item.SceneObject.ActiveInHierarchy
                        && item.Description.Value.EndsWith(
                            Util.WrapHyperQuad(Util.ToThousand(amount), UIExchangeGetItem.GetType(money))
                        )
                    ),
            10,
            $"the line that floats {amount} {money}"
        );

    private static Vector2 PointOf(Transform transform) => ((RectTransform)transform).ScreenRect.Center;
}
