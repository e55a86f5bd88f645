namespace Tidewake.Scenarios;

public sealed partial class Player
{
    /// <summary>Clicks the harbour's tech tree button and waits until the tree's nodes stand, loaded.</summary>
    public TechTreePanelManger OpenTechTree()
    {
        Click("Tech tree");
        WaitUntil(() => UIManager.sInstance.CurrentPage is TechTreePanelManger { FadedIn: true }, 10, "the tech tree");
        var tree = (TechTreePanelManger)UIManager.sInstance.CurrentPage!;
        WaitUntil(() => tree.CurrentTree?.Buttons.Count > 0 && !UILoading.sInstance.IsDisplay, 10, "the nodes");
        return tree;
    }

    /// <summary>Opens the ship goods page on its consumables from the harbour's grid of them.</summary>
    public UIShipGoodsPage OpenConsumables()
    {
        Click(
            SceneObject
                .FindAll<UIShipGoodsCellGrid>()
                .First(grid => grid.IsHome && grid.GoodsCellType == ShipGoodsItemType.Consumable)
                .TouchArea!.GetComponent<Button>()!
        );
        var page = WaitFor<UIShipGoodsPage>();
        WaitUntil(() => page.FadedIn && page.ConsumablePanel != null, 5, "the consumables");
        WaitUntil(() => !UILoading.sInstance.IsDisplay, 5);
        return page;
    }
}
