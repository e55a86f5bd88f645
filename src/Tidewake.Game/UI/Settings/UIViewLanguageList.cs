/*
 * Lists the languages with the selected row marked, and lets the pop-up scroll to a row by its
 * index.
 */
namespace Tidewake.Game.UI;

public class UIViewLanguageList : ListView<UIViewLanguageItem, UIViewLanguageItemData>
{
    public UIViewLanguageList() => MarksSelection = true;

    public void ScrollToIndex(int index) => ScrollTo(index);
}
