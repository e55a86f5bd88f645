/*
 * Ship paint page; Show calls NotOpenYet.Tip() and passes nothing on, so callback and onClose are
 * not invoked.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPaintPanel : UIPage
{
    public static void Show(int paintId, Action? callback, SceneObject? openedFrom, Action? onClose) =>
        NotOpenYet.Tip();

    public int CollectionPaintId;

    public ShipData? CurrentShipData { get; set; }
}
