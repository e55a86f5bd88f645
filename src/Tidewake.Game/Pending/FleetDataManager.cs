namespace Tidewake.Game.Lobby;

public partial class FleetDataManager : RuntimeDataManager
{
    public void SendGetFleetById(int fleetId, bool fromLocal, Action<FleetRsp>? callback, uint infoType) { }
}
