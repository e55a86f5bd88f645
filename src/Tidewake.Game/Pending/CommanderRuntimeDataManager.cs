/*
 * Gives access to commander records by ship id or commander id; both lookups return null.
 */
namespace Tidewake.Game.Lobby;

public partial class CommanderRuntimeDataManager : RuntimeDataManager
{
    public CommanderRuntimeInfo? GetCommanderInfo(int shipId) => null;

    public CommanderRuntimeInfo? GetCommanderInfoById(int commanderId) => null;

    public CommanderExpAddList? CurrentCommanderExpAddList => null;
    /// <summary>
    /// Assigning this does not invoke OnCommanderInfoListUpdateListener; whoever replaces the list
    /// must raise it.
    /// </summary>
    public CommanderInfoList? CurrentCommanderInfoList { get; set; }

    public Action? OnCommanderInfoListUpdateListener;
}
