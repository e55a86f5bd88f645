/*
 * Data for reporting a player; User and BattleId start non-null, so they can be filled in
 * directly.
 */
namespace Tidewake.Game.Lobby;

public partial class ReportPlayer
{
    public user_data User = new();

    public string BattleId = "";
}
