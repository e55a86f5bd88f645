/*
 * DisableUIForVelmora matches these as numbers, FLEET_PAGE_DISABLE being 7, so the order must
 * hold.
 */
namespace Tidewake.Game.Platform;

public enum VelmoraViewDisableType
{
    NONE,
    PORT_CHAT,
    ENCOUNT_BATTLE_TEAM_CHAT,
    PLAYER_INFO_PRIVATE_CHAT,
    PORT_FLEET,
    PLAYER_INFO_FLEET,
    CHANGE_PLAYER_NICKNAME,
    FLEET_PAGE_DISABLE,
    JUMP_FLEET_DISABLE,
}
