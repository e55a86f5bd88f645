namespace Tidewake.Game.Lobby;

public partial class ActivityConfigDefendToTheDeathBattle
{
    public int EventId;
    public GAME_MODE GameMode;
    public List<ActivityConfigEncounterTime> TimeList = [];

    public bool IsInActivityTime => false;
    public bool IsInBattleTime => false;

    public DateTime GetActiveEndDateTime() => default;

    public void SetData(active_config_team_existence record) { }
}
