/*
 * Buys the first gold pack on the top-up tab and follows its gold, bonus and membership points
 * through the client. The first scenario pays three times, keeps the last report from reaching the
 * server, and restarts; its second run then expects that order to be delivered at sign-in. The
 * second scenario checks how the account page splits the same gold into bought and given.
 */
namespace Tidewake.Scenarios;

public static class TopUpScenarios
{
    /// <summary>
    /// The sums build on this: 300, then 700 with pack and bonus, 900 after the second purchase and
    /// 1100 once the open order arrives.
    /// </summary>
    private const int StartingGold = 300;
    private const int FirstPack = 200;

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void A_pack_pays_its_bonus_once_and_a_report_that_failed_is_delivered_at_the_next_sign_in(
        Player player
    )
    {
        player.SignIn();
        if (player.Run == 2)
        {
            // The order that the server never heard of is delivered as the role logs in, and only once.
            player.WaitUntil(() => Me.Gold == StartingGold + 4 * FirstPack, 20, "the open order");
            // A second delivery would raise the gold to 1300, so it gets time to show before the
            // sum is compared again.
            player.Wait(2);
            Assert.Equal(StartingGold + 4 * FirstPack, Me.Gold);
            return;
        }
        var pay = OpenTopUp(player);
        player.WaitUntil(() => pay.Items.Count == 5 && pay.CurrentItem != null, 10, "the packs");
        var first = pay.Items[0];
        Assert.Same(first, pay.CurrentItem);
        Assert.Equal("$0.99", first.Money.Value);
        Assert.Equal("$0.99", pay.Price.Value);
        Assert.True(first.FirstBuyAddtive.Enabled);
        Assert.Equal(0, Me.VipExp);
        // The first membership level is a hundred points away, said beside the bar.
        Assert.Equal(
            Loc.Format("LOC_PAY_VIP_LEVELUP", 100, 1),
            SceneObject.FindFirst<UIVipExpSlider>()!.VIPPayHint.Value
        );
        player.Picture("top-up");

        player.Click("PayButton");
        player.WaitUntil(() => Me.Gold == StartingGold + 2 * FirstPack, 20, "the pack and its bonus");
        // The pack is read from the list again, so the check also holds if the purchase rebuilt
        // the items.
        player.WaitUntil(() => !pay.Items[0].FirstBuyAddtive.Enabled, 10, "the bonus line to go");
        // Points and recharge total count the pack's 200 gold alone, though 400 arrived.
        Assert.Equal(FirstPack, Me.VipExp);
        Assert.Equal((uint)FirstPack, Me.RechargeTotal);
        Assert.True(SceneObject.FindFirst<UIVipExpSlider>()!.VIPExpSlider.Value > 0);
        player.Picture("paid");

        player.Click("PayButton");
        // Only 200 more this time, from 700 to 900.
        player.WaitUntil(() => Me.Gold == StartingGold + 3 * FirstPack, 20, "the pack without its bonus");

        // The report cannot reach the server: the store keeps the order open.
        var services = NetworkManager.serverBaseDomainUrl;
        NetworkManager.serverBaseDomainUrl = "https://127.0.0.1:9";
        player.Click("PayButton");
        player.Wait(3);
        // The address is static and shared, so it must be back before the restart, whose sign-in
        // needs the server.
        NetworkManager.serverBaseDomainUrl = services;
        // Still 900: a payment whose report fails adds no gold yet.
        Assert.Equal(StartingGold + 3 * FirstPack, Me.Gold);
        player.Restart();
    }

    [Scenario]
    public static void The_account_page_counts_the_gold_of_a_pack_as_bought_and_its_bonus_as_given(Player player)
    {
        player.SignIn();
        var pay = OpenTopUp(player);
        player.WaitUntil(() => pay.Items.Count == 5 && pay.CurrentItem != null, 10, "the packs");
        player.Click("PayButton");
        player.WaitUntil(() => Me.Gold == StartingGold + 2 * FirstPack, 20, "the pack and its bonus");
        // Only the pack's own 200 count as bought, not the 200 of its bonus.
        Assert.Equal((uint)FirstPack, Me.GoldRechargeNum);

        player.Press(Key.Escape);
        player.WaitForHarbour();
        // The pack raised the membership, whose reward the harbour hands over first.
        player.WaitFor("Membership level 1");
        player.Click("OK");
        player.Click("Setting");
        player.Click("Account");
        player.WaitFor("Gold and silver");
        Assert.Equal(FirstPack, player.Reads("AccountPanel.purchaseGoldText"));
        // The starting 300 count as given too: 300 + 200 = 500, which with the 200 bought makes
        // the total of 700.
        Assert.Equal(StartingGold + FirstPack, player.Reads("AccountPanel.receiveGoldText"));
        Assert.Equal(StartingGold + 2 * FirstPack, player.Reads("AccountPanel.totalGoldText"));
        player.Picture("bought");
    }

    /// <summary>
    /// Chooses the tab by a click, since the shop may open on another one. The panel can return
    /// before its packs are there, so callers wait for the five items and a chosen one.
    /// </summary>
    private static UIVIPPay OpenTopUp(Player player)
    {
        var shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_RECHARGE")!.toggle);
        return player.WaitFor<UIVIPPay>();
    }
}
