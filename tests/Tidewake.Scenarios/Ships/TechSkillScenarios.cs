/*
 * Runs one skill's upgrade twice. The first is paid in silver and finished early for gold; the
 * second is cancelled, which must give back all the silver and half of the items. Balances are
 * noted before each payment and compared after it, and level is kept from before the first
 * upgrade, so the second one is reckoned at level + 1.
 */
namespace Tidewake.Scenarios;

public static class TechSkillScenarios
{
    private static PlayerData Role => PlayerDataManager.sInstance.CurrentPlayerData;
    private static ShipTechSkillInfoPackage Skills => PlayerDataManager.sInstance.ShipTechSkillInfoPackageManager;

    [Scenario]
    public static void A_tech_upgrade_counts_down_finishes_early_for_gold_or_is_cancelled_for_its_price(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click(SceneObject.FindAll<Button>().First(tile => tile.SceneObject.Name == nameof(BUTTONTYPE.Tech)));
        var page = player.WaitFor<ShipTechSkillPage>();
        player.WaitUntil(() => page.FadedIn, 5);
        var panel = page.InfoPanel;
        var skill = panel.SkillData!;
        // A skill without a record counts as level 0.
        var level = Skills.GetSkillInfoFormID(skill.Id)?.SkillLevel ?? 0;
        player.Picture("skills");
        // The list and the chosen skill fill the page between them, with no bare strip of harbour beside them.
        var (whole, chosen) = (page.RectTransform.ScreenRect, panel.RectTransform.ScreenRect);
        // The strip on the right must be narrower than a twentieth of the page: under 80 on a page
        // 1600 wide.
        Assert.True(
            whole.XMax - chosen.XMax < whole.Width / 20,
            $"the skill ends at {chosen.XMax} of a page {whole.XMax} wide"
        );
        // The price is written in plain digits, without the grouping that other sums have.
        var price = ShipTechSkillInfoPanel.PriceAt(skill, level);
        // Below 1,000 a grouped number looks the same as a plain one, so the comparison after this
        // would prove nothing.
        Assert.True(price >= 1_000, $"a price of {price} shows no grouping");
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.PriceText.Value);

        var silver = Role.SliverNum;
        player.Click(panel.UpgradeBtn);
        // Time left above zero marks a running upgrade; after the cancel the same field must read
        // 0.
        player.WaitUntil(() => Skills.GetSkillInfoFormID(skill.Id) is { LeftUpgradeTime: > 0 }, 5, "the upgrade");
        player.WaitUntil(() => panel.DuringUpgradeInfo.ActiveInHierarchy, 5, "the countdown");
        Assert.Equal(silver - ShipTechSkillInfoPanel.PriceAt(skill, level), Role.SliverNum);
        player.Wait(2);
        player.Picture("counting down");

        var gold = Role.Gold;
        // The cost goes by the time left, so it is worked out directly before the click and not
        // when the upgrade begins.
        var cost = ShipTechSkillInfoPanel.GoldToFinish(panel.LeftTime);
        player.Click("Finish now");
        player.Click<UICommonMessageBox>(box => box.ConfirmButton);
        player.WaitUntil(() => Skills.GetSkillInfoFormID(skill.Id)!.SkillLevel == level + 1, 5, "the next level");
        Assert.Equal(gold - cost, Role.Gold);

        silver = Role.SliverNum;
        // The item may lie in several stacks, so their counts are added up.
        var items = PlayerDataManager
            .sInstance.ResourcePackage.GetDataWithItemId(skill.NeedItemid)
            .Sum(stack => stack.Count);
        player.Click(panel.UpgradeBtn);
        player.WaitUntil(() => panel.DuringUpgradeInfo.ActiveInHierarchy, 5, "the second upgrade");
        player.Click("Cancel the research");
        player.WaitUntil(() => panel.CancleMsgBox.SceneObject.ActiveInHierarchy, 5);
        player.Picture("cancel box");
        player.Click(panel.CancleMsgBox.ConfirmBtn);
        player.WaitUntil(() => Skills.GetSkillInfoFormID(skill.Id) is { LeftUpgradeTime: 0 }, 5, "the cancel");
        player.WaitUntil(() => Role.SliverNum == silver, 5, "the price back");
        var paid = ShipTechSkillInfoPanel.ItemsAt(skill, level + 1);
        // Half of the items come back, rounded down by the integer division: from 20 with 5 paid,
        // 20 - 5 + 2 = 17 remain.
        Assert.Equal(
            items - paid + paid / 2,
            PlayerDataManager.sInstance.ResourcePackage.GetDataWithItemId(skill.NeedItemid).Sum(stack => stack.Count)
        );
        player.Picture("cancelled");
    }
}
