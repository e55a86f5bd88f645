/*
 * Reports the experience added per commander, which is 0 for whatever id is passed.
 */
namespace Tidewake.Game.Lobby;

public partial class CommanderExpAddList
{
    public int GetAddExp(int commanderId) => 0;
}
