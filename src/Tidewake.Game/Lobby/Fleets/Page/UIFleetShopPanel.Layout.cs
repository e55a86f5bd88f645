namespace Tidewake.Game.Lobby;

public partial class UIFleetShopPanel
{
    private Node Layout() => Stack(Prototype<SingleShopPanelManager>().Bind(out NormalShopPanel)).Fill();
}
