/*
 * Copies the list's selected data into the button's entry whenever the index or data source
 * changes, and hides that entry without a selection.
 */
namespace Tidewake.Engine.UI;

public class ComboBox<TItem, TData> : ComboBox
    where TItem : ListItem, IListItem<TData>
{
    private int mShownIndex = -1;
    private ObservableList<TData>? mShownData;

    public ListView<TItem, TData> ListView => (ListView<TItem, TData>)List;

    protected override void LateUpdate()
    {
        // The single | runs both calls, so both remembered values stay current.
        if (!(Change(ref mShownIndex, List.SelectedIndex) | Change(ref mShownData, ListView.DataSource)))
            return;
        Current.SceneObject.SetActive(mShownIndex >= 0);
        if (ListView.SelectedData is { } chosen && mShownIndex >= 0)
            ((TItem)Current).SetData(chosen);
    }
}
