/*
 * Draws an empty area for any ship data; its public flag is static, so all instances share it.
 */
namespace Tidewake.Game.Battle;

public partial class UIPropSelect : UIComponent
{
    public void Initialize(ShipData shipData) { }

    public static bool IS_IGNORE_PLAYERPREFS_DATA_FLAG;

    private Node Layout() => Area();
}
