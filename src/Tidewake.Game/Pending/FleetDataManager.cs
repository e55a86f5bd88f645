namespace Tidewake.Game.Lobby;

public partial class FleetDataManager : RuntimeDataManager
{
    public void SendGetFleetById(int fleetId, bool fromLocal, Action<FleetRsp>? callback, uint infoType) { }

    public void SendGetCurrentPlayerFleet(Action<FleetRsp>? callback, uint infoType) =>
        callback?.Invoke(new FleetRsp());

    public Action<int>? OnFleetExitListener;
}
