/*
 * Makes the list's own scrolling callable from outside by row index.
 */
namespace Tidewake.Game.Render;

public class UIViewPowerSavingTimeList : ListView<UIViewPowerSavingItem, UIViewPowerSavingItemData>
{
    public void ScrollToIndex(int index) => ScrollTo(index);
}
