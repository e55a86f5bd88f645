namespace Tidewake.Game.Lobby;

/// <summary>The commanders of a tab of the commander page. Rows show their selection themselves; the list colours none.</summary>
public class UICommanderBarrackListView : ListView<UICommanderBarrackItem, CommanderBarrackItemData>
{
    public UICommanderBarrackItem? GetCommanderBarrackItem(int commanderId) =>
        Array.Find(VisibleItems, item => item.Data?.CommanderInfo?.CommanderId == commanderId);

    public CommanderBarrackItemData? GetCommanderBarrackData(int commanderId) =>
        DataSource.Find(data => data.CommanderInfo?.CommanderId == commanderId);

    public void DefaultColoring(UICommanderBarrackItem item) { }

    public void SelectColoring(UICommanderBarrackItem item) { }

    public void HighlightColoring(UICommanderBarrackItem item) { }
}
