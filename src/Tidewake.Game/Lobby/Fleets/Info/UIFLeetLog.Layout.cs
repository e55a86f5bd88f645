namespace Tidewake.Game.Lobby;

public partial class UIFLeetLog
{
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
                                    .Bind(out LogList),
                                Spinner().Bind(out LoadingHint)
                            )
                            .Height(640)
                    )
                    .Width(1040)
            )
            .OnBack(OnCloseClick)
            .Overlay(SortOrder.Question);
}
