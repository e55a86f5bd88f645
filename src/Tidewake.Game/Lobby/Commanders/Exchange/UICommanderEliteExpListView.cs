/*
 * Answers which rows are ticked and what they add up to, ticks all of them at once, and brings the
 * rows up to date after an exchange. The totals come from DataSource, so rows scrolled out of view
 * count too.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The commanders whose elite EXP may be exchanged. Items show their selection themselves.</summary>
public class UICommanderEliteExpListView : ListView<UICommanderEliteExpItem, CommanderEliteExpItemData>
{
    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;

    public int GetSelectedEliteExp() =>
        DataSource.Where(row => row.IsSelected).Sum(row => row.CommanderInfo.GetEliteExp());

    public List<int> GetSelectedCommanderList() =>
        [.. DataSource.Where(row => row.IsSelected).Select(row => row.CommanderInfo.CommanderId)];

    public void SelectAll(bool isOn)
    {
        // Rows go first, as some have no visible item; the items then find their row already
        // changed and raise no second notice.
        foreach (var row in DataSource)
            row.SetSelect(isOn);
        foreach (var item in VisibleItems)
            item.SetSelected(isOn);
    }

    /// <summary>After an exchange: the fresh records, and no row of a commander whose elite EXP is spent.</summary>
    public void UpdateCommanderList()
    {
        // Runs backwards so that a removal does not shift rows still to be visited.
        for (var i = DataSource.Count - 1; i >= 0; i--)
        {
            var row = DataSource[i];
            if (
                Commanders.GetCommanderInfoById(row.CommanderInfo.CommanderId) is not { } fresh
                || fresh.GetEliteExp() == 0
            )
            {
                DataSource.RemoveAt(i);
                continue;
            }
            // A push replaces the records, so the row must be pointed at the new one; its tick is
            // kept.
            row.CommanderInfo = fresh;
            var shown = Array.Find(VisibleItems, item => item.Data?.CommanderInfo.CommanderId == fresh.CommanderId);
            shown?.SetData(row);
        }
    }

    public void DefaultColoring(UICommanderEliteExpItem item) { }

    public void SelectColoring(UICommanderEliteExpItem item) { }

    public void HighlightColoring(UICommanderEliteExpItem item) { }
}
