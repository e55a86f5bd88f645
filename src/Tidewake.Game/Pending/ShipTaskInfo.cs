/*
 * Reward check for ship tasks; taskId may be left out, in which case -1 is passed.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipTaskInfo
{
    public bool CanGetReward(int shipId, int taskId = -1) => false;
}
