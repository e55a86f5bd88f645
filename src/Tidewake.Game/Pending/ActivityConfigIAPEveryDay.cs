namespace Tidewake.Game.Lobby;

public partial class ActivityConfigIAPEveryDay
{
    public void SetData(active_config_iap_everyday record) { }

    public List<ActivityConfigIAPEveryDataItem> IAPEveryDayItems = [];
}
