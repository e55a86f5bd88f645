namespace Tidewake.Game.Lobby;

public partial class UIAnnounceTag
{
    // The name keeps clear of the dot at the right on both sides, so that it stays centred and a long one, as German's
    // "Ausgeben und belohnt werden", takes two lines of a taller tag before it runs under the dot.
    private const float DotRight = 16;
    private const float DotRoom = DotRight + RedDotSize + 8;

    private Node Layout() =>
        Tab(Label().Wrapped().Centred().Bind(out TagText))
            .Height(Theme.ControlHeight + 8)
            .Pad(DotRoom, 8)
            .With<LayoutElement>(tag => tag.PreferredHeight = -1)
            .Add(RedDot().At(Edge.Right, DotRight).Bind(out Image redPoint))
            .With<UIAnnounceHint>(hint => (hint.IsTag, hint.RedPoint) = (true, redPoint));
}
