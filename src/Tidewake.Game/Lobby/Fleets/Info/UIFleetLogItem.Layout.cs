namespace Tidewake.Game.Lobby;

public partial class UIFleetLogItem
{
    private Node Layout() => Paragraph().Height(64).Bind(out Log).Bind(out RectTrans);
}
