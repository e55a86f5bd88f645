/*
 * Supplies the fixed tree of report reasons and the overlay that shows it. The tree has two
 * levels, and a sub-type of -1 marks a category.
 */
namespace Tidewake.Game.Lobby;

public partial class UIReportPop
{
    // Types 2 and 3 are of voice: choosing them, even as a category, mutes the player.
    private static ReportNode Reasons() =>
        new()
        {
            ReportChildren =
            [
                new(1, -1, new(1, 11), new(1, 12), new(1, 13)),
                new(2, -1, new(2, 21), new(2, 22)),
                new(3, -1, new(3, 31), new(3, 32)),
                new(4, -1, new(4, 41), new(4, 42)),
                new(5, -1, new(5, 51), new(5, 52), new(5, 53)),
            ],
        };

    [Template("UI/Prefab/ReportBoard")]
    private Node Layout()
    {
        // Each layout gets a tree of its own. Its nodes are not linked to their parents until Show
        // calls InitChildren.
        RootNode = Reasons();
        return Hud(
                Backdrop(OnClose),
                Area(Prototype<UIReportListView>().Bind(out ReportDefaultListView)).Bind(out ViewContainer)
            )
            .Overlay(SortOrder.Question);
    }
}
