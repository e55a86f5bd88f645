/*
 * Lights a dot for one task of the active ship, asking again whenever the ship tasks update while
 * it is enabled.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Shows that one task of the active ship has a reward waiting.</summary>
public class ArmoryTaskRedPoint : ButtonHintBase
{
    /// <summary>
    /// A negative id means that no task is set, and the dot stays off. Changing it does not refresh
    /// the dot by itself.
    /// </summary>
    public int TaskId = -1;

    private static TaskRuntimeData Tasks => PlayerDataManager.sInstance.TaskDataManager;

    public override bool IsDisplay() =>
        TaskId >= 0
        && PlayerDataManager.sInstance.ShipPackage.CurrentActive is { IsLimitUseable: false } ship
        && Tasks.ShipTask?.CanGetReward(ship.ShipId, TaskId) == true;

    protected override void OnEnable()
    {
        base.OnEnable();
        Tasks.OnUpdateShipTask += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tasks.OnUpdateShipTask -= Refresh;
    }
}
