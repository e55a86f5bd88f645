/*
 * Base data of a player skill; Name is computed and cannot be assigned.
 */
namespace Tidewake.Game.Lobby;

public partial class PlayerSkillBaseData
{
    public string Name => "";
}
