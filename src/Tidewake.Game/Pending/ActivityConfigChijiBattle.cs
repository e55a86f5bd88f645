namespace Tidewake.Game.Lobby;

public partial class ActivityConfigChijiBattle : ActivityConfigDailyBattle
{
    public MATCH_TEAM_TYPE MatchType;

    public string GetModeString() => "";

    public void DebugChangeMatchType() { }

    public void DebugChangeTime() { }

    public void SetData(active_config_chiji_battle record) { }
}
