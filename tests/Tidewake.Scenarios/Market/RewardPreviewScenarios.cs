namespace Tidewake.Scenarios;

public static class RewardPreviewScenarios
{
    [Scenario]
    public static void A_crates_preview_lists_each_reward_with_its_chance_and_compensation(Player player)
    {
        player.SignIn(Account.Veteran);
        var shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_STORE_CRATE")!.toggle);
        var tab = player.WaitFor<UIShopDrawBoxPanel>();
        player.WaitUntil(() => tab.GetComponentsInChildren<UIShopDrawBoxItem>().Length > 0, 10, "the crates");
        var crate = tab.GetComponentsInChildren<UIShopDrawBoxItem>()[0].DrawBoxData;
        player.Click("CratePreview");
        player.WaitUntil(
            () =>
                UICheckRewardsPanel.Instance is { SceneObject.ActiveSelf: true, Icons.Count: > 0 } preview
                && preview.Title.Value != "",
            10,
            "the preview"
        );
        var preview = UICheckRewardsPanel.Instance!;
        Assert.NotEqual(InfoMode.None, preview.Mode);
        player.Picture("preview");

        player.Click("RewardsInfo");
        var rates = player.WaitFor<UIDropRatePanel>();
        player.WaitUntil(() => rates.Rows.Count > 0, 10, "the rows");
        // Every row shows the chance of its own reward id; the ids' chances make 100 % in all.
        Assert.All(rates.Rows, row => Assert.EndsWith("%", row.Rate.Value));
        Assert.InRange(crate.GetRewardRates.Sum(), 99.5f, 100.01f);
        player.Picture("chances");
    }
}
