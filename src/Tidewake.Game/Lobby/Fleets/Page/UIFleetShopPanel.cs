namespace Tidewake.Game.Lobby;

/// <summary>The shop tab: a shop for every fleet fresh-shop that the activities hold.</summary>
public partial class UIFleetShopPanel : UIComponent
{
    public SingleShopPanelManager NormalShopPanel = null!;

    private FleetInfo? mFleet;
    private SingleShopPanelManager? mFleetShopPanel;

    public FleetInfo? Fleet
    {
        get => mFleet;
        set
        {
            if (value != mFleet)
                mFleet = value;
        }
    }

    public void InitShopPanel()
    {
        foreach (var shop in AnnounceDataManager.sInstance.GetFreshShops())
        {
            if (shop.ShopType != (int)FRESH_SHOP_TYPE.Fleet)
                continue;
            var panel = MakeAsleep();
            panel.Fleet = mFleet;
            panel.RefreshData(shop);
            panel.SceneObject.SetActive(true);
            mFleetShopPanel = panel;
        }
    }

    // A shop asks the server for its goods as it wakes, so it must wake once it knows its fleet and shop. The
    // template lies in a hidden holder, so that its own switch shows nothing.
    private SingleShopPanelManager MakeAsleep()
    {
        NormalShopPanel.SceneObject.SetActive(false);
        try
        {
            return Instantiate(NormalShopPanel, Transform, false);
        }
        finally
        {
            NormalShopPanel.SceneObject.SetActive(true);
        }
    }

    public void Refresh() => mFleetShopPanel?.RefreshFleetMoeny();
}
