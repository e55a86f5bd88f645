/*
 * Finds the card of a port by the port's id, to repaint it or to light it as a click would.
 */
namespace Tidewake.Game.Lobby;

public class UIPortItemListView : ListView<UIPortItem, PortItemData>
{
    /// <summary>-1 for a port that is not listed.</summary>
    public int IndexOf(int portId) => DataSource.ToList().FindIndex(entry => entry.PortBaseInfo.Id == portId);

    public void UpdatePortItem(PortItemData entry) => GetItem(IndexOf(entry.PortBaseInfo.Id))?.SetData(entry);

    public void SetDefaultPortItemById(int portId) => GetItem(IndexOf(portId))?.OnPortClick();
}
