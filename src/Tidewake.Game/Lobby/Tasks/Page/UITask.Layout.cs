/*
 * Builds the node tree of the task page and binds its parts to the fields that the tab handlers
 * switch. The panels share one stack and start hidden, so what shows depends on the toggle that
 * InitOnStart turns on.
 */
namespace Tidewake.Game.Lobby;

public partial class UITask
{
    [Template("UI/Prefab/Page/TaskPanel")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        var page = Page(
            Split(
                tabs,
                Stack(
                        ListOf<UITaskListView>(Prototype<UITaskItem>(), Axis.Vertical, Area())
                            .Bind(out ArchivementListViewPage)
                            .Hidden(),
                        Embed<UINewChallengeTask>().Bind(out NewChallengeTaskPage).Hidden(),
                        Embed<AddUpReward>().Bind(out AddUpRewardPage).Hidden(),
                        Embed<AccumulateReward>().Bind(out AccumulateRewardPage).Hidden(),
                        EmptyState("LOC_TASK_NONE", Glyph.ClipboardCheckOutline).Bind(out NoTaskHint).Hidden()
                    )
                    .Grow()
            ),
            Area(Prototype<UIShipSelect>().Bind(out ShipSelectTemplate)).Dock(Edge.Bottom).Bind(out BottomTrans)
        );
        // InitOnStart hands the first of these groups to the tab bar.
        AnimationGroups = Groups(tabs);
        return page;
    }
}
