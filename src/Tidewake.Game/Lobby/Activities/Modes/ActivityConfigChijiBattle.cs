namespace Tidewake.Game.Lobby;

/// <summary>The battle royale, played alone, in groups or both.</summary>
public class ActivityConfigChijiBattle : ActivityConfigDailyBattle
{
    private const int MatchTypeCount = 3;
    private const int DebugTimeCount = 3;

    /// <summary>Only the debug buttons change these, and nothing reads them but a patch.</summary>
    public static int DebugMatchType = 3;

    public static int DebugTime;

    public MATCH_TEAM_TYPE MatchType;

    public ActivityConfigChijiBattle SetData(active_config_chiji_battle message)
    {
        SetHeader(message.BaseInfo, message.ShipLevelMin, message.ShipLevelMax);
        Times =
        [
            .. message.BattleTimes.Select(time => new ActivityConfigEncounterTime
            {
                BeginTime = time.BeginTime,
                EndTime = time.EndTime,
            }),
        ];
        MatchType = message.MatchTeamType;
        return this;
    }

    /// <summary>The key, untranslated, that names how many players the match type needs.</summary>
    public static string GetModeString(MATCH_TEAM_TYPE matchType) =>
        matchType switch
        {
            MATCH_TEAM_TYPE.Single => "LOC_BRMODE_PLAYER_REQUIRED_1",
            MATCH_TEAM_TYPE.Group => "LOC_BRMODE_PLAYER_REQUIRED_2",
            MATCH_TEAM_TYPE.Blend => "LOC_BRMODE_PLAYER_REQUIRED_3",
            _ => "",
        };

    public string GetModeString() => GetModeString(MatchType);

    public void DebugChangeMatchType()
    {
        DebugMatchType = DebugMatchType == MatchTypeCount ? 1 : DebugMatchType + 1;
        Log.Info("DebugChangeMatchType: " + (MATCH_TEAM_TYPE)DebugMatchType);
    }

    public void DebugChangeTime()
    {
        DebugTime = (DebugTime + 1) % DebugTimeCount;
        Log.Info("DebugTime: " + DebugTime);
    }
}
