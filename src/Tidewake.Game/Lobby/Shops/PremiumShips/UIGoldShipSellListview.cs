namespace Tidewake.Game.Lobby;

/// <summary>The ship offers of a tab; its items mark their own selection.</summary>
public class UIGoldShipSellListview : ListView<UIGoldShipSellItem, GoldShipSellData>
{
    public void SetSelect(ShipInfo ship, bool on)
    {
        if (GetGoldShipSellItem(ship) is { } item)
        {
            item.SetSelect(on);
            return;
        }
        if (DataSource.FirstOrDefault(entry => entry.Ship == ship) is { } found)
            found.IsSelected = on;
    }

    public UIGoldShipSellItem? GetGoldShipSellItem(ShipInfo ship) =>
        VisibleItems.FirstOrDefault(item => item.ShipSellData?.Ship == ship);
}
