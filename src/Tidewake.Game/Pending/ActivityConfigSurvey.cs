namespace Tidewake.Game.Lobby;

public partial class ActivityConfigSurvey
{
    public void SetData(active_config_survey record) { }
}
