namespace Tidewake.Game.Lobby;

public partial class ArmoryPanelManager : UIComponent
{
    private Node Layout() => Area();

    public ShipData? CurrentChoseShipData { get; set; }

    public void RefreshButtonState(ArmoryPageType page) { }

    public void OpenPaintPageByPaintId(int paintId) { }
}
