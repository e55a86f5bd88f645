/*
 * Singleton lookup of skill base data by id; a null result means no data, so callers must check
 * for it.
 */
namespace Tidewake.Game.Lobby;

public partial class PlayerSkillDataManager : Singleton<PlayerSkillDataManager>
{
    public PlayerSkillBaseData? GetSkillBaseData(int skillId) => null;
}
