/*
 * Roster holder; outside code cannot replace RosterList but can add to or clear the shared list in
 * place.
 */
namespace Tidewake.Game.Lobby;

public partial class RosterManager
{
    public List<RosterItem> RosterList { get; } = [];
}
