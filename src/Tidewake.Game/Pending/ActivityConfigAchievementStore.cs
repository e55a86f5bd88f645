namespace Tidewake.Game.Lobby;

public partial class ActivityConfigAchievementStore
{
    public void SetData(active_config_velmora_shop record) { }
}
