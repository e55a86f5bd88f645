namespace Tidewake.Game.Lobby;

public partial class UIFleetShopPanel
{
    // The shop stands in a panel as the fleet's other tabs do, not bare on the scene.
    private Node Layout() =>
        Stack(Prototype<SingleShopPanelManager>().Bind(out NormalShopPanel))
            .Skinned(Skin.Panel)
            .Pad(Theme.PanelPadding)
            .Fill();
}
