/*
 * Answers fleet membership checks; the callback receives false before the call returns.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetDataManager
{
    public void InitializeFleetBattleTime() { }

    public void IsCurrentPlayerNormalFleetMember(bool fromLocal, Action<bool> callback) => callback(false);
}
