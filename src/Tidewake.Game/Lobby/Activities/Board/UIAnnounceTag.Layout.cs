namespace Tidewake.Game.Lobby;

public partial class UIAnnounceTag
{
    private Node Layout() =>
        Tab(Label().Bind(out TagText))
            .Height(Theme.ControlHeight + 8)
            .Add(RedDot().At(Edge.Right, 16).Bind(out Image redPoint))
            .With<UIAnnounceHint>(hint => (hint.IsTag, hint.RedPoint) = (true, redPoint));
}
