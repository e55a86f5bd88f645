namespace Tidewake.Game.Lobby;

public partial class ActivityConfigDropDown
{
    public void SetData(active_config_dropdown_item record) { }
}
