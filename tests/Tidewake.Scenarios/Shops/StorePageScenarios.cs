namespace Tidewake.Scenarios;

public static class StorePageScenarios
{
    private const string Pack = "gold_600";
    private const int PackGold = 600;

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void A_purchase_begun_on_the_stores_page_opens_its_shop_tab_in_the_harbour_and_is_paid(Player player)
    {
        // The store hands the product over as soon as it is up, which is before the harbour is.
        LocalStore.PagePurchase = Pack;
        player.SignIn(Account.Veteran);
        var pay = player.WaitFor<UIVIPPay>();
        player.WaitUntil(() => Me.RechargeTotal == PackGold, 20, "the pack paid");
        Assert.False(OutAppPurchase.sInstance.IsHasPayment());
        player.Picture("store-page-purchase");
        Assert.NotNull(pay);
    }
}
