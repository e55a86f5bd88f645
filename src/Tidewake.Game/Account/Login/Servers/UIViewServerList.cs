/*
 * Gives the region list a ScrollToIndex that forwards to the base view's ScrollTo.
 */
namespace Tidewake.Game.Account;

public class UIViewServerList : ListView<UISecletServerItem, UIServerSelectData>
{
    public void ScrollToIndex(int index) => ScrollTo(index);
}
