/*
 * Looks up port runtime info by port id and signals a miss with null, not an exception.
 */
namespace Tidewake.Game.Lobby;

public partial class PortInfoRuntimeData : RuntimeDataManager
{
    public PortRuntimeInfo? GetPortRuntimeInfo(int portId) => null;
}
