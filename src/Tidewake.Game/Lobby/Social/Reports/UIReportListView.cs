/*
 * Shows one level of the report menu as a card of rows, with a header for the player's name that
 * Show turns on for the top level and off for deeper ones.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One level of the report menu; the first names the reported player.</summary>
public class UIReportListView : UIPopSelectListView<UIReportListItem, ReportItemData>
{
    public SceneObject PlayerNameGameObject = null!;
    public Text NameText = null!;

    public void SetPlayerName(UserInfo user) => NameText.Value = Util.GetTagName(user.FleetTag, user.Name);

    public override void Show(Vector2 anchorPosition, Vector2 pivot, List<PopNode<ReportItemData>> nodes)
    {
        base.Show(anchorPosition, pivot, nodes);
        PlayerNameGameObject.SetActive(false);
        // IsRoot is tested first so that Parent is read only on a node below the root. Category 1
        // hangs from the root and shows the name; reason 11 hangs from category 1 and does not.
        if (nodes.Count > 0 && nodes[0] is var first && (first.IsRoot || first.Parent!.IsRoot))
            PlayerNameGameObject.SetActive(true);
    }

    /// <summary>
    /// The card's 452 is a row's width of 420 plus 16 of padding on each side.
    /// </summary>
    private Node Layout() =>
        Area(
            Card(
                    Row(Icon(Glyph.Flag, 32).Tint(Theme.Enemy), Label().Bold().Grow().Bind(out NameText))
                        .Gap(8)
                        .Bind(out PlayerNameGameObject),
                    Prototype<UIReportListItem>().Bind(out DefaultItemComponent)
                )
                .Gap(4)
                .Pad(16)
                .Width(452)
                .At(Edge.TopLeft, 0, 0)
                .Bind(out Container)
        );
}
