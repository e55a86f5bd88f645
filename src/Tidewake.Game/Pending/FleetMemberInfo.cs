/*
 * Wraps a member's user data, created with the object; task progress reads 0.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetMemberInfo
{
    public user_data UserData = new();

    public int GetFleetChallegenTaskProgress(int taskId) => 0;
}
