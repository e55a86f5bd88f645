namespace Tidewake.Game.Lobby;

public partial class ActivityConfigDiscount
{
    public void SetData(active_config_discount record) { }
}
