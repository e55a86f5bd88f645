/*
 * Shows one icon for each special ability of a ship's current level. SetShipSpecial returns the
 * earlier icons to a pool and takes out as many as the new ship needs, so one widget can serve
 * ship after ship.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The icons of a ship's special abilities.</summary>
public class UIShipSpecial : UIComponent
{
    public UIShipSpecialItem SpecialItem = null!;
    public Transform SpecialTrans = null!;

    private ObjectPool<UIShipSpecialItem>? mItemPool;

    public void SetShipSpecial(ShipData ship)
    {
        // Made at first use, since the template is bound by the layout and is not there when the
        // object is constructed.
        mItemPool ??= new(SpecialItem);
        mItemPool.FreeAll();
        foreach (var id in ship.CurrentLevelInfo.ShipSpecial ?? [])
            mItemPool.Allocate(SpecialTrans).SetItem(id, ship.CurrentLevelInfo.ShipID.ToString());
        SceneObject.SetActive(true);
    }

    private Node Layout() => Flow(Prototype<UIShipSpecialItem>().Bind(out SpecialItem)).Gap(8).Bind(out SpecialTrans);
}
