/*
 * Ties a commander id to its base data, looked up again on each BaseInfo read, so changing
 * CommanderId takes effect immediately.
 */
namespace Tidewake.Game.Lobby;

public partial class CommanderRuntimeInfo
{
    public int CommanderId;
    public CommanderInfo? BaseInfo => CommanderDataManager.sInstance.GetData(CommanderId);
}
