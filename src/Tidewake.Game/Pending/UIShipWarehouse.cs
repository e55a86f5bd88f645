/*
 * Hosts the quick match buttons in a page and treats escape as a request to quit the game.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipWarehouse : UIPage
{
    public void SetInfoPanelDisable(bool IsShow) { }

    public override void onEscape() => QuitGame.Quit();

    /// <summary>
    /// A fade-in request runs the fade-out, so this page drops the background blur when shown.
    /// </summary>
    public override void BlurBackgroundFadeIn() => BlurBackgroundFadeOut();

    [Template("UI/Prefab/Page/ShipWarehousePanel")]
    private Node Layout() => Page(Embed<UIQuickMatchButtons>());
}
