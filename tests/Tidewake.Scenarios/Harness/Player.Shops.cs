namespace Tidewake.Scenarios;

public sealed partial class Player
{
    /// <summary>Clicks the harbour's shop button and waits until one of its tabs is on.</summary>
    public ShopPanelManager OpenShop()
    {
        Click("Shop");
        var shop = WaitFor<ShopPanelManager>();
        WaitUntil(() => shop.TabBar is { } bar && bar.HasDefaultToggle(), 10, "a tab to be on");
        return shop;
    }
}
