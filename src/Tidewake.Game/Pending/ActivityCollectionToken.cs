namespace Tidewake.Game.Lobby;

public partial class ActivityCollectionToken
{
    public void SetData(active_config_collection_token record) { }
}
