/*
 * Binds the generic list to the lock-mode row and its data.
 */
namespace Tidewake.Game.Battle;

public class UIGunAutoLockTypeList : ListView<UIGunAutoLockTypeItem, UIGunAutoLockTypeItemData>
{
    public void ScrollToIndex(int index) => ScrollTo(index);
}
