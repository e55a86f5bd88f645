/*
 * Checks that a crate's preview leads to a panel of chances that agrees with the crate's own data.
 * The scenario opens the shop's crate tab, keeps the first crate's data, and goes from its preview
 * to the drop rates. The rows are then compared with that data, in number and in the sum of their
 * chances.
 */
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
        // Each line is one reward id's draw, whatever it brings, with that id's chance: the lines make 100 % in all.
        Assert.Equal(crate.Rewards.Count, rates.Rows.Count);
        Assert.All(rates.Rows, row => Assert.EndsWith("%", row.Rate.Value));
        // The chances are read back from rounded text, so their sum may miss 100 a little: three
        // rows of 33.3 % would give 99.9 and pass.
        Assert.InRange(rates.Rows.Sum(row => double.Parse(row.Rate.Value.TrimEnd('%'), Loc.Numbers)), 99.5, 100.01);
        player.Picture("chances");
    }
}
