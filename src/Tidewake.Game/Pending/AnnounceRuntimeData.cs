namespace Tidewake.Game.Lobby;

public partial class AnnounceRuntimeData : RuntimeDataManager
{
    public Action? OnActivityConfigUpdate;

    public Action? OnDamageRaceUpdate;

    public DamageRaceInfo? GetDamageRaceInfo(int shipId) => null;

    public void SendActiveConfigDiscoverReq() => NetworkManager.sInstance.Send(new active_config_discover_req());
}
