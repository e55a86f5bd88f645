using Tidewake.Server.Activities;

namespace Tidewake.Server.Battles;

/// <summary>
/// The event modes that a player queues for alone: open while their activity runs and inside its daily windows, if
/// it has any, for ships of its tiers.
/// </summary>
public sealed class EventQueues(GameServer server) : Feature(server)
{
    /// <summary>What keeps the ship out of the mode's queue now; <see cref="MATCH_RESULT.MrOk"/> for nothing.</summary>
    internal MATCH_RESULT RefusalOf(GAME_MODE mode, BattleShip? ship)
    {
        // Without a calendar no event runs.
        if (Server.FeaturesThatAre<ActivityCalendar>().FirstOrDefault() is not { } calendar)
            return Closed(mode);
        var data = calendar.Visible;
        IEnumerable<(
            active_config_base Header,
            uint Lowest,
            uint Highest,
            IEnumerable<(string, string)> Windows
        )> events = mode switch
        {
            GAME_MODE.GmReborn => data.Reborn.Select(each =>
                (each.BaseInfo, each.ShipLevelMin, each.ShipLevelMax, Enumerable.Empty<(string, string)>())
            ),
            GAME_MODE.GmPvpGrandBattle => data.Grand.Select(each =>
                (
                    each.BaseInfo,
                    each.ShipLevelMin,
                    each.ShipLevelMax,
                    each.BattleTimes.Select(time => (time.BeginTime, time.EndTime))
                )
            ),
            GAME_MODE.GmChiji => data.Chiji.Select(each =>
                (
                    each.BaseInfo,
                    each.ShipLevelMin,
                    each.ShipLevelMax,
                    each.BattleTimes.Select(time => (time.BeginTime, time.EndTime))
                )
            ),
            _ => [],
        };
        var (now, local) = (Server.UtcSeconds, Server.LocalTimeOfDay);
        var open = events.FirstOrDefault(each =>
            each.Header is { } header
            && header.BeginTime <= now
            && now <= header.EndTime
            && (!each.Windows.Any() || each.Windows.Any(window => DailyWindows.Holds(window, local)))
        );
        if (open.Header is null)
            return Closed(mode);
        var tier = ship?.Design.desc_level ?? 0;
        return ship == null || (tier >= open.Lowest && tier <= open.Highest)
            ? MATCH_RESULT.MrOk
            : MATCH_RESULT.MrPlayerStatusErr;
    }

    private static MATCH_RESULT Closed(GAME_MODE mode) =>
        mode switch
        {
            GAME_MODE.GmReborn => MATCH_RESULT.MrRebornNoexist,
            GAME_MODE.GmChiji => MATCH_RESULT.MrChijiNoexist,
            _ => MATCH_RESULT.MrGrandNoexist,
        };
}
