/*
 * Opens the comparison from a tech tree node's info button, checks the names and category rows
 * against the node's own data, and then checks that Escape leads back to the tree both from the
 * comparison and from the help.
 */
namespace Tidewake.Scenarios;

public static class ShipComparisonScenarios
{
    [Scenario]
    public static void Info_button_of_a_node_compares_the_ship_with_the_one_before_her(Player player)
    {
        player.SignIn();
        var tree = player.OpenTechTree();
        player.Wait(1);
        // The node needs a ship before her, because PreShipId1 is looked up below, and an Info
        // whose categories can be counted; its button must be live to take the click.
        var node = tree.CurrentTree!.Buttons.First(node =>
            node.CurrentTechData is { Level: 2, Info: not null } && node.InfoButton!.IsActiveAndEnabled
        );
        var place = node.CurrentTechData!;
        player.Click(node.InfoButton!);

        var page = player.WaitFor<TechTreeShipInfoPanel>();
        player.WaitUntil(() => page.FadedIn, 5, "the comparison");
        var ships = ShipDataManager.sInstance;
        Assert.Equal(ships.GetShipInfo(place.PreShipId1)!.FirstLevel!.Name, page.ShipName1.Value);
        Assert.Equal(ships.GetShipInfo(place.ShipId)!.FirstLevel!.Name, page.ShipName2.Value);
        var categories = place.Info!.LocIdList.Count;
        // The left column holds half of the categories, rounded up: 7 give (7 + 1) / 2 = 4 rows,
        // and 6 give 3.
        Assert.Equal(
            (categories + 1) / 2,
            page.LeftContentTrans.SceneObject.GetComponentsInChildren<TechTreeShipInfoItem>().Length
        );
        Assert.NotEmpty(page.LeftContentTrans.SceneObject.GetComponentsInChildren<TechTreeShipInfoDetail>());
        player.Picture("comparison");

        player.Press(Key.Escape);
        player.WaitUntil(() => UIManager.sInstance.CurrentPage is TechTreePanelManger, 5, "the tree again");
        tree.OnClickHelpButton();
        player.Wait(1);
        player.Picture("help");
        player.Press(Key.Escape);
        player.Wait(1);
        Assert.IsType<TechTreePanelManger>(UIManager.sInstance.CurrentPage);
    }
}
