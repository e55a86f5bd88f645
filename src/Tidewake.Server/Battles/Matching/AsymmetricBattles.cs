using System.Globalization;
using Tidewake.Server.Activities;

namespace Tidewake.Server.Battles;

/// <summary>
/// The asymmetric event battle: open only inside a daily window of its running activity, for ships of its two
/// tiers; the top tier's few against the bottom tier's many, each side with its own bonuses.
/// </summary>
public sealed class AsymmetricBattles(GameServer server) : Feature(server)
{
    /// <summary>The top tier's side, then the bottom tier's.</summary>
    public const int TopSide = 1;
    public const int BottomSide = 2;

    /// <summary>The running activity whose window is open now, if any.</summary>
    public active_config_unbalance? Open()
    {
        var now = Server.UtcSeconds;
        var timeOfDay = Server.LocalTimeOfDay;
        return Use<ActivityCalendar>()
            .Current.Visible(now)
            .Unbalances.FirstOrDefault(activity =>
                activity.BaseInfo is { } header
                && header.BeginTime <= now
                && now <= header.EndTime
                && activity.BattleTimes.Any(window => IsOpen(window, timeOfDay))
            );
    }

    internal MATCH_RESULT Admit(BattleShip ship) =>
        Open() is not { } activity ? MATCH_RESULT.MrSysFuncDisable
        : SideOf(activity, ship.Design.desc_level) == 0 ? MATCH_RESULT.MrPlayerStatusErr
        : MATCH_RESULT.MrOk;

    /// <summary>0 for a tier that is neither of the two.</summary>
    internal static int SideOf(active_config_unbalance activity, int tier) =>
        tier == activity.MaxShipLevel ? TopSide
        : tier == activity.MinShipLevel ? BottomSide
        : 0;

    internal int SizeOf(int side) =>
        Setting(
            SYS_CONFIG_E.SysGamemode,
            side == TopSide ? SYS_GM_E.SysGmUnbalancedHighCount : SYS_GM_E.SysGmUnbalancedLowCount
        );

    /// <summary>Percent of silver and of honour that a side earns on top.</summary>
    internal static (int Silver, int Honour) BonusOf(active_config_unbalance activity, int side) =>
        side == TopSide
            ? ((int)activity.SilverMax, (int)activity.HonorMax)
            : ((int)activity.Silver, (int)activity.Honor);

    // A window holds its begin and not its end; one that does not read as two times of day holds nothing.
    private static bool IsOpen(active_config_befall_time window, TimeSpan timeOfDay) =>
        TimeSpan.TryParseExact(window.BeginTime, @"h\:mm", CultureInfo.InvariantCulture, out var begin)
        && TimeSpan.TryParseExact(window.EndTime, @"h\:mm", CultureInfo.InvariantCulture, out var end)
        && begin <= timeOfDay
        && timeOfDay < end;
}
