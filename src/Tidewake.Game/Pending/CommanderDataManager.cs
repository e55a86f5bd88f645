/*
 * Looks up commander base data by id through a singleton; GetData returns null, so callers need a
 * null check.
 */
namespace Tidewake.Game.Lobby;

public partial class CommanderDataManager : Singleton<CommanderDataManager>
{
    public CommanderInfo? GetData(int commanderId) => null;
}
