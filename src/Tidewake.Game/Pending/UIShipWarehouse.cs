namespace Tidewake.Game.Lobby;

public partial class UIShipWarehouse : UIPage
{
    public void SetInfoPanelDisable(bool IsShow) { }
}
