/*
 * Draws one reason of the report menu and passes on its click. SetData fills the row from a tree
 * node, OnSelect switches the highlight, and OnItemClick calls the node's own callback after the
 * base has handled the click.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A row of the report menu: a reason, with an arrow where it has sub-reasons.</summary>
public class UIReportListItem : UIPopSelectItem<PopNode<ReportItemData>>
{
    public SceneObject ArrowGameObject = null!;
    public Text ContenText = null!;
    public SceneObject HighlightGameObject = null!;

    public override void SetData(PopNode<ReportItemData> data)
    {
        base.SetData(data);
        ContenText.Value = data.Current.GetContent();
        // The arrow depends on the linked children: category 1 shows it, its reason 11 does not.
        ArrowGameObject.SetActive(!data.IsEnd);
        // Clears the highlight, so a row filled again does not keep the mark of its former reason.
        HighlightGameObject.SetActive(false);
    }

    public override void OnSelect(bool isSelected)
    {
        base.OnSelect(isSelected);
        HighlightGameObject.SetActive(isSelected);
    }

    public override void OnItemClick()
    {
        base.OnItemClick();
        // The callback takes a ReportNode, so a plain PopNode is passed over.
        if (mData is ReportNode node)
            node.Current.OnItemSelected?.Invoke(node);
    }

    private Node Layout() =>
        Entry(
                Highlight().Bind(out HighlightGameObject).Hidden(),
                Label().Grow().Bind(out ContenText),
                Icon(Glyph.ChevronRight, 32).Bind(out ArrowGameObject)
            )
            .Width(420)
            .Height(64)
            .With<Button>();
}
