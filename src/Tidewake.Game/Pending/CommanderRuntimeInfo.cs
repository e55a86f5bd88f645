namespace Tidewake.Game.Lobby;

public partial class CommanderRuntimeInfo
{
    public int CommanderId;
}
