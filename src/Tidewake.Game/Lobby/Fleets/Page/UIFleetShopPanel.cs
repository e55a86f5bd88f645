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
            var panel = Instantiate(NormalShopPanel, Transform, false);
            panel.Fleet = mFleet;
            panel.RefreshData(shop);
            panel.SceneObject.SetActive(true);
            mFleetShopPanel = panel;
        }
    }

    public void Refresh() => mFleetShopPanel?.RefreshFleetMoeny();
}
