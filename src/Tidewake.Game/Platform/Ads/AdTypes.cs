namespace Tidewake.Game.Platform;

/// <summary>The analytics names of each place that offers a rewarded video.</summary>
public static class AdTypes
{
    /// <summary>Why an ad button became visible; none for the gold coins.</summary>
    public static string? VisibleReason(AD_TYPE type) =>
        type switch
        {
            AD_TYPE.BattleResult => "match_end",
            AD_TYPE.Box => "container",
            AD_TYPE.Firstwin => "harbor",
            AD_TYPE.Replenish => "daily_login",
            AD_TYPE.Commission => "commission",
            AD_TYPE.DailyMission => "daily_mission",
            _ => null,
        };

    /// <summary>Where the press of an ad button or of the watch button happened.</summary>
    public static string UiLocation(AD_TYPE type) =>
        type switch
        {
            AD_TYPE.BattleResult => "match_end",
            AD_TYPE.Box => "daily_container",
            AD_TYPE.Firstwin => "harbor",
            AD_TYPE.Replenish => "daily_login",
            AD_TYPE.Commission => "commission",
            _ => "",
        };
}
