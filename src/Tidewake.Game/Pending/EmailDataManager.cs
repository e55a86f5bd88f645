/*
 * Tracks mailbox state for the lobby; the box reads as not full.
 */
namespace Tidewake.Game.Lobby;

public partial class EmailDataManager : RuntimeDataManager
{
    public Action? EmailDataUpdateListener;

    public bool IsEailBoxFull() => false;

    /// <summary>
    /// Calls back with false before returning, so callers must be ready beforehand.
    /// </summary>
    public void IsOperableMail(Action<bool> callback) => callback(false);

    public bool NeedShowGoToEmailGetReward;
}
