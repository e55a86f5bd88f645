/*
 * Task state for the lobby: ship tasks, commissions and naval college reward checks. ShipTask and
 * CommissionData can be null, so check both before use.
 */
namespace Tidewake.Game.Lobby;

public partial class TaskRuntimeData : RuntimeDataManager
{
    public bool IsNavalCollegeLoginShow;

    /// <summary>
    /// Plain delegate field, so subscribe with +=; = replaces the handlers already there.
    /// </summary>
    public Action? OnUpdateShipTask;

    public uint FleetChanllengeRewardFleetId => 0;

    public ShipTaskInfo? ShipTask => null;

    public CommissionInfoData? CommissionData => null;

    public bool IsExistRewardNavalCollegeLevel(int level) => false;

    public bool GetAvaGetRewardNavalCollegeLevel(int level) => false;
}
