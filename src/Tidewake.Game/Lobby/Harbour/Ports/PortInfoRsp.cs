namespace Tidewake.Game.Lobby;

/// <summary>The server's last list of the player's ports.</summary>
public class PortInfoRsp(port_info_rsp message)
{
    public int CurrPort = (int)message.CurPort;
    public List<PortRuntimeInfo> PortList =
    [
        .. message.Data.Select(port => new PortRuntimeInfo { PortId = (int)port.PortId, EndTime = (int)port.EndTime }),
    ];
}
