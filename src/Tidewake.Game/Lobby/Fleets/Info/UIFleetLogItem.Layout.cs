namespace Tidewake.Game.Lobby;

public partial class UIFleetLogItem
{
    // The rule under a line stands in the middle of the list's gap below it, outside the line's own height.
    public const float LineGap = 20;
    private const float RuleDrop = LineGap / 2;

    private Node Layout() =>
        Area(
                Paragraph().Fill().Bind(out Log),
                Divider()
                    .Dock(Edge.Bottom)
                    .With<RectTransform>(rect => rect.AnchoredPosition = new Vector2(0, -RuleDrop))
            )
            .Height(64)
            .Bind(out RectTrans);
}
