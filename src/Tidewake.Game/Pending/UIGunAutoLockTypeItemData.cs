/*
 * Reports OPEN as the auto-lock type; the static listener is shared, so assigning it replaces
 * earlier subscribers.
 */
namespace Tidewake.Game.Battle;

public partial class UIGunAutoLockTypeItemData
{
    public static Action? sOnCurrentSelectedChangedListener;

    public static EGunAutoLockType CurrentGunAutoLockType => EGunAutoLockType.OPEN;
}
