namespace Tidewake.Game.Lobby;

/// <summary>The figure that a best-three board ranks members by.</summary>
public enum FleetDataStatisticsType
{
    FLEET_EFF1,
    FLEET_EFF2,
    FLEET_EFF3,
    FLEET_EFF4,
    FLEET_EFF5,
}
