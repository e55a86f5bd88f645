/*
 * Carries a fleet's figures from the wire and answers questions about its challenge tasks and
 * buildings. The constructor copies the message once; afterwards the lookups work on the stored
 * lists. Buildings are found by BuildingId, and whether a buff runs is worked out at each call
 * from the server's clock, so the answer can change without new data.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A fleet's figures, its challenge season and its buildings.</summary>
public class FleetStatInfo
{
    public int LiveValue;
    /// <summary>
    /// Filled from the wire's DayLiveValue.
    /// </summary>
    public int DayLiveLive;
    public uint FleetBattleLastScore;
    public uint TotalBattleAmount;
    public uint DayBattleAmount;
    public float WinRate;
    public ulong AverageDamage;
    public float AverageShipLevel;
    /// <summary>
    /// Null until a message has filled it; a message without tasks gives an empty list instead.
    /// </summary>
    public List<FleetTaskInfo>? TaskInfoList;
    public uint LastFreshTaskTime;
    public long CurrentLeagueScore;
    public uint LeagueId;
    public long LastLeagueScore;
    public uint CurrentLeagueBattleCount;
    public uint LastLeagueBattleCount;
    public uint CurrentBefallCount;
    public uint CurrentBefallWinCount;
    public uint TaskCurrentIndex;
    /// <summary>
    /// Null without a message, which the lookups below allow for. A buff ends at the very second of
    /// ExpireTime: with 1000 stored, IsBuffValid is true at 999 and false at 1000.
    /// </summary>
    public List<fleet_building>? FleetBuildings;

    public FleetStatInfo() { }

    public FleetStatInfo(fleet_stat_info? stat)
    {
        // Keeps the figures at 0 and both lists null.
        if (stat == null)
            return;
        LiveValue = (int)stat.LiveValue;
        DayLiveLive = (int)stat.DayLiveValue;
        FleetBattleLastScore = stat.FleetBattleScoreLast;
        TotalBattleAmount = stat.BattleAmount;
        DayBattleAmount = stat.DayBattleAmount;
        WinRate = stat.WinRate;
        AverageDamage = stat.AverageDamage;
        AverageShipLevel = stat.AverageShipLevel;
        TaskInfoList = [.. stat.TaskInfo.Select(task => new FleetTaskInfo(task))];
        LastFreshTaskTime = stat.LastFreshTaskTime;
        CurrentLeagueScore = stat.CurrentLeagueScore;
        LeagueId = stat.LeagueId;
        LastLeagueScore = stat.LastLeagueScore;
        CurrentLeagueBattleCount = stat.CurrentLeagueBattleCount;
        LastLeagueBattleCount = stat.LastLeagueBattleCount;
        CurrentBefallCount = stat.CurrentBefallCount;
        CurrentBefallWinCount = stat.CurrentBefallWinCount;
        TaskCurrentIndex = stat.TaskCurrentIndex;
        // Makes a new list, but its elements are the message's own fleet_building objects.
        FleetBuildings = [.. stat.Buildings];
    }

    public int GetFleetChallegenTaskProgress(int taskId) => FleetTaskInfo.ProgressOf(TaskInfoList, taskId);

    /// <summary>The building's buff still runs, by the server's clock.</summary>
    public bool IsBuffValid(int id) =>
        FleetBuildings?.FirstOrDefault(building => building.BuildingId == id) is { } building
        && (NetworkManager.sInstance?.ServerUTCTime ?? 0) < building.ExpireTime;

    /// <summary>An untouched building when the fleet has no record of it; the list is left as it is.</summary>
    public fleet_building GetFleetBuilding(int id) =>
        FleetBuildings?.FirstOrDefault(building => building.BuildingId == id)
        ?? new fleet_building
        {
            BuildingId = (uint)id,
            OilNum = 0,
            ExpireTime = 0,
        };
}
