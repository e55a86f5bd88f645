/*
 * Lays the log's list and its spinner in one stack, so that the spinner covers the list while
 * CheckLogDataReady waits for the names and ShowLast can then uncover it. With no notices SetLogs
 * shows the list at once, and its empty state appears.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFLeetLog
{
    // As tall as its lines, scrolling past this.
    private const float LogMaxHeight = 640;

    /// <summary>
    /// The list's spacing and the rule under each line share LineGap, so they must change together.
    /// </summary>
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_FLEET_LOG"),
                        CloseButton(OnCloseClick),
                        Stack(
                            ListOf<UIFleetLogListView>(
                                    Prototype<UIFleetLogItem>(),
                                    Axis.Vertical,
                                    EmptyState("LOC_FLEET_LOG_EMPTY", Glyph.ScriptTextOutline)
                                )
                                .With<ScrollSize>(size => size.MaxHeight = LogMaxHeight)
                                .With<UIFleetLogListView>(list => list.Spacing = new Vector2(UIFleetLogItem.LineGap))
                                .Bind(out LogList),
                            Spinner().Bind(out LoadingHint)
                        )
                    )
                    .Width(1040)
            )
            .OnBack(OnCloseClick)
            .Overlay(SortOrder.Question);
}
