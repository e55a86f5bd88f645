/*
 * Reports that the player is in no team: IsInTeam is false, and SelfInfo and MyTeam are null.
 */
namespace Tidewake.Game.Lobby;

public partial class FormTeamDataManager : RuntimeDataManager
{
    public bool IsInTeam => false;

    public team_member_info? SelfInfo => null;

    public void SendForChangeGameMode(GAME_MODE mode) { }

    public team_info? MyTeam => null;
}
