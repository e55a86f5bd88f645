/*
 * Ship preview page; Show passes none of its arguments on, so neither callback nor onClose runs
 * from here.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPreviewPage : UIPage
{
    public static void Show(int shipId, Action? callback, SceneObject? openedFrom, Action? onClose) => NotOpenYet.Tip();

    public ShipInfo? CurrentShipInfo { get; set; }

    public void SetReturnBtnToFirstPage() { }
}
