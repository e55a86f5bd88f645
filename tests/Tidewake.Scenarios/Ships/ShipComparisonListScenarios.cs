/*
 * Starts from an empty comparison list, picks two ships through the list page, opens their charts
 * and their side-by-side attribute lists, and goes back to the harbour. The steps under player.Run
 * == 1 do the clicking and end in Restart; the two checks below that block then look at what has
 * outlived it. Ships and Comparison read the client's singletons afresh at each use, so they
 * follow the state that the clicks leave behind.
 */
namespace Tidewake.Scenarios;

public static class ShipComparisonListScenarios
{
    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;
    private static ShipComparisonManager Comparison => ShipComparisonManager.sInstance;

    [Scenario]
    public static void Two_listed_ships_compare_on_charts_and_aligned_lists_and_the_list_stays(Player player)
    {
        player.SignIn(Account.Veteran);
        var button = player.WaitFor<UIComparisonButton>();
        if (player.Run == 1)
        {
            Assert.Equal(0, Comparison.ShipNum);
            player.Click(button);
            var list = player.WaitFor<UIComparisonListPage>();
            player.Step(10);
            Assert.True(list.NoShipHint.ActiveInHierarchy);
            player.Picture("empty list");

            player.Click(list.AddButtons[0]);
            // The picked entry must not be the active ship, since the list is expected to hold the
            // active one first and this one second. Entries without ship data are passed over by
            // the pattern.
            var other = list.GetComponentsInChildren<UIShipPackageShipButton>()
                .First(entry => entry.ShipData is { } ship && ship.ShipId != Ships.CurrentActive!.ShipId);
            var otherId = other.ShipData!.ShipId;
            player.Click(other);
            player.Click(list.AddButtons[0]);
            player.WaitUntil(
                () => Comparison.ShipNum == 2 && list.CompareButtons[0].SceneObject.ActiveInHierarchy,
                5,
                "two picked"
            );
            Assert.Equal([Ships.CurrentActive!.ShipId, otherId], Comparison.SelectedShips);
            Assert.Equal("2", button.TextNumber.Value);
            player.Picture("two picked");

            player.Click(list.CompareButtons[0]);
            var page = player.WaitFor<UIComparisonDetailPage>();
            player.WaitUntil(() => page.FadedIn, 5);
            player.Picture("charts");
            player.Click(page.LabelButtons[1].Button);
            player.Step(10);
            player.Picture("lists");
            var scrolls = page.DetailInfoPanels.Select(panel => panel.GetComponentInChildren<ScrollView>()!).ToArray();
            // One list is scrolled to its end and the other left alone; after a single step both
            // must stand at the same position, which shows that they move together.
            scrolls[0].VerticalNormalizedPosition = 0;
            player.Step();
            Assert.Equal(scrolls[0].VerticalNormalizedPosition, scrolls[1].VerticalNormalizedPosition);
            Assert.Contains(page.DetailInfoPanels[0].GetComponentsInChildren<ShipDetailInfoSingleAttr>(), row =>
                row.Num.Color == page.CompareColor[0]
            );

            player.Click(page.BackButton);
            player.WaitUntil(
                () => UIManager.sInstance.CurrentPage is UIShipWarehouse && list.SceneObject.ActiveSelf,
                5
            );
            // Entries of the list have their own place in the hierarchy under
            // UIComparisonListPageItem, so a "Close" with such a parent is refused and the page's
            // own button is taken.
            player.Click(
                list.GetComponentsInChildren<Button>()
                    .First(close =>
                        close.SceneObject.Name == "Close"
                        && close.GetComponentInParent<UIComparisonListPageItem>() == null
                    )
            );
            player.WaitUntil(() => list == null, 5, "the list closed");
            player.Restart();
        }
        // The two ships are kept over the restart, but not their selection for comparing.
        player.WaitUntil(() => Comparison.ShipNum == 2, 5, "the kept list");
        Assert.Empty(Comparison.SelectedShips);
    }
}
