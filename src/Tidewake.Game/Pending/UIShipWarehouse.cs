namespace Tidewake.Game.Lobby;

public partial class UIShipWarehouse : UIPage
{
    public void SetInfoPanelDisable(bool IsShow) { }

    [Template("UI/Prefab/Page/ShipWarehousePanel")]
    private Node Layout() => Page();
}
