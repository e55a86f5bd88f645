/*
 * Shows one row for each mail head and opens the first on request. EmailPanel hands over the
 * sorted heads through UpdateListView, then calls SelectEmailItem, which needs those items set.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The mail rows; the rows draw their own selection.</summary>
public class UIEmailListView : ListView<EmailItem, mail_head>
{
    public void UpdateListView(List<mail_head> heads) => SetItems(heads);

    /// <summary>Selects the first row shown, whatever the index.</summary>
    public void SelectEmailItem(int index)
    {
        // Refreshes the rows before the first is asked for; an empty list gives null and nothing
        // is selected.
        UpdateView();
        if (GetItem(0) is { } first)
            first.OnClickSelectedBtn();
    }

    protected override void SetData(EmailItem item, mail_head data)
    {
        base.SetData(item, data);
        item.SetEmailItem(data);
        if (!item.SceneObject.ActiveSelf)
            item.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Marks the row through Select, not through the click handler that SelectEmailItem uses; an
    /// index without a row skips the second step.
    /// </summary>
    public void SelectItem(int index)
    {
        Select(index);
        GetItem(index)?.Select();
    }

    public void DefaultColoring(EmailItem component) { }

    public void SelectColoring(EmailItem component) { }

    public void HighlightColoring(EmailItem component) { }
}
